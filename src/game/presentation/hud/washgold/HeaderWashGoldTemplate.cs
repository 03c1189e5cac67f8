/*
 * Builds the node tree that HeaderWashGold links to by name, so the names given here must match
 * its AutoLink attributes. Build sets out two purse panels, the scoreboard, the rules button, the
 * landing effects and the coins. The scoreboard holds a score and a caption for either side, and
 * its clips decide which side is seen. The result clips also call WashGoldWinScoreView, which
 * passes the moment on to the header.
 */
using Pool.Modes;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The wash-gold header: a scoreboard between two panels with a purse each.</summary>
static class HeaderWashGoldTemplate
{
    const string Self = "Self";
    const string Opponent = "Opponent";
    const string Wrapper = "ScoreWrapper";

    const float PanelWidth = 510;
    const float PanelGap = 268;
    const float BoardY = 470;
    const int CoinCount = 18;

    /// <summary>Where the coin of the right-hand purse lies.</summary>
    static readonly Vector2 PurseCoin = new(PanelGap + 166, PlayerPanel.RowY - 19);

    public static Node Build() =>
        Holder(
                "",
                Panel(PlayerSide.Left, "SelfCoinsText"),
                Panel(PlayerSide.Right, "OpponentCoinsText"),
                Scoreboard().At(0, BoardY),
                Kit.IconButton("RulesButton", Icons.Help, (HeaderWashGold header) => header.OnRulesButtonClick(), size: 64)
                    .At(-824, 462),
                CoinEffect("CoinEffectLeft").At(-PurseCoin.X, PurseCoin.Y),
                CoinEffect("CoinEffectRight").At(PurseCoin),
                Holder("CoinFlyContainer", Enumerable.Range(0, CoinCount).Select(_ => CoinFly.Build(PurseCoin.X)))
                    .At(0, PurseCoin.Y))
            .With<HeaderWashGold>();

    static Node Panel(PlayerSide side, string label)
    {
        Node[] purse = [Kit.Icon("", Icons.HappyCoin, 48), Text(label, "0", TextStyles.Number.OfSize(38))];
        // Mirrors the left-hand row, so that the coin comes after the number there and before it
        // on the right. Enumerable.Reverse yields a new sequence and leaves the array as it is.
        var line = Row(Space.Tiny, side == PlayerSide.Left ? Enumerable.Reverse(purse) : purse);
        return PlayerPanel.Build(side, line, PanelWidth, PanelGap);
    }

    static Node Scoreboard()
    {
        // Three states for either side, named side first, as in "SelfIdle" or "OpponentResult".
        AnimationClip[] clips = [.. ClipsOf(Self), .. ClipsOf(Opponent)];
        // Only this wrapper is scaled by the clips; the captions stay outside it and keep their
        // size.
        var wrapper = Holder(Wrapper, Score(Self), Score(Opponent)).At(0, -11);
        return Holder(
                "WinScore",
                Picture("", WashGoldArt.Scoreboard),
                Flash(),
                Caption(Self, "我方本杆", Palette.Blue),
                Caption(Opponent, "对手本杆", Palette.Red),
                wrapper,
                Holder("ScoreText").At(0, -11))
            .With(new Animator(clips) { Initial = $"{Opponent}Idle" }).With<WashGoldWinScoreView>();
    }

    static Node Caption(string side, string words, Color color) =>
        Text($"{side}Caption", words, TextStyles.Tiny.In(color) with { Bold = true }).At(0, 32);

    /// <summary>
    /// The texts start empty and are filled by the header's setters. The side prefix makes names
    /// such as SelfBasePointText, which the header links.
    /// </summary>
    static Node Score(string side)
    {
        var style = TextStyles.Display.OfSize(50);
        return Row(
                Space.Small,
                Text($"{side}BasePointText", "", style),
                Text($"{side}MultiplyerAText", "", style),
                Text($"{side}MultiplyerBText", "", style))
            .Named($"{side}Score");
    }

    static AnimationClip[] ClipsOf(string side)
    {
        // The moment, in seconds, at which the wrapper is down to a scale of 0.2. The event fires
        // then, so that new figures put in by a listener appear while the old ones are hardly
        // legible, and grow with the rebound to 1.7.
        const float Squeezed = 0.25f;
        return
        [
            Clip("Idle", 0.3f).Scale(Wrapper, (0, 0.7f), (0.3f, 1, Ease.OutBack)),
            Clip("Activate", 0.35f).Scale(Wrapper, (0, 1), (0.08f, 1.3f), (0.35f, 1)),
            Clip("Result", 0.9f)
                .Scale(Wrapper, (0, 1), (Squeezed, 0.2f, Ease.InBack), (0.45f, 1.7f), (0.9f, 1.12f, Ease.OutBack))
                .Event(Squeezed, (WashGoldWinScoreView view) => view.ShowResultScore()),
        ];

        // Every clip sets both sides at time 0, one on and the other off. "SelfIdle" shows
        // SelfScore and hides OpponentScore, so a change of side needs no separate clean-up.
        AnimationClip Clip(string state, float seconds) =>
            new AnimationClip(side + state, seconds)
                .Active($"{Self}Score", (0, side == Self)).Active($"{Self}Caption", (0, side == Self))
                .Active($"{Opponent}Score", (0, side == Opponent)).Active($"{Opponent}Caption", (0, side == Opponent));
    }

    static Node Flash()
    {
        var animator = new Animator(
            Clip("SelfWin", Palette.Gold),
            Clip("OpponentWin", Palette.Text),
            Clip("RedSelf", Palette.Red),
            Clip("RedOpponent", Palette.Red));
        // Clear until a clip plays; each clip then tints the glow and fades it from full strength
        // to nothing in 0.6 seconds.
        return Kit.Glow("Flash", Color.Clear, 300).Scaled(2.8f, 0.9f).With(animator);

        static AnimationClip Clip(string state, Color color) =>
            new AnimationClip(state, 0.6f).Track("", (glow, alpha) => glow.Tinted(color.WithAlpha(alpha)), (0, 1), (0.6f, 0));
    }

    static Node CoinEffect(string name)
    {
        var show = new AnimationClip("Show", 0.35f)
            .Alpha("", (0, 1), (0.35f, 0, Ease.InQuad)).Scale("", (0, 0.7f), (0.35f, 1.3f));
        // Starts at alpha 0, and the clip also ends there, so the effect is seen only while "Show"
        // plays.
        return Holder(name, Kit.Glow("", Palette.Gold, 220), Kit.Icon("", Art.Sparkle, 120)).Faded(0).With(new Animator(show));
    }
}
