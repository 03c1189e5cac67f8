/*
 * Plays sequences, tweens, animation clips and particles frame by frame and checks both the poses
 * and the frame on which each callback ran. Sixty frames make a second, so a time of 0.5 falls on
 * frame 30. Note stamps each entry of heard with Clock.Frame, which makes the expected lists a
 * timetable.
 */
namespace Pool.Engine.Tests;

public class MotionTests : EngineTest
{
    readonly List<string> heard = [];

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_each_from_where_the_last_ended()
    {
        var node = Start(new Node());
        // The joined scaling runs beside the move and does not lengthen the sequence: 1 s of move,
        // 0.5 s of pause and 1 s back end at frame 150.
        var sequence = new Sequence(node).AppendCallback(() => Note("first")).Append(node.TweenX(100, 1)).Join(node.TweenScale(3, 0.5f));
        sequence.AppendInterval(0.5f).AppendCallback(() => Note("second")).Append(node.TweenX(0, 1).Eased(Ease.Linear));
        sequence.OnComplete(() => Note("done"));
        Assert.Empty(heard);
        Step(30);
        // Halfway through its second the move, under the default ease, has covered 75 of 100,
        // while the shorter scaling is done.
        AssertNear(75, 3, new Vector2(node.LocalPosition.X, node.Scale.X));
        Step(90);
        // The way back starts from 100, where the first move ended, and not from 0, where the node
        // stood when the tween was made.
        AssertNear(50, 0, node.LocalPosition);
        Step(60);
        Assert.Equal(["first@1", "second@90", "done@150"], heard);
    }

    [Fact]
    public void Loops_repeat_until_killed_and_a_motion_dies_with_its_node()
    {
        var node = Start(new Node());
        var loop = new Sequence(null).AppendInterval(0.5f).AppendCallback(() => Note("loop")).Looped();
        Tween.Call(node, 1.2f, () => Note("orphan"));
        // Frame 65 lies after the second beat and before both the third, due at 90, and the orphan
        // call, due at 72.
        Step(65);
        loop.Kill();
        node.Destroy();
        Step(60);
        Assert.Equal(["loop@30", "loop@60"], heard);
    }

    [Fact]
    public void A_callback_may_kill_or_lengthen_its_own_sequence()
    {
        Start();
        var (killed, grown) = (new Sequence(null), new Sequence(null));
        // Both callbacks are due at the same moment, so the kill must take effect before the next
        // step is looked at.
        killed.AppendCallback(() => killed.Kill()).AppendCallback(() => Note("killed"));
        grown.AppendCallback(() => grown.AppendInterval(0.1f).AppendCallback(() => Note("grown")));
        Step(10);
        Assert.Equal(["grown@6"], heard);
    }

    [Fact]
    public void A_clip_poses_nodes_raises_each_event_once_and_leads_on()
    {
        var child = new Node("Child");
        var animator = Start(Ui.Holder("", child)).Add(new Animator(
            new AnimationClip("In", 1).X("Child", (0, 0), (1, 100, Ease.Linear)).Active("Child", (0, false), (0.6f, true))
                .Event<Animator>(0.2f, _ => Note("skipped")).Event<Animator>(1, _ => Note("end")).Then("Idle"),
            new AnimationClip("Idle", 0.5f).Event<Animator>(0.5f, _ => Note("idle")).Looping()));
        animator.Speed = 2;
        // Starting at 0.5 passes over the event at 0.2 and poses the child at once. The other half
        // second takes 15 frames at double speed, and so does each round of Idle.
        animator.Play("In", normalizedTime: 0.5f);
        Assert.Equal((50, false), (child.LocalPosition.X, child.ActiveSelf));
        Step(45);
        Assert.Equal((100, true), (child.LocalPosition.X, child.ActiveSelf));
        Assert.Equal(["end@15", "idle@30", "idle@45"], heard);
    }

    [Fact]
    public void Particles_stop_when_the_last_has_died()
    {
        var particles = Start(new Node()).Add(new Particles(new ParticleStyle(null) { Burst = 3, Life = (0.5f, 0.5f) }));
        particles.Play();
        Step(25);
        Assert.False(particles.IsStopped);
        Step(10);
        Assert.True(particles.IsStopped);
    }

    void Note(string what) => heard.Add($"{what}@{Clock.Frame}");
}
