namespace Pool.Presentation;

/// <summary>The pulsing veil over the part of the cloth from which the eight-ball break is played.</summary>
public sealed class AreaAfterStartLine : Component
{
    const float StrongestAlpha = 0.0625f;

    /// <summary>Seconds to rise, and again to fall.</summary>
    public float interval = 1;

    Graphic image = null!;
    float t;

    /// <summary>For a parent whose origin is the middle of the cloth.</summary>
    public static Node Build()
    {
        var bed = TableShape.Bed;
        return Ui.Block(nameof(AreaAfterStartLine), Color.White.WithAlpha(0))
            .Sized(TableShape.Units(TableShape.Data.startLine.x) - bed.Left, bed.Height).Pivoted(Anchors.Left).At(bed.Left, 0)
            .With<AreaAfterStartLine>();
    }

    public void Show()
    {
        SetActive(true);
        t = 0;
    }

    public void Hide() => SetActive(false);

    protected override void OnCreate() => image = Node.Require<Graphic>();

    protected override void OnUpdate()
    {
        t += Clock.DeltaTime;
        if (t > 2 * interval)
        {
            t = 0;
        }
        else
        {
            image.Alpha = Math.Min(t, 2 * interval - t) / interval * StrongestAlpha;
        }
    }
}
