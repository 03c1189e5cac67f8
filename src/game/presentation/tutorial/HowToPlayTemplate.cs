/*
 * Builds the node tree of the tutorial page: a match table with five balls in fixed places, aids
 * for two scripted strokes, and three dialogs. Build starts from MatchTemplate.Table, swaps in its
 * own cue, and adds what Guides and Dialogs return, hidden at first. The tree holds no sequence of
 * its own: its buttons and the highlighted ball call methods of the HowToPlay component on the
 * page. The dash lines and the ball's spotlight are placed from the same constants as the balls,
 * so they move with them.
 */
using PoolGame;
using PoolGame.D2;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The tutorial's table, its dialogs and its pointers.</summary>
static class HowToPlayTemplate
{
    const float DashPitch = 26;

    // Wider than any window, so that a spotlight's darkness reaches every edge.
    const float Darkness = 2400;

    // Found with the physics: the first scripted stroke pots the eleven, and leaves the one straight into a corner.
    static readonly Vector2 CueBall = new(-100, -42), Eleven = new(451, 173), One = new(552, -145);
    static readonly Vector2 Three = new(-560, 240), Six = new(-90, -262);

    [Template("Assets/Prefabs/UI/GamePlay/HowToPlay.prefab")]
    static Node Build()
    {
        // BallSpotlight uses One, a place on the cloth, as a place on the page, so the cloth's
        // centre has to stay at the page's origin.
        var page = MatchTemplate.Table(new MatchLayout
        {
            ClothCentre = Vector2.Zero,
            OnCloth =
            [
                DashLine("AimingDashLine1", (Eleven - CueBall).Heading()),
                DashLine("AimingDashLine2", HowToPlay.FineTunedPhi),
            ],
        });
        page.Part("BallContainer")
            .Holding(Ball(BallCode.Cue, CueBall), Ball(11, Eleven), Ball(1, One), Ball(3, Three), Ball(6, Six));
        page.Part("Stick").Destroy();
        var houseCue = Stick2D.Build(Instance(Cues.CueLook.All[0].TemplateAddress));
        page.Part("TableContainer").Holding(houseCue.With<Stick2D>(cue => cue.isInUse = true));
        page.Part("Left").With<FadeInOut>().Part("Track").Holding(
            PowerMark("TargetPowerLine1", HowToPlay.FirstPower),
            PowerMark("TargetPowerLine2", HowToPlay.SecondPower).Hidden());
        page.Part("Right").With<FadeInOut>();
        return page.Holding([.. Guides(page).Concat(Dialogs()).Select(part => part.With<FadeInOut>().Hidden())]).With<HowToPlay>();
    }

    static Node Ball(int code, Vector2 place) => Ball2D.Build(code).Named($"Ball{code}").At(place);

    /// <summary>
    /// A hand's points count from the node that holds it. The aiming hand, held by a message at
    /// (-230, 190), therefore goes from (270, -140) to (170, 100) on the page, passing to the right
    /// of the cue ball.
    /// </summary>
    static Node[] Guides(Node page) =>
    [
        Spotlight("FineTuneMask", page.Part(nameof(FineTuneUI)), SlidingHand(from: new(40, 60), to: new(40, -170))),
        Spotlight("PowerMask", page.Part(nameof(PowerUI)), SlidingHand(from: new(0, 190), to: new(0, -110))),
        BallSpotlight(),
        Message("AimingMessageBox", "瞄准", "在球桌上按住并绕着白球拖动，\n把瞄准线转到金色虚线上。").At(-230, 190)
            .Holding(SlidingHand(from: new(500, -330), to: new(400, -90))),
        Message("FineTuneMessageBox", "微调", "向下拖动滚轮，\n让瞄准线与金色虚线重合。").At(250, -195),
        Message("PowerMessageBox", "击球", "向下拉动力度条，\n拉到金色标记处即可击球。").At(-390, 85),
        Message("QuickAimingMessageBox", "快速瞄准", "点击高亮的1号球，\n球杆会立刻对准它。").At(215, -215),
    ];

    static Node[] Dialogs() =>
    [
        Dialog(
            "WelcomDialog", "新手教学", BallFan(), "只需两杆，就能学会瞄准、微调和击球。\n准备好了吗？",
            Kit.PrimaryButton("NextButton", "开始教学", (HowToPlay page) => page.ShowAimingGuide())),
        Dialog(
            "PracticeDialog", "漂亮！连进两球", Prize(Icons.Star), "现在轮到你自己来：把剩下的球全部打进。\n拉动力度条，松手即可击球。",
            Kit.PrimaryButton("PracticeButton", "自由练习", (HowToPlay page) => page.StartPractice())),
        Dialog(
            "FinishDialog", "教学完成", Prize(Icons.Trophy), "你已经掌握了全部基本功，\n去会一会真正的对手吧！",
            Kit.PrimaryButton("FinishButton", "进入大厅", (HowToPlay page) => page.FinishHowToPlay())).Holding(Kit.Confetti("")),
    ];

    static Node Dialog(string name, string title, Node picture, string text, Node button) =>
        Kit.Popup(title, picture, Text("", text, TextStyles.Body with { LineHeight = 1.6f }), button).Named(name);

    static Node BallFan() => Holder(
        "",
        Kit.Glow("", Palette.Gold.WithAlpha(0.5f), 480),
        Kit.Ball("", 11, 130, tilt: 18).At(-150, -25),
        Kit.Ball("", 1, 130, tilt: -18).At(150, -25),
        Kit.Ball("", BallCode.Black, 190).Bobbing(6))
        .Sized(480, 210);

    static Node Prize(Sprite icon) => Holder("", Kit.Shine("", 380), Kit.Icon("", icon, 200).Bobbing(6)).Sized(380, 230);

    static Node Message(string name, string heading, string text)
    {
        var layout = new LineLayout(Axis.Vertical, Space.Tiny) { Padding = new Insets(Space.Large, Space.Medium) };
        return Laid(layout, Kit.OrnateHeading(heading), Text("", text, TextStyles.Body with { LineHeight = 1.45f }))
            .Named(name).With(new Shape(Surfaces.Panel with { Edge = Surfaces.GoldEdge, EdgeWidth = 3 }));
    }

    static Node DashLine(string name, float degrees)
    {
        // The distance of about 591 over a pitch of 26 gives 22.7, cut to 22 dashes, which lie 26
        // to 572 from the cue ball and stop short of the eleven's centre. They are laid out flat
        // and then turned together about the cue ball, so both lines have the same length whatever
        // their angle.
        int count = (int)(Vector2.Distance(CueBall, Eleven) / DashPitch);
        var dashes = Enumerable.Range(1, count).Select(i => Box("", Surfaces.Candy(Tone.Gold)).Sized(15, 5).At(i * DashPitch, 0));
        return Holder(name, dashes).At(CueBall).Rotated(degrees).With<FadeInOut>().Hidden();
    }

    /// <summary>
    /// DepthOf gives the power's place as a share of the track, measured down from its top. The
    /// centred pivot puts the middle of the bar, not its edge, at that depth.
    /// </summary>
    static Node PowerMark(string name, float power) => Box(
        name,
        Surfaces.Candy(Tone.Gold) with { Shadow = new(Palette.Gold, 10) },
        Kit.Icon("", Icons.ArrowLeft, 44).Tinted(Palette.Gold).At(78, 0).Pulsing(0.15f, 0.8f))
        .Sized(104, 7).Pinned(Anchors.Top, 18, -ControlsTemplate.TrackHeight * PowerUI.DepthOf(power)).Pivoted(Anchors.Centre)
        .With<FadeInOut>();

    /// <summary>
    /// Size and place are read once, while the template is built, so a control that moves later
    /// leaves its hole behind.
    /// </summary>
    static Node Spotlight(string name, Node control, Node hand) =>
        Spotlight(name, control.Size + new Vector2(Space.Medium), Surfaces.Radius + Space.Small)
            .At(control.LocalPosition).Holding(hand);

    /// <summary>Dims the page but for a hole: a rounded rectangle with an enormous edge.</summary>
    static Node Spotlight(string name, Vector2 hole, float radius) => Holder(
        name,
        Box("", new() { Edge = Palette.Shade(0.36f), EdgeWidth = Darkness, Radius = Darkness + radius })
            .Sized(hole + new Vector2(2 * Darkness)),
        Box("", Surfaces.Selection with { Radius = radius }).Sized(hole));

    /// <summary>
    /// A radius of 60 on a hole of 120 makes it round. The box is 120 + 2 * 2400 = 4920 wide, and
    /// its edge of 2400 on either side leaves 120 open.
    /// </summary>
    static Node BallSpotlight() => Spotlight("BallMask", new Vector2(120), 60).At(One).Holding(
        Holder("HighLightCircle").Sized(130).OnClick((HowToPlay page) => page.AimAtBall1()),
        Picture("", TableSprites.Hand).At(48, -72).Bobbing(9, 0.9f));

    /// <summary>A hand that shows a drag, over and over.</summary>
    static Node SlidingHand(Vector2 from, Vector2 to)
    {
        // The hand is transparent when the loop starts over, which hides its jump back. It is
        // fully visible from 0.25 s, moves from 0.3 to 1.4 s and fades out between 1.5 and 1.8 s.
        var drag = new AnimationClip("Drag", 1.8f).Looping()
            .Track("", (hand, share) => hand.At(Vector2.Lerp(from, to, share)), (0.3f, 0), (1.4f, 1, Ease.InOutSine))
            .Alpha("", (0, 0), (0.25f, 1), (1.5f, 1), (1.8f, 0));
        return Picture("", TableSprites.Hand).Floating().With(new Animator(drag) { Initial = drag.Name });
    }
}
