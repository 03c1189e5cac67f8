namespace Pool.Framework;

/// <summary>Cuts its node's label short with "…" where the text does not fit.</summary>
public sealed class LetterEllipsis : Component
{
    Label textComponent = null!;
    (string Text, Vector2 Size) measured;

    protected override void OnStart() => textComponent = Node.Require<Label>();

    protected override void OnUpdate()
    {
        string text = textComponent.Text;
        if (measured == (text, Node.Size))
        {
            return;
        }
        int fitting = textComponent.CountFitting();
        if (fitting < text.Length)
        {
            textComponent.Text = WithoutLastCharacter(text[..fitting]) + "…";
        }
        // The ellipsis may be wider than what it replaced, so a cut text is measured again.
        measured = (text, Node.Size);
    }

    static string WithoutLastCharacter(string text) => text == "" ? "" : text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];
}
