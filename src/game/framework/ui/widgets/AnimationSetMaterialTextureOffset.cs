namespace Pool.Framework;

/// <summary>Scrolls its node's image sideways by a value that an animation clip drives.</summary>
public sealed class AnimationSetMaterialTextureOffset : Component
{
    public float progress;

    protected override void OnUpdate() => Node.Require<Image>().TextureOffset = new Vector2(progress, 0);
}
