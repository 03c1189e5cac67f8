/*
 * Covers the life of nodes and components, the change of scenes, placement, page scaling, layouts
 * and waits. Probe components write each step of their life to the shared steps list, so a test
 * can compare the exact order across a tree. Calls such as SetActive and Resize are placed between
 * frames, and Step then shows what the next frame makes of them.
 */
namespace Pool.Engine.Tests;

public class TreeTests : EngineTest
{
    readonly List<string> steps = [];

    [Fact]
    public void Components_live_through_their_steps_children_first()
    {
        var parent = Start(Probed("p").Holding(Probed("c"), Probed("hidden").Hidden()));
        Step();
        parent.SetActive(false);
        Step();
        parent.SetActive(true);
        Runtime.Stop();
        // Children go first except in quit and destroy, where the parent does. Enabling again
        // brings no second start, the inactive frame brings no update, and the hidden child, never
        // active, records nothing at all.
        Assert.Equal(
            "c.create p.create c.enable p.enable c.start p.start c.update p.update c.disable p.disable c.enable p.enable "
            + "p.quit c.quit c.disable p.disable p.destroy c.destroy",
            string.Join(' ', steps));
    }

    [Fact]
    public void A_component_that_throws_or_destroys_its_tree_does_not_stop_the_frame()
    {
        var doomed = new Node();
        doomed.Holding(Probed("a", () => throw new InvalidOperationException("broken")), Probed("b", doomed.Destroy), Probed("c"));
        Start(Ui.Cover("", doomed, Probed("d"), Ui.Cover("").With(new Brittle())));
        Step();
        Screen.Resize(1280, 1024);
        Step();
        // "a" throws without keeping "b" from its turn; "b" then destroys the tree, so "c" gets
        // none and neither "a" nor "b" returns in the second frame. "d" lies outside that tree and
        // runs in both.
        Assert.Equal(["a.update", "b.update", "d.update", "d.update"], steps.Where(step => step.EndsWith("update")));
        // Brittle throws once before the first updates and once more after the window is resized.
        Assert.Equal(["resized", "broken", "resized"], Errors.Select(error => error.Contains("broken") ? "broken" : "resized"));
        Errors.Clear();
    }

    [Fact]
    public void A_scene_is_replaced_between_frames_and_survivors_stay()
    {
        var (old, kept) = (Start(new Node()), Node.Create("kept"));
        kept.SurvivesSceneChange = true;
        Stage.LoadScene("Other");
        // LoadScene only asks for the change; the old nodes live until the next step.
        Assert.False(old.IsDestroyed);
        Step();
        Assert.Equal(["kept", "other"], Stage.Root.Children.Select(child => child.Name));
    }

    [Fact]
    public void Anchors_follow_the_window_and_reparenting_can_keep_the_place()
    {
        var corner = new Node().Sized(100).Pinned(Anchors.TopRight, -10, -20);
        var turned = new Node().At(200, 0).Rotated(90).Scaled(-2, 2);
        Start(Ui.Cover("", corner, turned));
        // The page reaches 1170 by 540 from its centre, less the offsets of 10 and 20.
        AssertNear(1160, 520, corner.WorldPosition);
        corner.SetParent(turned, keepWorldPlacement: true);
        AssertNear(1160, 520, corner.WorldPosition);
        // The new parent mirrors, doubles and turns, so the local placement has to undo all three
        // for the world scale to stay 1.
        AssertNear(1, 1, corner.WorldScale);
    }

    /// <summary>
    /// The wider limit is 2340:1080 and the other is about 16:9. A window of 3000 by 720 is beyond
    /// the first and 1280 by 1024 beyond the second, so each gets the page of the limit that it
    /// passes.
    /// </summary>
    [Theory]
    [InlineData(1560, 720, 2340, 1080)]
    [InlineData(3000, 720, 2340, 1080)]
    [InlineData(1280, 720, 2037, 1146)]
    [InlineData(1280, 1024, 2037, 1146)]
    public void The_page_scales_between_two_aspects_and_is_letterboxed_outside(int width, int height, int pageWidth, int pageHeight)
    {
        Start();
        Screen.Resize(width, height);
        AssertNear(pageWidth, pageHeight, Vector2.Round(Stage.Root.Size));
    }

    [Fact]
    public void Nested_layouts_size_to_their_active_content()
    {
        var (first, last) = (new Node().Sized(100, 40), new Node().Sized(60, 20));
        var column = Start(Ui.Column(10, Ui.Row(20, first, last), new Node().Sized(10, 50)));
        // The row is 100 + 20 + 60 wide and 40 high; the column adds its gap of 10 and the 50
        // below, giving 180 by 100.
        AssertNear(180, 100, column.Size);
        AssertNear(60, 30, last.WorldPosition);
        first.SetActive(false);
        Step();
        // A hidden child gives up its gap as well as its size: the row shrinks to 60 by 20 and the
        // column to 60 by 80.
        AssertNear(60, 80, column.Size);
        AssertNear(0, 30, last.WorldPosition);
    }

    [Fact]
    public void Waits_resume_on_their_frame_and_routines_die_with_their_node()
    {
        var owner = Start(new Node()).Add<Group>();
        var gone = owner.Node.Add<Blocker>();
        gone.Destroy();
        // The tasks are not awaited because two of them never finish: their waits are dropped
        // along with their owner.
        Note("free", Wait.Seconds(0.5f)).Forget();
        Note("routine", owner.WaitSeconds(0.5f)).Forget();
        Note("end", owner.WaitEndOfFrame()).Forget();
        Note("destroyed", gone.WaitFrames(1)).Forget();
        Step(29);
        // One frame before the routine is due, its owner is switched off and on. Being active
        // again does not revive the wait, while the free one still ends on frame 30.
        owner.SetActive(false);
        owner.SetActive(true);
        Step(5);
        Assert.Equal(["end@1", "free@30"], steps);

        async Task Note(string name, Wait wait)
        {
            await wait;
            steps.Add($"{name}@{Clock.Frame}");
        }
    }

    [Scene("Other")]
    static Node OtherScene() => new("other");

    Node Probed(string name, Action? update = null) => new Node(name).With(new Probe(steps, update));

    sealed class Brittle : Component
    {
        protected internal override void OnResize() => throw new InvalidOperationException("resized");
    }

    sealed class Probe(List<string> steps, Action? update) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnQuit() => Note("quit");

        protected override void OnUpdate()
        {
            // Recorded before the action runs, so an update that throws is still seen in the list.
            Note("update");
            update?.Invoke();
        }

        void Note(string step) => steps.Add($"{Node.Name}.{step}");
    }
}
