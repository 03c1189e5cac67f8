/*
 * Compares a window kept up to date piece by piece with the same scene drawn whole. A test builds
 * a scene and a list of named changes, then makes one change at a time, runs a frame and calls
 * AssertSame, which draws into the window and compares it byte by byte with Renderer.Photograph.
 * The same KeptFrame and window serve the whole list, so pixels left stale by one change can still
 * be caught after a later one. ListPicturesTests shares AssertSame and Windows.
 */
using SkiaSharp;

namespace Pool.Engine.Tests;

/// <summary>A window that redraws only what changed must show, after every change, what drawing it whole shows.</summary>
public class KeptFrameTests : EngineTest
{
    /// <summary>
    /// Fills a window that does not keep its pixels, so that any place left undrawn stands out.
    /// </summary>
    static readonly SKColor Garbage = new(255, 0, 255);

    /// <summary>
    /// The circle is translucent: drawn twice, or over the wrong pixels, it comes out in another
    /// colour.
    /// </summary>
    static readonly Sprite Stripes = Sprite.FromSvg("""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
          <rect width="100" height="100" fill="#00f"/><rect width="100" height="20" fill="#f00"/><circle cx="50" cy="60" r="30" fill="#0f0" fill-opacity="0.5"/>
        </svg>
        """);

    static readonly ShapeStyle Panel = new() { Fill = Brush.Vertical(new Color(0.2f, 0.3f, 0.5f), new Color(0.1f, 0.1f, 0.2f)), Radius = 30 };

    /// <summary>
    /// The shadow falls outside the box, so a change to a card touches more pixels than its node
    /// covers.
    /// </summary>
    static readonly ShapeStyle Card = new()
    {
        Fill = new Color(0.8f, 0.6f, 0.2f, 0.8f),
        Radius = 12,
        Edge = Color.White,
        Shadow = new Shadow(new Color(0, 0, 0, 0.6f), 8, 6),
    };

    public static TheoryData<bool> Windows => [true, false];

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_change_is_drawn_and_nothing_stale_is_left(bool windowKeepsPixels)
    {
        // The shader's colour depends on an input that is set on the material, so it can change
        // while no node does.
        var material = new Material("uniform float shade; half4 main(float2 p) { return half4(shade, p.x, p.y, 1); }");
        material.Set("shade", 0.2f);
        var burst = new Particles(new ParticleStyle(Stripes) { Burst = 6, Life = (0.3f, 0.4f) });
        var title = Ui.Text("Title", "一二三", new TextStyle(48, Color.White));
        var card = Ui.Box("Card", Card).Sized(300, 120).At(-500, 100);
        // Lies wholly behind the popup, which reaches from -400 to 400 across.
        var under = Ui.Picture("Under", Stripes).Sized(200).At(0, 0);
        // Spans 280 to 480 across, so its last 80 units stick out from behind the popup.
        var peeking = Ui.Picture("Peeking", Stripes).Sized(200).At(380, 0);
        var popup = Ui.Box("Popup", Panel).Sized(800, 600).At(0, 0).Holding(title.At(0, 200));
        var content = Ui.Column(10, [.. Enumerable.Range(0, 8).Select(row => Ui.Box($"Row{row}", Card).Sized(500, 100))]);
        var list = new Node("List").Sized(520, 300).At(0, -100).With(new Mask { CornerRadius = 20 }).Holding(content);
        var shaded = Ui.Picture("Shaded", 150, 150).At(-900, -300);
        shaded.Get<Image>()!.Material = material;
        var sparks = new Node("Sparks").Sized(100).At(800, -300).With(burst);
        Start(Ui.Holder("",
            Ui.Block("Ground", new Color(0.05f, 0.1f, 0.2f)).Sized(2340, 1080),
            card, under, peeking, shaded, sparks,
            Ui.Holder("Dim", Ui.Block("Shade", new Color(0, 0, 0, 0.5f)).Sized(2340, 1080)),
            popup.Holding(list)));
        using var frames = new KeptFrame(windowKeepsPixels);
        using var window = SKSurface.Create(new SKImageInfo(2340, 1080));

        (string, Action)[] changes =
        [
            ("nothing", () => { }),
            ("a move", () => card.LocalPosition += new Vector2(40, -30)),
            ("a tint", () => card.Get<Shape>()!.Color = new Color(1, 0.5f, 0.5f)),
            ("a text", () => title.Get<Label>()!.Text = "四五六"),
            ("a move under the popup", () => under.LocalPosition += new Vector2(10, 5)),
            ("a move that peeks out", () => peeking.LocalPosition += new Vector2(15, 0)),
            ("a scroll", () => content.LocalPosition += new Vector2(0, 45)),
            ("a mask that moves", () => list.LocalPosition += new Vector2(30, 0)),
            ("a hidden card", () => card.SetActive(false)),
            ("a card shown again", () => card.SetActive(true)),
            ("a card brought to the front", card.BringToFront),
            ("a card sent to the back", card.SendToBack),
            ("a fading popup", () => popup.With<Group>(group => group.Alpha = 0.7f)),
            ("an opaque popup again", () => popup.Get<Group>()!.Alpha = 1),
            ("a popup moved off what it hid", () => popup.LocalPosition += new Vector2(300, 200)),
            ("a shader's input", () => material.Set("shade", 0.9f)),
            ("a burst", burst.Play),
            ("a burst that flies", () => Step(5)),
            ("a burst that is over", () => Step(30)),
            ("a popup closed", () => popup.Destroy()),
        ];
        // The changes build on one another, so their order matters: the card is hidden before it
        // is shown again, and the popup, which holds the title and the list, is destroyed last.
        foreach (var (change, make) in changes)
        {
            make();
            // The frame is run before drawing, so that the engine has taken in the change.
            Step();
            AssertSame(change, frames, window, windowKeepsPixels);
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void What_lies_partly_under_an_opaque_panel_is_drawn_round_it(bool windowKeepsPixels)
    {
        // Square corners at a share of a pixel: the panel's edge pixels are part the panel's and part what lies under it.
        var panel = Ui.Box("Panel", new ShapeStyle { Fill = new Color(0.2f, 0.25f, 0.3f) }).Sized(900.3f, 700.6f).At(0.4f, 0.3f);
        // Spans -600 to -300, and the panel's left edge is near -450, so half of it is hidden.
        var crossing = Ui.Picture("Crossing", Stripes).Sized(300).At(-450, 0);
        // Lies wholly under the panel, so moving it should change no pixel.
        var hidden = Ui.Picture("Hidden", Stripes).Sized(200).At(100, 0);
        var burst = new Particles(new ParticleStyle(Stripes) { Burst = 6, Life = (0.3f, 0.4f) });
        // The panel's right edge is near 450, so the burst starts across it.
        var sparks = new Node("Sparks").Sized(100).At(460, 300).With(burst);
        var over = Ui.Box("Over", Card).Sized(300, 120).At(440, -340);
        // A card that stands on its corner hides only what lies within the upright square that it holds: the picture under
        // it lies partly in that square and partly in the card's corner beside it.
        var diamond = Ui.Box("Diamond", new ShapeStyle { Fill = new Color(0.3f, 0.1f, 0.4f), Radius = 24 }).Sized(360, 360).Rotated(45).At(-870, 180);
        // The upright square within the diamond reaches 180 / √2, about 127, from its centre, to
        // about -743. The picture spans -790 to -690 and so crosses that side.
        var underDiamond = Ui.Picture("UnderDiamond", Stripes).Sized(100, 60).At(-740, 180);
        var ground = Ui.Block("Ground", new Color(0.9f, 0.8f, 0.1f)).Sized(2340, 1080);
        // Later children are drawn over earlier ones: the panel covers the pictures and the
        // sparks, while the card and the diamond lie in front of it.
        Start(Ui.Holder("", ground, crossing, hidden, sparks, underDiamond, panel, over, diamond));
        using var frames = new KeptFrame(windowKeepsPixels);
        using var window = SKSurface.Create(new SKImageInfo(2340, 1080));

        (string, Action)[] changes =
        [
            ("the first frame", () => { }),
            ("a move across the panel's edge", () => crossing.LocalPosition += new Vector2(7.5f, 3)),
            ("a move under the panel", () => hidden.LocalPosition += new Vector2(20, 10)),
            ("a burst at the panel's corner", burst.Play),
            ("a burst that flies", () => Step(5)),
            ("a card over the edge that moves", () => over.LocalPosition += new Vector2(-30, 20)),
            ("a move under a turned card", () => underDiamond.LocalPosition += new Vector2(5.5f, 3.5f)),
            ("a tint of the ground", () => ground.Get<Shape>()!.Color = new Color(0.3f, 0.9f, 0.4f)),
        ];
        foreach (var (change, make) in changes)
        {
            make();
            Step();
            AssertSame(change, frames, window, windowKeepsPixels);
        }
    }

    /// <param name="strayEdges">
    /// Pixels that may differ by as much as one step of antialiasing. The rasteriser counts coverage in steps, and a row
    /// drawn apart from the window lies at the same share of a pixel only to within a float's precision.
    /// </param>
    /// <param name="rounding">How far a colour may be off, as translucent layers blended in another order round it.</param>
    internal static void AssertSame(
        string change, KeptFrame frames, SKSurface window, bool windowKeepsPixels, int rounding = 1, int strayEdges = 0)
    {
        // The largest difference, in steps of a colour byte, that can still pass as a stray edge.
        const int OneStep = 64;
        if (!windowKeepsPixels)
        {
            window.Canvas.Clear(Garbage);
        }
        // Without a GPU the drawing goes to the surface's own memory, where its pixels can be read
        // directly.
        frames.Draw(window, gpu: null);
        using var kept = window.Snapshot();
        using var whole = Renderer.Photograph();
        using var keptPixels = kept.PeekPixels();
        using var wholePixels = whole.PeekPixels();
        var kBytes = keptPixels.GetPixelSpan();
        var wBytes = wholePixels.GetPixelSpan();
        int strays = 0;
        // Bytes are compared by index, so the window must have the size and pixel layout of the
        // photograph.
        for (int i = 0; i < kBytes.Length; i++)
        {
            int difference = Math.Abs(kBytes[i] - wBytes[i]);
            // A difference within rounding passes freely, one above OneStep fails at once, and one
            // between them uses up a stray. With a rounding of 3 and 200 strays, a difference of 2
            // passes, 70 fails, and 40 passes until it is the 201st. Strays count bytes, so one
            // pixel can use several.
            if (difference > rounding && (difference > OneStep || ++strays > strayEdges))
            {
                // Four bytes make a pixel: byte 9364 belongs to pixel 2341, which at a width of
                // 2340 is (1, 1).
                int pixel = i / 4;
                Assert.Fail($"After {change}, pixel ({pixel % whole.Width}, {pixel / whole.Width}) is {kBytes[i]} and not {wBytes[i]}.");
            }
        }
    }
}
