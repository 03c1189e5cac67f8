/*
 * Supplies the words and diagrams of the three step-by-step popups. Each public method builds a
 * fresh array of steps, in the order they are paged through, and StepsPopupTemplates lays them
 * out. The diagrams are put together from the pieces in TableDiagram and the private helpers
 * below. Nothing checks a picture against its words, so a changed rule, number or position has to
 * be carried through both by hand.
 */
using static Pool.Engine.Ui;
using static Pool.Frontend.TableDiagram;

namespace Pool.Frontend;

/// <summary>The paragraphs are broken into lines by hand: fifteen characters fit, and no word should be split.</summary>
sealed record RuleStep(string Heading, string[] Paragraphs, Node Diagram);

/// <summary>What the pictured popups say and show.</summary>
static class RuleSteps
{
    /// <summary>
    /// Runs parallel to Pockets, clockwise from the upper left, so before any turn the upper right
    /// pocket (index 2) has x6. Both arrays need the same length, or two values would share a
    /// pocket or one would stay empty.
    /// </summary>
    static readonly int[] PocketMultipliers = [2, 4, 6, 8, 10, 1];

    /// <summary>
    /// The rack is filled row by row, so the 8, fifth in the list, lands in the middle of the third
    /// row. Pocket index 2, used for both the lost cue ball and the winning 8, is the upper right
    /// one.
    /// </summary>
    public static RuleStep[] EightBall() =>
    [
        new(
            "开球",
            ["在开球区摆好白球，大力开球。", $"必须{Key("有球入袋")}，\n或至少{Key("4颗目标球碰库")}，\n否则由对手重新开球。"],
            Table(
                Block("", Palette.Light(0.12f)).Sized(200, 440).At(-335, 0),
                Rack(150, 1, 9, 2, 3, 8, 10, 11, 4, 12, 5, 6, 13, 14, 7, 15),
                Stroke(new(-280, -40), new(120, 0)),
                Note("开球区", Tone.Navy, -335, 130))),
        new(
            "确定球组",
            ["开球之后，先合法打进哪一组，\n哪一组就归你。", $"每杆都要{Key("先击中己方的球")}，\n打进己方的球即可继续击球。"],
            Table(Group("全色球 1～7", firstNumber: 1, y: 70, Tone.Gold), Group("花色球 9～15", firstNumber: 9, y: -130, Tone.Blue))),
        new(
            "避免犯规",
            ["1. 白球落袋\n2. 没有先击中己方的球\n3. 没进己方的球，也无球碰库", $"以上都算犯规，\n对手将获得{Key("自由球")}。"],
            Table(
                Stroke(new(-130, -70), Pockets[2]),
                Ball(3, 60, 120),
                Ball(12, 250, -80),
                Ball(8, -290, 110),
                Kit.Icon("", Icons.Warning, 84).At(350, 100).Pulsing(),
                Note("白球落袋", Tone.Red, 330, 25))),
        new(
            "黑8定胜负",
            [$"清完己方的7颗球，\n再{Key("打进黑8")}即可获胜。", "提前打进黑8，\n或打进黑8时犯规，直接判负。"],
            Table(
                Kit.Shine("", 340).At(230, 90),
                Pot(new(-190, -60), 8, new(230, 90), pocket: 2),
                Ball(11, -250, 120),
                Ball(14, 200, -130),
                Kit.Icon("", Icons.Crown, 76).At(226, 156).Bobbing(5))),
    ];

    /// <summary>
    /// The first picture is a worked sum: ball 9 goes into pocket 2, which has x6 at turns 0, hence
    /// the note of 54. Change the ball, the pocket or the turns and the note must follow. In the
    /// third picture the cue ball's path crosses the ×2 ring and ball 11's path the ×3 ring, so the
    /// balls and rings must be moved together.
    /// </summary>
    public static RuleStep[] WashGold() =>
    [
        new(
            "进球赢欢乐币",
            ["双方每人一杆，轮流击球。", $"得分＝{Key("球号×袋口倍率")}", "每得1分，就从对手那里\n赢得一份房间底分。"],
            Table(
                Pot(new(-190, -70), 9, new(170, 70), pocket: 2),
                Ball(5, -230, 90),
                Ball(12, 190, -110),
                Multipliers(turns: 0),
                Note("9×6＝54分", Tone.Gold, 290, 5))),
        new(
            "袋口倍率轮转",
            [$"每次进球后，\n袋口倍率顺时针{Key("轮转一格")}；\n打进黑8则轮转三格。", "把大号球留给高倍率的袋口吧！"],
            Table(Kit.Icon("", Icons.Refresh, 250).Faded(0.55f).Spinning(40), Kit.Ball("", 8, 84), Multipliers(turns: 1))),
        new(
            "穿过倍率圈",
            [$"任何球经过倍率圈，\n本杆得分都会{Key("乘以圈内倍数")}，\n多个圈可以连乘。", "小心，扣分也会成倍增加。"],
            Table(
                Circle("×2", Palette.Blue, -110, -20),
                Circle("×3", Palette.Gold, 270, -115),
                Pot(new(-290, 10), 11, new(110, -40), pocket: 3),
                Ball(7, 150, 130))),
        new(
            "奖励与扣分",
            [$"一杆打进多球，{Key("另加75分")}；\n没有进球，扣15分；\n白球落袋，扣30分。", "台面清空或一方破产，\n对局即告结束。"],
            Table(
                Outcome("一杆多球", "+75", Tone.Gold, -270, Row(Space.Tiny, Ball(6, 0, 0), Ball(10, 0, 0))),
                Outcome("没有进球", "-15", Tone.Navy, 0, Ring(Palette.Text, BallSize)),
                Outcome("白球落袋", "-30", Tone.Red, 270, Ball(0, 0, 0)))),
    ];

    public static RuleStep[] Controls() =>
    [
        new(
            "瞄准",
            [$"在球台上{Key("拖动")}来转动球杆，\n再用右侧的滚轮微调。", "让目标球的路线指向袋口。"],
            Table(Pot(new(-170, -80), 1, new(200, 80), pocket: 2))),
        new(
            "加塞",
            [$"点击右侧的白球，选择{Key("击球点")}。", "打上部，白球向前跟进；\n打下部，白球向后回缩。"],
            Table(
                Kit.Ball("", 0, 260),
                Box("", Surfaces.Candy(Tone.Red)).Sized(40).Bobbing(80),
                Note("高杆跟进", Tone.Blue, 250, 80),
                Note("低杆后退", Tone.Blue, 250, -80))),
        new(
            "击球",
            [$"向下拉动左侧的力度条，\n{Key("松手")}即可出杆。", "拉得越远，力度越大。"],
            Table(
                Stroke(new(60, 0), new(300, 0), pullBack: 130),
                Ball(3, 330, 0),
                PowerGauge(fraction: 0.7f).At(-360, -20),
                Note("力度", Tone.Gold, -360, 180))),
    ];

    /// <summary>The power bar beside the table in play, pulled down to that share, with a hand pulling it.</summary>
    static Node PowerGauge(float fraction)
    {
        const float Width = 44;
        const float Height = 300;
        var heat = new ShapeStyle { Fill = Brush.Vertical(Palette.Green, Palette.Gold, Tone.Amber.Main, Tone.Red.Main) };
        // The gradient keeps its full height and only the masked window around it is shortened, so
        // the colours are cut off and not squeezed: at 0.7 the window shows the top 210 of 300.
        // The fraction should lie between 0 and 1.
        var pulled = Holder("", Box("", heat).Sized(Width, Height).Pinned(Anchors.Top))
            .Sized(Width, Height * fraction).Pinned(Anchors.Top).With<Mask>();
        var track = Box(
            "",
            Surfaces.Well with { Radius = 12 },
            Holder("", Box("", heat).Stretched().Tinted(Palette.Light(0.13f)), pulled)
                .Stretched().With(new Mask { CornerRadius = 12 }));
        // The lower end of the pulled part, measured from the middle of the track: at 0.7 it is
        // 150 - 210 = -60, which is 60 below the middle.
        float reach = Height / 2 - Height * fraction;
        // The pivot puts a point away from the picture's middle on the end of the bar, so the
        // hand's position follows the fraction.
        var hand = Picture("", "Assets/Textures/Guide/hand.png").Scaled(0.62f).Pivoted(new Vector2(0.2f, 0.93f)).At(2, reach)
            .Bobbing(12, 1.6f);
        return Box(
            "",
            Surfaces.Panel with { Radius = 20, Shadow = Surfaces.CloseShadow },
            track.Sized(Width, Height),
            hand)
            .Sized(Width + 36, Height + 36);
    }

    /// <summary>
    /// Uses the same colour as the highlights in the rules documents, so the two kinds of rules
    /// look alike.
    /// </summary>
    static string Key(string words) => $"<color={RulesTextsManager.hightLightColor}>{words}</color>";

    /// <summary>
    /// Draws seven balls in a row from firstNumber: 1 gives 1 to 7 and 9 gives 9 to 15, which
    /// leaves out the 8.
    /// </summary>
    static Node Group(string name, int firstNumber, float y, Tone tone) => Holder(
        "",
        Row(Space.Medium, Enumerable.Range(firstNumber, 7).Select(number => Kit.Ball("", number, 80))).At(0, y),
        Note(name, tone, 0, y + 85));

    static Node Multipliers(int turns) => Holder("", PocketMultipliers.Select((value, index) =>
    {
        // Each turn moves every multiplier one pocket clockwise, and the remainder wraps the last
        // one round: with one turn x2 goes to the top middle, and x1 from index 5 to (5 + 1) % 6 =
        // 0, the upper left. Turns must not be negative, or the index could be too.
        var place = Pockets[(index + turns) % Pockets.Length];
        return Text("", $"x{value}", TextStyles.Display.OfSize(36)).At(place);
    }));

    /// <summary>
    /// The size is a diameter, so a path has to pass within 85 of the given point to cross the
    /// ring.
    /// </summary>
    static Node Circle(string text, Color color, float x, float y) =>
        Ring(color, 170).At(x, y).Pulsing(0.04f).Holding(Text("", text, TextStyles.OverArt.OfSize(FontSize.Heading)).At(0, 40));

    /// <summary>
    /// The tone also picks the style of the points: gold gets the display style, the other tones
    /// the silver one.
    /// </summary>
    static Node Outcome(string name, string points, Tone tone, float x, Node picture) => Holder(
            "",
            picture.Scaled(1.5f).At(0, 110),
            Text("", points, tone == Tone.Gold ? TextStyles.Display : TextStyles.HeroSilver.OfSize(FontSize.Display)),
            Note(name, tone, 0, -105))
        .At(x, 0);
}
