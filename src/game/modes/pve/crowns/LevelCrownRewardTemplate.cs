/*
 * Builds the crown reward popup and the rows of its list. The page starts with an empty
 * RewardsContent, and LevelCrownRewardUI calls BuildRow when it needs one more row. The node names
 * are a contract with the two window classes, which look their parts up by these names through
 * AutoLink, so a name must change in both places.
 */
using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>A crown on its cushion beside the list of what crowns earn.</summary>
static class LevelCrownRewardTemplate
{
    const float RowWidth = 1000;
    const float ListHeight = 700;
    /// <summary>
    /// The common left edge of a row's description and its progress bar.
    /// </summary>
    const float TextX = 180;

    [Template("Assets/Prefabs/UI/LevelChoose/LevelCrownRewardItemUI.prefab")]
    public static Node BuildRow()
    {
        // Starts with no width and is pinned to the left, so that it grows to the right when
        // SetProgress sets its width. Its parent is the groove below, which makes 530 the full
        // length.
        var bar = Box("ProgressBar", Surfaces.Candy(Tone.Gold)).Sized(0, 22).Pinned(Anchors.Left);
        var count = Row(
            Space.Tiny / 2,
            Kit.Icon("", Icons.Crown, 44),
            Text("ProgressAmount", "", TextStyles.Strong.In(Palette.Gold)),
            Text("", "/", TextStyles.Caption),
            Text("ProgressTotal", "", TextStyles.Caption));
        // Offsets count from the row's centre, half a row being 500: the goods sit at 90 - 500 =
        // -410 and the buttons at 500 - 140 = 360. The three claim states share one holder because
        // RefreshClaimBtns picks among them.
        return Kit.ListRow(
                "",
                RowWidth,
                156,
                BaseRewardItemUI.Build().Named("RewardItem").Scaled(0.8f).At(90 - RowWidth / 2, 0),
                Text("RewardDesc", "", TextStyles.Heading.OfSize(38).Left()).Pinned(Anchors.Left, TextX, 26),
                count.Pinned(Anchors.Right, -290, 24),
                Box("", Surfaces.Groove, bar).Sized(530, 22).Pinned(Anchors.Left, TextX, -32),
                Holder(
                        "",
                        Kit.GreenButton("BtnClaim", "领取", (LevelCrownRewardItemUI row) => row.OnBtnClaim(), Kit.SmallButton),
                        Kit.StatusPlate("BtnUnclaim", "未达成"),
                        Kit.Stamp("BtnClaimed"))
                    .At(RowWidth / 2 - 140, 0))
            .With<LevelCrownRewardItemUI>();
    }

    [Template("Assets/Prefabs/UI/LevelChoose/LevelCrownRewardUI.prefab")]
    static Node Build()
    {
        var rows = Laid(new LineLayout(Axis.Vertical, Space.Small) { Padding = Space.Small }).Named("RewardsContent");
        return Kit.Popup(
                "王冠奖励",
                (LevelCrownRewardUI page) => page.OnBtnClose(),
                Row(Space.Medium, Poster(), Kit.ScrollArea("", RowWidth + Space.Large, ListHeight + Space.Tiny, rows)))
            .With<LevelCrownRewardUI>();
    }

    /// <summary>
    /// A little shorter than the list beside it. Nothing here has a name, as the poster does not
    /// change while the popup is open.
    /// </summary>
    static Node Poster() =>
        Kit.Card(
            "",
            Tone.Violet,
            440,
            ListHeight - Space.Medium,
            Picture("", ChapterLook.Texture("cushion")).At(0, -30),
            Kit.Icon("", Icons.Crown, 300).At(0, 120).Bobbing(8),
            Kit.Sparkles("", 340, 340).At(0, 110),
            Text("", "王冠挑战", TextStyles.Display.OfSize(FontSize.Title)).At(0, -180),
            Text("", "完成关卡的挑战条件\n即可赢得一顶王冠", TextStyles.Caption.In(Palette.Text)).At(0, -266));
}
