namespace Pool.Presentation;

/// <summary>Shows a stock in the label "CountText" somewhere under its node.</summary>
public sealed class WithCounter : Component
{
    [AutoLink("CountText")] Label? countText = null;

    public void SetCount(long count)
    {
        if (countText is null)
        {
            AutoLinkAttribute.Link(this);
        }

        countText?.Text = $"{count}";
    }
}
