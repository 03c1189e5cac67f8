/*
 * Turns one shot into a payment, in stages driven by flying values. Pots, a scratch or a miss
 * launch flights that add to A on arrival; when the balls have stopped and the last one is in, the
 * lit circles launch flights that multiply B. The scoreboard clip then leads to OnShowResultScore,
 * and Pay moves the coins and passes the turn or handles bankruptcy. The flights of both stages
 * share multiplyerFlyCount, and whoever brings it to zero starts the next stage, so Strike or a
 * timeout has to reset the counters before a shot is scored.
 */
using Pool.Modes;
using Pool.Presentation;

namespace PoolGame.D2;

// The worth of one shot. Pots and penalties fly to the scoreboard and add up to A; then the lit circles fly and multiply up
// to B; then the stake times both is paid.
public sealed partial class GamePlayWashGold
{
    /// <summary>Seconds between one step of the scoring and the next.</summary>
    const float Beat = 1;

    const int ScratchValue = -30;
    const int MissValue = -15;
    const int TechnicalBonus = 75;

    // How far a flying value swings out sideways, and at most downwards, in page units.
    const float FlySwing = 200;
    const float FlyDip = 50;

    /// <summary>Values start to rise from in here, so that they pass behind no plaque.</summary>
    static readonly (Vector2 Min, Vector2 Max) ValueArea = (new(-610, -300), new(610, 240));

    [AutoLink("MultiplyerFlyContainer")] Node multiplyerFlyContainer = null!;

    /// <summary>
    /// Belongs to the whole game and not to one shot, so ResetShot leaves it alone.
    /// </summary>
    bool isFirstStrike = true;
    bool isShotFinished;
    int pocketedCount;
    int multiplyerA;

    /// <summary>0 while no circle has counted.</summary>
    int multiplyerB;

    /// <summary>Values that have yet to arrive.</summary>
    int multiplyerFlyCount;

    protected override void Strike()
    {
        base.Strike();
        ResetShot();
    }

    /// <summary>
    /// A ball without a view is skipped before the base call, so it neither scores nor counts
    /// towards the technical bonus.
    /// </summary>
    protected override void OnBallPocketed(int code, int idx, int pocketId)
    {
        if (ViewAt(idx) == null)
        {
            return;
        }

        base.OnBallPocketed(code, idx, pocketId);
        var pocket = table.Pockets[pocketId];
        // Ball 7 in a pocket that multiplies by 3 is worth 21. The cue ball ignores this and costs
        // the fixed scratch value.
        int value = code * pocketMultiplyers.multiplyers[pocketId];
        if (code == BallCode.Cue)
        {
            CreateMultiplyerFlyFromPocket(pocket, ScratchValue, flyDelay: Beat);
            SoundManager.Instance.PlayCueBallInPocket();
        }
        else if (++pocketedCount == 2)
        {
            // Reached by the second object ball only: the cue ball does not raise the count, and a
            // third ball makes it 3 and scores plainly.
            OnTechnicalShot(pocket, value);
        }
        else
        {
            CreateMultiplyerFlyFromPocket(pocket, value, flyDelay: 0);
        }
    }

    /// <summary>
    /// The base method is not called here but in FinishShot, once the payment is over and the turn
    /// has passed.
    /// </summary>
    protected override void OnShotFinish()
    {
        bool isMiss = game.lastShotResult is { selfPocketedCount: 0, isCueBallPocketed: false };
        // The opening shot of the game may miss without a penalty; the turn then passes with
        // nothing paid. The flag is cleared below whatever the shot did.
        bool isFree = isMiss && isFirstStrike;
        (isShotFinished, isFirstStrike) = (true, false);
        if (isFree)
        {
            PassTurn();
        }
        else if (isMiss)
        {
            CreateMultiplyerFlyFromCueBall(MissValue);
        }
        else if (multiplyerFlyCount == 0)
        {
            // The flights landed while balls were still rolling, so no arrival is left to start
            // this stage. Otherwise the last arrival does it.
            SettleMultiplyerCircles();
        }
    }

    static void PlayFlySound(int value)
    {
        if (value > 0)
        {
            SoundManager.Instance.PlayScoreWinFly();
        }
        else
        {
            SoundManager.Instance.PlayScoreLoseFly();
        }
    }

    void ResetShot() => (multiplyerFlyCount, pocketedCount, multiplyerA, multiplyerB, isShotFinished) = (0, 0, 0, 0, false);

    /// <summary>The second pot of a shot earns a bonus, which is shown before the ball's own value.</summary>
    void OnTechnicalShot(Node pocket, int ballValue)
    {
        // The bonus shows at 0 s and flies at 1 s; the ball's own value shows at 1 s and flies at
        // 2 s. Both flights are counted at once, so the scoring waits for the pair.
        CreateMultiplyerFlyFromPocket(pocket, TechnicalBonus, flyDelay: Beat);
        After(Beat, () => ShowValue(pocket, ballValue));
        CreateMultiplyerFly(pocket, ballValue, 2 * Beat, OnMultiplyerFlyAReachEnd);
    }

    void CreateMultiplyerFlyFromPocket(Node pocket, int value, float flyDelay)
    {
        ShowValue(pocket, value);
        CreateMultiplyerFly(pocket, value, flyDelay, OnMultiplyerFlyAReachEnd);
    }

    void CreateMultiplyerFlyFromCueBall(int value)
    {
        ShowValue(cueBall, value);
        CreateMultiplyerFly(cueBall, value, Beat, OnMultiplyerFlyAReachEnd);
    }

    void ShowValue(Node source, int value)
    {
        // Only the pop-up is held inside the area; the flight itself starts from the source's true
        // position.
        table.CreateFloatingMultiplyer(Vector2.Clamp(source.LocalPosition, ValueArea.Min, ValueArea.Max), value);
        if (value > 0)
        {
            SoundManager.Instance.PlayScoreWinInPocket();
        }
        else
        {
            SoundManager.Instance.PlayScoreLoseInPocket();
        }
    }

    void CreateMultiplyerFly(Node source, int value, float wait, Action<int> arrive)
    {
        var start = multiplyerFlyContainer.ToLocal(source.WorldPosition);
        var end = multiplyerFlyContainer.ToLocal(header.scoreText.WorldPosition);
        // The bend lies beyond the scoreboard, on the side away from the start: from x = 400 to x
        // = 0 it is at -200, so the value swings past and comes back.
        var control = new Vector2(end.X + (start.X > end.X ? -FlySwing : FlySwing), start.Y - FlyDip * Rng.Value);

        var fly = MultiplyerFly.Build(value < 0 ? Palette.Red : Palette.Gold).Require<MultiplyerFly>();
        fly.Node.SetParent(multiplyerFlyContainer);
        fly.SetPoints(start, end, control);
        fly.SetValue(value);
        fly.OnReachEnd += arrive;
        // Counted when created, not when it takes off, so a flight that is still waiting already
        // holds back the next stage.
        multiplyerFlyCount++;
        After(wait, () =>
        {
            fly.SetActive(true);
            PlayFlySound(value);
        });
    }

    void OnMultiplyerFlyAReachEnd(int value)
    {
        multiplyerA += value;
        header.SetMultiplyerA(multiplyerA);
        FlashScoreboard(isGain: value > 0);
        // The higher threshold has to come first: 120 gives 2, 60 gives 1, and a lone scratch at
        // -30 gives 3. The computer's shots get no reply at this stage.
        ReplyWith((game.IsSelfTurn, multiplyerA) switch
        {
            (true, >= 100) => 2,
            (true, >= 50) => 1,
            (true, <= -30) => 3,
            _ => null,
        });

        // Zero alone is not enough, as another ball may still drop while the table is moving. If
        // the shot is not finished, OnShotFinish carries on instead.
        if (--multiplyerFlyCount == 0 && isShotFinished)
        {
            After(Beat, SettleMultiplyerCircles);
        }
    }

    void SettleMultiplyerCircles()
    {
        foreach (var circle in table.MultiplyerCircles.Where(circle => circle.IsActivated))
        {
            circle.TakeEffect();
            CreateMultiplyerFly(circle.Node, circle.Value, 0, OnMultiplyerFlyBReachEnd);
        }

        // With no circle lit there is no arrival to wait for, and B stays 0 for the payment.
        if (multiplyerFlyCount == 0)
        {
            SettleShot();
        }
    }

    void OnMultiplyerFlyBReachEnd(int value)
    {
        // The first circle sets B and later ones multiply it: circles of 2 and 3 take it from 0 to
        // 2 to 6.
        multiplyerB = value * (multiplyerB == 0 ? 1 : multiplyerB);
        // Judged on the product so far, so each arriving circle can bring a reply. At A = 30, a B
        // of 2 gives 60 and no reply, and a B of 3 gives 90 and reply 3 on the player's turn.
        ReplyWith((game.IsSelfTurn, multiplyerA * multiplyerB) switch
        {
            (false, >= 100) or (true, <= -80) => 2,
            (false, <= -80) => 4,
            (true, >= 80) => 3,
            _ => null,
        });
        FlashScoreboard(isGain: multiplyerB > 0);
        header.SetMultiplyerB(multiplyerB);

        // The circles fly only after the shot has finished, so the count alone decides here.
        if (--multiplyerFlyCount == 0)
        {
            After(Beat, SettleShot);
        }
    }

    void ReplyWith(int? emojiId)
    {
        if (emojiId is { } id)
        {
            FakeEmojiReceived(id);
        }
    }

    void FlashScoreboard(bool isGain)
    {
        header.winScoreAnim.SetTrigger($"{Side}Activate");
        header.FlashAnim.SetTrigger(isGain ? $"{Side}Win" : $"Red{Side}");
    }

    // The clip calls back, to OnShowResultScore.
    void SettleShot() => header.winScoreAnim.SetTrigger($"{Side}Result");

    void OnShowResultScore()
    {
        // The transfer is signed from the player's side, positive when the player gains. It is
        // worked out while the turn still belongs to the shooter, since Pay passes the turn on.
        long point = WashGoldLedger.PointOf(game.basePoint, multiplyerA, multiplyerB);
        long transfer = Ledger.TransferOf(point, game.IsSelfTurn);
        ShowScore(point);
        header.PlayCoinFly(toSelf: transfer > 0);
        After(Beat, () => Pay(transfer));
    }

    void Pay(long transfer)
    {
        Ledger.Pay(transfer);
        // The player's gain is the computer's loss: a transfer of 500 lowers the computer's
        // winnings by 500.
        bot.win -= transfer;
        ShowCoins();
        // Checked after paying. On bankruptcy the turn does not pass here; it waits for Revive, or
        // the game ends through RainExit.
        if (Ledger.SelfCoins <= 0)
        {
            GoBankrupt();
        }
        else
        {
            PassTurn();
        }

        SoundManager.Instance.PlayCoinCollection(transfer);
    }
}
