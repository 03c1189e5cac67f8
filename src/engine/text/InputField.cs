/*
 * Edits one line of text and mirrors it in a label, a caret mark and a selection mark. Typing,
 * deleting, cutting and pasting go through OnTyped, which puts new text in place of the selection
 * and calls Replace; plain caret moves go through MoveCaret. Both end in Show, which lays out the
 * label and marks from text, composing, caret and selectionStart. Indexes count UTF-16 units, and
 * caret steps go by whole text elements.
 */
using System.Globalization;

namespace Pool.Engine;

/// <summary>A single line that the player types in. A <see cref="Changed"/> handler may rewrite the text.</summary>
public sealed class InputField : Component, IPressHandler, ITypingHandler
{
    const float CaretWidth = 3;
    const float BlinkSeconds = 0.5f;

    readonly Label label;
    readonly Node? placeholder;
    readonly Node caretMark;
    readonly Node selectionMark;
    string text = "";
    string composing = "";
    int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; it may lie on either side,
    /// and equals the caret when nothing is selected.
    /// </summary>
    int selectionStart;
    /// <summary>
    /// Time of the last Show. Blinking counts from here, so the caret is visible right after a
    /// change.
    /// </summary>
    float lastEdit;

    /// <param name="label">Fits its width, and is pinned to the left edge of a masked parent in which it slides.</param>
    public InputField(Label label, Node? placeholder = null)
    {
        (this.label, this.placeholder) = (label, placeholder);
        label.IsPlain = true;
        selectionMark = Mark(label.Color.WithAlpha(0.3f));
        caretMark = Mark(label.Color);
    }

    public event Action<string>? Changed;

    public event Action? Submitted;

    public string Text
    {
        get => text;
        // Puts the caret at the end and raises Changed if the text differs. CharacterLimit is not
        // applied here.
        set => Replace(value, value.Length);
    }

    /// <summary>The longest text that can be typed or pasted; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool HasFocus => Keyboard.Focus == this;

    Range Selection => Math.Min(caret, selectionStart)..Math.Max(caret, selectionStart);

    public void Focus()
    {
        var field = Node.WorldRect;
        // Has to come before Show, which slides the label to the caret only while the field has
        // focus.
        Keyboard.Focus = this;
        Runtime.Host.BeginTextInput(Rect.Between(Screen.ToPixel(field.Min), Screen.ToPixel(field.Max)));
        Show();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        caret = selectionStart = IndexAt(pointer.Position);
        Focus();
    }

    public void OnPointerMove(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), selectionStart);

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>
    /// With "hello" and 1..3 selected, typing "X" gives "hXlo" and puts the caret at 2.
    /// </summary>
    public void OnTyped(string typed)
    {
        var (before, after) = (text[..Selection.Start], text[Selection.End..]);
        // Drops line breaks among others, so pasted text stays on one line.
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        int room = CharacterLimit > 0 ? CharacterLimit - before.Length - after.Length : typed.Length;
        if (typed.Length > room)
        {
            // Cuts at the start of a text element, so no emoji or accented letter is split: with
            // room for 3, two emoji of 2 units each are cut at 2. No room gives 0.
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(start => start <= room)];
        }
        // Cleared before Replace, since Show would otherwise insert the unfinished text again.
        composing = "";
        Replace(before + typed + after, before.Length + typed.Length);
    }

    public void OnComposing(string unfinished)
    {
        composing = unfinished;
        Show();
    }

    public void OnKey(Key key)
    {
        // While the input method is composing, the keys are its own.
        if (composing != "")
        {
            return;
        }
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring element is selected first, so one call
                // deletes either case. Backspace at the start selects nothing and removes nothing.
                selectionStart = selectionStart == caret ? Neighbour(forward: key == Key.Delete) : selectionStart;
                OnTyped("");
                break;
            case Key.Left or Key.Right:
                MoveCaret(Neighbour(forward: key == Key.Right));
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length);
                break;
            case Key.SelectAll:
                MoveCaret(text.Length, 0);
                break;
            case Key.Copy or Key.Cut when selectionStart != caret:
                Runtime.Host.Clipboard = text[Selection];
                // Copy types the selection over itself, which leaves the caret after it and
                // nothing selected.
                OnTyped(key == Key.Cut ? "" : text[Selection]);
                break;
            case Key.Paste:
                OnTyped(Runtime.Host.Clipboard);
                break;
            case Key.Enter:
                // Raised before Blur, so handlers still find the field in focus.
                Submitted?.Invoke();
                Blur();
                break;
            case Key.Escape:
                Blur();
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown && !Node.WorldRect.Contains(Pointer.Position))
        {
            Blur();
        }
        caretMark.SetActive(HasFocus && (Clock.Time - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds);
    }

    protected override void OnDisable() => Blur();

    Node Mark(Color color)
    {
        var mark = Ui.Block("Mark", color).Sized(CaretWidth, label.Style.Size * 1.15f).Pinned(Anchors.Left).Hidden();
        mark.SetParent(label.Node);
        return mark;
    }

    void Blur()
    {
        // Only the field in focus may end text input; otherwise hiding one field would cut off
        // typing in another.
        if (HasFocus)
        {
            (Keyboard.Focus, composing, selectionStart) = (null, "", caret);
            Runtime.Host.EndTextInput();
            Show();
        }
    }

    /// <summary>
    /// The places where the caret may stand: "a" and an emoji of 2 units give 0, 1 and 3, and empty
    /// text gives 0.
    /// </summary>
    int[] Boundaries() => [.. StringInfo.ParseCombiningCharacters(text), text.Length];

    /// <summary>
    /// At either end there is no neighbour: forward stays at the caret, backward gives 0.
    /// </summary>
    int Neighbour(bool forward) =>
        forward ? Boundaries().FirstOrDefault(i => i > caret, caret) : Boundaries().LastOrDefault(i => i < caret);

    int IndexAt(Vector2 point) => Boundaries().MinBy(i => Math.Abs(label.OffsetOf(i) - label.Node.ToLocal(point).X));

    void MoveCaret(int index, int? selectFrom = null)
    {
        (caret, selectionStart) = (index, selectFrom ?? index);
        Show();
    }

    void Replace(string fresh, int caretAfter)
    {
        bool differs = fresh != text;
        text = fresh;
        MoveCaret(caretAfter);
        // The new state is in place before Changed is raised, so a handler may set Text again.
        // Setting an equal text raises nothing, which ends such a chain.
        if (differs)
        {
            Changed?.Invoke(text);
        }
    }

    void Show()
    {
        lastEdit = Clock.Time;
        // Unfinished text is only shown at the caret; it is not part of text until it is typed.
        label.Text = text.Insert(caret, composing);
        placeholder?.SetActive(label.Text == "");
        float caretX = Offset(caret + composing.Length);
        float otherX = Offset(selectionStart);
        caretMark.At(caretX, 0);
        selectionMark.At(Math.Min(caretX, otherX), 0).Wide(Math.Abs(caretX - otherX)).SetActive(caretX != otherX);
        float room = (label.Node.Parent?.Width ?? 0) - CaretWidth;
        // Slides left just enough to keep the caret in view: with room 200 and the caret at 260,
        // the label moves to -60. Without focus it returns to its start.
        label.Node.At(HasFocus ? Math.Min(0, room - caretX) : 0, 0);
    }

    /// <summary>
    /// Measured from the label's left edge, where the marks are pinned.
    /// </summary>
    float Offset(int index) => label.OffsetOf(index) - label.Node.Rect.Min.X;
}
