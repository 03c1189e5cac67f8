/*
 * Builds the node trees of the season's training page and of one level column, to which
 * RegularTrainingUI and RegularTrainingRewardItemUI are attached. Build stacks the Progress panel
 * over the Levels panel, and Level is registered under its own address so that RegularTrainingUI
 * can instantiate it once per row of the level table. Names given to nodes are the contract with
 * those components, which find labels, buttons and icons by them. Sizes shared with the page's
 * scrolling arithmetic are taken from its constants instead of being repeated here.
 */
using Pool.Cues;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The season's progress over a strip of levels, between the names of its two tracks and the next milestone.</summary>
static class RegularTrainingTemplate
{
    /// <summary>
    /// Three slots of 124 take 372 of the advanced track's 408, which leaves 36 for the gaps. The
    /// basic track is 180 high and has room for only one visible slot, though it gets three hidden
    /// ones too.
    /// </summary>
    const int SlotsPerColumn = 3;
    const float SlotSize = 124;
    const float StripHeight = 700;
    const float TitleY = 308;

    // The two tracks run through the whole strip: the middle and the height of each.
    const float BasicY = 178, BasicHeight = 180;
    /// <summary>
    /// With these middles the basic track covers 88 to 268 and the advanced one -330 to 78, so 10
    /// is left between them inside a strip that runs from -350 to 350. A change to one height needs
    /// both middles checked against the title, which starts at 281.
    /// </summary>
    const float AdvancedY = -126, AdvancedHeight = 408;

    static readonly ShapeStyle Gilded = Surfaces.Highlighted with { EdgeWidth = 1.5f, Shadow = null };

    static Sprite? Medal(string name) => Assets.Load<Sprite>($"Assets/Textures/RegularTraining/{name}.png");

    [Template("Assets/Prefabs/UI/RegularTraining/RegularTrainingUI.prefab")]
    static Node Build() => Kit.Page(
            "常规训练",
            (RegularTrainingUI page) => page.OnBtnBack(),
            Progress().Pinned(Anchors.Top),
            Levels().Pinned(Anchors.Bottom))
        .WithBackdrop(Backdrops.HallEmerald)
        .WithHome((RegularTrainingUI page) => page.OnBtnHome())
        .WithCurrencies(Kit.CurrencyBar("", Icons.Coin, "CoinAmount"), Kit.CurrencyBar("", Icons.Diamond, "DiamondAmount"))
        .With<RegularTrainingUI>();

    /// <summary>
    /// Both title plates lie at the same spot and only the navy one starts visible, so a
    /// highlighted level needs nothing more than YellowTitleBcg switched on. The same tree serves
    /// the strip's columns and, under the name StickedItem, the pinned milestone.
    /// </summary>
    [Template(RegularTrainingRewardItemUI.Address)]
    static Node Level() => Holder(
            "",
            Box("", Surfaces.Candy(Tone.Navy)).Sized(150, 54).At(0, TitleY),
            Box("YellowTitleBcg", Surfaces.Candy(Tone.Amber)).Sized(150, 54).At(0, TitleY).Hidden(),
            Text("ItemLevelText", "", TextStyles.On(Tone.Navy)).At(0, TitleY),
            Rewards("BasicTraining", Surfaces.Raised, BasicHeight).At(0, BasicY),
            Rewards("AdvancedTraining", Gilded, AdvancedHeight).At(0, AdvancedY))
        .Sized(RegularTrainingRewardItemUI.Width, StripHeight).With<RegularTrainingRewardItemUI>();

    /// <summary>
    /// Both tracks use the same child names, so a lookup of Rewards, Mask, CheckedIcons or BtnClaim
    /// has to start at BasicTraining or AdvancedTraining. The slots, the mask and the button all
    /// start hidden, and an untouched column therefore shows empty tracks.
    /// </summary>
    static Node Rewards(string name, ShapeStyle ground, float height) => Box(
            name,
            ground,
            Slots("Rewards", () => BaseRewardItemUI.Build().Scaled(SlotSize / BaseRewardItemUI.Size)),
            Box("Mask", new() { Fill = Palette.Shade(0.6f), Radius = Surfaces.SmallRadius }).Stretched().Hidden(),
            Slots("CheckedIcons", () => Kit.Icon("", Icons.Done, 64)),
            Kit.GreenButton("BtnClaim", "领取", (RegularTrainingRewardItemUI item) => item.OnClick(), new Vector2(150, 60))
                .Pinned(Anchors.Bottom).Hidden())
        .Sized(RegularTrainingRewardItemUI.Width, height);

    /// <summary>
    /// Content is a factory because it runs once per slot, which gives each slot a node of its own.
    /// The hidden node is the holder, so showing a slot means activating the holder and not what is
    /// in it.
    /// </summary>
    static Node Slots(string name, Func<Node> content) =>
        Column(Space.Tiny, Enumerable.Range(0, SlotsPerColumn).Select(_ => Holder("", content()).Sized(SlotSize).Hidden()))
            .Named(name);

    /// <summary>
    /// The bar is built at the full ExpBarWidth, the same constant that RegularTrainingUI
    /// multiplies by the progress to set the width of ProgressExp.
    /// </summary>
    static Node Progress() => Kit.Panel(
        "",
        Space.PageWidth,
        168,
        Kit.Icon("", Medal("level"), 176).At(-870, 2).Holding(Text("LevelText", "", TextStyles.Display.OfSize(64)).At(0, 4)),
        Text("", "训练等级", TextStyles.Heading.Left()).At(-756, 32),
        Row(Space.Small, Text("", "本周经验", TextStyles.Caption), Text("WeeklyTrainExp", "", TextStyles.Strong.In(Palette.Gold)))
            .Pivoted(Anchors.Right).At(134, 30),
        Kit.ProgressBar("", RegularTrainingUI.ExpBarWidth, 36, "ProgressExp", Tone.Green).At(-312, -32)
            .Holding(Text("CurrentTrainExp", "", TextStyles.OverArt)),
        Row(Space.Tiny, Kit.Icon("", Icons.Clock, 40), Text("TimeLeft", "赛季尚未开启，敬请期待", TextStyles.Caption)).At(600, 48),
        Row(
                Space.Small,
                Unavailable("BtnPurchaseLevel", "购买等级", page => page.OnBtnPurchaseLevel()),
                Unavailable("BtnTasks", "训练任务", page => page.OnBtnTasks()),
                Unavailable("BtnClaimAll", "一键领取", page => page.OnBtnClaimAll()))
            .At(600, -26));

    // Greyed, so that nobody waits for it to do something.
    static Node Unavailable(string name, string text, Action<RegularTrainingUI> onClick) =>
        Kit.BlueButton(name, text, onClick, Kit.SmallButton).Disabled();

    static Node Levels()
    {
        // Spacing and padding come from RegularTrainingUI because NextMilestone turns a scroll
        // distance into a level with them; other numbers here would make the pinned milestone
        // drift from the columns in view.
        var layout = new LineLayout(Axis.Horizontal, RegularTrainingUI.StripSpacing)
        {
            Padding = new Insets(RegularTrainingUI.StripPadding, 0),
        };
        // The pinned level stays hidden until RefreshContentRewards has filled the strip, so the
        // card is blank while the level table loads.
        var milestone = Box("", Surfaces.Card(Tone.Violet), Level().Named("StickedItem").Hidden()).Sized(232, StripHeight);
        return Kit.Panel(
            "",
            Space.PageWidth,
            StripHeight,
            Tracks().At(-830, 0),
            // The column that the view cuts melts away before the milestone, instead of ending on a hard line.
            Kit.ScrollArea("RewardsScrollView", 1432, StripHeight, Laid(layout), Axis.Horizontal)
                .FadingEnds(RegularTrainingUI.StripPadding, 72).At(24, 0),
            milestone.Pinned(Anchors.Right));
    }

    /// <summary>
    /// The captions reuse the Y positions and heights of Level, which keeps them in line with the
    /// tracks that scroll past. The lock and the purchase button are named because
    /// RegularTrainingUI shows them only while advanced training is locked.
    /// </summary>
    static Node Tracks() => Holder(
        "",
        Text("", "等级奖励", TextStyles.Strong.In(Palette.Secondary)).At(0, TitleY),
        Kit.Card("", Tone.Blue, 260, BasicHeight).At(0, BasicY)
            .Holding(Kit.Icon("", Medal("basic"), 128).At(0, 22), Text("", "基础训练", TextStyles.Strong).At(0, -58)),
        Kit.Card(
                "",
                Tone.Amber,
                260,
                AdvancedHeight,
                Kit.Icon("", Medal("advanced"), 220).At(0, 80).Bobbing(5),
                Kit.Sparkles("", 200, 200).At(0, 80),
                Kit.Icon("AdvancedTrainingLockedIcon", Icons.Lock, 76).At(76, 10),
                Text("", "进阶训练", TextStyles.Display.OfSize(46)).At(0, -68),
                Unavailable("BtnPurchaseMember", "解锁进阶", page => page.OnBtnPurchaseMember()).At(0, -148))
            .At(0, AdvancedY));
}
