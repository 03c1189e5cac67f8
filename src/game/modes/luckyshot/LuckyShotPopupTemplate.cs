/*
 * Builds the lucky-shot popup, with a poster beside a column of prizes, the ticket price and the
 * start button. The amounts are left for LuckyShotPopupUI to fill in from LuckyShotPopupManager's
 * constants.
 */
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The target beside what each of its rings pays.</summary>
static class LuckyShotPopupTemplate
{
    const float ColumnWidth = 640;

    /// <summary>A disc in the colour of a ring: "White", "Blue", "Red" or "Yellow".</summary>
    public static Node Ring(string name, string colour) =>
        Picture(name, $"Assets/Textures/LuckyShot/ring_{colour.ToLowerInvariant()}.png");

    [Template("Assets/Prefabs/UI/LuckyShotPopup/LuckyShotPopupUI.prefab")]
    static Node Build() =>
        Kit.Popup("幸运一杆", (LuckyShotPopupUI page) => page.OnBtnClose(), Row(Space.Large, Poster(), Prizes()))
            .With<LuckyShotPopupUI>();

    static Node Poster() => TicketPoster.Build(Tone.Violet, "lucky_shot", "一杆定乾坤", "目标球停在哪一环，就赢得哪一环的奖励");

    /// <summary>
    /// Rows run from the innermost ring outwards. The icons are chosen here by hand, so a change of
    /// a ring's goods id in LuckyShotPopupManager needs a matching change of icon.
    /// </summary>
    static Node Prizes() =>
        Column(
            Space.Small,
            Prize("Yellow", "黄色靶心", Icons.Coin, Surfaces.Highlighted),
            Prize("Red", "红色环", Icons.Diamond, Surfaces.Raised),
            Prize("Blue", "蓝色环", Icons.Coin, Surfaces.Raised),
            Prize("White", "白色环", Icons.Diamond, Surfaces.Raised),
            Row(Space.Tiny, Text("", "每局消耗", TextStyles.Caption), Kit.Price("", TicketGames.LuckyTicket, "", "1")),
            Kit.PrimaryButton("BtnStart", "开始挑战", (LuckyShotPopupUI page) => page.OnBtnStart(), Kit.LargeButton));

    /// <summary>
    /// The colour serves two purposes: "Yellow" loads ring_yellow.png and names the label
    /// YellowRewardAmount. That name must match an AutoLink field of LuckyShotPopupUI. The amount
    /// is pinned at 640 - 190 = 450, so the prices line up whatever the caption's length.
    /// </summary>
    static Node Prize(string colour, string caption, Sprite goods, ShapeStyle ground) =>
        Box(
                "",
                ground,
                Ring("", colour).Sized(68).Pinned(Anchors.Left, Space.Medium),
                Text("", caption, TextStyles.Strong.Left()).Pinned(Anchors.Left, 116),
                Kit.Price("", goods, $"{colour}RewardAmount", size: FontSize.Heading).Pinned(Anchors.Left, ColumnWidth - 190))
            .Sized(ColumnWidth, 102);
}
