/*
 * Drives buttons, triggers, scroll views, lists and sliders with whole pointer strokes and
 * compares what their callbacks wrote to the shared heard list. Stroke presses at its first point,
 * moves through the others and releases at the last, in page units from the centre of the page.
 * The order of strokes matters within a test, since heard and the scroll offsets carry over.
 */
namespace Pool.Engine.Tests;

public class PointerTests : EngineTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_click_goes_to_the_top_layer_and_needs_its_release_on_the_same_button()
    {
        // The veil is wholly transparent yet still takes the pointer, and as the last child it
        // lies over the veiled button. Layer 10 likewise lifts "top" over its later sibling
        // "under".
        var veil = new Node().Sized(100).At(300, 0).Blocking().Faded(0);
        Start(Ui.Cover("", Button("top").With(new Layer(10)), Button("under"), Button("veiled").At(300, 0), veil));
        Stroke((0, 0));
        Stroke((0, 0), (300, 0));
        Stroke((300, 0));
        Assert.Equal(["top"], heard);
        veil.Require<Group>().TakesPointer = false;
        Stroke((300, 0));
        Assert.Equal(["top", "veiled"], heard);
    }

    [Fact]
    public void A_press_is_followed_outside_the_window_in_page_units()
    {
        var trigger = Start(new Node().Sized(100)).Add<PointerTrigger>();
        // Half of the 2340 by 1080 page, so one pixel is two page units and the move of 4990 units
        // is only 2495 pixels.
        Screen.Resize(1170, 540);
        trigger.Moved += pointer => heard.Add($"moved {pointer.Delta.X}");
        trigger.Up += pointer => heard.Add($"up {pointer.Position.X}");
        Stroke((10, 0), (5000, 0));
        Assert.Equal(["moved 4990", "up 5000"], heard);
    }

    [Fact]
    public void Dragging_a_list_clicks_nothing_and_it_coasts_to_rest_within_its_ends()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Button($"{i}"));
        var view = Start(Ui.Scroll("", Axis.Vertical, Ui.Column(0, rows)).Sized(100, 300)).Require<ScrollView>();
        // This point is over row 3 but below the view, which ends at -150, so the clipped row must
        // not hear it.
        Stroke((0, -200));
        Stroke((0, -100), (0, -50), (0, 0), (0, 50));
        Assert.Empty(heard);
        Step(180);
        // Ten rows of 100 in a view of 300 leave 700 to scroll.
        Assert.Equal(700, view.Offset, 0.01);
        Pointer.Wheel(Screen.ToPixel(Vector2.Zero), 100);
        Step(60);
        Stroke((0, 100));
        Assert.Equal(["0"], heard);
    }

    [Fact]
    public void A_recycling_list_keeps_only_the_cells_in_sight_and_a_views_length_before_them()
    {
        var list = new RecyclingList(new Template("Cell", () => new Node()), new Vector2(100), gap: 0, perLine: 2) { TotalCount = 999 };
        var view = Start(Ui.List("", Axis.Vertical, list).Sized(200, 250)).Require<ScrollView>();
        list.Refill();
        Assert.Equal(Enumerable.Range(0, 6), list.ShownCells.Keys.Order());
        view.Fraction = 1;
        Step();
        // 999 cells in pairs make 500 lines, 50,000 long. The view shows the last 250, which
        // touches cells 994 to 998; these must be there after one frame, while the line or more
        // before them, from 990, may follow later.
        Assert.Subset(list.ShownCells.Keys.ToHashSet(), Enumerable.Range(994, 5).ToHashSet());
        Step(2);
        Assert.Equal(Enumerable.Range(990, 9), list.ShownCells.Keys.Order());
        Assert.Equal(9, view.Content.Children.Count);
        AssertNear(-50, -75, list.ShownCells[998].WorldPosition);
    }

    [Fact]
    public void A_slider_speaks_only_of_changes()
    {
        var slider = Start(new Node().Sized(400, 40)).Add(new Slider(null) { Max = 4, WholeNumbers = true });
        slider.Changed += value => heard.Add($"{value}");
        slider.SetSilently(1);
        // A unit is 100 wide here, so -100 is the silent 1 and -90 still rounds to it; 100 gives
        // 3, and 900 is held to the maximum of 4.
        Stroke((-100, 0), (-90, 0), (100, 0), (900, 0));
        Assert.Equal(["3", "4"], heard);
    }

    Node Button(string name) => new Node(name).Sized(100).With<Button>(button => button.Clicked += () => heard.Add(name));
}
