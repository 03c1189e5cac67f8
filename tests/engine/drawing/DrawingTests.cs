/*
 * Draws small pictures and reads single pixels to see how they were placed, cut and faded. The
 * main picture is 100 units square with a red band across its top fifth and blue below, so one
 * colour tells which part of it landed at a point. Page coordinates grow upwards from the middle
 * of the screen, which puts the band of a picture at height 0 between 30 and 50.
 */
using SkiaSharp;

namespace Pool.Engine.Tests;

public class DrawingTests : EngineTest
{
    static readonly SKColor Red = new(255, 0, 0);
    static readonly SKColor Blue = new(0, 0, 255);

    static readonly Sprite RedOverBlue = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <rect width="100" height="100" fill="#00f"/><rect width="100" height="20" fill="#f00"/>
        </svg>
        """);

    [Fact]
    public void Pictures_stand_upright_and_can_be_flipped_sliced_scrolled_and_shaded()
    {
        var material = new Material("uniform shader picture; uniform float lift; half4 main(float2 p) { return picture.eval(p - float2(0, lift)); }");
        material.Set("lift", 0.5f);
        Start(Ui.Holder("",
            Picture(0),
            Picture(200).Scaled(1, -1),
            Picture(400, image => (image.Slices, image.PreserveAspect) = (25, false)).Sized(100, 1000),
            Picture(600, image => image.TextureOffset = new Vector2(0, 0.5f)),
            Picture(800, image => image.Material = material)));
        Assert.Equal([Red, Blue, Blue, Red], [ColorAt(0, 40), ColorAt(0, -40), ColorAt(200, 40), ColorAt(200, -40)]);
        // The sliced border keeps its size, so red fills only 480 to 500. Plain stretching would
        // bring it down to 300.
        Assert.Equal([Red, Blue], [ColorAt(400, 490), ColorAt(400, 470)]);
        // Half a picture's shift, by offset or by shader, moves the band down 50 units, to between
        // -20 and 0.
        Assert.Equal([Blue, Red, Red], [ColorAt(600, 40), ColorAt(600, -10), ColorAt(800, -10)]);
    }

    static readonly Sprite ClearAtTheTop = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect y="20" width="100" height="80" fill="#fff"/></svg>
        """);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shaped_mask_cuts_to_its_picture_whether_or_not_it_says_where_that_is_opaque(bool saysWhere)
    {
        var mask = new Mask { Shape = ClearAtTheTop, OpaqueWithin = saysWhere ? new ShapeEdges(0, 0.2f, 0, 0) : null };
        Start(Ui.Holder("", new Node().Sized(100).With(mask).Holding(Picture(0))));
        // The mask is clear above 30, so height 45 shows the black ground instead of the red band.
        Assert.Equal([SKColors.Black, Blue, Blue], [ColorAt(0, 45), ColorAt(0, 20), ColorAt(0, -45)]);
    }

    [Fact]
    public void Fills_masks_and_groups_cut_and_fade()
    {
        Start(Ui.Holder("",
            Picture(0, image => (image.FillMode, image.FillAmount) = (FillMode.Clockwise, 0.5f)),
            new Node().Sized(100).At(200, 0).With(new Mask { CornerRadius = 50 }).Holding(Picture(0)),
            Ui.Holder("", Picture(400).Faded(0.5f)).Faded(0.5f)));
        Assert.Equal([Blue, SKColors.Black], [ColorAt(20, -20), ColorAt(-20, -20)]);
        // A radius of 50 makes the mask a circle: its bottom is inside, the square's corner
        // outside.
        Assert.Equal([Blue, SKColors.Black], [ColorAt(200, -45), ColorAt(245, -45)]);
        // Two halves multiply: 255 * 0.5 * 0.5 is about 64.
        Assert.InRange(ColorAt(400, 0).Blue, 62, 66);
    }

    static Node Picture(float x, Action<Image>? setUp = null) => Ui.Picture("", RedOverBlue).At(x, 0).With(setUp);
}
