namespace Pool.Engine.Tests;

public class TextTests : EngineTest
{
    static readonly TextStyle Style = new(40, Color.White) { LineHeight = 1, Alignment = Anchors.Left };

    /// <summary>
    /// The no-break space ties its two neighbours together, so the line must break before 三 and a
    /// third line is needed; an ordinary space would allow two. Tags take up no width.
    /// </summary>
    [Theory]
    [InlineData("一二三四", 1)]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四五六七八。", 3)]
    [InlineData("一二三\u00a0四五六七", 3)]
    [InlineData("一\n二", 2)]
    [InlineData("<color=#ff0000>一二</color><b>三四</b>", 1)]
    public void Lines_break_between_characters(string text, int lines) =>
        Assert.Equal(lines * 40, Start(Ui.Text("", text, Style).Wide(160)).Height, 0.1);

    [Fact]
    public void A_text_shrinks_into_a_fixed_rectangle()
    {
        var label = Start(Ui.Text("", "一二三四五", Style).Sized(160, 40)).Require<Label>();
        Assert.InRange(label.TextSize.X, 145, 160);
        // Five characters need 200 at full size and are shrunk to fit, but the count is of those
        // that fit unshrunk: 160 / 40 = 4.
        Assert.Equal(4, label.CountFitting());
    }

    [Fact]
    public void Links_are_found_under_the_pointer_and_plain_text_has_none()
    {
        const string Text = "一<link=\"a\">二</link>三<x>";
        var label = Start(Ui.Text("", Text, Style)).Require<Label>();
        // 20 and 60 are the middles of the first and second characters. The unknown tag <x> stays
        // as text.
        Assert.Equal(("一二三<x>", null, "a"), (label.ShownText, label.LinkAt(new Vector2(20, 0)), label.LinkAt(new Vector2(60, 0))));
        label.IsPlain = true;
        Assert.Equal((Text, null), (label.ShownText, label.LinkAt(new Vector2(60, 0))));
    }

    [Fact]
    public void A_field_takes_typing_composing_and_pasting_and_its_handler_may_rewrite_it()
    {
        var label = Ui.Text("", "", Style).Pinned(Anchors.Left);
        var field = Start(Ui.Holder("", label).Sized(400, 60)).Add(new InputField(label.Require<Label>()) { CharacterLimit = 5 });
        field.Changed += text => field.Text = text.Replace("x", "");
        Stroke((0, 0));
        Keyboard.Type("ax😀");
        // One backspace removes the whole emoji, although it is two chars in a string.
        Keyboard.Press(Key.Backspace);
        Keyboard.Compose("qiu");
        // Text being composed shows in the label but is not yet part of the field's value.
        Assert.Equal(("a", "aqiu"), (field.Text, label.Require<Label>().Text));
        Keyboard.Type("球");
        Keyboard.Press(Key.Home);
        Clipboard = "一\n二三四";
        // The line break is dropped, and with two characters present the limit of five leaves room
        // for three.
        Keyboard.Press(Key.Paste);
        Assert.Equal("一二三a球", field.Text);
        Stroke((0, 300));
        Assert.False(field.HasFocus);
    }
}
