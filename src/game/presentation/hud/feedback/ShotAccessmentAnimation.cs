using static Pool.Engine.Ui;
using static Pool.Framework.UIManager;

namespace Pool.Presentation;

/// <summary>One banner of praise. It plays whenever it is shown, and hides itself at the end.</summary>
public sealed class ShotAccessmentAnimation : Component
{
    public const string STATE_NAME = "tips_excitation_title";

    // Small enough for the player to go on reading the table.
    const float BannerScale = 0.6f;

    public static Node Build(string name, BallInTipEffectType praise)
    {
        var clip = new AnimationClip(STATE_NAME, BallInTipSeconds)
            .Event(BallInTipSeconds, (ShotAccessmentAnimation banner) => banner.AnimationFinished());
        return Holder(name, Instance(AddressOf(praise)).Scaled(BannerScale))
            .Hidden().With(new Animator(clip)).With<ShotAccessmentAnimation>();
    }

    public void AnimationFinished() => SetActive(false);

    protected override void OnEnable() => Node.Require<Animator>().Play(STATE_NAME);
}
