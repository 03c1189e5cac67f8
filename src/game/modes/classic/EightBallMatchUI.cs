/*
 * Fits the classic eight-ball game into TimedMatchingWindow through three overrides: MakeOpponent
 * prepares a dummy user, EnterMatch selects the local AI mode and starts the game before it
 * switches to the game's page, and ReturnToMenu chooses the Classic tab before it opens the mode
 * menu.
 */
using Pool.Ladder;
using PoolGame;

namespace Pool.Modes;

/// <summary>The matching page of the classic eight-ball game against the computer.</summary>
public sealed class EightBallMatchUI : TimedMatchingWindow
{
    public static Task GenerateDummyUserInfo() => DummyOpponent.GenerateForEightBall();

    protected override Task MakeOpponent() => GenerateDummyUserInfo();

    protected override void EnterMatch()
    {
        Global.eightBallGameMode = Game.GAME_MODE_LOCAL_AI_PVP;
        Global.StartGame(Game.GAME_TYPE_EIGHT_BALL);
        this.SwitchTo(PageType.GamePlayPVPUI);
    }

    protected override void ReturnToMenu()
    {
        MoreModeManager.Instance.tab = MoreModeTab.Classic;
        this.SwitchTo(PageType.MoreModeUI);
    }

    [Template("Assets/Prefabs/UI/EightBallMatch/EightBallMatchUI.prefab")]
    static Node Build() => MatchingLook.Build(Kit.Ribbon("", "经典八球")).With<EightBallMatchUI>();
}
