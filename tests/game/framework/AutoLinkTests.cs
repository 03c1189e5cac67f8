/*
 * Builds a small node tree by hand, runs AutoLinkUI on a window in it, and checks which fields
 * were bound and which misses were logged.
 */
using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Framework;

public class AutoLinkTests
{
    [Fact]
    public void Fields_bind_by_prefix_or_attribute_even_in_a_base_class_and_misses_are_reported()
    {
        using var game = TestGame.Bare().Allow("[AutoLink]");
        var deep = new Node("X").Hidden();
        var inB = new Node("X").With<Group>();
        var window = Ui.Holder("Page", Ui.Holder("A", Ui.Holder("C", deep)), Ui.Holder("B", inB)).Add<Window>();

        window.AutoLinkUI();

        Assert.Same(deep, window.ui_X);
        Assert.Same(inB.Get<Group>(), window.byPath);
        Assert.Same(deep.Parent, window.InBase);
        Assert.Equal("kept", window.absent.Name);
        string[] warnings =
        [
            "[AutoLink] WARN: Node with name \"Gone\" could not be found in Window",
            "[AutoLink] WARN: Component<Label> with name \"A\" could not be found in Window",
        ];
        Assert.Equal(warnings, game.Logged);
    }

    abstract class Base : BaseWindow
    {
        /// <summary>
        /// Reflection on a derived type does not return private fields of its base, so this one is
        /// found only if the base types are searched too.
        /// </summary>
        [AutoLink("C")] readonly Node inBase = null!;

        public Node InBase => inBase;
    }

    sealed class Window : Base
    {
        /// <summary>
        /// The prefix outranks the attribute: the field gets a node named X, not B. Of the two, it
        /// is the hidden one under A/C.
        /// </summary>
        [AutoLink("B")] public Node ui_X = null!;
        [AutoLink("B/X")] public Group byPath = null!;
        [AutoLink("Gone")] public Node absent = new("kept");
        /// <summary>
        /// Node A exists but has no Label, so the warning names the component.
        /// </summary>
        public Label ui_A = null!;
    }
}
