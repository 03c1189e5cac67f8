/*
 * Lays out the rewarded-video popup as a tree of nodes and attaches WatchVideoPopupUI to it. The
 * texts and the picture that depend on the offer start out empty here; the window finds them by
 * these node names and fills them, so a name must change on both sides together. The buttons call
 * the window's handlers.
 */
using static Pool.Engine.Ui;

namespace Pool.Frontend;

static class WatchVideoPopupTemplate
{
    [Template("Assets/Prefabs/UI/WatchVideoPopup/WatchVideoPopupUI.prefab")]
    static Node Build() => Kit.Popup(
            "免费领取",
            (WatchVideoPopupUI page) => page.OnBtnClose(),
            Column(
                Space.Tiny,
                Text("DescRewardAmount", "", TextStyles.Heading),
                Text("", "观看一段完整视频，即可免费获得", TextStyles.Caption)),
            Kit.Well(
                "",
                760,
                340,
                Kit.Clip(Kit.Shine("", 520).At(0, 36)),
                Picture("GoodsIcon", 220, 220).At(0, 36).Bobbing(8),
                Row(Space.Small, Text("GoodsName", "", TextStyles.Strong), Text("AmountText", "", TextStyles.Number))
                    .At(0, -120)),
            Column(
                Space.Small,
                Kit.VideoButton("BtnConfirm", "观看视频", (WatchVideoPopupUI page) => page.OnBtnConfirm(), Kit.LargeButton),
                Text("DescClaimedCount", "", TextStyles.Caption)))
        .With<WatchVideoPopupUI>();
}
