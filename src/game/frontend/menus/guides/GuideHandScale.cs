namespace Pool.Frontend;

/// <summary>Makes a guide's pointing hand swell and shrink.</summary>
public sealed class GuideHandScale : Component
{
    const float Swollen = 1.3f;
    const float Seconds = 0.8f;

    protected override void OnStart() =>
        new Sequence(Node).Append(Node.TweenScale(Swollen, Seconds)).Append(Node.TweenScale(1, Seconds)).Looped();
}
