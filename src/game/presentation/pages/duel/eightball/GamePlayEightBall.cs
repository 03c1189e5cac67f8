/*
 * Adds eight-ball play to the two-player page: group targets, combos and the computer's turns.
 * OnStart queues the opening clock and, if the computer breaks, its action; later shots and
 * time-outs rebuild that queue for the next player. Highlights and combos depend on the match's
 * current player and phase, so the order in which a turn is passed and the table refreshed
 * matters.
 */
using PoolGame.Bot;

namespace PoolGame.D2;

/// <summary>The eight-ball page: online, on one screen, or against the computer, also in the ladder.</summary>
public sealed partial class GamePlayEightBall : GamePlayPvp
{
    const float ComputerBreakPause = 1.5f;
    const float ComputerTurnPause = 2;

    readonly BotEightBall bot = new();

    [AutoLink("BallTypeStriped")] Node ballTypeStriped = null!;
    [AutoLink("BallTypeSolid")] Node ballTypeSolid = null!;

    bool IsComputerTurn => IsAgainstComputer && !game.IsSelfTurn;

    /// <summary>The balls that the current player may hit first; none until the groups are decided.</summary>
    public List<Ball2D> GetTargetBalls() => game.gamePhase == GamePhase.ClosedEight
        ? balls.FindAll(view => view.Code != BallCode.Cue && game.IsBallCodeValid(view.Code) && !ballsNoShadow.Contains(view))
        : [];

    protected override void OnCreate()
    {
        base.OnCreate();
        game.OnAimingTimeout += OnAimingTimeout;
        if (IsAgainstComputer)
        {
            DressPlayersForComputerMatch().Forget();
        }

        BindLeaving();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Silent because the kick-off banner, shown by the base a moment ago, already tells who
        // begins.
        SwitchPlayer(silent: true);
        BeginTurnSteps(TurnChangeSeconds);
        // Waits add up: the clock starts at 1.4 seconds and a breaking computer acts 1.5 later, at
        // 2.9.
        AppendTurnStart(ComputerBreakPause);
        if (IsAgainstComputer)
        {
            bot.Init(ballContainer, debugDrawContainer, Global.PTM, game.OpponentPlayer, isDebugging: false);
            bot.SetDebugUI(botDebugUI);
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsAgainstComputer && !hasEnded)
        {
            bot.Update();
        }
    }

    protected override void SwitchPlayer(bool silent)
    {
        base.SwitchPlayer(silent);
        SetupStick(game.currentPlayer.stickId, game.currentPlayer.breakCountUsing);
    }

    protected override void ChangeTurn(bool silent)
    {
        // Comes first, since the new player's turn decides where the controls go and which balls
        // light up.
        SwitchPlayer(silent);
        ToggleUIControl();
        HightlightTargetBalls();
    }

    protected override void Strike()
    {
        // The base may apply a pending turn change, which lights the targets, so they can be put
        // out only afterwards.
        base.Strike();
        StopHightlightingTargetBalls();
    }

    protected override void AimingTimeout()
    {
        bot.Cancel();
        // Targets are worked out for the current player, so they go dark before the base lets the
        // match handle the time-out and the turn passes.
        StopHightlightingTargetBalls();
        base.AimingTimeout();
    }

    protected override void OnBallPocketed(int code, int idx, int pocketId)
    {
        base.OnBallPocketed(code, idx, pocketId);
        if (ViewAt(idx) == null)
        {
            return;
        }

        if (code == BallCode.Cue)
        {
            bot.combo = IsComputerTurn ? 0 : bot.combo;
        }
        else if (ExtendsCombo(code))
        {
            // The effect counts either player's run, while bot.combo follows only the computer's.
            ShowComboEffect(++comboCount);
            bot.combo += IsComputerTurn ? 1 : 0;
        }
    }

    bool ExtendsCombo(int code) => game.gamePhase == GamePhase.ClosedEight
        && Rule.GetEightBallTypeFromCode(code) == game.currentPlayer.ballType
        && !shotRenderer.IsFoul;

    void OnAimingTimeout()
    {
        // Starts from no wait: the turn change shows at once, the clock starts at 1.4 seconds, and
        // a computer player acts at 3.4.
        BeginTurnSteps(0);
        AppendTurnChange();
        AppendTurnStart(ComputerTurnPause);
    }

    void AppendTurnStart(float computerPause)
    {
        AppendStep(StartCountdown);
        if (IsComputerTurn)
        {
            AppendStep(computerPause, bot.TakeAction);
        }
    }

    void HightlightTargetBalls() => GetTargetBalls().ForEach(view => view.HighLight.Show());

    void StopHightlightingTargetBalls() => GetTargetBalls().ForEach(view => view.HighLight.Hide());
}
