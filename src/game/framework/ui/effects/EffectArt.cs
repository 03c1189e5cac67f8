namespace Pool.Framework;

/// <summary>The pictures of the tap and praise effects. The two lights are white, to be tinted.</summary>
static class EffectArt
{
    public static Sprite? Ring => Load("ring");

    public static Sprite? Streak => Load("streak");

    /// <summary>The right wing of a pair.</summary>
    public static Sprite? Wing => Load("wing");

    static Sprite? Load(string name) => Assets.Load<Sprite>($"Assets/Effect/Textures/{name}.png");
}
