namespace Pool.Theme;

/// <summary>Keeps a picture covering this node without distortion, whatever the window's shape.</summary>
sealed class BackdropFit(Node picture) : Component
{
    protected override void OnAttach() => OnResize();

    protected override void OnResize()
    {
        var ratio = Node.Size / Screen.ReferenceSize;
        picture.Size = Screen.ReferenceSize * Math.Max(ratio.X, ratio.Y);
    }
}
