/*
 * Builds the node tree of the preview page, whose behaviour lies in StickMaxLevelPreviewUI. That
 * class finds its nodes by the names given here, so a name must change in both places. Parts that
 * depend on the cue or on the page before start hidden, and the page shows them once it knows.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The preview page: the cue across the whole stage, and under it its looks, its figures and the use button.</summary>
static class StickMaxLevelPreviewTemplate
{
    const float LooksWidth = 720;
    const float ActionWidth = 600;

    [Template("Assets/Prefabs/UI/StickMaxLevelPreview/StickMaxLevelPreviewUI.prefab")]
    static Node Build()
    {
        // The same CueScale goes to CueStand.Show later. It moves the balance point to 425 * 1.14
        // = 484.5 behind the tip, so the enlarged cue still turns about its middle.
        var display = CueShowcase.Build(CuePose.Preview, length: 1560, tilt: 6, podiumDrop: 225, StickMaxLevelPreviewUI.CueScale);
        var root = Kit.Page("外观预览", (StickMaxLevelPreviewUI page) => page.OnBtnBack(),
                display.At(0, 190),
                CueTitle.Build().Pinned(Anchors.TopLeft, 0, -Space.Tiny),
                Row(Space.Medium, Looks(), Properties(), Action()).Pinned(Anchors.Bottom).FadingIn(0.1f))
            .WithBackdrop(Backdrops.Stage)
            .WithHome((StickMaxLevelPreviewUI page) => page.OnBtnHome())
            .Renaming(Kit.PageTitle, "titleLookPreview");
        // Hung beside the page's own title; RefreshStickInfo shows one of the two.
        root.Part("titleLookPreview").Parent!.Holding(Text("titleMaxLevelPreview", "满级预览", TextStyles.Title).Hidden());
        return root.With<StickMaxLevelPreviewUI>();
    }

    static Node Looks() => Kit.Panel("", LooksWidth, CardRow.Height,
        Scroll("stickCardsSlider", Axis.Horizontal, Row(0).Wide(LooksWidth)).Stretched());

    static Node Properties() => Kit.Panel("properties", 592, CardRow.Height,
            Kit.OrnateHeading("本阶满级属性").At(0, 112),
            CueAttributes.Tiles(withCharm: true).At(0, -34))
        .Hidden();

    static Node Action()
    {
        // The button, the in-use mark and the lock share one spot, and RefreshUseStatus shows
        // exactly one of them.
        var reason = Text("btnUnavailableText", "", TextStyles.Strong.OfSize(FontSize.Small).In(Palette.Gold));
        var inUse = Column(Space.Small, Kit.Icon("", Icons.Done, 96), Text("", "使用中", TextStyles.Strong.In(Palette.Green)));
        var use = Kit.PrimaryButton("btnUse", "使用外观", (StickMaxLevelPreviewUI page) => page.OnBtnUse(), Kit.LargeButton);
        return Kit.Panel("", ActionWidth, CardRow.Height,
            use.At(0, 30).Hidden(),
            inUse.Named("btnInUse").At(0, 30).Hidden(),
            Column(Space.Small, Kit.Icon("", Icons.Lock, 96), reason).Named("unavailable").At(0, 30).Hidden(),
            Kit.Divider(ActionWidth - Space.Huge).At(0, -84),
            Text("", "外观不影响球杆属性", TextStyles.Caption).At(0, -122));
    }
}
