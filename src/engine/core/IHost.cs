namespace Pool.Engine;

/// <summary>What the engine asks of the program that runs it: the window, or the harness of the tests.</summary>
public interface IHost
{
    /// <summary>From 0 to 1, or -1 where there is no battery.</summary>
    float BatteryLevel { get; }

    string Clipboard { get; set; }

    void OpenUrl(Uri url);

    void KeepScreenAwake();

    /// <summary>A short buzz, on a device that has a motor for it.</summary>
    void Vibrate() { }

    /// <summary>Starts typed input. The field is given in window pixels (y down), for the input method's candidate list.</summary>
    void BeginTextInput(Rect field);

    void EndTextInput();
}
