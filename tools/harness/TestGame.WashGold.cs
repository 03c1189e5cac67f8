using Pool.Framework;
using Pool.Modes;
using PoolGame;
using PoolGame.D2;

namespace Pool.Harness;

// Wash gold, without going through the menus.
public sealed partial class TestGame
{
    /// <summary>The books of the game in play.</summary>
    public WashGoldLedger Ledger => Find<GamePlayWashGold>().Ledger;

    /// <summary>An empty stage and a player who is past the guides and holds so many happy coins.</summary>
    public static TestGame WithHappyCoins(long coins, TestOptions? options = null) =>
        WithPlayer(record => (record.happyCoin, record.simpleUserGuide, record.guideHomeFinished) = (coins, 1, 1), options);

    /// <summary>Sits down in a room against a drawn opponent, whose purse may be fixed. The player shoots first.</summary>
    public TestGame StartWashGold(WashGoldMode room = WashGoldMode.Primary, long? opponentCoins = null)
    {
        var rooms = WashGoldChooseManager.Instance;
        rooms.currentWashGoldModeInfo = rooms.GetDataItemByMode(room)!;
        Await(WashGoldMatchUI.GenerateDummyUserInfo());
        Global.dummyUser.happyCoin = opponentCoins ?? Global.dummyUser.happyCoin;
        do
        {
            Global.StartGame(Game.GAME_TYPE_WASH_GOLD);
        }
        while (!Match.IsSelfTurn);
        return Open(PageType.GamePlayWashGold);
    }

    /// <summary>Plays a stroke that pots the cue ball and nothing else.</summary>
    public TestGame Scratch() => PlayGoodShot(trial => trial.Potted is [BallCode.Cue] ? 1 : 0);

    /// <summary>Gives up through the in-match menu.</summary>
    public TestGame ConcedeWashGold() => Click("MenuButton").Click("认输").Click("确认退出").See(PageType.ResultWashGoldUI);
}
