/*
 * Builds the reward page's node tree and attaches ResultCommonUI to it. The row named
 * RewardsLayout is built without children; the page links it by that name and hands it to
 * RewardReveal with the queued rewards.
 */
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>An open chest in the spotlight, and the rewards laid out large on the stage under it.</summary>
static class ResultCommonTemplate
{
    /// <summary>
    /// The row, its gold glow and the sparkles share this height and so move together; the dark
    /// glow hangs 150 lower, at -300.
    /// </summary>
    const float RewardsY = -150;
    const float RewardsScale = 1.9f;

    [Template("Assets/Prefabs/UI/ResultCommon/ResultCommonUI.prefab")]
    static Node Build() => Kit.BarePage(
            Backdrops.StageGold,
            ResultLook.Floor(warm: true),
            Kit.Shine("", 1200).At(0, 300),
            Holder("", Kit.Icon("", Icons.ChestOpen, 380).Bobbing(6)).At(0, 320).PoppingIn(delay: 0.1f, from: 0.3f),
            Kit.Ribbon("", "本局奖励").At(0, 110).PoppingIn(from: 0.5f),
            Kit.Glow("", Palette.Gold.WithAlpha(0.45f), 520).Scaled(2.6f, 1).At(0, RewardsY),
            Kit.Glow("", Color.Black.WithAlpha(0.6f), 300).Scaled(4, 0.45f).At(0, RewardsY - 150),
            Row(Space.Huge).Named("RewardsLayout").Scaled(RewardsScale).At(0, RewardsY),
            Kit.Sparkles("", 1300, 380).At(0, RewardsY),
            Kit.PrimaryButton("BtnNext", "继续", (ResultCommonUI page) => page.OnBtnNext(), Kit.LargeButton)
                .At(0, ResultLook.ButtonY))
        .With<ResultCommonUI>();
}
