/*
 * Builds the node tree of the collection page and puts the SticksUI component on it. Build places
 * the cabinet with the level-up effect, the tray with the sort buttons and the cards, and the
 * bench with the gauge, the figures and the next step. The node names are the link to SticksUI,
 * which finds its parts by them through AutoLink and Node.Part, so a name must change on both
 * sides at once. Several parts start hidden and wait for SticksUI to learn about the chosen cue.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The collection page: the cabinet over a tray of cards, and beside them the workbench.</summary>
static class SticksTemplate
{
    const float BenchWidth = 588;
    /// <summary>
    /// The cabinet gets the width that the bench and one medium gap leave over, and the tray below
    /// it is given the same width.
    /// </summary>
    const float CabinetWidth = Space.PageWidth - BenchWidth - Space.Medium;
    const float TrayHeight = CardRow.Height + 66;
    /// <summary>
    /// Cabinet, small gap and tray add up to the body's height, so a taller tray lowers the
    /// cabinet.
    /// </summary>
    const float CabinetHeight = Space.BodyHeight - TrayHeight - Space.Small;
    /// <summary>
    /// Length of the level-up clip and also the longest life of a spark, so the sparks are gone
    /// when SticksUI hides the effect at the clip's end.
    /// </summary>
    const float EffectSeconds = 0.8f;

    static readonly Vector2 StepButton = new(440, 96);

    /// <summary>A material's count is written in dark red or green, which needs a pale ground.</summary>
    public static void PutAmountOnPlate(Node tile)
    {
        var amount = tile.Require<BaseRewardItemUI>().amount;
        amount.Style = TextStyles.Strong.OfSize(FontSize.Small).In(Palette.PanelBottom);
        amount.Color = Palette.PanelBottom;
        var style = new ShapeStyle { Fill = Palette.Text, Radius = ShapeStyle.Round, Shadow = Surfaces.CloseShadow };
        // The label's own node goes into the plate, so the tile's amount field still refers to it
        // and texts set later appear on the plate.
        var plate = Box("", style, amount.Node.Stretched(new Insets(6, 0)));
        tile.Holding(plate.Sized(BaseRewardItemUI.Size + Space.Tiny, 42).Pinned(Anchors.Bottom, 0, -Space.Small));
    }

    [Template("Assets/Prefabs/UI/Sticks/SticksUI.prefab")]
    static Node Build() => Kit.Page("球杆", (SticksUI page) => page.OnBtnBack(),
            Cabinet().Pinned(Anchors.TopLeft).FadingIn(),
            Tray().Pinned(Anchors.BottomLeft).FadingIn(0.05f),
            Bench().Pinned(Anchors.Right).FadingIn(0.1f))
        .WithHome((SticksUI page) => page.OnBtnHome())
        .WithHelp((SticksUI page) => page.OnBtnTip())
        .With<SticksUI>();

    static Node Cabinet() => CueShowcase.Cabinet(CabinetWidth, CabinetHeight, tilt: 8,
        CueTitle.Build().Pinned(Anchors.TopLeft, Space.Large, -Space.Medium),
        LevelUpEffect(),
        Column(Space.Small,
                Kit.BlueButton("btnLookChoose", "外观", (SticksUI page) => page.OnBtnLookChoose(), Kit.SmallButton),
                Kit.GreenButton("btnToUse", "使用", (SticksUI page) => page.OnBtnToUse(), Kit.SmallButton).Hidden(),
                Kit.StatusPlate("btnInUse", "使用中"))
            .Pinned(Anchors.BottomRight, -Space.Large, Space.Medium));

    static Node LevelUpEffect()
    {
        var sparks = new ParticleStyle(Art.Sparkle)
        {
            Burst = 46,
            Life = (0.4f, EffectSeconds),
            Speed = (120, 420),
            Direction = (60, 120),
            Size = (26, 64),
            Growth = 0.3f,
            Colors = [Palette.Text, Palette.PaleGold, Palette.Gold],
        };
        // The clip bears the name that SticksUI plays, and its tracks find their nodes by name.
        // The flash crosses from -520 to 520 in 0.5 seconds and has faded by 0.6, while the ring
        // spreads and the word rises for the full 0.8.
        var clip = new AnimationClip(SticksUI.LevelUpState, EffectSeconds)
            .Scale("ring", (0, 0.3f), (EffectSeconds, 1.3f))
            .Alpha("ring", (0, 1), (EffectSeconds, 0))
            .X("flash", (0, -520), (0.5f, 520))
            .Alpha("flash", (0, 0), (0.1f, 1), (0.6f, 0))
            .Y("word", (0, 40), (EffectSeconds, 130))
            .Alpha("word", (0, 0), (0.1f, 1), (0.6f, 1), (EffectSeconds, 0));
        // The flash moves along its parent's X axis, so it takes the slant of this holder, which
        // is turned by the same 8 as the cabinet's tilt.
        var alongCue = Holder("",
            Kit.Glow("flash", Palette.PaleGold, 420),
            Holder("").Sized(1000, 60).With(new Particles(sparks) { PlaysWhenShown = true }));
        return Holder("stickLevelUpEffect",
                Kit.Icon("ring", CuePageArt.Halo, 480).Tinted(Palette.PaleGold),
                alongCue.Rotated(8),
                Text("word", "升级成功", TextStyles.Display.OfSize(FontSize.Title)))
            .With(new Animator(clip)).Hidden();
    }

    /// <summary>
    /// The row is built at RowWaitsAt, the same place to which SticksUI returns it whenever the
    /// page opens.
    /// </summary>
    static Node Tray() => Kit.Panel("", CabinetWidth, TrayHeight,
        Kit.SectionHeading("我的球杆").Pinned(Anchors.TopLeft, 32, -18),
        Row(Space.Small,
                SortButton("品质", OrderType.QualityUp, OrderType.QualityDown, page => page.OnBtnOrderByQuality()),
                SortButton("等级", OrderType.LevelUp, OrderType.LevelDown, page => page.OnBtnOrderByLevel()),
                SortButton("时间", OrderType.ClaimTimeUp, OrderType.ClaimTimeDown, page => page.OnBtnOrderByClaimTime()))
            .Pinned(Anchors.TopRight, -Space.Medium, -12),
        CardRow.Build(CabinetWidth - Space.Medium, SticksUI.RowWaitsAt).Pinned(Anchors.Bottom, 0, 4));

    /// <summary>
    /// Both arrows sit on one button, and a press anywhere on it calls the one handler, which flips
    /// the direction. SticksUI finds an arrow through ArrowName and tints it, so the bright one
    /// shows the current order.
    /// </summary>
    static Node SortButton(string text, OrderType up, OrderType down, Action<SticksUI> onClick) => Box("",
            Surfaces.Candy(Tone.Navy),
            Text("", text, TextStyles.On(Tone.Navy, FontSize.Small)).At(-16, 0),
            Kit.Icon(SticksUI.ArrowName(up), Icons.ArrowUp, 28).At(42, 9),
            Kit.Icon(SticksUI.ArrowName(down), Icons.ArrowDown, 28).At(42, -9))
        .Sized(156, 54).Pressable(onClick);

    /// <summary>
    /// The level-up and breakthrough buttons share one spot, and the top-level mark lies over the
    /// same area. They all start hidden, and SetLevelUpBtns then shows exactly one of the three.
    /// </summary>
    static Node Bench() => Kit.Panel("", BenchWidth, Space.BodyHeight,
        Gauge().Scaled(0.88f).At(0, 282),
        CueAttributes.Tiles().At(0, 34),
        Holder("materials",
                Kit.OrnateHeading("所需材料").At(0, -92),
                Row(Space.Medium).Named("materialLayout").At(0, -204))
            .Hidden(),
        Kit.PrimaryButton("btnLevelUp", "升级", (SticksUI page) => page.OnBtnLevelUp(), StepButton).At(0, -374).Hidden(),
        Kit.TextButton("btnBreak", "突破", Tone.Red, StepButton, Icons.Star)
            .OnClick((SticksUI page) => page.OnBtnBreak()).At(0, -374).Hidden(),
        TopLevelMark().At(0, -250).Hidden());

    // The fill starts at the picture's top, so a quarter turn starts it at the left, where the pointer does.
    static Node Gauge() => Holder("",
        Picture("", CuePageArt.GaugeDial),
        Picture("circleProgress", CuePageArt.GaugeFill).Rotated(90).With<Image>(ring => ring.FillMode = FillMode.Anticlockwise),
        Picture("targetArrow", CuePageArt.GaugePointer),
        Text("", "等级", TextStyles.Caption.In(Palette.PaleGold)).At(0, 62),
        Text("stickLevelText", "", TextStyles.Display).At(0, 6),
        Row(Space.Tiny / 2,
                Text("", "上限", TextStyles.Caption.In(Palette.Text)),
                Text("stickMaxLevelText", "", TextStyles.Strong.OfSize(FontSize.Small)))
            .At(0, -56));

    static Node TopLevelMark() => Holder("topLevelMark",
        Kit.Shine("", 340).At(0, 20),
        Kit.Icon("", Icons.Crown, 170).At(0, 30).Bobbing(6),
        Text("", "已达最高等级", TextStyles.Display.OfSize(FontSize.Heading)).At(0, -110));
}
