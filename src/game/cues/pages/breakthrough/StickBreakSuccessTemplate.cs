/*
 * Lays out the page that StickBreakSuccessUI drives and wires its back button to OnBtnBack.
 */
using static Pool.Engine.Ui;

namespace Pool.Cues;

/// <summary>The breakthrough page: the cue on a stage, under a ribbon and a shower of paper.</summary>
static class StickBreakSuccessTemplate
{
    /// <summary>
    /// The page links "stickContainer" and "cueTitle" by name. Neither name is given here, so both
    /// must come from the builders called below. The ribbon and the line of text are fixed, the
    /// same for every cue.
    /// </summary>
    [Template("Assets/Prefabs/UI/StickBreakSuccess/StickBreakSuccessUI.prefab")]
    static Node Build() => Kit.BarePage(Backdrops.Stage,
            CueShowcase.Build(CuePose.Details, length: 1640, tilt: 9, podiumDrop: 300).At(0, 20).PoppingIn(from: 0.5f),
            Kit.Sparkles("", 1500, 420),
            Kit.Ribbon("", "突破成功").At(0, 420).PoppingIn(0.15f, from: 1.6f),
            CueTitle.Build().Scaled(1.3f).At(-640, 220).PoppingIn(0.3f),
            Text("", "已换上新外观，等级上限提升", TextStyles.Strong.In(Palette.PaleGold)).At(640, -90).FadingIn(0.45f),
            Kit.PrimaryButton("btnBack", "返回", (StickBreakSuccessUI page) => page.OnBtnBack()).At(0, -450).FadingIn(0.45f))
        .Holding(Kit.Confetti(""))
        .With<StickBreakSuccessUI>();
}
