namespace Pool.Frontend;

/// <summary>Keeps its node over a button, wherever the page lays that out, and the hint beside it on the roomier side.</summary>
sealed class GuideSpotlight(Node target, Node hint) : Component
{
    const float Margin = 14;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var area = target.WorldRect;
        Node.Size = area.Size + new Vector2(2 * Margin);
        Node.WorldPosition = area.Centre;
        float side = area.Centre.X > 0 ? -1 : 1;
        hint.At(side * ((Node.Width + hint.Width) / 2 + Space.Large), 0);
    }
}
