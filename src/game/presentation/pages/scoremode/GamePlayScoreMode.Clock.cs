/*
 * Counts the game down, shows the time left and ends the game at zero; shots pause it from
 * outside, and the paused frames count neither towards t nor towards the recorded duration.
 */
using Pool.Presentation;

namespace PoolGame.D2;

// The clock.
public sealed partial class GamePlayScoreMode
{
    // Seconds.
    public const int MINUTE = 60;
    public const int DURATION = 4 * MINUTE;

    const float AlertSeconds = 10;

    [AutoLink("CountDown")] Label countDown = null!;
    [AutoLink("CountDownAlert")] CountDownAlert countDownAlert = null!;

    bool isCountDownPaused;
    int secondsShown = DURATION;

    /// <summary>Seconds left.</summary>
    public float t { get; private set; } = DURATION;

    public void PauseCountDown() => isCountDownPaused = true;

    /// <summary>
    /// After the end the clock stays paused, whoever asks to continue.
    /// </summary>
    public void ContinueCountDown() => isCountDownPaused = hasEnded;

    void UpdateCountDown()
    {
        if (isCountDownPaused)
        {
            return;
        }

        // The floor of 0 lets the exact comparison with 0 below succeed.
        t = Math.Max(0, t - Clock.DeltaTime);
        game.scoreModeCompleteDuration += Clock.DeltaTime;
        if (t <= AlertSeconds && !countDownAlert.Node.ActiveSelf)
        {
            countDownAlert.Show();
        }

        // The text changes once per whole second, rounded down: 65.7 shows as 1:05.
        if (secondsShown != (int)t)
        {
            secondsShown = (int)t;
            countDown.Text = $"{secondsShown / MINUTE}:{secondsShown % MINUTE:00}";
        }

        if (t == 0)
        {
            OnGameFinish();
        }
    }
}
