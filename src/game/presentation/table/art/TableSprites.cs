/*
 * Names the pictures of the table and its controls, and loads them from one folder. Nothing is
 * kept here: every read of a property goes through Load to Assets again, and the result may be
 * null.
 */
namespace Pool.Presentation;

/// <summary>The small pictures of the table and its controls.</summary>
public static class TableSprites
{
    public static Sprite? BallShadow => Load("ball_shadow");
    public static Sprite? CueShadow => Load("cue_shadow");
    public static Sprite? TargetRing => Load("target_ring");
    public static Sprite? Forbidden => Load("forbidden");
    public static Sprite? Zone => Load("zone");
    public static Sprite? BallRail => Load("ball_rail");
    public static Sprite? MoveArrows => Load("move_arrows");
    public static Sprite? Hand => Load("hand");
    public static Sprite? PowerCue => Load("power_cue");
    public static Sprite? WheelRidges => Load("wheel_ridges");
    public static Sprite? WheelShade => Load("wheel_shade");
    public static Sprite? SpinBall => Load("spin_ball");
    public static Sprite? SpinGuide => Load("spin_guide");
    public static Sprite? SpinDot => Load("spin_dot");
    public static Sprite? Protractor => Load("protractor");

    /// <summary>
    /// Takes the bare file name, so "hand" becomes "Assets/Textures/GamePlay/hand.png". Renaming a
    /// picture means changing its name here too.
    /// </summary>
    static Sprite? Load(string name) => Assets.Load<Sprite>($"Assets/Textures/GamePlay/{name}.png");
}
