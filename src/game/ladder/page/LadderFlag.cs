/*
 * Shows a flag that unrolls once and then sways in a loop. Unfurl swaps the sprite and plays the
 * first clip, whose closing event calls Sway to start the second; enabling the node goes straight
 * to swaying.
 */
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The banner behind the medal. A new one unrolls from its rod and then sways.</summary>
public sealed class LadderFlag(Image cloth, Animator animator) : Component
{
    const string Cloth = "Cloth";
    const string Appear = "appear";
    const string Loop = "loop";
    const float AppearSeconds = 0.5f;
    /// <summary>
    /// Stretches the half second to about 0.71 (0.5 / 0.7). Sway sets the speed back to 1.
    /// </summary>
    const float AppearSpeed = 0.7f;

    public static Node Build(string name)
    {
        // Pivoted at the top, so that scaling its height unrolls it downwards.
        var cloth = Picture(Cloth, 860, 890).Pivoted(Anchors.Top);
        var appear = new AnimationClip(Appear, AppearSeconds)
            .Alpha(Cloth, (0, 0), (0.15f, 1))
            .ScaleY(Cloth, (0, 0.1f), (AppearSeconds, 1, Ease.OutBack))
            .Event(AppearSeconds, (LadderFlag flag) => flag.Sway());
        // The first keys restore full opacity and height, should the unrolling be cut short.
        var loop = new AnimationClip(Loop, 6)
            .Alpha(Cloth, (0, 1))
            .ScaleY(Cloth, (0, 1), (3, 0.99f, Ease.InOutSine), (6, 1, Ease.InOutSine))
            .Rotation(Cloth, (0, 0), (1.5f, 0.35f, Ease.OutSine), (4.5f, -0.35f, Ease.InOutSine), (6, 0, Ease.InSine))
            .Looping();
        var animator = new Animator(appear, loop);
        return Holder(name, cloth).With(animator).With(new LadderFlag(cloth.Require<Image>(), animator));
    }

    public void Unfurl(Sprite flag)
    {
        cloth.Sprite = flag;
        animator.Speed = AppearSpeed;
        animator.Play(Appear);
    }

    protected override void OnEnable() => Sway();

    void Sway()
    {
        animator.Speed = 1;
        animator.Play(Loop);
    }
}
