/*
 * Sets up and runs the page around the scoring and the turns. OnCreate takes the stake from the
 * chosen room, builds the ledger over both players and binds the exit and rescue pop-ups; OnStart
 * queues the first turn, hooks up the scoreboard and prepares the computer player. From then on
 * OnUpdate looks for balls that light a circle and drives the computer until the game has ended.
 * The lit circles are collected later, when the shot is scored.
 */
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
        // Accepting the rescue resumes the match by passing the turn; declining it ends the game.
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
        // The first turn starts only the clock. Later turns go through BeginTurn, which also
        // clears the scoreboard and creates the circles.
        AppendTurnStart(FirstClockSeconds, StartCountdown);

        base.OnStart();
        ballInHand.Hide();
        HideOpenStrikeTips();

        // This is how the payment begins, so it must be hooked up exactly once: without it a shot
        // is never paid, and a second handler would pay it twice.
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
        // Once the game has ended, no circle may light and the computer may not act, even if the
        // page is still being updated.
        if (!hasEnded)
        {
            CheckMultiplyerCircles();
            bot.Update();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The page can be left with the rescue pop-up still open, so it is closed here. Without a
        // UIManager above the node there is nothing to do.
        Node.GetInParents<UIManager>()?.ClosePage(PageType.WashGoldPopupRainUI);
    }

    void ClearScoreboard()
    {
        ShowScore(game.basePoint);
        // The trigger depends on whose turn it is, so this has to run after the turn has changed.
        header.winScoreAnim.SetTrigger($"{Side}Idle");
    }

    void ShowScore(long point)
    {
        // Also puts both factors back to 0, for a new turn as well as for a result that replaces
        // the sum.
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
        // The table state is turned together with the views, so that the two agree on how each
        // ball lies.
        game.tableState.balls.ForEach(ball => ball.rotation = Quaternion.Identity);
        balls.ForEach(view => view.FaceUp());
    }

    void CreateMultiplyerCircles()
    {
        foreach (var (i, (min, max)) in CircleValues.Index())
        {
            // The upper end is passed as one above the highest value: the pair (2, 3) goes in as 2
            // and 4. A stake without an entry in CircleValues creates no circles.
            table.CreateMultiplyerCircle(i, min, max + 1, SmallestCircle, LargestCircle);
        }
    }

    void CheckMultiplyerCircles()
    {
        foreach (var circle in table.MultiplyerCircles)
        {
            // The loop stops at the first ball that lights the circle. It stays lit when the ball
            // rolls on, as nothing here puts it out.
            for (int i = 0; i < ballContainer.Children.Count && circle is { IsHidden: false, IsActivated: false }; i++)
            {
                // The positions are compared without conversion, so balls and circles must share
                // one coordinate space.
                float distance = Vector2.Distance(ballContainer.Children[i].LocalPosition, circle.Node.LocalPosition);
                if (distance < circle.Radius + CircleReach)
                {
                    circle.Activate();
                }
            }
        }
    }
}
