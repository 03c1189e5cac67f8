using Pool.Framework;
using Pool.Frontend;

namespace Pool.Harness;

// The older main page, which the game itself never shows.
public sealed partial class TestGame
{
    /// <summary>Serves the older main page in place of the current one, until the game is next started.</summary>
    public static void UseOlderMainPage() =>
        Assets.Replace(OpenPageCall.AddressOf(PageType.MainUI), Assets.Load<Template>(MainUI.Address));

    /// <summary>As <see cref="AtMainPage"/>, but on the older page.</summary>
    public static TestGame AtOlderMainPage(Action<GameDataStruct>? arrange = null, TestOptions? options = null)
    {
        var game = AtLoadingPage(MarkAsReturning + arrange, options);
        UseOlderMainPage();
        return game.AwaitFirstPage();
    }

    public TestGame RestartOnOlderMainPage()
    {
        Restart();
        UseOlderMainPage();
        return AwaitFirstPage();
    }

    /// <summary>From the older main page into a game of happy mode, ready for the first shot.</summary>
    public TestGame StartHappyMatch(string level = "初级场") =>
        Click("欢乐模式").Click(level).See(PageType.GamePlayScoreMode).WaitForTurn();
}
