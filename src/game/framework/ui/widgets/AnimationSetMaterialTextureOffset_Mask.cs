namespace Pool.Framework;

/// <summary>Scrolls the mask of its node's image by two values that an animation clip drives.</summary>
public sealed class AnimationSetMaterialTextureOffset_Mask : Component
{
    public float progress_U;
    public float progress_V;

    protected override void OnUpdate() => Node.Require<Image>().MaskOffset = new Vector2(progress_U, progress_V);
}
