/*
 * Runs a gold-shot game from the first figures to the payout. OnStart fills the header, SettleShot
 * adds each shot's pots to the running totals, and OnGameFinish settles the last result and
 * schedules Exit. Exit pays the coins and opens the result page, or goes back to the menu when
 * nothing was potted.
 */
using Pool.Frontend;
using Pool.Modes;
using Pool.Presentation;
using Pool.Quests;

namespace PoolGame.D2;

/// <summary>Five shots at a heap of plain balls, each of which pays coins times the stake.</summary>
public sealed class GamePlayGoldShot() : GamePlaySolo(ExitPopupManager.Tip1)
{
    const int MostShots = 5;
    const float ExitDelay = 1;

    [AutoLink("Header")] HeaderGoldShot header = null!;

    int pocketedCount;
    int coins;

    static int Stake => SilverCoinChallengePopupManager.Instance.multiplyingPower;

    // The three items cost nothing here, so the page has no buttons for them: a free extra shot would be endless coins.
    public void OnItemAimingClick() => Global.isAimingLineExtended |= game.IsGameControlActive;

    public void OnItemFreeBallClick()
    {
        if (game.IsGameControlActive)
        {
            ballInHand.Show();
        }
    }

    public void OnItemPlusOneClick()
    {
        // Shots can be topped up only to the limit: 4 becomes 5, and at 5 the click does nothing.
        if (game.IsGameControlActive && game.heartCount < MostShots)
        {
            game.heartCount++;
            SetShotsCount();
        }
    }

    protected override void ReturnToMenu() => TicketGames.ReturnToMenu(this);

    protected override void OnStart()
    {
        base.OnStart();
        ResetHeader();
    }

    protected override void OnShotFinish()
    {
        base.OnShotFinish();
        SettleShot();
    }

    protected override void OnGameFinish()
    {
        // EndOnce lets one ending through, so leaving through GoBack and finishing cannot both
        // take the player off the page.
        if (EndOnce())
        {
            SettleShot();
            Tween.Call(Node, ExitDelay, Exit);
            AnalyticsManage.Instance.SendEvent("scoin_number", game.cuePocketCount);
        }
    }

    void SetShotsCount() => header.SetShotsCount(game.heartCount);

    void ResetHeader()
    {
        // The coins are not set here, because the header shows its own starting 0 when it is
        // created.
        SetShotsCount();
        header.SetMultiplyer(Stake);
        header.SetPocketedCount(0);
        header.SetTicketCount(GameData.Instance.data.ticketSilverCoinChallenge);
    }

    void SettleShot()
    {
        // Needs a finished shot, as lastShotResult is null before one. Two balls at a stake of 3
        // add 6 times GoldShotCoinPerBall; a shot without a pot adds nothing but still refreshes
        // the shots left.
        int potted = game.lastShotResult!.selfPocketedCodes.Count;
        pocketedCount += potted;
        coins += potted * Global.GoldShotCoinPerBall * Stake;
        SetShotsCount();
        header.SetPocketedCount(pocketedCount);
        header.SetCoinsCount(coins);
    }

    void Exit()
    {
        if (pocketedCount > 0)
        {
            // The cue bonus is applied only here, so the claim may differ from the header's total.
            // The claim is not awaited, and the page switches at once.
            TicketGames.ClaimGoods(GoodsId.GoldenCoin, CueBonus.Raise(coins)).Forget();
            this.SwitchTo(PageType.ResultCommonUI);
            AchievementManager.Instance.UpdateAchievementCompleteData("GoldenChallengeBallCountPerRound", pocketedCount);
            NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("GoldShotPlayCount", 1);
        }
        else
        {
            ReturnToMenu();
        }

        GameData.Instance.Save();
    }
}
