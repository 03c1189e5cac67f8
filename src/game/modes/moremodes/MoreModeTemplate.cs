/*
 * Builds the more-modes page with its header, side tabs and three panels of cards. Each panel is
 * described by a list of offers, which Panel lays out in a row and TallCard turns into pressable
 * cards. The panel's own component goes on the row and receives the card taps. All panels start
 * hidden until MoreModeUI selects one.
 */
using Pool.Cues;
using static Pool.Engine.Ui;
using static Pool.Modes.ModeCards;

namespace Pool.Modes;

/// <summary>The more-modes page: tabs at the left, and a row of tall cards for each.</summary>
static class MoreModeTemplate
{
    const float PanelWidth = Space.PageWidth - Kit.SideTabWidth - Space.Large;
    const float CardGap = 32;

    [Template("Assets/Prefabs/UI/MoreMode/MoreModeUI.prefab")]
    static Node Build() => Kit.Page("更多模式", (MoreModeUI page) => page.OnBtnBack(), Tabs(), Classic(), Leisure(), SameScreen())
        .WithHome((MoreModeUI page) => page.OnBtnHome())
        .WithCurrencies(
            Kit.CurrencyBar("", Icons.HappyCoin, "HappyCoinAmount")
                .With(new HeaderCurrencyClickHandler { goodsId = GoodsId.HappyCoin }),
            Kit.CurrencyBar("", GoodsIcon("goods_ticket_lucky_shot"), "TicketLuckyShotAmount")
                .With(new HeaderCurrencyClickHandler { goodsId = GoodsId.TicketLuckyShot }),
            Kit.CurrencyBar("", GoodsIcon("goods_ticket_silver_coin"), "TicketCoinChallengeAmount")
                .With(new HeaderCurrencyClickHandler { goodsId = GoodsId.TicketSilverCoin }))
        .With<MoreModeUI>();

    static Sprite? GoodsIcon(string name) => Assets.Load<Sprite>($"Assets/Textures/Common/Icon/{name}.png");

    static Node Tabs() => Column(
            Space.Small,
            Kit.SideTab("TabClassic", "经典模式", Icons.Cue).OnClick((MoreModeUI page) => page.OnTabClassic()),
            Kit.SideTab("TabLeisure", "休闲模式", Icons.Gift).OnClick((MoreModeUI page) => page.OnTabLeisure()),
            Kit.SideTab("TabSameScreen", "同屏对战", Icons.Trophy).OnClick((MoreModeUI page) => page.OnTabSameScreen()))
        .Pinned(Anchors.TopLeft);

    /// <summary>
    /// Card names must match the AutoLink fields of the panel's component, which passes those nodes
    /// to its gate to find their covers.
    /// </summary>
    static Node Classic() => Panel<MoreModePanelClassicUI>(
        "PanelClassic",
        new("BtnEightBall", "经典八球", "清光自己的花色，再以黑八制胜", Tone.Red, "eight_ball", ModeGate.Classic, p => p.OnBtnEightBall()),
        new("BtnNineBall", "经典九球", "从小到大击球，打进九号即获胜", Tone.Blue, "nine_ball", null, p => p.OnBtnNineBall()));

    static Node Leisure() => Panel<MoreModePanelLeisureUI>(
        "PanelLeisure",
        new("BtnLuckyShot", "幸运一杆", "一杆停进靶心，赢取大奖", Tone.Violet, "lucky_shot", ModeGate.Leisure, p => p.OnBtnLuckyShot()),
        new("BtnGoldShot", "银币挑战", "五杆机会，进球越多赢得越多", Tone.Amber, "gold_shot", ModeGate.Leisure, p => p.OnBtnGoldShot()),
        new("BtnScoreMode", "积分模式", "限时抢分，比比谁的手更快", Tone.Navy, "score", null, p => p.OnBtnScoreMode()));

    static Node SameScreen() => Panel<MoreModePanelSameScreenUI>(
        "PanelSameScreen",
        new("BtnEightBall", "同屏八球", "和身边的朋友轮流出杆", Tone.Green, "same_screen_eight", ModeGate.SameScreen, p => p.OnBtnEightBall()),
        new("BtnNineBall", "同屏九球", "快节奏对决，一球定胜负", Tone.Blue, "same_screen_nine", ModeGate.SameScreen, p => p.OnBtnNineBall()));

    static Node Panel<T>(string name, params Offer<T>[] offers) where T : Component, new()
    {
        // Adding one gap before dividing and taking one off each card makes n cards and n - 1 gaps
        // fill the panel exactly. With a width of 1600, three cards get 1632 / 3 - 32 = 512 each,
        // and 3 * 512 + 2 * 32 = 1600.
        var size = new Vector2((PanelWidth + CardGap) / offers.Length - CardGap, Space.BodyHeight);
        return Row(CardGap, offers.Select((offer, place) => TallCard(offer, size, place)))
            .Named(name).Pinned(Anchors.Right).With<T>().Hidden();
    }

    static Node TallCard<T>(Offer<T> offer, Vector2 size, int place) where T : class
    {
        // An offer without a gate cannot be started, so it gets a status plate in place of the
        // start face.
        var action = offer.Gate is null ? Kit.StatusPlate("", "敬请期待", Kit.MediumButton) : StartFace();
        // Places count from zero, so three cards enter with delays of 0, 0.06 and 0.12. The
        // illustration is capped at 580, and on narrower cards it follows the card's width.
        var card = Card(
            offer.Name,
            offer.Tone,
            size,
            delay: place * 0.06f,
            Burst(offer.Tone, 860).At(0, 150),
            Foot(offer.Tone, 440),
            Illustration(offer.Emblem).Sized(Math.Min(size.X - Space.Medium, 580)).At(0, 135).Bobbing(7, 3.6f + place * 0.5f),
            Kit.Sparkles("", size.X * 0.8f, 400).At(0, 200),
            Caption(offer.Title, offer.Line, 76, Anchors.Centre, gilded: true).At(0, -206),
            action.At(0, -356));
        // The cover is added hidden, and the panel's RefreshUnlockBtns shows it while the mode is
        // locked. The press handler belongs to the whole card, so a locked card still answers a
        // tap and its gate can name the level needed.
        return (offer.Gate is { } gate ? card.Locked(gate, new(0, 120), 150) : card).Pressable(offer.OnClick);
    }

    /// <summary>A card's words and picture. A mode that is only announced has no gate.</summary>
    sealed record Offer<T>(string Name, string Title, string Line, Tone Tone, string Emblem, ModeGate? Gate, Action<T> OnClick);
}
