using Pool.Modes;
using Pool.Quests;

namespace PoolGame.D2;

// Bankruptcy, and the ways out of the game.
public sealed partial class GamePlayWashGold
{
    /// <summary>Straight back to the rooms, with nothing settled.</summary>
    public override void GoBack()
    {
        if (EndOnce())
        {
            this.SwitchTo(PageType.WashGoldChooseUI);
        }
    }

    /// <summary>The player gives up.</summary>
    public void SettingExit()
    {
        if (!hasEnded)
        {
            Ledger.Forfeit();
            Exit();
        }
    }

    /// <summary>The bankrupt player declines the rescue, or has none left today.</summary>
    public void RainExit() => LoseExit();

    // The ledger knows who won, so both ways out settle alike.
    public void WinExit() => Exit();

    public void LoseExit() => Exit();

    protected override void OnGameFinish() => Exit();

    static void Count(string achievement, string newPlayerTask)
    {
        AchievementManager.Instance.UpdateAchievementCompleteData(achievement, 1);
        NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData(newPlayerTask, 1);
        GameData.Instance.Save();
    }

    bool IsGameFinished()
    {
        if (Ledger.OpponentCoins == 0)
        {
            Count("WashGoldOpponentBankrupt", "OpponentBankrupt");
            return true;
        }

        return !game.ObjectBallsOnTable.Any();
    }

    void GoBankrupt()
    {
        if (!WashGoldPopupRainManager.Instance.CanClaim())
        {
            RainExit();
            return;
        }

        bot.opponentBankrupted = true;
        UIManager.instance.OpenPage(PageType.WashGoldPopupRainUI);
        Count("WashGoldSelfBankrupt", "SelfBankrupt");
    }

    void Revive()
    {
        if (!hasEnded)
        {
            Ledger.Rescue(WashGoldPopupRainManager.RewardAmount);
            ShowCoins();
            PassTurn();
        }
    }

    Task CalculateResultCoins() => Ledger.Settle();

    /// <summary>Settles the coins and leaves for the result page; the first time only.</summary>
    void Exit()
    {
        if (!EndOnce())
        {
            return;
        }

        bot.Cancel();
        StopCountdown();
        game.DisableGameControl();
        game.gamePhase = GamePhase.Finished;

        CalculateResultCoins().Forget();
        this.SwitchTo(PageType.ResultWashGoldUI);
        WashGoldChooseManager.Instance.UpdateContinuousWinData(Ledger.IsSelfAhead);
        Count("WashGold", "WashGoldPlayCount");
    }
}
