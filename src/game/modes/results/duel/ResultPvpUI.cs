/*
 * Settles a ladder game when the page is enabled: it updates the win streak, grades both sides,
 * pays rewards, moves the player on the ladder, fills the boards and saves last. Rewards are both
 * granted and queued, and the next button leads to ResultCommonUI, which shows the queue.
 */
using Pool.Ladder;
using Pool.Quests;
using PoolGame;

namespace Pool.Modes;

/// <summary>The end of a ladder game: each showing books the game once, and saves.</summary>
public sealed class ResultPvpUI : DuelResultUI
{
    public const int WinCoins = 25;
    public const int WinPrestige = 20;
    public const int LossPrestige = 10;

    static GameDataStruct Record => GameData.Instance.data;

    static TitleGradeManager Ladder => TitleGradeManager.Instance;

    public override void OnBtnNext()
    {
        this.SwitchTo(PageType.ResultCommonUI);
        SoundManager.Instance.PlayBtnClick();
    }

    public async Task UpdateEventDot()
    {
        // Reports the stage of the title that the current score falls in; a score with no matching
        // title reports nothing.
        if (await Ladder.GetTitleGradeDataItemByScore(Record.pvpScore) is { } grade)
        {
            NewFishTasksManager.Instance.UpdateNewFishTasksCompleteData("TitleStage", grade.Stage);
        }
    }

    /// <summary>
    /// The game and the verdict are read once, before any await, so the whole settlement works on
    /// the same match.
    /// </summary>
    protected override void OnEnable() => Settle(Global.game, IsWon).Forget();

    /// <summary>
    /// Queues the rewards for the reward page and grants the same ones; the queue alone would only
    /// show them.
    /// </summary>
    static Task Pay(params Reward[] rewards)
    {
        RewardsToastManager.Instance.AddReward(rewards);
        return GameData.Instance.ClaimGoods(rewards);
    }

    async Task Settle(Game game, bool won)
    {
        SoundManager.Instance.PlaySwitchPage();
        PVPEightBallManager.Instance.UpdateContinuousWinData(won);
        // Must come before the settlement, because MoveOnLadder reads the selfScoreAdd set here.
        ShowGrades(won);
        await (won ? SettleWin(game.SelfPlayer) : SettleLoss());
        await UpdateEventDot();
        // The record is read after settling, so a score changed by the ladder is the one shown.
        selfBoard.Show(game.SelfPlayer).SetPvpScore(Record.pvpScore);
        opponentBoard.Show(game.OpponentPlayer).SetPvpScore(game.OpponentPlayer.pvpScore);
        await AchievementManager.Instance.UpdateAchievementPopupList();
        GameData.Instance.Save();
    }

    async Task SettleWin(PlayerInfo winner)
    {
        await MoveOnLadder();
        // Only the coins pass through CueBonus; the prestige is paid as it stands.
        await Pay(new(GoodsId.GoldenCoin, CueBonus.Raise(WinCoins)), new(GoodsId.Prestige, WinPrestige));
        PlayWinAnim();
        CountClearance(winner);
        TaskManager.Instance.UpdateTaskCompleteData(TaskType.Daily, "PvpWin", 1);
        TaskManager.Instance.UpdateTaskCompleteData(TaskType.Weekly, "PvpWin", 1);
    }

    async Task SettleLoss()
    {
        await Pay(new Reward(GoodsId.Prestige, LossPrestige));
        PlayLoseAnim();
        await MoveOnLadder();
    }

    async Task MoveOnLadder()
    {
        if (await Ladder.IsInPromotionEvent(Record.pvpScore))
        {
            // A promotion event gets only the direction, 1 for a win or -1 for a loss; otherwise
            // the ladder gets the full 100 or -100.
            await Ladder.UpdateTitleGradeByPromotion(Math.Sign(selfScoreAdd));
        }
        else
        {
            await Ladder.UpdateTitleGradeByScore(selfScoreAdd);
        }
    }
}
