using Pool.Framework;
using Pool.Presentation;
using PoolGame;

namespace Pool.Harness;

// The tutorial, step by step. Each step begins where the one before it ends.
public sealed partial class TestGame
{
    // Long enough for a guide to fade in.
    const float GuideSeconds = 0.6f;

    /// <summary>The tutorial's page by itself, at its welcome.</summary>
    public static TestGame AtTutorial()
    {
        var game = WithPlayer();
        Global.StartHowToPlay();
        return game.Open(PageType.HowToPlay).See("新手教学").Run(GuideSeconds);
    }

    /// <summary>Follows the tutorial from its welcome through so many of its seven steps; the last clears the table.</summary>
    public TestGame FollowTutorial(int steps = 7)
    {
        Action[] script =
        [
            () => Click("开始教学"),
            () => SweepAim(0, 40).See("微调"),
            () => FineTune(-1.5f).See("击球"),
            () => PullPastMark().See("快速瞄准"),
            () => Click("HighLightCircle").See("击球"),
            () => PullPastMark().See("自由练习"),
            Practise,
        ];
        foreach (var step in script.Take(steps))
        {
            step();
            Run(GuideSeconds);
        }

        return this;
    }

    TestGame PullPastMark() => Drag(Find<PowerUI>().PointOf(0), Find<PowerUI>().PointOf(1)).WaitForShotEnd();

    void Practise()
    {
        Click("自由练习");
        for (int shots = 0; shots < 20 && Match.ObjectBallsOnTable.Any(); shots++)
        {
            PlayGoodShot();
        }

        See("进入大厅");
    }
}
