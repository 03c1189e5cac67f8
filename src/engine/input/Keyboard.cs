namespace Pool.Engine;

/// <summary>The editing keys; the host turns the system's shortcuts into the last four.</summary>
public enum Key { Backspace, Delete, Left, Right, Home, End, Enter, Escape, SelectAll, Copy, Cut, Paste }

public interface ITypingHandler
{
    void OnTyped(string text);

    void OnComposing(string text);

    void OnKey(Key key);
}

/// <summary>Passes what the host reports to the field that has the focus, if any.</summary>
public static class Keyboard
{
    static Keyboard() => Statics.OnReset(() => Focus = null);

    public static ITypingHandler? Focus { get; internal set; }

    public static void Type(string text) => Log.Guard(() => Focus?.OnTyped(text));

    /// <summary>The input method's unfinished text; empty when it is committed or dropped.</summary>
    public static void Compose(string text) => Log.Guard(() => Focus?.OnComposing(text));

    public static void Press(Key key) => Log.Guard(() => Focus?.OnKey(key));
}
