using Pool.Frontend;
using Pool.Modes;
using Pool.Presentation;
using PoolGame.Bot;

namespace PoolGame.D2;

/// <summary>
/// The wash-gold page: one shot each in turn against the computer, every shot paid in happy coins. The match only plays the
/// shots; the scoring, the turns and the end are this page's.
/// </summary>
public sealed partial class GamePlayWashGold : GamePlayPvp
{
    const float FirstTurnSeconds = 0.3f;
    const float FirstClockSeconds = 1.7f;
    const float ComputerTurnPause = 2;
    const float BlackBallSeconds = 3.6f;

    // Metres.
    const float SmallestCircle = 0.1143f;
    const float LargestCircle = 0.142875f;

    /// <summary>Page units outside a circle at which a ball's centre lights it.</summary>
    const float CircleReach = 10;

    readonly BotWashGold bot = new();

    [AutoLink("Header")] HeaderWashGold header = null!;
    [AutoLink(nameof(PocketMultiplyers))] PocketMultiplyers pocketMultiplyers = null!;

    public WashGoldLedger Ledger { get; private set; } = null!;

    /// <summary>The first half of the scoreboard's triggers.</summary>
    string Side => game.IsSelfTurn ? "Self" : "Opponent";

    /// <summary>Each circle's lowest and highest value.</summary>
    (int Min, int Max)[] CircleValues => game.basePoint switch
    {
        1000 => [(1, 1), (2, 2)],
        3000 => [(1, 2), (2, 3)],
        20_000 or 50_000 => [(2, 2), (2, 3), (2, 4)],
        _ => [],
    };

    public void OnTestBotButtonClick() => ToggleBotDebugUI();

    protected override void OnCreate()
    {
        base.OnCreate();
        DressPlayersForComputerMatch().Forget();
        game.basePoint = WashGoldChooseManager.Instance.currentWashGoldModeInfo.baseScore;
        Ledger = new WashGoldLedger(game.SelfPlayer, game.OpponentPlayer);

        ExitPopupManager.Instance.Bind(SettingExit, ExitPopupManager.Tip3, SettingInsideManager.Concede);
        WashGoldPopupRainManager.Instance.ActionOnConfirm = Revive;
        WashGoldPopupRainManager.Instance.ActionOnCancel = RainExit;
    }

    protected override void OnStart()
    {
        isComboEnabled = false;
        isFakeEmojiEnabled = Rng.Value > 0.5f;
        forceFakeEmoji = WashGoldChooseManager.Instance.WhetherPlayCountLEThree();
        table.SetWashGoldBasePoint(game.basePoint);
        MakeBallsFaceUp();

        BeginTurnSteps(0);
        AppendStep(FirstTurnSeconds, () => SwitchPlayer(silent: false));
        AppendTurnStart(FirstClockSeconds, StartCountdown);

        base.OnStart();
        ballInHand.Hide();
        HideOpenStrikeTips();

        header.OnShowResultScore += OnShowResultScore;
        ShowCoins();
        ClearScoreboard();
        int[] multiplyers = pocketMultiplyers.multiplyers;
        bot.Init(ballContainer, debugDrawContainer, Global.PTM, multiplyers, Ledger.SelfCoins, isDebugging: false);
        bot.SetDebugUI(botDebugUI);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!hasEnded)
        {
            CheckMultiplyerCircles();
            bot.Update();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Node.GetInParents<UIManager>()?.ClosePage(PageType.WashGoldPopupRainUI);
    }

    protected override void SwitchPlayer(bool silent)
    {
        base.SwitchPlayer(silent);
        CurrentPanel.ShowCountdownTip();
        CurrentPanel.SetCountdownProgress(1);
        WaitingPanel.HideCountdownTip();
        WaitingPanel.SetCountdownProgress(0);
    }

    // The turn change has filled the clock already.
    protected override void ResetCountdown()
    {
    }

    /// <summary>A turn that runs out is scored as a shot that potted nothing.</summary>
    protected override void AimingTimeout()
    {
        bot.Cancel();
        game.DisableGameControl();
        game.currentPlayerControl.Reset();
        Global.ClearStroke();
        game.lastShotResult = new ShotResult();
        powerUI.Restore();
        powerUI.Disable();
        ResetShot();
        OnShotFinish();
    }

    /// <summary>Runs a step later, unless the game has ended by then.</summary>
    void After(float seconds, Action step) =>
        Tween.Call(Node, seconds, () =>
        {
            if (!hasEnded && IsCurrent)
            {
                step();
            }
        });

    void PassTurn()
    {
        game.SwitchPlayer();
        After(Beat, FinishShot);
    }

    /// <summary>The shot is paid and the turn has passed: ends the game, or sets the table for the next player.</summary>
    void FinishShot()
    {
        base.OnShotFinish();
        if (IsGameFinished())
        {
            OnGameFinish();
            return;
        }

        MakeBallsFaceUp();
        var potted = game.lastShotResult!.selfPocketedCodes;
        bool wasComputerShot = game.IsSelfTurn;
        if (wasComputerShot)
        {
            bot.comboMiss = potted.Count == 0 ? bot.comboMiss + 1 : 0;
        }

        bool isBlackDown = potted.Contains(BallCode.Black);
        if (isBlackDown)
        {
            pocketMultiplyers.RotateThreeTimes();
        }
        else if (potted.Count > 0)
        {
            pocketMultiplyers.RotateMultiplyers();
        }

        AppendStep(isBlackDown ? BlackBallSeconds : 0, ShowNextPlayer);
        AppendTurnStart(TurnChangeSeconds, BeginTurn);
    }

    void AppendTurnStart(float wait, Action start)
    {
        AppendStep(wait, start);
        if (!game.IsSelfTurn)
        {
            AppendStep(ComputerTurnPause, bot.TakeAction);
        }
    }

    void ShowNextPlayer()
    {
        SwitchPlayer(silent: false);
        ToggleUIControl();
        powerUI.Enable();
    }

    void BeginTurn()
    {
        game.EnableGameControl();
        ClearScoreboard();
        CreateMultiplyerCircles();
        StartCountdown();
    }

    void ClearScoreboard()
    {
        ShowScore(game.basePoint);
        header.winScoreAnim.SetTrigger($"{Side}Idle");
    }

    void ShowScore(long point)
    {
        header.SetBasePoint(point);
        header.SetMultiplyerA(0);
        header.SetMultiplyerB(0);
    }

    void ShowCoins()
    {
        header.SetSelfCoins(Ledger.SelfCoins);
        header.SetOpponentCoins(Ledger.OpponentCoins);
    }

    /// <summary>A ball's number is its worth, so it must be readable.</summary>
    void MakeBallsFaceUp()
    {
        game.tableState.balls.ForEach(ball => ball.rotation = Quaternion.Identity);
        balls.ForEach(view => view.FaceUp());
    }

    void CreateMultiplyerCircles()
    {
        foreach (var (i, (min, max)) in CircleValues.Index())
        {
            table.CreateMultiplyerCircle(i, min, max + 1, SmallestCircle, LargestCircle);
        }
    }

    void CheckMultiplyerCircles()
    {
        foreach (var circle in table.MultiplyerCircles)
        {
            for (int i = 0; i < ballContainer.Children.Count && circle is { IsHidden: false, IsActivated: false }; i++)
            {
                float distance = Vector2.Distance(ballContainer.Children[i].LocalPosition, circle.Node.LocalPosition);
                if (distance < circle.Radius + CircleReach)
                {
                    circle.Activate();
                }
            }
        }
    }
}
