/*
 * Draws a multiplier zone and keeps its state: value, radius, and whether it is hidden, lit or in
 * effect. Build assembles the picture and its clips, and the state methods start those clips by
 * name through the animator found in OnCreate. SetRadius scales the outer node while the clips
 * scale the inner "Body", so a pulse does not disturb the zone's size.
 */
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>A zone on the cloth that multiplies a wash-gold shot once a ball has lit it.</summary>
public sealed class MultiplyerCircle : Component
{
    const float DrawnDiameter = 200;

    [AutoLink("MultiplyerText")] Label multiplyerText = null!;
    Animator animator = null!;

    public bool IsActivated { get; private set; }

    public bool IsEffective { get; set; }

    public bool IsHidden { get; private set; } = true;

    /// <summary>In page units.</summary>
    public float Radius { get; private set; } = 1;

    public int Value { get; private set; } = 1;

    public static Node Build()
    {
        var lit = new ShapeStyle
        {
            Fill = Brush.Radial(Anchors.Centre, 0.5f, [Palette.Gold.WithAlpha(0.15f), Palette.Gold.WithAlpha(0.6f)]),
            Edge = Palette.PaleGold,
            EdgeWidth = 6,
            Radius = ShapeStyle.Round,
        };
        var body = Holder(
            "Body",
            Kit.Glow("Glow", Palette.Gold, DrawnDiameter * 1.8f),
            Box("FilldCircle", lit).Sized(DrawnDiameter),
            Picture("HollowCircle", TableSprites.Zone).Sized(DrawnDiameter).Spinning(12),
            Kit.Glow("CenterFlash", Palette.PaleGold, DrawnDiameter * 1.4f),
            Text("MultiplyerText", "", TextStyles.Display.OfSize(FontSize.Title)));
        // The body starts at alpha 0 to agree with IsHidden, which starts true; the "Appear" clip
        // brings it in.
        return Holder("MultiplyerCircle", body.Faded(0)).Sized(DrawnDiameter).With(Moves()).With<MultiplyerCircle>();
    }

    public void Show()
    {
        IsHidden = false;
        animator.SetTrigger("Appear");
    }

    public void Hide()
    {
        // Fading starts from full strength, so a circle that is gone already would flash up.
        if (!IsHidden)
        {
            animator.SetTrigger("Disappear");
        }

        (IsHidden, IsActivated) = (true, false);
    }

    /// <summary>
    /// Repeated calls do nothing while the zone is lit, so the clip and the sound play once until
    /// Reset or Hide clears IsActivated.
    /// </summary>
    public void Activate()
    {
        if (!IsActivated)
        {
            IsActivated = true;
            animator.SetTrigger("Activate");
            SoundManager.Instance.PlayZoneTriggered();
        }
    }

    public void TakeEffect()
    {
        IsEffective = true;
        animator.SetTrigger("TakeEffect");
    }

    public void SetRadius(float r)
    {
        Radius = r;
        // The node is 200 units wide, so a radius of 150 gives a scale of 1.5.
        Node.SetScale(r / (Node.Width / 2));
    }

    public void SetValue(int v)
    {
        Value = v;
        multiplyerText.Text = $"x{v}";
    }

    public void Reset() => IsActivated = false;

    protected override void OnCreate()
    {
        AutoLinkAttribute.Link(this);
        animator = Node.Require<Animator>();
    }

    /// <summary>
    /// Clip names must match the strings given to SetTrigger, and track names the nodes made in
    /// Build, spelling included. Keys are pairs of seconds and value. "Appear" also puts the lit
    /// disc, glow and flash back to 0, so a zone lit earlier comes back unlit.
    /// </summary>
    static Animator Moves() => new(
        new AnimationClip("Appear", 0.4f).Alpha("Body", (0, 0), (0.2f, 1)).Scale("Body", (0, 0.3f), (0.4f, 1, Ease.OutBack))
            .Alpha("FilldCircle", (0, 0)).Alpha("Glow", (0, 0)).Alpha("CenterFlash", (0, 0)),
        new AnimationClip("Activate", 0.5f).Alpha("Body", (0, 1)).Scale("Body", (0, 1), (0.12f, 1.12f), (0.4f, 1))
            .Alpha("FilldCircle", (0, 0), (0.2f, 1)).Alpha("Glow", (0, 0), (0.15f, 0.9f), (0.5f, 0.4f)),
        new AnimationClip("TakeEffect", 0.6f).Scale("Body", (0, 1), (0.15f, 1.2f), (0.6f, 1))
            .Alpha("CenterFlash", (0, 0), (0.12f, 1), (0.6f, 0)),
        new AnimationClip("Disappear", 0.3f).Alpha("Body", (0, 1), (0.3f, 0)).Scale("Body", (0, 1), (0.3f, 0.6f)));
}
