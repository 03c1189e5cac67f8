/*
 * Builds two templates: the sign-in page and the card it repeats for each day. The page holds an
 * empty grid, CardsContent, which DailyBonusMonthUI fills with cards loaded by CardAddress, and a
 * Detail panel that it redraws for the chosen day. The window classes find labels, icons and
 * covers by the node names given here, so the two must change together.
 */
using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Quests;

/// <summary>A sheet of day cards, and beside it what the chosen day pays.</summary>
static class DailyBonusMonthTemplate
{
    /// <summary>
    /// Shared by the Template attribute and the page's ShowItem call, so both name the same card.
    /// </summary>
    public const string CardAddress = "Assets/Prefabs/UI/DailyBonusMonth/DailyBonusMonthItemUI.prefab";

    const float SheetWidth = 1440;
    const float SideWidth = Space.PageWidth - SheetWidth - Space.Medium;

    static readonly Vector2 CardSize = new(164, 182);

    [Template("Assets/Prefabs/UI/DailyBonusMonth/DailyBonusMonthUI.prefab")]
    static Node Build() => Kit.Page(
            "每月签到",
            (DailyBonusMonthUI page) => page.OnBtnBack(),
            Sheet().Pinned(Anchors.Left),
            QuestLook.Poster(Tone.Blue, SideWidth, 440, QuestArt.Calendar, "天天有礼", "每天签到一次，漏签不断档")
                .Pinned(Anchors.TopRight),
            Detail().Pinned(Anchors.BottomRight))
        .WithBackdrop(Backdrops.HallEmerald)
        .WithHome((DailyBonusMonthUI page) => page.OnBtnHome())
        .WithHelp((DailyBonusMonthUI page) => page.OnBtnTip())
        .With<DailyBonusMonthUI>();

    /// <summary>
    /// Both covers start hidden until DailyBonusMonthItemUI.Init sets them. The whole card is the
    /// button, so a day already signed can still be selected.
    /// </summary>
    [Template(CardAddress)]
    static Node Card() => Kit.ListRow(
            "", CardSize.X, CardSize.Y,
            Kit.Glow("", Palette.Blue.WithAlpha(0.4f), 170).At(0, 4),
            Holder("", Kit.Icon("RewardIcon", null, 128)).Scaled(0.8f).At(4, 2),
            Text("RewardAmount", "", TextStyles.OverArt).Pinned(Anchors.Bottom, 0, 2),
            Box("", Surfaces.Candy(Tone.Blue, 14), Text("Dayth", "", TextStyles.On(Tone.Blue, 26)))
                .Sized(48, 40).Pinned(Anchors.TopLeft, 6, -6),
            Kit.ClaimedCover("StatusClaimed").Hidden(),
            Kit.SelectionFrame("StatusChosen").Hidden())
        .Pressable((DailyBonusMonthItemUI card) => card.OnBtnClaim())
        .With<DailyBonusMonthItemUI>();

    /// <summary>
    /// Eight cards and their gaps take 8 × 164 + 7 × 11 = 1389 of the sheet's 1440. A month of 31
    /// days fills four lines.
    /// </summary>
    static Node Sheet() => Kit.Panel(
        "", SheetWidth, Space.BodyHeight,
        Row(
                Space.Tiny,
                Kit.Icon("", Icons.Calendar, 64),
                Text("YearDesc", "", TextStyles.Number),
                Text("", "年", TextStyles.Strong),
                Text("MonthDesc", "", TextStyles.Number),
                Text("", "月", TextStyles.Strong))
            .Pinned(Anchors.TopLeft, 28, -18),
        QuestLook.TimeLeft("RefreshTime").Pinned(Anchors.TopRight, -32, -28),
        Grid(8, CardSize, 11).Named("CardsContent").Pinned(Anchors.Top, 0, -102));

    /// <summary>
    /// Takes the height left by the poster and a medium gap; the 440 here must match the poster's
    /// height in Build.
    /// </summary>
    static Node Detail() => Kit.Panel(
        "", SideWidth, Space.BodyHeight - 440 - Space.Medium,
        Text("", "签到奖励", TextStyles.Strong).At(-116, 162),
        Text("", "会员奖励", TextStyles.Strong.In(Palette.Gold)).At(116, 162),
        Kit.Glow("", Palette.Gold.WithAlpha(0.7f), 290).At(116, 36).Pulsing(period: 2.4f),
        BaseRewardItemUI.Build().Named("RegularReward").At(-116, 36).Holding(Kit.ClaimedCover("SignChecked").Hidden()),
        BaseRewardItemUI.Build().Named("SpecialReward").At(116, 36),
        Kit.Icon("", Icons.Crown, 64).At(190, 108).Rotated(-24),
        Kit.PrimaryButton("BtnMember", "开通会员", (DailyBonusMonthUI page) => page.OnBtnPurchaseMonthlyMember()).At(0, -130));
}
