/*
 * Runs the tutorial from its scripted strokes to free practice, and checks that it returns after a
 * restart until it has been finished.
 */
using Pool.Framework;
using Pool.Harness;
using PoolGame;

namespace Pool.Journeys;

public class TutorialJourney
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2340, 1080)]
    public void The_scripted_strokes_pot_the_eleven_and_then_the_one(int width, int height)
    {
        using var game = TestGame.AtTutorial().Resize(width, height).FollowTutorial(steps: 6);
        // One inner array for each shot, so the eleven and the one must fall in separate strokes,
        // with nothing else potted.
        Assert.Equal([[11], [1]], game.Match.history.Select(item => item.shot.events
            .Where(e => e.type == PoolPhys.EventType.POCKETED).Select(e => e.ball1.code).ToArray()));
    }

    [Fact]
    public void A_scratch_in_practice_brings_the_cue_ball_back_and_play_goes_on()
    {
        using var game = TestGame.AtTutorial().FollowTutorial(steps: 6).Click("自由练习");
        // Only a trial stroke that pots the cue ball alone scores, which makes the scratch
        // deliberate.
        game.PlayGoodShot(trial => trial.Potted is [BallCode.Cue] ? 1 : 0);

        Assert.Contains("HowToPlay.ResetCueBall", string.Concat(game.Logged));
        Assert.Equal("BallContainer", Global.cueBall!.Parent!.Name);
        Assert.False(game.PlayGoodShot().Run(1).Sees("教学完成"));
    }

    [Fact]
    public void The_tutorial_comes_back_until_it_is_finished_and_never_after()
    {
        using var game = TestGame.Launch();
        // Four steps leave the tutorial unfinished, so the restart has to bring it back.
        game.Click("同意").See(PageType.HowToPlay, 30).FollowTutorial(steps: 4);

        game.Restart().See(PageType.HowToPlay, 30).FollowTutorial().Click("进入大厅").See(PageType.MainUI);
        Assert.False(UIManager.instance.isLoad(PageType.HowToPlay));

        game.Restart().See(PageType.MainUI, 30);
        Assert.False(game.IsOpen(PageType.HowToPlay));
    }
}
