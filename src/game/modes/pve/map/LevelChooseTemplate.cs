/*
 * Builds the level page: a scrolling map as the backdrop, chapter tabs and the crown gift above
 * it, and a panel for the chosen level below. Level and path nodes are only registered as
 * prototypes, under names held by LevelChooseUI, and MapContent starts empty. Parts that change
 * carry the names by which their window classes find them, and alternatives such as the level
 * backgrounds are all built here and switched on or off later.
 */
using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The map across the whole window, with the chapters above it and the chosen level below.</summary>
static class LevelChooseTemplate
{
    const float DetailsHeight = 200;
    /// <summary>
    /// Shared by a level's number and its brackets, so that both stay centred on the ball.
    /// </summary>
    const float BallY = 8;

    [Template("Assets/Prefabs/UI/LevelChoose/LevelChooseUI.prefab")]
    static Node Build()
    {
        // One tab per chapter, counted from 1. ChapterLook must have an entry for each, or its
        // lookup runs past the end of the array.
        var tabs = Enumerable.Range(1, PveLevelManager.Instance.Chapters.Count).Select(ChapterTab);
        var page = Kit.Page(
                "闯关模式",
                (LevelChooseUI page) => page.OnBtnBack(),
                Row(Space.Small, tabs).Named("ChapterTabs").Pinned(Anchors.TopLeft, 0, Space.Tiny),
                Gift().Pinned(Anchors.TopRight, 0, Space.Tiny),
                Details().Pinned(Anchors.Bottom, 0, -Space.Small))
            .WithHome((LevelChooseUI page) => page.OnBtnHome())
            .WithCurrencies(
                Balance(Icons.Energy, "HpPveAmount", GoodsId.HpPve),
                Balance(Icons.Coin, "CoinAmount", GoodsId.GoldenCoin),
                Balance(Icons.Diamond, "DiamondAmount", GoodsId.Diamond));
        var map = Map();
        page.Holding(map);
        // Holding has put the map after the page's other parts. Taking over the body's index moves
        // it in front of the body in the order, so that the tabs and the details lie over the map
        // and not under it.
        map.SiblingIndex = page.Part(Kit.PageBody).SiblingIndex;
        return page.With<LevelChooseUI>();
    }

    static Node Balance(Sprite icon, string amountName, int goodsId) =>
        Kit.CurrencyBar("", icon, amountName).With(new HeaderCurrencyClickHandler { goodsId = goodsId });

    // The nearer strip is the wider, so the same share of it goes by faster.
    static Node Map() =>
        Cover(
            "",
            Prototype(LevelChooseUI.LevelName, Level).Hidden(),
            Prototype(LevelChooseUI.CurveName, () => Connector("path_curve", LevelChooseUI.CurveOffset)).Hidden(),
            Prototype(LevelChooseUI.StraightName, () => Connector("path_straight", LevelChooseUI.StraightOffset)).Hidden(),
            new Node("BcgStar1").Sized(2400, 860).Pinned(Anchors.Bottom).With<Image>(),
            new Node("BcgStar2").Sized(3600, 620).Pinned(Anchors.Bottom).With<Image>(),
            Kit.Sparkles("", Space.PageWidth, 600),
            Scroll("ScrollLevels", Axis.Horizontal, new Node("MapContent").High(700)).High(700).At(0, 25).StretchedAcross());

    /// <summary>
    /// Moves the pivot away from the centre by a distance in pixels, turned into a share of the
    /// picture's size: an offset of 20 on a picture 200 wide shifts it by 0.1. The path can then be
    /// placed by that point and not by its middle.
    /// </summary>
    static Node Connector(string picture, Vector2 offset)
    {
        var line = Picture("", ChapterLook.Texture(picture));
        return line.Pivoted(Anchors.Centre + offset / line.Size);
    }

    /// <summary>
    /// Holds every look a level can have, one over another; LevelChooseItemUI.SetItemStatus decides
    /// which are seen. The number comes after the backgrounds so that it lies over them. The
    /// holder's own size is given because the parts differ in size.
    /// </summary>
    static Node Level() =>
        Holder(
                "",
                Holder("BcgOrange", Kit.Shine("", 400), Picture("", ChapterLook.Texture("level_orange"))),
                Picture("BcgPurple", ChapterLook.Texture("level_purple")),
                Picture("BcgGrey", ChapterLook.Texture("level_grey")),
                Text("LevelText", "", TextStyles.Strong.OfSize(44).In(Palette.PanelBottom)).At(0, BallY),
                UnearnedCrown("CrownGrey", 56).At(0, 88),
                Kit.Icon("CrownYellow", Icons.Crown, 76).At(0, 90),
                Picture("Brackets", ChapterLook.Texture("brackets")).At(0, BallY).Pulsing(0.04f))
            .Sized(170, 190).Pressable((LevelChooseItemUI level) => level.OnClick()).With<LevelChooseItemUI>();

    // The kit's unlit crown is too dark to be seen against a night sky.
    static Node UnearnedCrown(string name, float size) => Kit.Icon(name, Icons.Crown, size).Greyed().Tinted(Palette.Secondary);

    /// <summary>
    /// The tab component takes its chapter in the constructor, so an instance is passed here where
    /// other nodes only name the type. The selected and the unselected box fill the same space, and
    /// the component shows one of them.
    /// </summary>
    static Node ChapterTab(int chapter)
    {
        var lit = Surfaces.Candy(Tone.Gold, Surfaces.Radius) with { Shadow = Surfaces.CloseShadow };
        var emblem = ChapterLook.Texture($"{ChapterLook.Of(chapter).Land}_emblem");
        // The arrow is a square of 26 turned by 45 degrees, so its corner reaches about 18 from
        // its middle. At -46 the tip lies near -64, some 16 below the edge of a tab 96 high, and
        // the selected box that follows covers the upper part.
        return Holder(
                $"Chapter{chapter}",
                Box("Arrow", new() { Fill = Tone.Gold.Dark, Radius = 4 }).Sized(26).Rotated(45).At(0, -46),
                Box(Kit.TabSelected, lit, Captions(TextStyles.Tiny.In(Palette.Ink), TextStyles.On(Tone.Gold))).Stretched(),
                Box(Kit.TabUnselected, Surfaces.Glass, Captions(TextStyles.Tiny, TextStyles.Strong)).Stretched(),
                Kit.Icon("", emblem, 80).Pinned(Anchors.Left, 14).Holding(Kit.LockCover("IconLock", "", ShapeStyle.Round, 50)))
            .Sized(280, 96).WithRedDot().Pressable((LevelChooseChapterItemUI tab) => tab.OnClick())
            .With(new LevelChooseChapterItemUI(chapter));

        // Each box needs its own pair of texts, since the styles differ and only one box is shown
        // at a time.
        Node[] Captions(TextStyle number, TextStyle name) =>
        [
            Text("", $"第{chapter}章", number.Left()).Pinned(Anchors.Left, 108, 23),
            Text("", ChapterLook.Of(chapter).Name, name.Left()).Pinned(Anchors.Left, 108, -14),
        ];
    }

    /// <summary>
    /// The whole box is the button. The shine comes before the chest, so it lies behind it, and
    /// starts hidden. The amounts and the status are empty here, to be filled in by name.
    /// </summary>
    static Node Gift() =>
        Box(
                "BtnGift",
                Surfaces.Glass with { Edge = Surfaces.GoldEdge },
                Holder("", Kit.Shine("GiftClaimEffect", 240).Hidden(), Kit.Icon("", Icons.Chest, 116)).At(-104, 4),
                Row(
                        Space.Tiny / 2,
                        Kit.Icon("", Icons.Crown, 42),
                        Text("GiftAmountCompletedText", "", TextStyles.Strong.In(Palette.Gold)),
                        Text("GiftAmountNextText", "", TextStyles.Caption.In(Palette.Text)))
                    .At(58, 20),
                Text("GiftStatusText", "", TextStyles.Strong.OfSize(FontSize.Small).In(Color.White)).At(58, -22))
            .Sized(340, 96).Pressable((LevelChooseUI page) => page.OnBtnGift());

    /// <summary>
    /// The note for a locked level and the challenge button share the place at 730, so only one of
    /// them should be visible; the note starts hidden. The rewards row is empty here and pivoted on
    /// its left edge, so that added tiles extend it to the right, away from its caption.
    /// </summary>
    static Node Details() =>
        Kit.Panel(
            "",
            Space.PageWidth,
            DetailsHeight,
            Text("", "关卡", TextStyles.Caption).At(-840, 54),
            Text("ChosenLevelText", "", TextStyles.Display).At(-840, -16),
            Parting(-700),
            Goal("目标", "TargetText", Kit.Icon("", ChapterLook.Texture("goal"), 62)).At(-660, 40),
            Goal("挑战", "ChallengeText", UnearnedCrown("IconCrownGrey", 62), Kit.Icon("IconCrownLight", Icons.Crown, 62))
                .At(-660, -40),
            Parting(-100),
            Text("", "首通\n奖励", TextStyles.Strong.In(Palette.Gold)).At(-30, 0),
            Row(Space.Small).Named("RewardsContent").Pivoted(Anchors.Left).Scaled(0.85f).At(36, 0),
            Kit.StatusPlate("LockedNote", "通过前面的关卡后解锁", new Vector2(420, 100)).At(730, 0).Hidden(),
            Challenge().At(730, 0));

    /// <summary>
    /// The length is given before the turn and becomes the height, which leaves a gap to the
    /// panel's edges.
    /// </summary>
    static Node Parting(float x) => Kit.Divider(DetailsHeight - Space.Medium).Rotated(90).At(x, 0);

    /// <summary>
    /// The icons share one holder of fixed size, so changing between the grey and the lit crown
    /// does not move the words. The left pivot keeps the row's start in place whatever the length
    /// of the text.
    /// </summary>
    static Node Goal(string caption, string textName, params Node[] icons) =>
        Row(Space.Small, Holder("", icons).Sized(62), Text("", caption, TextStyles.Caption), Text(textName, "", TextStyles.Strong))
            .Pivoted(Anchors.Left);

    /// <summary>
    /// The price comes from the same value that LevelEntry checks and deducts, so the button and
    /// the charge agree. It is read once, when the button is built.
    /// </summary>
    static Node Challenge()
    {
        var style = TextStyles.On(Tone.Gold, 46);
        var words = Row(
            Space.Tiny,
            Text("", "开始挑战", style),
            Box("", new() { Fill = Palette.Ink, Radius = ShapeStyle.Round }, Kit.Icon("", Icons.Energy, 46)).Sized(56),
            Text("", $"{HpPveManager.Instance.HP_CONSUMPTION_PER_ROUND}", style.OfSize(FontSize.Heading)));
        return Kit.ButtonFace("BtnChallenge", Tone.Gold, words.At(0, 4)).Sized(Kit.LargeButton)
            .Pressable((LevelChooseUI page) => page.OnBtnChallenge());
    }
}
