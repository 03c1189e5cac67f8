using Pool.Framework;
using Pool.Frontend;

namespace Pool.Harness;

// The real start-up, for a player who has been here before.
public sealed partial class TestGame
{
    /// <summary>
    /// On the main page, with consent given, the guides done and today's sign-in popups seen (for those, set
    /// <c>LoginPageQueuePopTime</c> to 0). <see cref="Restart"/> then comes back to the main page too.
    /// </summary>
    public static TestGame AtMainPage(Action<GameDataStruct>? arrange = null, TestOptions? options = null)
    {
        var game = AtLoadingPage(
            record =>
            {
                MarkAsReturning(record);
                arrange?.Invoke(record);
            },
            options);
        game.waitsForFirstPage = true;
        return game.AwaitFirstPage();
    }

    /// <summary>Puts consent, the guides and today's sign-in popups behind the player.</summary>
    public static void MarkAsReturning(GameDataStruct record)
    {
        record.privacyAgreed = 1;
        record.guideGamePlayFinished = record.guideHomeFinished = 1;
        record.LoginPageQueuePopTime = Clock.NowMs;
    }

    /// <summary>A new player's record, arranged and saved; the next step loads the loading scene.</summary>
    public static TestGame AtLoadingPage(Action<GameDataStruct>? arrange = null, TestOptions? options = null)
    {
        var game = WithPlayer(arrange, options);
        GameData.Instance.Save();
        Stage.LoadScene(game.scene = SceneNames.Loading);
        return game;
    }

    /// <summary>Steps until start-up has opened the main page or the tutorial, and lets it settle.</summary>
    public TestGame AwaitFirstPage() =>
        RunUntil(() => Stage.SceneName == SceneNames.Launcher && UIManager.instance.OpenPages.Any()).Run(SettlingSeconds);
}
