/*
 * Builds the node trees on which the ladder page draws progress: a row of stars, a row of numbered
 * series slots, a score plate and the series tip. MatchPVPTemplate places them, and the page finds
 * the parts by the names given here, such as ScorePart and ScoreTextNext. Each star and slot has
 * its own animator, whose clips take their state names from constants of MatchPVPUI and
 * PromotionProgressUI, so that builder and player agree. Named texts that are empty here get their
 * content at run time.
 */
using static Pool.Engine.Ui;

namespace Pool.Ladder;

/// <summary>The three views under the medal: stars, a promotion series and a bare score.</summary>
static class LadderProgressTemplate
{
    /// <summary>
    /// The clips reach a star's parts by these names, so the nodes in Star must bear the same ones.
    /// </summary>
    const string Lit = "Lit";
    const string Burst = "Burst";
    const float StarSize = 104;
    const float SlotSize = 88;
    const float MarksY = -228;
    const float ScoreY = -322;

    public static Node Stars() => Holder(
        "StarsUI",
        Row(Space.Medium, Enumerable.Range(0, TitleGradeManager.FullStars).Select(_ => Star())).Named("Stars").At(0, MarksY),
        Score(FontSize.Heading).At(0, ScoreY));

    /// <summary>
    /// With no marks above it, the plate takes the middle of the two rows: (-228 - 322) / 2 = -275,
    /// then shifted by Space.Small.
    /// </summary>
    public static Node PureScore() => Holder("PureScoreUI", Score(64).At(0, (MarksY + ScoreY) / 2 + Space.Small));

    public static Node Series() => Holder(
            "PromotionProgressUI",
            Row(Space.Small, Enumerable.Range(0, PromotionProgressUI.Games).Select(Slot)).Named("LayoutProgress").At(0, MarksY),
            Plate(Text("", "胜场 ", TextStyles.Caption), Text("PercentText", "", TextStyles.Heading)).At(0, ScoreY))
        .With<PromotionProgressUI>();

    public static Node SeriesTip() => Kit.Badge("PromotionTip", "晋级赛 · 五局三胜", Tone.Red).Scaled(1.2f).At(0, -400);

    static Node Score(float size) => Plate(
            Text("", "积分 ", TextStyles.Caption),
            Text("ScoreTextCurr", "", TextStyles.Number.OfSize(size)),
            Text("ScoreTextNext", "", TextStyles.Strong.OfSize(size * 0.8f)))
        .Named("ScorePart");

    static Node Plate(params Node[] texts) =>
        Laid(new LineLayout(Axis.Horizontal, 4) { Padding = new Insets(Space.Large, 4) }, texts).With(new Shape(Surfaces.Groove));

    static Node Star()
    {
        // The star comes in from 3.2 times its size and lands at 0.65 seconds; the burst peaks at
        // 0.66 to go with the landing.
        var gained = new AnimationClip(MatchPVPUI.StarGained, 1.1f)
            .Alpha(Lit, (0.3f, 0), (0.45f, 1))
            .Scale(Lit, (0.3f, 3.2f), (0.65f, 1, Ease.InQuad), (0.75f, 1.2f), (0.95f, 1))
            .Rotation(Lit, (0.3f, -144), (0.65f, 0))
            .Alpha(Burst, (0.6f, 0), (0.66f, 1), (1.1f, 0));
        var lost = new AnimationClip(MatchPVPUI.StarLost, 1)
            .Rotation(Lit, (0.3f, 0), (0.4f, 12), (0.5f, -12), (0.6f, 0))
            .Scale(Lit, (0.6f, 1), (1, 0.3f, Ease.InBack))
            .Alpha(Lit, (0.7f, 1), (1, 0));
        return Holder(
                "",
                Kit.Icon("", Icons.StarUnlit, StarSize),
                Kit.Glow(Burst, Palette.Gold, StarSize * 3.6f).Faded(0),
                Kit.Icon(Lit, Icons.Star, StarSize).Faded(0))
            .Sized(StarSize)
            .With(new Animator(StarAtRest(MatchPVPUI.StarLit, 1), StarAtRest(MatchPVPUI.StarUnlit, 0), gained, lost));
    }

    /// <summary>
    /// Sets every property that the gained and lost clips move. A lost star ends at scale 0.3, for
    /// instance, so restoring its alpha alone would show it small.
    /// </summary>
    static AnimationClip StarAtRest(string state, float alpha) =>
        new AnimationClip(state, 0.1f).Alpha(Lit, (0, alpha)).Scale(Lit, (0, 1)).Rotation(Lit, (0, 0)).Alpha(Burst, (0, 0));

    static Node Slot(int index)
    {
        const string Won = PromotionProgressUI.WonMark;
        const string Lost = PromotionProgressUI.LostMark;
        var won = Stamped(PromotionProgressUI.WonState, Won, Lost);
        var lost = Stamped(PromotionProgressUI.LostState, Lost, Won);
        var empty = new AnimationClip(PromotionProgressUI.EmptyState, 0.2f).Active(Won, (0, false)).Active(Lost, (0, false));
        return Box(
                "",
                Surfaces.Groove with { Edge = Surfaces.GoldEdge, EdgeWidth = 3 },
                Text("", $"{index + 1}", TextStyles.Strong.In(Palette.Secondary)),
                Mark(Won, Tone.Green, Icons.Check),
                Mark(Lost, Tone.Red, Icons.Close))
            .Sized(SlotSize)
            .With(new Animator(won, lost, empty));
    }

    static Node Mark(string name, Tone tone, Sprite sign) =>
        Box(name, Surfaces.Candy(tone), Kit.Icon("", sign, SlotSize * 0.55f)).Sized(SlotSize - 10).Hidden();

    /// <summary>
    /// Switches the marks by their active flag, not by alpha alone, because PromotionProgressUI
    /// reads ActiveSelf to tell whether a mark is there already.
    /// </summary>
    static AnimationClip Stamped(string state, string mark, string other) => new AnimationClip(state, 0.7f)
        .Active(other, (0, false))
        .Active(mark, (0, true))
        .Alpha(mark, (0, 0), (0.2f, 1))
        .Scale(mark, (0, 2.6f), (0.45f, 1, Ease.OutBack));
}
