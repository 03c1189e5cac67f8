/*
 * Shows the game's current pocket multipliers and swells them when they change. SetupMultiplyers
 * must collect the labels first; SetMultiplyer then fills them and restarts the timer that
 * UpdateMultiplyers runs each frame.
 */
namespace PoolGame.D2;

// The multipliers beside the pockets.
public sealed partial class GamePlayScoreMode
{
    const float multiplyerTweenDur = 0.3f;

    [AutoLink("Multiplyer")] Node multiplyer = null!;

    /// <summary>By pocket index.</summary>
    Label[] multiplyerTexts = [];

    float multiplyerTweenTimer;

    void SetupMultiplyers()
    {
        multiplyer.SetActive(true);
        multiplyerTexts = [.. multiplyer.GetAllInChildren<Label>()];
    }

    void SetMultiplyer()
    {
        foreach (var (label, value) in multiplyerTexts.Zip(game.multiplyers))
        {
            label.Text = $"x{value}";
            label.Node.RequireInParents<Shape>().Style = ScoreModeTemplate.PlaqueOf(value);
        }

        multiplyerTweenTimer = 0;
    }

    /// <summary>New values swell to twice their size and shrink back.</summary>
    void UpdateMultiplyers()
    {
        // The frame that passes the limit is still drawn, and its swell is clamped to 0, so the
        // labels end at normal size.
        if (multiplyerTweenTimer > multiplyerTweenDur)
        {
            return;
        }

        multiplyerTweenTimer += Clock.DeltaTime;
        // Scale is 1.5 at 0.075 s, 2 at 0.15 s and 1 at 0.3 s.
        float swell = MathEx.Clamp01(1 - Math.Abs(2 * multiplyerTweenTimer / multiplyerTweenDur - 1));
        foreach (var label in multiplyerTexts)
        {
            label.Node.SetScale(1 + swell);
        }
    }
}
