/*
 * Pulls a strip of cards by a set distance, lets it glide for two seconds and checks which card it
 * settles on. Strip builds the slider and its content, and Pull feeds it pointer events directly;
 * the end-of-strip test uses the game's real pointer instead. Positions are read only after the
 * glide, since a release merely sets the target.
 */
using System.Numerics;
using Pool.Cues;
using Pool.Engine;
using Pool.Harness;

namespace Pool.Tests.Cues;

/// <summary>Strips of five cards 340 long and 60 apart.</summary>
public sealed class StickCardsSliderTests
{
    /// <summary>
    /// 340 for a card and 60 for the space after it; the row in Strip is itself built without a
    /// gap.
    /// </summary>
    const float Pitch = 400;

    /// <summary>
    /// Starting from card 2, a pull of 80 falls back while 130 moves on. A pull of 430 ends 30 past
    /// card 3, too little to go on to card 4.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(80, 2)]
    [InlineData(130, 3)]
    [InlineData(430, 3)]
    [InlineData(-50, 2)]
    [InlineData(-101, 1)]
    public void A_release_past_the_threshold_moves_on_from_the_third_card(float distance, int target)
    {
        foreach (var direction in Enum.GetValues<StickCardsSlider.Direction>())
        {
            using var game = TestGame.Bare();
            var (slider, content) = Strip(game, direction);
            Pull(slider, 2 * Pitch);
            game.Run(2);

            Pull(slider, distance);
            game.Run(2);

            Assert.Equal((target, target), (slider.targetIndex, slider.prevTargetIndex));
            // The length is compared because the content moves along a different axis, and with a
            // different sign, in each direction.
            Assert.Equal(target * Pitch, content.AnchoredPosition.Length(), tolerance: 0.1);
            Assert.Equal(1.28f, content.Children[target].Scale.X, tolerance: 0.01);
        }
    }

    [Fact]
    public void The_strip_gives_only_a_little_at_its_end_and_glides_back()
    {
        using var game = TestGame.Bare();
        var (slider, content) = Strip(game, StickCardsSlider.Direction.Horizontal);

        game.Press(Vector2.Zero).MoveTo(new Vector2(900, 0), frames: 100);
        // 900 of pointer way moves the strip by 900 / 20 = 45 at the least, and the bounce
        // distance caps it.
        Assert.InRange(content.OffsetMin.X, 45, slider.BounceDistance);

        game.Release().Run(2);
        Assert.Equal(0, content.OffsetMin.X, tolerance: 0.1);
    }

    static (StickCardsSlider Slider, Node Content) Strip(TestGame game, StickCardsSlider.Direction direction)
    {
        var content = Ui.Row(0, Enumerable.Range(0, 5).Select(_ => new Node().Sized(340)))
            .Pinned(direction == StickCardsSlider.Direction.Horizontal ? Anchors.Left : Anchors.Top);
        var slider = new StickCardsSlider(content) { direction = direction, chosenEffect = StickCardsSlider.ChosenEffect.Scale };
        Ui.Holder("", content).Sized(800).With(slider).SetParent(Stage.Root);
        // Lets the layout and the slider settle before the first pull.
        game.Step(2);
        return (slider, content);
    }

    // The strip follows a twentieth of the pointer's way.
    static void Pull(StickCardsSlider slider, float distance)
    {
        slider.OnPointerDown(default);
        // Both axes are filled so that one call suits either direction: forward is to the left in
        // a horizontal strip and upwards in a vertical one.
        slider.OnPointerMove(new PointerEvent { Delta = new Vector2(-distance, distance) * 20 });
        slider.OnPointerUp(default);
    }
}
