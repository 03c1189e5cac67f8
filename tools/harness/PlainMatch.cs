using Pool.Framework;
using Pool.Presentation;
using PoolGame;
using PoolGame.D2;

namespace Pool.Harness;

/// <summary>A match page with no mode's header, clock or opponent: the table and its controls, for trying them alone.</summary>
public sealed class PlainMatch : GamePlay2D
{
    public IReadOnlyList<Ball2D> Balls => balls;

    /// <summary>A new player at the table of a match on one screen, whose balls the caller may rearrange first.</summary>
    public static TestGame Start(
        byte gameType = Game.GAME_TYPE_EIGHT_BALL, Action<Game>? arrange = null, MatchLayout? layout = null)
    {
        var game = TestGame.WithPlayer();
        Global.eightBallGameMode = Game.GAME_MODE_LOCAL_PVP;
        Global.StartGame(gameType, seed: 1);
        arrange?.Invoke(Global.game);
        Open(layout ?? new MatchLayout());
        return game.Run(0.5f);
    }

    /// <summary>After the break, with just these balls; places are page units from the middle of the cloth.</summary>
    public static TestGame With(byte gameType, params (int Code, float X, float Y)[] layout) => Start(gameType, match =>
    {
        match.tableState.balls.Clear();
        match.gamePhase = gameType == Game.GAME_TYPE_NINE_BALL ? GamePhase.NineBallPlaying : GamePhase.OpenEight;
        foreach (var (code, x, y) in layout)
        {
            match.AddAmericanBall(code, x * Global.PTM, y * Global.PTM);
        }
    });

    /// <summary>Shows the match that was started last.</summary>
    public static void Open(MatchLayout layout) =>
        OpenPageCall.SetParent(MatchTemplate.Build(layout).With<PlainMatch>(), UIWindowType.Normal);

    public void ChangeCue(int stickId) => SetupStick(stickId, 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupStick(0, 0);
        ballInHand.Show();
        BindPlayerControl(game.currentPlayerControl);
        game.OnStrike += Strike;
        game.OnBallPocketed += OnBallPocketed;
        game.OnBallInRail += OnBallInRail;
        game.OnShotFinish += OnShotFinish;
    }

    protected override void OnShotFinish()
    {
        base.OnShotFinish();
        BindPlayerControl(game.currentPlayerControl);
    }
}
