using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using PoolGame;

namespace Pool.Dev;

/// <summary>
/// Plays one online match through the real pages, without a window and faster than life, and prints what happens. The
/// journeys run two of these against each other.
/// </summary>
static class OnlinePlayer
{
    // So many shots after the break are taken as the cue happens to point, which hands the table back and forth.
    const int UnaimedShots = 3;

    // Of game time, which here runs on while the other process thinks or a connection is being made again.
    const float LongestWaitSeconds = 1800;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(Clock.DeltaTime);
    static readonly TimeSpan Yield = TimeSpan.FromMilliseconds(1);

    [Command("online-player", "--profile DIR [--cue-level N] [--idle] [--give-up]  plays a match with that profile's settings")]
    static int Run(string[] args)
    {
        using var game = TestGame.AtMainPage(
            record => record.sticks[0].level = args.Number("--cue-level", 1),
            new TestOptions { Seed = Environment.ProcessId });
        AppSettings.Current = AppSettings.Load(args.Option("--profile"));
        RulesEightBallManager.Instance.SetPopupDonotPopAnyMore();
        TestGame.SearchOnline();
        game.RunUntilAnswered(() => game.IsOpen(PageType.GamePlayPVPUI), 60);
        TestGame.RunFrame = StepAndYield;

        var match = game.Match;
        match.OnStrike += () => Console.WriteLine($"shot {string.Join(' ', match.tableState.balls.Select(Place))}");
        Play(game, idles: args.Contains("--idle"), givesUp: args.Contains("--give-up"));
        game.RunUntil(() => !game.IsOpen(PageType.GamePlayPVPUI) && UIManager.instance.OpenPages.Any());
        Console.WriteLine(match.winner == match.SelfPlayer ? "won" : "lost");

        // Time for the last words to reach the relay.
        game.Run(10);
        return 0;
    }

    static string Place(PoolPhys.Ball ball) => $"{ball.code}:{ball.position.x:R},{ball.position.z:R}";

    static void StepAndYield()
    {
        Runtime.Step();

        // The other side's silence is timed in game time, which must then run no faster than life.
        Thread.Sleep(Global.game.IsAwaitingOpponent ? Frame : Yield);
    }

    static void Play(TestGame game, bool idles, bool givesUp)
    {
        while (!game.WaitForTurn(LongestWaitSeconds).Match.IsFinished)
        {
            int shots = game.Match.history.Count;
            if (givesUp && shots > 0)
            {
                game.Click("MenuButton").Click(SettingInsideManager.Concede).Click("确认退出");
                return;
            }

            if (idles && shots > 0)
            {
                idles = false;
                game.RunUntil(() => !game.Match.IsSelfTurn, LongestWaitSeconds);
                Console.WriteLine("timed out");
            }
            else
            {
                Shoot(game, aims: shots is 0 or > UnaimedShots);
            }
        }
    }

    // The match can be called off at any moment, so nothing here insists that the controls answer.
    static void Shoot(TestGame game, bool aims)
    {
        var best = GoodPlayer.Choose(game.Match);
        game.TryShot(aims ? best.Degrees : null, aims ? best.Power : 0.15f);
        game.RunUntil(() => game.Match.IsFinished || game.Match.shotPhase != ShotPhase.Shooting, LongestWaitSeconds);
    }
}
