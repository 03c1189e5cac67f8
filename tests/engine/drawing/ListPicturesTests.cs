/*
 * Scrolls and changes lists in different settings and checks each frame through
 * KeptFrameTests.AssertSame. A right picture alone does not prove that kept pictures were used, so
 * most tests also read the counters of CellRasters, Backdrops or Renderer before and after the
 * frames. Those counters are static and run on from test to test, so only their growth means
 * anything. Scroll steps are fractions of a unit, which puts rows at changing shares of a pixel;
 * that is why these tests allow more rounding and some stray edges.
 */
using SkiaSharp;

namespace Pool.Engine.Tests;

/// <summary>
/// A scrolling list draws its rows, and what lies behind them, from pictures kept while they stay the same: what it shows
/// must be what drawing it afresh shows, after scrolling and after every kind of change to a row or to what is behind.
/// </summary>
public class ListPicturesTests : EngineTest
{
    /// <summary>
    /// Opaque but for its rounded corners, so within them nothing behind it shows.
    /// </summary>
    static readonly ShapeStyle Well = new() { Fill = Brush.Vertical(new Color(0.2f, 0.3f, 0.5f), new Color(0.1f, 0.1f, 0.2f)), Radius = 24 };

    /// <summary>
    /// The fill turns translucent towards the bottom and the shadow falls outside the row, so a
    /// wrong backdrop would show through both.
    /// </summary>
    static readonly ShapeStyle Row = new()
    {
        Fill = Brush.Vertical(new Color(0.9f, 0.7f, 0.3f), new Color(0.6f, 0.4f, 0.1f, 0.8f)),
        Radius = 14,
        Edge = Color.White,
        Shadow = new Shadow(new Color(0, 0, 0, 0.6f), 8, 6),
    };

    // A translucent row is blended on its own first, and then on what lies behind it.
    const int Rounding = 3;

    // A few corners' worth.
    const int StrayEdges = 200;

    [Theory]
    [MemberData(nameof(KeptFrameTests.Windows), MemberType = typeof(KeptFrameTests))]
    public void Rows_and_backdrops_drawn_from_pictures_look_as_when_drawn_afresh(bool windowKeepsPixels)
    {
        // The list is made at once because a lazy sequence would build new labels each time it was
        // walked, and the changes below must reach the labels that are in the scene.
        var labels = Enumerable.Range(0, 10).Select(row => Ui.Text("", $"第{row}行", new TextStyle(40, Color.White))).ToList();
        var rows = labels.Select((label, row) => Ui.Box($"Row{row}", Row, label).Sized(600, 110)).ToList();
        // Ten rows of 110 with gaps of 12 are 1208 high in a view of 400. The scrolls below stay
        // between 0 and about 109 in sum, well within that.
        var view = Ui.Scroll("List", Axis.Vertical, Ui.Column(12, rows)).Sized(640, 400);
        var ground = Ui.Block("Ground", new Color(0.05f, 0.1f, 0.2f)).Sized(2340, 1080);
        // Its right edge is at -360 and the well's left edge at -350, so it stands beside the list
        // even though it is drawn later.
        var badge = Ui.Box("Badge", Row).Sized(120, 120).At(-420, 0);
        // A cut round the list, as a panel's has, must not cut what lies behind the list.
        var cut = new Node("Cut").Sized(640, 400).With<Mask>().Holding(view);
        var well = Ui.Box("Well", Well, cut).Sized(700, 460);
        Start(Ui.Holder("", ground, well, badge));
        var scroll = view.Require<ScrollView>();
        using var frames = new KeptFrame(windowKeepsPixels);
        using var window = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        // Read before the first frame, to be compared once the changes are through.
        int reused = CellRasters.Reused, overBackdrops = Backdrops.Used;

        (string, Action)[] changes =
        [
            ("the first frame", () => { }),
            .. Enumerable.Range(1, 4).Select(step => ($"scroll {step}", (Action)(() => scroll.Offset += 17.3f))),
            ("a row's text", () => labels[2].Get<Label>()!.Text = "改了"),
            ("a scroll after it", () => scroll.Offset += 9.6f),
            ("a row's tint", () => rows[3].Get<Shape>()!.Color = new Color(0.5f, 1, 0.5f)),
            ("a hidden row", () => rows[1].SetActive(false)),
            ("a scroll after that", () => scroll.Offset += 30.1f),
            ("a change behind the list", () => well.Get<Shape>()!.Color = new Color(1, 0.6f, 0.6f)),
            ("a scroll after that change", () => scroll.Offset -= 11.1f),
            ("a change behind the well", () => ground.Get<Shape>()!.Color = new Color(0.3f, 0.1f, 0.1f)),
            .. Enumerable.Range(1, 3).Select(step => ($"scroll back {step}", (Action)(() => scroll.Offset -= 21.7f))),
            ("a change in front of the list, beside it", () => badge.LocalPosition += new Vector2(0, 40)),
            ("a scroll with it", () => scroll.Offset += 5.5f),
            ("a list that moves", () => well.LocalPosition += new Vector2(33.3f, -12.6f)),
            ("a scroll where it went", () => scroll.Offset += 14.2f),
            ("a fading list", () => well.With<Group>(group => group.Alpha = 0.6f)),
            ("a scroll while faded", () => scroll.Offset -= 8.8f),
        ];
        // Most changes are followed by a scroll, because that is when a picture or backdrop kept
        // from before the change would be used again and show the old look.
        foreach (var (change, make) in changes)
        {
            make();
            Step();
            KeptFrameTests.AssertSame(change, frames, window, windowKeepsPixels, Rounding, StrayEdges);
        }
        // Without this the test would also pass if each row were drawn afresh in each frame.
        Assert.True(CellRasters.Reused > reused, "No row was drawn from its picture.");
        Assert.True(Backdrops.Used > overBackdrops, "No piece was drawn over a kept backdrop.");
        Assert.Empty(Errors);
    }

    /// <summary>
    /// An opaque panel lets a frame skip what lies behind it. If that frame's pixels were kept as
    /// the list's backdrop, there would be a hole in them, which would show once the panel is gone
    /// and the list scrolls. Only the look is checked here, as no backdrop need be used.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeptFrameTests.Windows), MemberType = typeof(KeptFrameTests))]
    public void A_backdrop_is_never_kept_from_a_frame_that_left_out_what_a_panel_over_the_list_hid(bool windowKeepsPixels)
    {
        var rows = Enumerable.Range(0, 10).Select(row => Ui.Box($"Row{row}", Row).Sized(600, 110)).ToList();
        var view = Ui.Scroll("List", Axis.Vertical, Ui.Column(12, rows)).Sized(640, 400);
        var ground = Ui.Block("Ground", new Color(0.05f, 0.1f, 0.2f)).Sized(2340, 1080);
        var well = Ui.Box("Well", Well, view).Sized(700, 460);
        // Covers -50 to 250 across and -100 to 100 in height, all of it within the list.
        var panel = Ui.Box("Panel", new ShapeStyle { Fill = new Color(0.9f, 0.9f, 0.9f) }).Sized(300, 200).At(100, 0);
        Start(Ui.Holder("", ground, well, panel));
        var scroll = view.Require<ScrollView>();
        using var frames = new KeptFrame(windowKeepsPixels);
        using var window = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));

        (string, Action)[] changes =
        [
            ("the first frame", () => { }),
            ("a change all over, drawn whole", () => ground.Get<Shape>()!.Color = new Color(0.3f, 0.1f, 0.1f)),
            ("the panel gone", () => panel.SetActive(false)),
            ("a scroll", () => scroll.Offset += 17.3f),
        ];
        // The order is the point of the test: the ground changes while the panel still hides part
        // of the list, then the panel goes, and only then does the list scroll.
        foreach (var (change, make) in changes)
        {
            make();
            Step();
            KeptFrameTests.AssertSame(change, frames, window, windowKeepsPixels, Rounding, StrayEdges);
        }
    }

    [Theory]
    [MemberData(nameof(KeptFrameTests.Windows), MemberType = typeof(KeptFrameTests))]
    public void A_well_that_holds_most_of_a_list_keeps_its_backdrop_there_and_the_rest_is_drawn_round_it(bool windowKeepsPixels)
    {
        var rows = Enumerable.Range(0, 10).Select(row => Ui.Box($"Row{row}", Row).Sized(600, 110)).ToList();
        var view = Ui.Scroll("List", Axis.Vertical, Ui.Column(12, rows)).Sized(640, 400);
        var ground = Ui.Block("Ground", new Color(0.05f, 0.1f, 0.2f)).Sized(2340, 1080);
        // Its rounded corners leave the list's corners to what lies behind the well, which moves all the time.
        var well = Ui.Box("Well", Well, view).Sized(652, 412);
        // Drawn before the well and partly under it. It covers the list's lower left corner at
        // (-320, -200) and still does after eight moves.
        var glow = Ui.Box("Glow", Row).Sized(300, 300).At(-380, -150);
        Start(Ui.Holder("", ground, glow, well));
        var scroll = view.Require<ScrollView>();
        using var frames = new KeptFrame(windowKeepsPixels);
        using var window = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        int overBackdrops = Backdrops.Used;

        // The glow and the list move in the same frame, so the backdrop within the well stays good
        // while the corner beside it has to be drawn anew.
        for (int frame = 0; frame < 8; frame++)
        {
            glow.LocalPosition += new Vector2(3.3f, 2.1f);
            scroll.Offset += 13.7f;
            Step();
            KeptFrameTests.AssertSame($"frame {frame}", frames, window, windowKeepsPixels, Rounding, StrayEdges);
        }
        Assert.True(Backdrops.Used > overBackdrops, "No piece was drawn over a kept backdrop.");
    }

    /// <summary>
    /// Nothing scrolls here. Single rows change colour in turn, so what needs redrawing is a row
    /// and not the list.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeptFrameTests.Windows), MemberType = typeof(KeptFrameTests))]
    public void A_list_whose_rows_change_one_at_a_time_still_keeps_its_backdrop(bool windowKeepsPixels)
    {
        var rows = Enumerable.Range(0, 10).Select(row => Ui.Box($"Row{row}", Row).Sized(600, 110)).ToList();
        var view = Ui.Scroll("List", Axis.Vertical, Ui.Column(12, rows)).Sized(640, 400);
        var ground = Ui.Block("Ground", new Color(0.05f, 0.1f, 0.2f)).Sized(2340, 1080);
        Start(Ui.Holder("", ground, Ui.Box("Well", Well, view).Sized(700, 460)));
        using var frames = new KeptFrame(windowKeepsPixels);
        using var window = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        int overBackdrops = Backdrops.Used;

        // No piece ever holds all of the list, so its backdrop is kept only by asking for the list to be drawn whole.
        for (int frame = 0; frame < 6; frame++)
        {
            // Takes the first three rows in turn, which end at 354 in a view of 400 and so are in
            // full sight. The green falls by a tenth a frame, which gives a row a new colour when
            // its turn comes again.
            rows[frame % 3].Get<Shape>()!.Color = new Color(1, 1 - 0.1f * frame, 1);
            Step();
            KeptFrameTests.AssertSame($"frame {frame}", frames, window, windowKeepsPixels, Rounding, StrayEdges);
        }
        Assert.True(Backdrops.Used > overBackdrops, "No piece was drawn over a kept backdrop.");
    }

    /// <summary>
    /// A row whose spinner turns in each frame cannot be kept as one picture. What lies under the
    /// spinner and what lies over it can, and the text over it shows whether the order is kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeptFrameTests.Windows), MemberType = typeof(KeptFrameTests))]
    public void A_row_with_one_part_that_keeps_turning_is_drawn_from_pictures_under_and_over_it(bool windowKeepsPixels)
    {
        var spinners = new List<Node>();
        var labels = new List<Node>();
        // ToList runs the body once and at once. The spinners and labels gathered inside it are
        // therefore the ones in the scene, and are there to be indexed below.
        var rows = Enumerable.Range(0, 8).Select(row =>
        {
            var spinner = Ui.Box("Spinner", Row).Sized(80, 80).At(-200, 0);
            var label = Ui.Text("", $"第{row}行", new TextStyle(40, Color.White)).At(-200, 0);
            (spinners, labels) = ([.. spinners, spinner], [.. labels, label]);
            // The turning part lies between a glow under it and a text over it, as a claimable card's shine does.
            return Ui.Box($"Row{row}", Row, Ui.Box("Glow", Well).Sized(160, 90).At(-200, 0), spinner, label).Sized(600, 110);
        }).ToList();
        // A row that cuts what it holds is drawn whole, cut, or from one picture.
        rows[1].With<Mask>();
        // Taller than its row of 110, so that the row's mask has something to cut.
        spinners[1].Sized(200, 200);
        var view = Ui.Scroll("List", Axis.Vertical, Ui.Column(12, rows)).Sized(640, 400);
        var ground = Ui.Block("Ground", new Color(0.05f, 0.1f, 0.2f)).Sized(2340, 1080);
        Start(Ui.Holder("", ground, Ui.Box("Well", Well, view).Sized(700, 460)));
        var scroll = view.Require<ScrollView>();
        using var frames = new KeptFrame(windowKeepsPixels);
        using var window = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        int reused = CellRasters.Reused;

        for (int frame = 0; frame < 10; frame++)
        {
            spinners.ForEach(spinner => spinner.Rotation += 7);
            // Changes the text of the masked row in a frame that also scrolls, so that a picture
            // kept of the row is out of date just as the row moves.
            if (frame == 5)
            {
                labels[1].Get<Label>()!.Text = "改了";
            }
            // Scrolls in frames 2, 5 and 8 only. In the others the rows stand still and just the
            // spinners turn.
            scroll.Offset += frame % 3 == 2 ? 17.3f : 0;
            Step();
            KeptFrameTests.AssertSame($"frame {frame}", frames, window, windowKeepsPixels, Rounding, StrayEdges);
        }
        // Shows that pictures were used at all while the spinners kept turning.
        Assert.True(CellRasters.Reused > reused, "No row was drawn from its pictures.");
    }

    [Theory]
    [MemberData(nameof(KeptFrameTests.Windows), MemberType = typeof(KeptFrameTests))]
    public void A_strip_that_scrolls_in_a_row_is_drawn_once_over_its_backdrop(bool windowKeepsPixels)
    {
        // Eight cards of 120 with gaps of 10 are 1030 wide in a strip of 500. Eight scrolls of
        // 11.3 come to about 90, so the strip moves in each frame.
        var strips = Enumerable.Range(0, 5).Select(row =>
            Ui.Scroll("Strip", Axis.Horizontal, Ui.Row(10, Enumerable.Range(0, 8).Select(card => Ui.Box($"Card{card}", Row).Sized(120, 80))))
                .Sized(500, 90)).ToList();
        var rows = strips.Select((strip, row) => Ui.Box($"Row{row}", Well, strip).Sized(600, 130)).ToList();
        var view = Ui.Scroll("List", Axis.Vertical, Ui.Column(12, rows)).Sized(640, 500);
        var ground = Ui.Block("Ground", new Color(0.05f, 0.1f, 0.2f)).Sized(2340, 1080);
        // Changes beside the strip make pieces that its backdrop holds only most of.
        var tip = Ui.Box("Tip", new ShapeStyle { Fill = new Color(0.9f, 0.2f, 0.2f, 0.7f) }).Sized(200, 60);
        Start(Ui.Holder("", ground, Ui.Box("Well", Well, view).Sized(700, 560), tip));
        // The second row's strip, which is in full sight: its row spans 142 to 272 from the top of
        // a view 500 high.
        var scroll = strips[1].Require<ScrollView>();
        using var frames = new KeptFrame(windowKeepsPixels);
        using var window = SKSurface.Create(new SKImageInfo((int)Screen.Pixels.X, (int)Screen.Pixels.Y));
        // A frame is run first so that the rows are laid out before the strip's place is read.
        Step();
        // Centred 200 to the right of the strip's middle, the tip spans 100 to 300 there while the
        // strip ends at 250, so it hangs 50 over the end.
        tip.LocalPosition = Vector2.Transform(new Vector2(200, 0), strips[1].LocalToWorld);
        // Taken after the frame above and before anything is drawn to the window, so the counts
        // cover just the loop.
        int overBackdrops = Backdrops.Used, reused = CellRasters.Reused, drawnAgain = Renderer.AreasDrawnAgain;

        // The row is drawn from pictures round the strip, which alone changes in it.
        for (int frame = 0; frame < 8; frame++)
        {
            // Moves only 12 units across in all, so it stays over the strip's end throughout.
            tip.LocalPosition += new Vector2(1.5f, 0.5f);
            scroll.Offset += 11.3f;
            Step();
            KeptFrameTests.AssertSame($"frame {frame}", frames, window, windowKeepsPixels, Rounding, StrayEdges);
        }
        Assert.True(Backdrops.Used > overBackdrops, "No piece was drawn over a kept backdrop.");
        Assert.True(CellRasters.Reused > reused, "No row was drawn from its pictures.");
        // The count must not grow at all: scrolling the strip with the tip moving over its end may
        // not cause any area to be drawn a second time.
        Assert.Equal(drawnAgain, Renderer.AreasDrawnAgain);
    }
}
