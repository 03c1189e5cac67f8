/*
 * Builds the room page from the list in WashGoldChooseManager, one card per room in list order,
 * and routes presses to WashGoldChooseUI or to the card's own component. The page finds the cards
 * by index and its labels by name, so neither the order under WashGoldModeCards nor the names can
 * change on this side alone.
 */
using Pool.Frontend;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The room page: four cards over a bar of side entries and the quick start.</summary>
static class WashGoldChooseTemplate
{
    const float CardWidth = 460;
    const float CardHeight = 660;
    const float CardStagger = 0.06f;
    const float BarY = -356;

    static WashGoldChooseManager Rooms => WashGoldChooseManager.Instance;

    [Template("Assets/Prefabs/UI/WashGoldChoose/WashGoldChooseUI.prefab")]
    static Node Build()
    {
        // Kept in a local, like the start button, because the guide overlay is built from these
        // same two nodes.
        var present = Kit.MenuButton("BtnPresent", "每日赠礼", Icons.Gift, (WashGoldChooseUI page) => page.OnBtnPresent());
        var start = QuickStart();
        var entries = Row(
            Space.Large,
            present,
            Kit.MenuButton("BtnGift", "特惠礼包", Icons.Chest, (WashGoldChooseUI page) => page.OnBtnGift()),
            Kit.MenuButton("BtnRank", "财富榜", Icons.Trophy, (WashGoldChooseUI page) => page.OnBtnRank()),
            Kit.MenuButton("BtnHappyShop", "兑换商店", Icons.Shop, (WashGoldChooseUI page) => page.OnBtnHappyShop()));

        // The start button ends flush with the right edge: on a page 2000 wide its centre would be
        // at (2000 - 460) / 2 = 770, and half its width more makes 1000.
        return Kit.Page(
                "洗金模式",
                (WashGoldChooseUI page) => page.OnBtnBack(),
                Row(Space.Large, Rooms.data.Select(Card)).Named("WashGoldModeCards").At(0, 100),
                entries.Pinned(Anchors.Left, 0, BarY),
                start.At((Space.PageWidth - start.Width) / 2, BarY))
            .WithBackdrop(Backdrops.HallAmber)
            .WithHome((WashGoldChooseUI page) => page.OnBtnHome())
            .WithHelp((WashGoldChooseUI page) => page.OnBtnTip())
            .WithCurrencies(Kit.CurrencyBar("", Icons.HappyCoin, "HappyCoinAmount").Wide(280))
            .Holding(UserGuideWashGoldChooseUI.Build(present, start))
            .With<WashGoldChooseUI>();
    }

    /// <summary>
    /// ModeName is empty here; the page writes the current room into it at each showing.
    /// </summary>
    static Node QuickStart() =>
        Kit.ButtonFace(
                "BtnStart",
                Tone.Gold,
                Text("", "快速开始", TextStyles.On(Tone.Gold, FontSize.Title)).At(0, 22),
                Text("ModeName", "", TextStyles.On(Tone.Gold, FontSize.Small)).At(0, -33))
            .Sized(CardWidth, 144).Pressable((WashGoldChooseUI page) => page.OnBtnStart());

    /// <summary>
    /// The index staggers the cards: they pop in at 0, 0.06, 0.12 and 0.18 seconds, and each
    /// treasure gets its own bobbing value so that they do not move in step.
    /// </summary>
    static Node Card(WashGoldModeInfo room, int index)
    {
        var onlineDot = Box("", Surfaces.Candy(Tone.Green)).Sized(18);
        var soft = TextStyles.Caption.In(Palette.Light(0.8f));
        var face = Kit.Card(
            "",
            WashGoldArt.ToneOf(room.mode),
            CardWidth,
            CardHeight,
            Text("", Rooms.GetModeName(room.mode), TextStyles.Display.OfSize(66)).At(0, 260),
            Kit.Icon("", WashGoldArt.Treasure(room.mode), 380).At(0, 50).Bobbing(5, 3 + index * 0.4f),
            Kit.Sparkles("ParticleEffect", CardWidth * 0.8f, 320).At(0, 70),
            Text("", $"底分 {CoinText.Grouped(room.baseScore)}", TextStyles.Heading).At(0, -152),
            Box("", Surfaces.Groove, Kit.Price("", Icons.HappyCoin, "CostText", size: 32)).Sized(390, 66).At(0, -222),
            Row(Space.Tiny, onlineDot, Text("AmountOnLine", "", soft), Text("", "人在线", soft)).At(0, -290),
            Kit.SelectionFrame("BorderChosen", Surfaces.Radius)
                .Holding(Kit.Badge("", "推荐", Tone.Gold).Pinned(Anchors.Top, 0, 20)));
        // The holder keeps its full size and takes the press, while the pop-in plays on the face
        // inside it.
        return Holder($"Card{room.mode}", face.PoppingIn(index * CardStagger))
            .Sized(CardWidth, CardHeight).Pressable((WashGoldModeCardUI card) => card.OnClick()).With<WashGoldModeCardUI>();
    }
}
