/*
 * Starts a fresh tutorial for each picture and follows it as far as the number given to
 * FollowTutorial, so no picture depends on another.
 */
namespace Pool.Harness;

/// <summary>Each stage of the tutorial.</summary>
static class TutorialPictures
{
    [Picture("HowToPlay")]
    static TestGame Aiming() => TestGame.AtTutorial().FollowTutorial(1);

    /// <summary>
    /// Nothing is followed here, so this is the state in which AtTutorial leaves the game.
    /// </summary>
    [Picture("HowToPlay-welcome")]
    static TestGame Welcome() => TestGame.AtTutorial();

    [Picture("HowToPlay-fine-tune")]
    static TestGame FineTuning() => TestGame.AtTutorial().FollowTutorial(2);

    [Picture("HowToPlay-power")]
    static TestGame Power() => TestGame.AtTutorial().FollowTutorial(3);

    [Picture("HowToPlay-tap")]
    static TestGame Tapping() => TestGame.AtTutorial().FollowTutorial(4);

    [Picture("HowToPlay-practice")]
    static TestGame Practice() => TestGame.AtTutorial().FollowTutorial(6);

    /// <summary>
    /// Passes no number, leaving the stopping point to FollowTutorial's default.
    /// </summary>
    [Picture("HowToPlay-finish")]
    static TestGame Finish() => TestGame.AtTutorial().FollowTutorial();
}
