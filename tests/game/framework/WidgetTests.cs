/*
 * Tests the small reusable components: button scale, rolling and counting numbers, carousel,
 * ellipsis, hyperlink and late-loading image. Each test builds the node it needs, puts it on the
 * stage and runs frames. Input comes either as simulated presses and clicks or as direct calls to
 * the pointer handlers. The results are read from the node's position, scale, text or sprite.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Framework;

public class WidgetTests
{
    static readonly TextStyle Style = new(40, Color.White);

    [Fact]
    public void A_button_shrinks_while_held_and_returns_to_its_own_scale()
    {
        using var game = TestGame.Bare();
        // A scale other than 1 tells the two rules apart: held, the button goes to 0.93 itself,
        // not 0.93 times its scale, and on release it returns to 2.
        var button = Node.Create("Button").Sized(200).Scaled(2).With<ButtonScale>();

        game.Press(default).Run(0.15f);
        Assert.Equal(new Vector2(0.93f), button.Scale);
        game.Release().Run(0.15f);
        Assert.Equal(new Vector2(2), button.Scale);
    }

    /// <summary>
    /// In 0.05 s there are about three frames, so 40 entries must pass several to a frame. Counts
    /// of 40 and 41 cover both an even and an odd number of entries for the two labels.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(3, 1f)]
    [InlineData(40, 0.05f)]
    [InlineData(41, 0.05f)]
    public void A_roll_ends_on_its_last_entry(int count, float duration)
    {
        using var game = TestGame.Bare();
        string[] entries = [.. Enumerable.Range(0, count).Select(n => $"{n}")];
        // Two labels roll through the same entries, told apart by isFirst.
        var labels = new[] { true, false }
            .Select(isFirst => Node.Create("").Holding(Ui.Text("", "", Style)).Add(new ScrollNumberItemUI { isFirst = isFirst }))
            .ToList();
        int finishes = 0;
        EventCenter.AddListener(CustomEventType.OnRotatePanelFinished, () => finishes++);

        labels.ForEach(label => label.Init(entries, duration, delay: 0.5f));
        // Still within the delay of 0.5 s, so neither label can have finished.
        game.Run(0.4f);
        Assert.Equal(0, finishes);
        game.Run(2);

        // Just one label may rest inside the mask, exactly at its centre; the other must have left
        // it. Each label announces its own finish, hence 2.
        var inMask = Assert.Single(labels, label => Math.Abs(label.Node.LocalPosition.Y) < label.maskHeight);
        Assert.Equal((entries[^1], 0, 2), (inMask.numLabel.Text, inMask.Node.LocalPosition.Y, finishes));
    }

    [Fact]
    public void A_count_rises_evenly_and_never_passes_its_end()
    {
        using var game = TestGame.Bare();
        var node = Ui.Text("Count", "", Style).With<ScrollNumberUI>();
        node.SetParent(Stage.Root);
        node.Require<ScrollNumberUI>().StartCount(duration: 1.01f, end: 1000);

        game.Run(0.5f);
        // An even rise gives 1000 * 0.5 / 1.01, about 495, at this point. The run after it goes
        // well past the end and must still stop at 1000.
        Assert.InRange(Cells.Int(node.Require<Label>().Text), 470, 520);
        game.Run(1);
        Assert.Equal("1000", node.Require<Label>().Text);
    }

    /// <summary>
    /// Starting points lie 428 apart. A release at -700 is about 1.6 steps along and settles on 2,
    /// and one at -600 is about 1.4 steps and settles on 1, from either side. Past the ends, 30 and
    /// -900 stay on the first and last item.
    /// </summary>
    [Theory]
    [InlineData(0, -500, 1)]
    [InlineData(0, -700, 2)]
    [InlineData(-856, -700, 2)]
    [InlineData(-856, -600, 1)]
    [InlineData(-856, -428, 1)]
    [InlineData(-428, 0, 0)]
    [InlineData(0, 30, 0)]
    [InlineData(0, -900, 2)]
    public void A_swipe_settles_on_the_item_that_it_reached(float from, float to, int index)
    {
        using var game = TestGame.Bare();
        var content = new Node("content");
        var carousel = Ui.Holder(
            "Carousel",
            content,
            new Node("indicators"),
            Ui.Prototype("indicator_active_raw", () => new Node()),
            Ui.Prototype("indicator_inactive_raw", () => new Node())).Add<CarouselUI>();
        carousel.Node.SetParent(Stage.Root);
        game.Step();
        carousel.itemLength = 3;

        content.setLocalX(from);
        // The drag is imitated by moving the content between the two pointer events, which
        // themselves carry no position.
        carousel.OnPointerDown(default);
        content.setLocalX(to);
        carousel.OnPointerUp(default);
        game.Run(1);

        Assert.Equal(-index * carousel.itemWidth, content.LocalPosition.X, tolerance: 1);
    }

    /// <summary>
    /// At size 40 about four full-width characters fit into 170 units, so the long name keeps three
    /// and the ellipsis.
    /// </summary>
    [Theory]
    [InlineData("台球", "台球")]
    [InlineData("台球新人的名字", "台球新…")]
    public void A_text_is_cut_only_if_it_does_not_fit(string text, string shown)
    {
        using var game = TestGame.Bare();
        var label = Ui.Text("Name", text, Style).Sized(170, 54).With<LetterEllipsis>();
        label.SetParent(Stage.Root);
        game.Step(5);

        Assert.Equal(shown, label.Require<Label>().Text);
    }

    /// <summary>
    /// The second text holds a link as well, so it is the scheme that keeps it from being opened.
    /// </summary>
    [Theory]
    [InlineData("<link=https://example.com/>协议</link>", 1)]
    [InlineData("<link=file:///etc/passwd>协议</link>", 0)]
    [InlineData("协议", 0)]
    public void Only_a_web_link_is_opened(string text, int opened)
    {
        using var game = TestGame.Bare();
        Ui.Text("Link", text, Style).With<HyperLink>().SetParent(Stage.Root);
        game.ClickAt(new Vector2(10, 0));

        Assert.Equal(opened, game.Host.OpenedUrls.Count);
    }

    [Fact]
    public void An_image_shows_the_sprite_asked_for_last()
    {
        using var game = TestGame.Bare();
        var image = Node.Create("Icon").Add<Image>();
        // Holds the first load open until the second has finished, so the stale sprite arrives
        // last and must be ignored.
        var slow = new TaskCompletionSource<Sprite?>();
        var wanted = Sprite.Painted("wanted", Vector2.One, _ => { });

        image.Load(slow.Task);
        image.Load(Task.FromResult<Sprite?>(wanted));
        slow.SetResult(Sprite.Painted("stale", Vector2.One, _ => { }));
        game.Step(2);

        Assert.Same(wanted, image.Sprite);
    }
}
