/*
 * Builds the node tree that RewardsToastUI runs. The row starts empty and must keep the name
 * RewardsLayout, by which the page's AutoLink finds it before filling it with tiles.
 */
using static Pool.Engine.Ui;

namespace Pool.Quests;

/// <summary>The rewards on a shining shelf under a ribbon.</summary>
internal static class RewardsToastTemplate
{
    /// <summary>
    /// Sizes both the shelf and its sparkles, so that the two stay matched.
    /// </summary>
    private const float ShelfWidth = 1100;
    private const float ShelfHeight = 364;

    [Template("Assets/Prefabs/UI/RewardsToast/RewardsToastUI.prefab")]
    private static Node Build() => Kit.Overlay(
            Kit.Shine("", 1000).At(0, 190),
            Box("", Surfaces.Panel with { Edge = Surfaces.GoldEdge, EdgeWidth = 4 })
                .Sized(ShelfWidth, ShelfHeight).At(0, -10),
            Kit.Icon("", Icons.ChestOpen, 240).At(0, 330).PoppingIn(delay: 0.1f, from: 0.4f),
            Kit.Ribbon("", "恭喜获得").At(0, 170),
            Kit.Sparkles("", ShelfWidth, ShelfHeight),
            Row(Space.Huge).Named("RewardsLayout").At(0, -45),
            Kit.PrimaryButton("BtnClose", "确定", (RewardsToastUI page) => page.OnBtnClose()).At(0, -300))
        .With<RewardsToastUI>();
}
