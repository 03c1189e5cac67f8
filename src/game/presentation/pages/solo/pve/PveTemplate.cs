/*
 * Builds the level page: a header with the level, goals, hearts and two tool buttons, and the
 * result view as an overlay. GamePlayPve finds its parts by the node names given here, such as
 * "Target1" and "ItemPlusOne", so a renamed node must be renamed there too.
 */
using Pool.Modes;
using PoolGame.D2;
using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>The table under a level's goals, its hearts and the tools.</summary>
static class PveTemplate
{
    /// <summary>
    /// Shared with GamePlayPve, which looks up the mark by this name to show or hide it.
    /// </summary>
    public const string VideoMark = "VideoMark";

    [Template("Assets/Prefabs/UI/GamePlay/GamePlayPVE.prefab")]
    static Node Build()
    {
        var header = SoloHud.Header(
            SoloHud.Plate("", 320, Text("LevelText", "", TextStyles.Heading)),
            Goals(),
            Hearts(),
            Tool("ItemPlusOne", "加生命", "life_add_tool", page => page.OnItemPlusOneClick()),
            Tool("ItemFreeBall", "自由球", "free_ball_tool", page => page.OnItemFreeBallClick()));
        return MatchTemplate.Build(new MatchLayout { Hud = [header], Overlays = [GameResultSameScreen.Build()] })
            .With<GamePlayPve>();
    }

    /// <summary>
    /// Two goals of 48 take 96 of the plate's height of 124, which leaves 28 for the gap and the
    /// margins.
    /// </summary>
    static Node Goals() =>
        SoloHud.Plate(
            "",
            540,
            Column(Space.Tiny / 2, Goal("Target1", "目标", ChapterLook.Texture("goal")), Goal("Target2", "挑战", Icons.Crown)));

    /// <summary>
    /// The description starts empty. GamePlayPve fills "Desc" at the start and hides the whole row
    /// by its name if there is no second goal.
    /// </summary>
    static Node Goal(string name, string caption, Sprite icon) =>
        Holder(
                name,
                Kit.Icon("", icon, 46).Pinned(Anchors.Left),
                Text("", caption, TextStyles.Tiny).Pinned(Anchors.Left, 58),
                Text("Desc", "", TextStyles.Strong.OfSize(32).Left()).Pinned(Anchors.Left, 122))
            .Sized(490, 48);

    static Node Hearts()
    {
        // The glow reaches full strength at 0.1 seconds, then fades out by 0.6 while growing from
        // 0.8 to 1.9 times its size. The clip carries the name that SetHeartCount plays, and its
        // peak should stay in step with HeartChangeDelay.
        var flash = new AnimationClip(GamePlayPve.GlowState, 0.6f)
            .Alpha("", (0, 0), (0.1f, 1), (0.6f, 0))
            .Scale("", (0, 0.8f), (0.6f, 1.9f));
        var glow = Holder("HeartCountChangeEffect", Kit.Glow("", Palette.Red, 220), Kit.Icon("", Icons.Heart, 84));
        // Hidden until the first SetHeartCount switches it on.
        return SoloHud.Figure("剩余生命", Icons.Heart, "HeartCount").Holding(glow.At(-64, 0).Hidden().With(new Animator(flash)));
    }

    /// <summary>
    /// Makes a pressable button whose name is the key for its WithCounter link. The goods text
    /// completes the picture's path: "free_ball_tool" loads goods_free_ball_tool.png. The video
    /// mark shares the top right corner with the count and comes after it, so it covers the count
    /// when the stock is empty.
    /// </summary>
    static Node Tool(string name, string caption, string goods, Action<GamePlayPve> onClick) =>
        Box(
                name,
                Surfaces.Raised with { Radius = Surfaces.Radius, Edge = Surfaces.GoldEdge },
                Picture("", $"Assets/Textures/Common/Icon/goods_{goods}.png").Sized(104).At(0, 14),
                Text("", caption, TextStyles.OverArt.OfSize(FontSize.Tiny)).At(0, -40),
                Kit.Badge("", "0", Tone.Red, "CountText").Pinned(Anchors.TopRight, Space.Tiny, Space.Tiny),
                Box(VideoMark, Surfaces.Candy(Tone.Violet), Kit.Icon("", Icons.Video, 40))
                    .Sized(60, 48).Pinned(Anchors.TopRight, Space.Tiny + 2, Space.Tiny + 2))
            .Sized(164, SoloHud.Height).Pressable(onClick).With<WithCounter>();
}
