namespace Pool.Framework;

/// <summary>Opens the web address of the link tag that is clicked in its node's label.</summary>
public sealed class HyperLink : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (Node.Require<Label>().LinkAt(pointer.Position) is { } address)
        {
            Runtime.OpenUrl(address);
        }
    }
}
