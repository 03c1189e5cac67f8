/*
 * Builds the node tree of the result page and the clips that ResultWashGoldUI plays on it by state
 * name. The root animator first runs a rolling clip, which grows the reels near the centre, and
 * later a settling clip, which lifts them clear of the boards. The boards and the confirm button
 * have animators of their own, which the page releases when the last reel stops. Node names must
 * match the page's AutoLink names and the names used in the clips.
 */
using Pool.Presentation;
using static Pool.Engine.Ui;

namespace Pool.Modes;

/// <summary>The wash-gold result: a crest, a row of reels that moves up once it has stopped, and two boards under it.</summary>
static class ResultWashGoldTemplate
{
    const string Reels = "Reels";
    const string Jackpot = "Jackpot";
    const string Left = "LeftBoardInfo";
    const string Right = "RightBoardInfo";
    const string WinShine = "WinShine";
    const string LoseShine = "LoseShine";

    /// <summary>
    /// A rolling clip ends on RollingY and RollingScale and the settling clip starts from them, so
    /// the reels do not jump between the two.
    /// </summary>
    const float RollingY = -110;
    const float RollingScale = 1.15f;
    const float SettledY = 8;
    /// <summary>
    /// At 515 from the centre, a board 840 wide spans 95 to 935, which leaves 190 between the two
    /// for the versus icon of 180.
    /// </summary>
    const float BoardX = 515;
    const float BoardY = -240;
    const float ShineSize = 1250;

    static readonly Vector2 ReelSize = new(96, 144);

    /// <summary>
    /// Both outcomes are built, with their titles, panels and shines hidden until the page or a
    /// clip shows the right ones. The two prototypes at the end are the templates that
    /// SetScoreBoard clones. Only the winning settle clip turns the coin fountain on.
    /// </summary>
    [Template("Assets/Prefabs/UI/ResultWashGold/ResultWashGoldUI.prefab")]
    static Node Build() =>
        Kit.BarePage(
                Backdrops.StageGold,
                ResultLook.Floor(warm: true),
                Kit.Shine(WinShine, ShineSize).At(0, RollingY).Hidden(),
                Kit.Shine(LoseShine, ShineSize, Palette.Edge).At(0, RollingY).Hidden(),
                ResultLook.Victory("WinTitle").At(0, ResultLook.CrestY).Hidden(),
                ResultLook.Defeat("LoseTitle").At(0, ResultLook.CrestY).Hidden(),
                Holder(Jackpot, CoinFountain()).At(0, SettledY).Hidden(),
                Holder(
                    Reels,
                    ScorePanel("WinScores", Tone.Red, Surfaces.GoldEdge, Text("", "+", TextStyles.Hero)),
                    ScorePanel("LoseScores", Tone.Navy, Tone.Grey.Sheen, Text("", "-", TextStyles.HeroSilver))),
                Boards(),
                Confirm(),
                Kit.IconButton("BtnBack", Icons.Back, (ResultWashGoldUI page) => page.OnBtnBack())
                    .Pinned(Anchors.TopLeft, 0, -Space.Medium),
                Prototype("ScoreCardItemWin", () => Reel(TextStyles.Hero)).Hidden(),
                Prototype("ScoreCardItemLose", () => Reel(TextStyles.HeroSilver)).Hidden())
            .With(new Animator(
                Rolling(ResultWashGoldUI.WinState, WinShine, LoseShine, page => page.WinTitleAnimPlayFinished()),
                Rolling(ResultWashGoldUI.LoseState, LoseShine, WinShine, page => page.LoseTitleAnimPlayFinished()),
                Settling(ResultWashGoldUI.WinPositionState, WinShine).Active(Jackpot, (0, true)),
                Settling(ResultWashGoldUI.LosePositionState, LoseShine)))
            .With<ResultWashGoldUI>();

    /// <summary>
    /// Only the inner, empty row gets the given name. The page fills that row with reels and shows
    /// or hides the whole panel through the row's Parent, so the row must stay a direct child of
    /// the panel.
    /// </summary>
    static Node ScorePanel(string scores, Tone tone, Brush rim, Node sign)
    {
        var layout = new LineLayout(Axis.Horizontal, Space.Small) { Padding = new Insets(Space.Large, Space.Small) };
        return Laid(layout, Kit.Icon("", Icons.HappyCoin, 124), sign.Sized(80, ReelSize.Y), Row(Space.Tiny).Named(scores))
            .With(new Shape(Surfaces.Card(tone) with { Edge = rim, EdgeWidth = 6 })).Hidden();
    }

    static Node Reel(TextStyle lettering)
    {
        // Dark at both ends and lit in the middle, like a drum.
        var drum = Surfaces.Well with { Fill = Brush.Vertical(Palette.Night, Palette.Navy, Palette.Night), Radius = Space.Small };
        return Box("", drum, Digit("FirstScrollNumber", isFirst: true), Digit("SecondScrollNumber", isFirst: false))
            .Sized(ReelSize).With<Mask>().With<ResultWashGoldScoreCardItemUI>();

        // Each reel holds two of these labels, of which one is marked as first. Their maskHeight
        // is the reel's own height, 144, the same window that the Mask cuts.
        Node Digit(string name, bool isFirst) =>
            Text(name, "", lettering.OfSize(112)).With(new ScrollNumberItemUI { isFirst = isFirst, maskHeight = ReelSize.Y });
    }

    /// <summary>
    /// The particles play when shown, so the clips control them through the holder: the winning
    /// settle clip activates it as the reels start to rise, and a rolling clip switches it off
    /// again.
    /// </summary>
    static Node CoinFountain()
    {
        // A coin shot straight up at 1200 against a pull of 1700 peaks after about 0.7 seconds,
        // some 424 up, and falls for the rest of its life.
        var style = new ParticleStyle(Icons.HappyCoin)
        {
            Burst = 26,
            Rate = 22,
            Duration = 1,
            Life = (1.4f, 2),
            Speed = (600, 1200),
            Direction = (25, 155),
            Size = (44, 84),
            Spin = (-300, 300),
            Gravity = new Vector2(0, -1700),
        };
        return new Node().Sized(700, 40).With(new Particles(style) { PlaysWhenShown = true });
    }

    static Node Boards()
    {
        // Up to 0.1 seconds the boards are transparent and twice as far out as their resting
        // place, at 1030. The page holds this clip on its first frame while the reels roll, which
        // keeps them out of sight.
        var arrival = new AnimationClip(ResultWashGoldUI.BoardState, 0.6f)
            .Alpha("", (0.1f, 0), (0.35f, 1))
            .X(Left, (0.1f, -2 * BoardX), (0.6f, -BoardX, Ease.OutBack))
            .X(Right, (0.1f, 2 * BoardX), (0.6f, BoardX, Ease.OutBack));
        return Holder("BoardInfo", Board(Left, Tone.Blue), Board(Right, Tone.Red), Kit.Icon("", HudArt.Versus, 180))
            .At(0, BoardY).With(new Animator(arrival));
    }

    static Node Board(string name, Tone tone)
    {
        const float TextX = 226;
        var portrait = Kit.Avatar("IconAvatar", 156).Pinned(Anchors.Left, Space.Large)
            .Holding(Kit.Icon("IconCrown", Icons.Crown, 104).At(-48, 84).Rotated(26));
        return ResultLook.Board(
                name,
                tone,
                840,
                236,
                portrait,
                Text("Nickname", "", TextStyles.Heading.Left()).Sized(400, 60).Pinned(Anchors.Left, TextX, 58).ForPlayerName(),
                Text("UserLevelText", "", TextStyles.Caption.In(Palette.Text).Left()).Pinned(Anchors.Left, TextX, 6),
                Kit.Price("", Icons.HappyCoin, "CoinAmountText", size: FontSize.Heading).Pinned(Anchors.Left, TextX, -56),
                Kit.Stamp("IconBankrupt", "破产", Palette.Red).At(320, -20).Scaled(1.15f))
            .With<ResultWashGoldBoardInfoUI>();
    }

    static Node Confirm()
    {
        var button = Kit.PrimaryButton("BtnConfirm", "确定", (ResultWashGoldUI page) => page.OnBtnConfirm(), Kit.LargeButton);
        // The first key switches the button off, so it cannot be pressed while the page holds the
        // clip there. The animator sits on the holder because the clip switches the button itself
        // off and on.
        var arrival = new AnimationClip(ResultWashGoldUI.ConfirmState, 0.6f)
            .Active(button.Name, (0, false), (0.3f, true))
            .Scale("", (0.3f, 0.4f), (0.6f, 1, Ease.OutBack));
        return Holder("ConfirmHolder", button).At(0, ResultLook.ButtonY).With(new Animator(arrival));
    }

    // Light spreads behind the reels while they roll, and dies away as they rise to their place.
    static AnimationClip Rolling(string state, string shine, string otherShine, Action<ResultWashGoldUI> finished) =>
        new AnimationClip(state, 1)
            .Active(Jackpot, (0, false))
            .Active(shine, (0, true))
            .Active(otherShine, (0, false))
            .Alpha(shine, (0, 0), (0.5f, 1))
            .Scale(shine, (0, 0.3f), (0.4f, 1, Ease.OutBack))
            .Y(Reels, (0, RollingY))
            .Scale(Reels, (0, 0.3f), (0.4f, RollingScale, Ease.OutBack))
            .Event(1, finished);

    /// <summary>
    /// The shine has faded out by 0.4 seconds, before it is switched off at 0.45, so it does not
    /// blink away. The reels swell from 1.15 to 1.265 at 0.12 seconds and shrink to 1 as they reach
    /// their place.
    /// </summary>
    static AnimationClip Settling(string state, string shine) =>
        new AnimationClip(state, 0.5f)
            .Alpha(shine, (0, 1), (0.4f, 0))
            .Active(shine, (0, true), (0.45f, false))
            .Y(Reels, (0, RollingY), (0.5f, SettledY, Ease.OutCubic))
            .Scale(Reels, (0, RollingScale), (0.12f, RollingScale * 1.1f), (0.5f, 1));
}
