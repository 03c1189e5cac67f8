/*
 * Lays out the happy mode hall: Build makes the page from Records and Rack, while GoingRow and
 * HistoryRow are separate templates that HappyModeChooseUI loads by address and instantiates once
 * per match. Node names tie the layout to the page, whose AutoLink fields and Part calls look them
 * up, so a name must be changed on both sides. Fees, list heights, card places and the visibility
 * of the record sections are left for the page to set.
 */
using Pool.Cues;
using PoolGame;
using static Pool.Engine.Ui;
using static Pool.Modes.HappyModeChooseUI;

namespace Pool.Modes;

/// <summary>The matches played on the left; on the right a rack of four diamonds, three levels and the gift box.</summary>
static class HappyModeChooseTemplate
{
    /// <summary>
    /// Neighbouring places in the rack lie 241 across and 241 or 242 down from each other, about
    /// 341 along the diagonal. A card turned by 45 degrees has its sides in that direction, so a
    /// side of 326 leaves a gap of about 15. A larger card needs GiftPlace and the page's
    /// CardPlaces moved apart.
    /// </summary>
    const float CardSide = 326;
    const float CardTurn = 45;

    /// <summary>The place in the rack that no level takes.</summary>
    static readonly Vector2 GiftPlace = new(241, -67);

    [Template("Assets/Prefabs/UI/HappyModeChoose/HappyModeChooseUI.prefab")]
    static Node Build() => Kit.Page("欢乐模式", (HappyModeChooseUI page) => page.OnBtnBack(), Records().At(-480, 0), Rack())
        .WithBackdrop(Backdrops.HallViolet)
        .WithHome((HappyModeChooseUI page) => page.OnBtnHome())
        .WithCurrencies(
            Ticket("TicketLuckyShotAmount", "lucky_shot", GoodsId.TicketLuckyShot),
            Ticket("TicketCoinChallengeAmount", "silver_coin", GoodsId.TicketSilverCoin),
            Kit.CurrencyBar("", Icons.HappyCoin, "HappyCoinAmount", (HappyModeChooseUI page) => page.OnBtnShop()))
        .With<HappyModeChooseUI>();

    [Template(GoingGameRecordItemUI.Address)]
    static Node GoingRow() => RecordRow(
            Surfaces.Highlighted,
            Kit.Icon("", Icons.Clock, 92).At(-390, 0),
            OwnScore().At(-310, 0),
            Row(Space.Small, Kit.Spinner("", 52), Text("", "对手还在比赛中", TextStyles.Body)).Pinned(Anchors.Right, -Space.Large))
        .With<GoingGameRecordItemUI>();

    [Template(HistoryGameRecordItemUI.Address)]
    static Node HistoryRow() => RecordRow(
            Surfaces.Raised,
            Verdict("IconVictory", "gold", "胜利", Palette.Gold),
            Verdict("IconLose", "silver", "失败", Palette.Text),
            OwnScore().At(-310, 26),
            Row(Space.Small, Text("NameTextOpponent", "", TextStyles.Caption), Text("ScoreTextOpponent", "", TextStyles.Strong))
                .Pivoted(Anchors.Left).At(-310, -30),
            Column(0, Text("LevelModeText", "", TextStyles.Strong), Text("TimeText", "", TextStyles.Tiny)).At(130, 0),
            Kit.Price("", Icons.HappyCoin, "AmountCoin", size: 38).Pivoted(Anchors.Left).At(258, 0))
        .With<HistoryGameRecordItemUI>();

    /// <summary>
    /// The gaps between rows come from the inset, so a row takes up exactly RowPitch, the unit by
    /// which SetGoingRecordList sizes its list.
    /// </summary>
    static Node RecordRow(ShapeStyle ground, params IEnumerable<Node?> children) =>
        Holder("", Box("", ground, children).Stretched(new Insets(10, 6))).Sized(ListWidth, RowPitch);

    static Node OwnScore() =>
        Row(Space.Small, Text("", "我的得分:", TextStyles.Caption), Text("ScoreText", "", TextStyles.Number)).Pivoted(Anchors.Left);

    /// <summary>
    /// The place is fixed, so the victory and the defeat of a history row lie on the same spot and
    /// only one of them should be visible.
    /// </summary>
    static Node Verdict(string name, string metal, string word, Color color) => Holder(
            name,
            Kit.Icon("", ResultLook.Texture($"crest_{metal}"), 128).At(0, 8),
            Text("", word, TextStyles.OverArt.In(color)).At(0, -40))
        .At(-390, 0);

    /// <summary>
    /// Clicks are handled by the attached component, which carries the goods id, and not by a
    /// method of the page as for the happy coins.
    /// </summary>
    static Node Ticket(string amountName, string picture, int goodsId) =>
        Kit.CurrencyBar("", Assets.Load<Sprite>($"Assets/Textures/Common/Icon/goods_ticket_{picture}.png"), amountName)
            .Wide(190).With(new HeaderCurrencyClickHandler { goodsId = goodsId });

    /// <summary>
    /// The empty state is visible from the start and LeftPart is hidden. The first refresh of the
    /// page swaps them, and without any match there is no refresh.
    /// </summary>
    static Node Records() => Kit.Panel(
        "",
        1000,
        Space.BodyHeight,
        Kit.EmptyState(
                "RecordEmpty", "还没有对局记录，选个场次来一局吧", Art.EmptyScoreboard, "每一局的得分和输赢都会记在这里", 340,
                Palette.Violet.WithAlpha(0.7f))
            .At(0, 50),
        Column(Space.Tiny, Section("GoingRecord", "等待结算"), Section("HistoryRecord", "历史战绩", fade: 56))
            .Named("LeftPart").Pinned(Anchors.Top, 0, -Space.Small).Hidden(),
        Kit.Well("", ListWidth - 20, 76, Text("", "限时4分钟 · 按球号从小到大进球有加分 · 得分高者赢", TextStyles.Caption))
            .Pinned(Anchors.Bottom, 0, Space.Medium));

    // The going rows always show whole. A history row that the list's foot cuts fades out there, and the last one clears the
    // fade when the list is at its end.
    static Node Section(string name, string heading, float fade = 0)
    {
        // The names grow from the section's own: GoingRecord gives GoingRecordList,
        // GoingRecordListOutter and GoingRecordListContent, all of which the page links to.
        var rows = Laid(new LineLayout(Axis.Vertical, 0) { Padding = new Insets(0, 0, 0, fade) }).Named($"{name}ListContent");
        // One row is only the starting height. The page later resizes the scroll area and its
        // holder together, so that the column moves the section below accordingly.
        return Column(
                0,
                Holder("", Kit.SectionHeading(heading).Pinned(Anchors.Left, Space.Small)).Sized(ListWidth, 66),
                Holder($"{name}ListOutter", Kit.ScrollArea($"{name}List", ListWidth, RowPitch, rows).FadingFoot(fade))
                    .Sized(ListWidth, RowPitch))
            .Named(name).Hidden();
    }

    static Node FadingFoot(this Node view, float fade) => fade > 0 ? view.FadingEnds(0, fade) : view;

    /// <summary>
    /// All four levels are built without a place. SetEntrancesStatus hides either the cheapest or
    /// the dearest and puts the other three at CardPlaces, while the gift box stays put. The scale
    /// shrinks the distances along with the cards.
    /// </summary>
    static Node Rack() => Holder(
            "",
            Kit.Glow("", Palette.Violet.WithAlpha(0.5f), 1300).At(0, GiftPlace.Y),
            Entrance(HappyModeLevelType.NewFish, page => page.OnNewFishBtnStart()),
            Entrance(HappyModeLevelType.PrimaryLevel, page => page.OnPrimaryLevelBtnStart()),
            Entrance(HappyModeLevelType.MiddleLevel, page => page.OnMiddleLevelBtnStart()),
            Entrance(HappyModeLevelType.HighLevel, page => page.OnHighLevelBtnStart()),
            GiftBox().At(GiftPlace))
        .Scaled(0.96f).At(522, 64);

    /// <summary>
    /// The enum member's name becomes part of the node's name, as in EntranceNewFishBtn, so
    /// renaming a member breaks the page's link. The prize is written while building, but the fee
    /// label Text_count stays empty until SetEntrancesCost finds it within each card.
    /// </summary>
    static Node Entrance(HappyModeLevelType level, Action<HappyModeChooseUI> onClick)
    {
        var room = HappyModeRoom.Of(level);
        int prize = HappyModeManager.Instance.GetRewardCoinAmount(level);
        return Diamond(
                $"Entrance{level}Btn",
                room.Tone,
                0.06f * (int)level,
                Picture("", HappyModeArt.PrizeOf(level)).Sized(196).At(0, 100),
                Text("", room.Title, TextStyles.Display.OfSize(56)).At(0, -14),
                Text("", $"获胜赢 {prize}", TextStyles.OverArt).At(0, -68),
                Box("", Surfaces.Groove, Kit.Price("", Icons.HappyCoin, "Text_count", size: 30)).Sized(152, 50).At(0, -120))
            .Pressable(onClick);
    }

    /// <summary>
    /// The free badge is built visible; ResetBtnGiftBox hides it if today's box has been claimed.
    /// </summary>
    static Node GiftBox() => Diamond(
            "BtnGiftBox",
            Tone.Amber,
            0.24f,
            Picture("", HappyModeArt.GiftBox).Sized(230).At(0, 66).Bobbing(5),
            Text("", "欢乐礼盒", TextStyles.Title.OfSize(46)).At(0, -68),
            Kit.Badge("IconFree", "免费", Tone.Red).Scaled(1.25f).At(0, -130).Pulsing())
        .Pressable((HappyModeChooseUI page) => page.OnBtnGiftBox());

    /// <summary>A card that stands on its corner, with its content upright.</summary>
    static Node Diamond(string name, Tone tone, float delay, params IEnumerable<Node?> content)
    {
        // The content is turned by -45 degrees and the whole card by 45, which cancel out. The rim
        // is added outside this holder and therefore turns with the card.
        var upright = Holder("", [ModeCards.Burst(tone, 380).At(0, 70), .. content]).Rotated(-CardTurn);
        var rim = new ShapeStyle { Edge = Surfaces.GoldEdge, EdgeWidth = 5, Radius = Surfaces.Radius };
        return ModeCards.Card(name, tone, new Vector2(CardSide), delay, upright)
            .Holding(Box("", rim).Stretched()).Rotated(CardTurn);
    }
}
