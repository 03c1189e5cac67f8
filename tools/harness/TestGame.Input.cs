namespace Pool.Harness;

// What a player sees and does. A target is a label's whole text, or else a node's name or "a/b" path.
public sealed partial class TestGame
{
    const float PatienceSeconds = 5;
    const float FaintestSeen = 0.05f;

    // Long enough for a page to load and open.
    const int FramesAfterClick = 12;

    /// <summary>In tree order. Closed pages stay in the tree, and are most of it.</summary>
    public static List<Node> ActiveNodes => CollectActive(Stage.Root, []);

    /// <summary>The labels that are drawn, covered or not, from back to front within each layer.</summary>
    public IEnumerable<Label> Labels =>
        ActiveNodes.Select(node => node.Get<Label>()).OfType<Label>()
            .Where(label => label is { IsLive: true, Text: not "", Alpha: > 0 } && IsShown(label.Node));

    public IEnumerable<string> Texts => Labels.Select(label => label.ShownText);

    public bool Sees(string fragment) => Texts.Any(text => text.Contains(fragment));

    /// <summary>Steps until some label contains the text; throws if none does in time.</summary>
    public TestGame See(string fragment, float seconds = PatienceSeconds) => RunUntil(() => Sees(fragment), seconds, $"\"{fragment}\"");

    /// <summary>The active component of that type; the last in the tree if there are several.</summary>
    public T Find<T>() where T : Component =>
        Stage.Root.GetAllInChildren<T>().LastOrDefault(found => found.Node.ActiveInHierarchy) ?? throw Stuck($"No {typeof(T).Name} is active");

    /// <summary>The active nodes that a target names.</summary>
    public IEnumerable<Node> FindAll(string target) => Labels.Where(label => label.ShownText == target).Select(label => label.Node)
        .Concat(ActiveNodes.Where(node => Names(target, node)));

    public Node Find(string target) => FindAll(target).FirstOrDefault() ?? throw Stuck($"Nothing is called \"{target}\"");

    /// <summary>Whether a click at the middle of such a node would reach a handler on, above or under it.</summary>
    public bool CanClick(string target) => FindAll(target).Any(IsReachable);

    /// <summary>Waits until the target can be reached, then clicks it through real hit-testing.</summary>
    public TestGame Click(string target) => Click(Reach(target));

    public TestGame Click(Node node) => ClickAt(node.WorldRect.Centre);

    public TestGame ClickAt(Vector2 point) => Press(point).Release().Step(FramesAfterClick);

    /// <summary>Two clicks within one frame: faster than any page can load.</summary>
    public TestGame DoubleClick(string target)
    {
        var pixel = Screen.ToPixel(Reach(target).WorldRect.Centre);
        for (int i = 0; i < 2; i++)
        {
            Pointer.Down(pixel);
            Pointer.Up(pixel);
        }
        return Step(FramesAfterClick);
    }

    /// <summary>Points are in page units.</summary>
    public TestGame Press(Vector2 point)
    {
        Pointer.Down(Screen.ToPixel(point));
        return Step();
    }

    public TestGame MoveTo(Vector2 point, int frames = 10)
    {
        var start = Pointer.Position;
        for (int i = 1; i <= frames; i++)
        {
            Pointer.Move(Screen.ToPixel(Vector2.Lerp(start, point, (float)i / frames)));
            Step();
        }
        return this;
    }

    public TestGame Release()
    {
        Pointer.Up(Screen.ToPixel(Pointer.Position));
        return Step();
    }

    public TestGame Drag(Vector2 from, Vector2 to, int frames = 10) => Press(from).MoveTo(to, frames).Release();

    /// <summary>Negative notches scroll down or to the right.</summary>
    public TestGame Wheel(Vector2 point, float notches)
    {
        Pointer.Wheel(Screen.ToPixel(point), notches);
        return Run(0.5f);
    }

    public TestGame Type(string text)
    {
        Keyboard.Type(text);
        return Step();
    }

    public TestGame PressKey(Key key)
    {
        Keyboard.Press(key);
        return Step();
    }

    static List<Node> CollectActive(Node node, List<Node> found)
    {
        found.Add(node);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                CollectActive(node.Children[i], found);
            }
        }
        return found;
    }

    static bool Names(string target, Node node) =>
        node.Name == target || (target.Contains('/') && node.Path.EndsWith($"/{target}", StringComparison.Ordinal));

    static bool IsShown(Node node) => Renderer.AlphaOf(node) > FaintestSeen && node.WorldScale is { X: not 0, Y: not 0 };

    static bool IsReachable(Node node) => HitTest.PressTarget(HitTest.At(node.WorldRect.Centre)) is { } target
        && (node.IsWithin(target) || target.IsWithin(node));

    Node Reach(string target) => TryRunUntil(() => CanClick(target), PatienceSeconds)
        ? FindAll(target).First(IsReachable)
        : throw Stuck($"Cannot click \"{target}\"");
}
