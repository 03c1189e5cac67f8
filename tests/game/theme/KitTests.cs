/*
 * Tests the shared interface kit as it is drawn and clicked: popups, pop-in buttons, page layout,
 * fading scroll views and sectioned documents. Popup and page tests launch the kit's sample scene;
 * the others build one control in a bare game and attach it with SetParent(null). Time moves only
 * through the game's steps and runs, so a scale is read at a chosen moment of its animation. Fades
 * are judged by the brightness of pixels in a rendered image.
 */
using System.Numerics;
using Pool.Engine;
using Pool.Harness;
using Pool.Theme;

namespace Pool.Tests.Theme;

public class KitTests
{
    [Fact]
    public void A_popup_blocks_the_page_and_eases_in_at_every_showing()
    {
        using var game = TestGame.Launch(scene: KitSheet.SceneName).Step();
        // The second showing proves that the ease starts over and does not keep the full scale of
        // the first.
        for (int showing = 0; showing < 2; showing++)
        {
            game.Press(game.Find("BtnStart").WorldRect.Centre).Release();
            var panel = game.Find(Kit.PopupPanel);
            // Read straight after the release, while the ease is under way; half a second later
            // the panel must be at exactly full size.
            Assert.True(panel.Scale.X < 1);

            game.Run(0.5f);
            Assert.Equal(Vector2.One, panel.Scale);
            Assert.False(game.CanClick("卡片"));
            Assert.True(game.Click(Kit.PopupClose).CanClick("卡片"));
        }
    }

    [Fact]
    public void A_button_that_pops_in_returns_to_its_full_size_after_a_press()
    {
        using var game = TestGame.Bare();
        var card = Kit.Panel("Card", 300, 200).PoppingIn().Pressable();
        card.SetParent(null);

        // The pop-in has to end before the press, or a scale below 1 would not show that the press
        // shrinks the card.
        game.Run(0.5f).Press(Vector2.Zero).Run(0.2f);
        Assert.True(card.Scale.X < 1);
        game.Release().Run(0.2f);
        Assert.Equal(Vector2.One, card.Scale);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1560, 720)]
    public void A_page_fills_the_window_and_keeps_its_header_clear_of_its_body(int width, int height)
    {
        using var game = TestGame.Launch(scene: KitSheet.SceneName).Step().Resize(width, height);
        var backdrop = game.Find("PageBackdrop").Size;
        var body = game.Find(Kit.PageBody).WorldRect;

        // One unit of slack on each axis allows for rounding.
        Assert.True(backdrop.X >= Screen.Size.X - 1 && backdrop.Y >= Screen.Size.Y - 1);
        Assert.True(Stage.Root.Rect.Contains(body.Min) && Stage.Root.Rect.Contains(body.Max));
        // Y grows upwards, so the top of the body must lie at or below the bottom of the header.
        Assert.True(body.Max.Y <= game.Find(Kit.PageHeader).WorldRect.Min.Y);
    }

    [Theory]
    [InlineData(Axis.Vertical)]
    [InlineData(Axis.Horizontal)]
    public void A_view_with_fading_ends_dissolves_its_content_towards_each_end_and_keeps_the_middle_whole(Axis axis)
    {
        using var game = TestGame.Bare();
        // At 1600 the content is longer than the view on either axis, so it has something to fade
        // at its ends.
        var content = Ui.Block("", Color.White).Sized(1600);
        var view = Kit.ScrollArea("View", 400, 400, content, axis).FadingEnds(start: 40, end: 80);
        view.SetParent(null);

        // A page may size the view anew; the fades keep their depths at its new ends.
        foreach (float length in new[] { 400f, 200f })
        {
            view.Size = axis == Axis.Vertical ? new Vector2(400, length) : new Vector2(length, 400);
            game.Step();

            // Units inward from the top or left end, and from the other; the view is centred on the page.
            byte At(float inward) => Brightness(
                axis == Axis.Vertical ? new Vector2(0, length / 2 - inward) : new Vector2(inward - length / 2, 0));
            // The start fade is 40 deep: nearly dark at 2, about half at 20, whole by 60. The end
            // fade is 80 deep, so its halfway point is 40 from the end, and 100 from the end is
            // still whole.
            Assert.InRange(At(2), 0, 20);
            Assert.InRange(At(20), 60, 200);
            Assert.Equal(255, At(60));
            Assert.Equal(255, At(length - 100));
            Assert.InRange(At(length - 40), 60, 200);
            Assert.InRange(At(length - 2), 0, 20);
        }
    }

    [Fact]
    public void A_view_with_fading_ends_shows_content_that_fits_it_whole()
    {
        using var game = TestGame.Bare();
        Kit.ScrollArea("View", 400, 400, Ui.Block("", Color.White).Sized(400), Axis.Vertical).FadingEnds(40).SetParent(null);
        game.Step();
        // Both points lie 2 units inside an end, where a fade would be nearly dark.
        Assert.Equal([255, 255], new[] { Brightness(new Vector2(0, 198)), Brightness(new Vector2(0, -198)) });
    }

    /// <summary>
    /// Reads only the red channel, which is enough as the content under test is white: 255 means
    /// undimmed.
    /// </summary>
    static byte Brightness(Vector2 page)
    {
        using var image = Renderer.Photograph();
        using var pixels = image.PeekPixels();
        var pixel = Screen.ToPixel(page);
        return pixels.GetPixelColor((int)pixel.X, (int)pixel.Y).Red;
    }

    [Fact]
    public void A_document_shows_a_card_to_each_section_and_follows_a_new_text()
    {
        using var game = TestGame.Bare();
        var document = Kit.Document("Text", 1200, 600);
        document.SetParent(null);
        var source = game.Step().Find("Text").Require<Label>();

        // A blank line ends a section and a coloured first line becomes its heading. The extra
        // blank line before the last heading must not make an empty card.
        source.Text = "<color=#52bcff>开球</color>\n第一行\n第二行\n\n没有标题的一段\n\n\n<color=#52bcff>犯规</color>";
        game.Step();
        Assert.Equal(["开球", "第一行\n第二行", "没有标题的一段", "犯规"], game.Texts);

        // The new text has fewer sections, so the cards left over from the old one must no longer
        // show.
        source.Text = "<color=#52bcff>胜利</color>\n打进黑8";
        game.Step();
        Assert.Equal(["胜利", "打进黑8"], game.Texts);
    }
}
