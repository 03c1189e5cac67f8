/*
 * Checks what the end of a game leaves behind: the hit rate, the booked score and rewards, the
 * result page and the page that follows. The result-page tests build a TestGame, decide a match
 * and open the page, then compare the player's record, the managers' counters or the visible text.
 * The managers and Global are shared statics, so a test sets the values it relies on before it
 * opens a page or starts a game.
 */
using Pool.Cues;
using Pool.Framework;
using Pool.Harness;
using Pool.Modes;
using Pool.Quests;
using PoolGame;

namespace Pool.Tests;

public sealed class ResultPageTests
{
    /// <summary>
    /// 0.29 has no exact binary form, so 29 of 100 catches a rate that slips to 28 or 30 through
    /// floating point. One of three gives 33 and 34, and zero strikes must give 0 rather than
    /// divide.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 60, 60)]
    [InlineData(29, 100, 29, 29)]
    [InlineData(1, 3, 33, 34)]
    [InlineData(0, 0, 0, 0)]
    public void Hit_rates_round_exactly(int hits, int strikes, int down, int up)
    {
        var rate = new HitRate(hits, strikes);
        Assert.Equal((down, up), (rate.PercentRoundedDown, rate.PercentRoundedUp));
    }

    /// <summary>
    /// From 1500 the score moves 100 either way. Halving the cue's profit costs one coin of 27, and
    /// a loss earns no coins but still 10 prestige.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1f, 1600, 27, 20, 1)]
    [InlineData(true, 0.05f, 1600, 26, 20, 1)]
    [InlineData(false, 0.1f, 1400, 0, 10, 0)]
    public void A_ladder_game_is_booked_and_saved(bool won, float profit, long score, long coins, long prestige, long wins)
    {
        using var game = TestGame.WithLadderScore(1500).DecideEightBall(won);
        // Taken after the match is decided but before the page opens, so the differences below
        // hold what opening the page booked.
        var (coinsBefore, prestigeBefore) = (game.Record.goldenCoin, game.Record.prestige);
        StickManager.currentStickLevelData = new() { Profit = profit };
        game.Open(PageType.ResultPvpUI).See(won ? "胜利" : "失败").See($"{score}");

        var saved = game.SavedRecord;
        Assert.Equal((score, coins, prestige), (saved.pvpScore, saved.goldenCoin - coinsBefore, saved.prestige - prestigeBefore));
        Assert.Equal(wins, TaskManager.Instance.GetCompleteAmountByClassification(TaskType.Weekly, "PvpWin"));
    }

    [Fact]
    public void A_classic_clearance_counts_but_moves_no_score()
    {
        using var game = TestGame.WithLadderScore(1500).DecideEightBall(won: true);
        game.Match.SelfPlayer.strikeCount = game.Match.SelfPlayer.successfulStrikeCount = 1;
        game.Open(PageType.ResultEightBallUI).See("100%");

        Assert.Equal(1, AchievementManager.Instance.GetCompleteAmountBySubClassification("AllClear"));
        Assert.Equal(1500, game.Record.pvpScore);
        Assert.True(RewardsToastManager.Instance.IsRewardsEmpty());
    }

    [Fact]
    public void The_same_screen_page_names_each_winner_in_turn_and_starts_the_next_game()
    {
        using var game = TestGame.WithLadderScore(0).DecideEightBall(won: true, Game.GAME_MODE_LOCAL_PVP);
        game.Open(PageType.ResultSameScreenUI).See("蓝方获胜").See("78%").See("60%");
        // The page is closed before the second game is decided, so that opening it again has to
        // replace the old winner's text.
        UIManager.instance.ClosePage(PageType.ResultSameScreenUI);
        game.DecideEightBall(won: false, Game.GAME_MODE_LOCAL_PVP).Open(PageType.ResultSameScreenUI).See("红方获胜");
        Assert.False(game.Sees("蓝方获胜"));

        game.Click("再来一局").See(PageType.GamePlayPVPUI);
        Assert.Equal((Game.GAME_MODE_LOCAL_PVP, null), (game.Match.gameMode, game.Match.winner));
    }

    /// <summary>
    /// A fake match leads back to matching for eight ball, but wash gold goes to its own room
    /// choice although isFakePvp is true.
    /// </summary>
    [Theory]
    [InlineData(Game.GAME_TYPE_EIGHT_BALL, true, PageType.MatchPVPUI)]
    [InlineData(Game.GAME_TYPE_EIGHT_BALL, false, PageType.MainUI)]
    [InlineData(Game.GAME_TYPE_GOLD_SHOT, false, PageType.MoreModeUI)]
    [InlineData(Game.GAME_TYPE_WASH_GOLD, true, PageType.WashGoldChooseUI)]
    public void The_rewards_lead_back_to_where_the_game_came_from(byte gameType, bool isFakePvp, PageType next)
    {
        using var game = TestGame.WithPlayer();
        (Global.eightBallGameMode, Global.isFakePvp) = (Game.GAME_MODE_LOCAL_AI_PVP, isFakePvp);
        Global.StartGame(gameType);

        // GetPageNext runs before the tab is read, and only the gold shot row expects the Leisure
        // tab.
        Assert.Equal(next, ResultCommonManager.Instance.GetPageNext());
        Assert.Equal(next == PageType.MoreModeUI, MoreModeManager.Instance.tab == MoreModeTab.Leisure);
    }
}
