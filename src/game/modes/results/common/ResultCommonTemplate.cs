using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>An open chest in the spotlight, over a shelf of rewards.</summary>
static class ResultCommonTemplate
{
    const float ShelfWidth = 1180;
    const float ShelfHeight = 440;

    [Template("Assets/Prefabs/UI/ResultCommon/ResultCommonUI.prefab")]
    static Node Build() => Kit.BarePage(
            Backdrops.StageGold,
            Kit.Shine("", 1200).At(0, 300),
            Box("", Surfaces.Panel with { Edge = Surfaces.GoldEdge, EdgeWidth = 4 })
                .Sized(ShelfWidth, ShelfHeight).At(0, -100).PoppingIn(),
            Holder("", Kit.Icon("", Icons.ChestOpen, 360).Bobbing(6)).At(0, 330).PoppingIn(delay: 0.1f, from: 0.3f),
            Kit.Ribbon("", "本局奖励").At(0, 120).PoppingIn(from: 0.5f),
            Kit.Glow("", Palette.Gold.WithAlpha(0.3f), 460).Scaled(2.4f, 1).At(0, -130),
            Row(Space.Large).Named("RewardsLayout").Scaled(1.4f).At(0, -130),
            Kit.Sparkles("", ShelfWidth, ShelfHeight).At(0, -100),
            Kit.PrimaryButton("BtnNext", "继续", (ResultCommonUI page) => page.OnBtnNext(), Kit.LargeButton)
                .At(0, ResultLook.ButtonY))
        .With<ResultCommonUI>();
}
