using Pool.Framework;
using Pool.Presentation;
using PoolGame;
using PoolGame.D2;

namespace Pool.Harness;

// The ways into the levels, lucky shot and gold shot, and shots that go wrong on purpose.
public sealed partial class TestGame
{
    const int PrestigeForLeisureModes = 400;

    /// <summary>On the level page with some levels passed, two in three of them with their crown.</summary>
    public static TestGame AtLevelPage(int passed = 0, Action<GameDataStruct>? arrange = null) =>
        AtMainPage(record =>
            {
                record.pveLevelData = [.. Enumerable.Range(1, passed).Select(level => level % 3 == 0 ? 1 : 2)];
                arrange?.Invoke(record);
            })
            .Click("闯关模式").See(PageType.LevelChooseUI).Run(SettlingSeconds);

    /// <summary>On the menu of lucky shot and gold shot, with as many tickets for the one as for the other.</summary>
    public static TestGame AtLeisureModes(int tickets) =>
        AtMainPage(record =>
            {
                record.prestige = PrestigeForLeisureModes;
                record.ticketLuckyShot = record.ticketSilverCoinChallenge = tickets;
            })
            .Click("休闲模式").See(PageType.MoreModeUI).Run(SettlingSeconds);

    /// <summary>Presses an entry page's start button and waits for the table.</summary>
    public TestGame Challenge(PageType table = PageType.GamePlayPVEUI) => Click("开始挑战").See(table).WaitForTurn(PatienceSeconds);

    public TestGame PlayMiss() => PlayGoodShot(trial => trial.Potted.Count == 0 ? 1 : 0);

    public TestGame MissUntilFinished()
    {
        for (int shots = Match.heartCount; shots > 0; shots--)
        {
            PlayMiss();
        }

        return this;
    }

    /// <summary>Plays the straight lucky shot that stops the ball in a ring: 0 is the white one, 3 the yellow, -1 none.</summary>
    public TestGame PlayLuckyShot(int ring)
    {
        const int Steps = 200;
        var ball = Match.tableState.GetBallByCode(BallCode.Plain)!.position;
        var ghost = ball.ToUnits() - Vector2.Normalize((Match.luckyShotTargetPos - ball).ToUnits()) * TableSpace.BallDiameter;
        float degrees = (ghost - Match.CueBall.position.ToUnits()).Heading();
        var powers = Enumerable.Range(Steps / 20, Steps * 9 / 10).Select(step => (float)step / Steps)
            .SkipWhile(power => !Lands(power)).TakeWhile(Lands).ToList();
        return Shoot(degrees, powers[powers.Count / 2]);

        bool Lands(float power)
        {
            var rest = GoodPlayer.Try(Match, degrees, power).After.GetBallByCode(BallCode.Plain)!.position;
            return GamePlayLuckyShot.RingAt((rest - Match.luckyShotTargetPos).Magnitude, Match.luckyShotTargetRadius) == ring;
        }
    }
}
