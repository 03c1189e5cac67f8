using Pool.Framework;
using Pool.Ladder;
using Pool.Quests;
using PoolGame;

namespace Pool.Harness;

// Ladder games whose outcome is given, for what comes after them.
public sealed partial class TestGame
{
    /// <summary>A player past the guide, with that ladder score, whose achievements so far have been announced.</summary>
    public static TestGame WithLadderScore(long score, params int[] series)
    {
        var game = WithPlayer(record =>
        {
            (record.pvpScore, record.prestige, record.guideHomeFinished) = (score, 400, 1);
            record.titleGradePromotionWinData.AddRange(series);
        });
        return game.Await(AchievementManager.Instance.InitAchievementPopupList());
    }

    /// <summary>Starts an eight-ball game with no page, and gives it a winner and a few figures to show.</summary>
    public TestGame DecideEightBall(bool won, byte mode = Game.GAME_MODE_LOCAL_AI_PVP)
    {
        Global.eightBallGameMode = mode;
        Global.StartGame(Game.GAME_TYPE_EIGHT_BALL);
        Await(DummyOpponent.GenerateForEightBall()).Step(FramesAfterClick);
        var (self, other) = (Global.game.SelfPlayer, Global.game.OpponentPlayer);
        if (mode == Game.GAME_MODE_LOCAL_AI_PVP)
        {
            (self.name, self.avatarIndex) = (Record.nickname, Record.avatarIndex);
            (other.name, other.avatarIndex) = (Global.dummyUser.name, Global.dummyUser.avatarIndex);
        }

        var (winner, loser) = won ? (self, other) : (other, self);
        (winner.successfulStrikeCount, winner.strikeCount, winner.maxComboCount, winner.foulCount) = (7, 9, 4, 0);
        (loser.successfulStrikeCount, loser.strikeCount, loser.maxComboCount, loser.foulCount) = (3, 5, 2, 1);
        Global.game.winner = winner;
        return this;
    }

    /// <summary>Leaves the ladder page for the result of a game, and clicks through its rewards back to the ladder.</summary>
    public TestGame FinishLadderGame(bool won)
    {
        UIManager.instance.ClosePage(PageType.MatchPVPUI);
        Global.isFakePvp = true;
        return DecideEightBall(won).Open(PageType.ResultPvpUI).Click("下一步").Click("继续").See(PageType.MatchPVPUI);
    }
}
