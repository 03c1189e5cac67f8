/*
 * Picks the page that follows the reward page from the type and mode of the game in Global.game,
 * and gives that page its reward queue through manager.
 */
using Pool.Quests;
using PoolGame;

namespace Pool.Modes;

/// <summary>Knows where the player goes once a match's rewards have been shown.</summary>
public sealed class ResultCommonManager : ManagerSingleton<ResultCommonManager>
{
    public RewardsToastManager manager => RewardsToastManager.Instance;

    public PageType GetPageNext()
    {
        switch (Global.game?.gameType)
        {
            // An eight-ball game that fails this guard drops to the default and leads to MainUI,
            // as does a null Global.game.
            case Game.GAME_TYPE_EIGHT_BALL when IsLadderGame(Global.game):
                return PageType.MatchPVPUI;
            case Game.GAME_TYPE_LUCKY_SHOT or Game.GAME_TYPE_GOLD_SHOT:
                MoreModeManager.Instance.tab = MoreModeTab.Leisure;
                return PageType.MoreModeUI;
            case Game.GAME_TYPE_WASH_GOLD:
                return PageType.WashGoldChooseUI;
            default:
                return PageType.MainUI;
        }
    }

    static bool IsLadderGame(Game game) =>
        game.gameMode == Game.GAME_MODE_NET_PVP || (game.gameMode == Game.GAME_MODE_LOCAL_AI_PVP && Global.isFakePvp);
}
