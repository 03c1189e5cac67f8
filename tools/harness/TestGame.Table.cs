using Pool.Presentation;
using PoolGame;
using PoolGame.D2;

namespace Pool.Harness;

// Playing at the table, through its real controls. Places are page units from the middle of the cloth.
public sealed partial class TestGame
{
    // Clear of the ball-in-hand handle, and inside the aiming area wherever the cue ball lies.
    const float AimTapDistance = 110;
    const float LongestShotSeconds = 60;
    const float LongestWaitForTurnSeconds = 600;

    public Game Match => Global.game;

    /// <summary>The match wants a shot from the player, and nothing covers the controls or is still moving them.</summary>
    public bool CanShoot => Match.IsGameControlActive
        && PowerBarsInPlace.Any(bar => bar.Require<PowerUI>() is { isEnabled: true, power: 0 } && HitTest.At(bar.WorldPosition) == bar);

    /// <summary>Something that takes clicks lies over the power bar, such as the spin panel or the emoji picker.</summary>
    public bool IsPowerBarCovered => PowerBarsInPlace.Any(bar => HitTest.At(bar.WorldPosition) != bar);

    /// <summary>The power bar, once it has slid in.</summary>
    IEnumerable<Node> PowerBarsInPlace =>
        FindAll(nameof(PowerUI)).Where(bar => Math.Abs(bar.WorldPosition.X - MatchTemplate.PowerBarX) < 1);

    /// <summary>Steps, through the opponent's shots if need be, until the player can shoot or the match is over.</summary>
    public TestGame WaitForTurn(float seconds = LongestWaitForTurnSeconds) => RunUntil(() => Match.IsFinished || CanShoot, seconds);

    /// <summary>Steps until the balls have stopped and the match has judged the shot.</summary>
    public TestGame WaitForShotEnd() => RunUntil(() => Match.shotPhase != ShotPhase.Shooting, LongestShotSeconds);

    /// <summary>Taps the cloth in a direction from the cue ball: degrees anticlockwise from the right.</summary>
    public TestGame Aim(float degrees)
    {
        Press(Global.cueBall!.WorldPosition + MathEx.Direction(degrees) * AimTapDistance).Release();
        float error = Math.Abs(MathF.IEEERemainder(Global.phi - degrees, 360));
        return error < 0.01f ? this : throw Stuck("The aim did not follow the tap");
    }

    public TestGame AimAt(Vector2 place) => Aim((place - Global.cueBall!.LocalPosition).Heading());

    /// <summary>Drags round the cue ball, from one bearing to another.</summary>
    public TestGame SweepAim(float fromDegrees, float toDegrees, int frames = 20)
    {
        Vector2 At(float degrees) => Global.cueBall!.WorldPosition + MathEx.Direction(degrees) * AimTapDistance;
        Press(At(fromDegrees));
        for (int i = 1; i <= frames; i++)
        {
            MoveTo(At(float.Lerp(fromDegrees, toDegrees, (float)i / frames)), frames: 1);
        }

        return Release();
    }

    /// <summary>Turns the aim with the wheel, anticlockwise for positive degrees.</summary>
    public TestGame FineTune(float degrees)
    {
        var wheel = Find<FineTuneUI>().Node.WorldPosition;
        float pixels = degrees * FineTuneUI.PixelsPerDegree * Screen.Pixels.Y / Screen.ReferenceSize.Y;
        return Drag(wheel, wheel + new Vector2(0, pixels / Screen.PixelsPerUnit));
    }

    /// <summary>Chooses the contact point in the spin panel: ball radii, x to the right and y up.</summary>
    public TestGame SetSpin(float x, float y) => Click(nameof(ContactPointButton))
        .ClickAt(Find("HitPointContainer").WorldPosition + new Vector2(x, y) * ContactPointUI.R)
        .CloseSpinPanel();

    public TestGame SetElevation(float degrees) => Click(nameof(ContactPointButton)).Click("arc_adjust_area")
        .Run(ContactPointUI.TweenDuration)
        .ClickAt(Find("arc_pointer").WorldPosition + MathEx.Direction(degrees) * 400)
        .CloseSpinPanel();

    /// <summary>Drags the ball in hand in a straight line. It stays behind whatever is in its way.</summary>
    public TestGame PlaceCueBall(Vector2 place) =>
        Drag(Find<BallInHandUI>().Node.WorldPosition, Global.cueBall!.Parent!.ToWorld(place), frames: 20);

    /// <summary>Pulls the power bar and lets go. The shot has only just begun when this returns.</summary>
    public TestGame PullPower(float power)
    {
        var bar = Find<PowerUI>();
        Drag(bar.PointOf(0), bar.PointOf(power));
        return Match.IsInAimingState ? throw Stuck("The power bar did not strike") : this;
    }

    /// <summary>Waits for the turn, plays one shot and watches it to its end.</summary>
    public TestGame Shoot(float degrees, float power) => WaitForTurn().Aim(degrees).PullPower(power).WaitForShotEnd();

    /// <summary>Aims, if given a direction, and strikes, but insists on neither: the turn may end in the middle of it.</summary>
    public TestGame TryShot(float? degrees, float power)
    {
        var bar = Find<PowerUI>();
        var (rest, pulled) = (bar.PointOf(0), bar.PointOf(power));
        if (degrees != null)
        {
            Press(Global.cueBall!.WorldPosition + MathEx.Direction(degrees.Value) * AimTapDistance).Release();
        }

        return Drag(rest, pulled, frames: 2);
    }

    /// <summary>
    /// Plays the best stroke that <see cref="GoodPlayer"/> finds: by default a legal pot. Another wish, such as a foul or a
    /// resting place, is given as a rating of the outcome, where 1 is good enough to stop looking.
    /// </summary>
    public TestGame PlayGoodShot(Func<TrialShot, double>? rate = null)
    {
        if (WaitForTurn().Match.IsFinished)
        {
            return this;
        }

        var best = GoodPlayer.Choose(Match, rate);
        return Shoot(best.Degrees, best.Power);
    }

    /// <summary>
    /// Plays as a player of middling skill: on that share of turns the pot is missed, though the cue ball still meets a ball
    /// that it may. The chance is the caller's, so that a seeded run plays the same every time.
    /// </summary>
    public TestGame PlayFairShot(Random chance, double missRate) => chance.NextDouble() < missRate
        ? PlayGoodShot(trial => trial.Potted.Count == 0 && GoodPlayer.RateLegalPot(Match, trial) >= 0 ? 1 : 0)
        : PlayGoodShot();

    /// <summary>Plays good shots on each of the player's turns until the match is over.</summary>
    public TestGame PlayToTheEnd(int mostShots = 80) => PlayToTheEnd(() => PlayGoodShot(), mostShots);

    /// <summary>Plays fair shots (<see cref="PlayFairShot"/>) on each of the player's turns until the match is over.</summary>
    public TestGame PlayToTheEnd(Random chance, double missRate, int mostShots = 160) =>
        PlayToTheEnd(() => PlayFairShot(chance, missRate), mostShots);

    TestGame PlayToTheEnd(Func<TestGame> shoot, int mostShots)
    {
        var match = Match;
        for (int shots = 0; !match.IsFinished; shots++)
        {
            if (shots == mostShots)
            {
                throw Stuck($"The match outlasted {mostShots} shots");
            }

            shoot();
        }

        return this;
    }

    public TestGame CloseSpinPanel() => ClickAt(new Vector2(600, 250));
}
