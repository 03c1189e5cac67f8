using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;
using PoolGame;

namespace Pool.Dev;

/// <summary>Starts the game as usual, and goes from the main page straight to the search for an online opponent.</summary>
sealed class OnlineScene : Component
{
    protected override void OnStart() => Launch().Forget();

    [Scene(DevScenes.Online)]
    static Node Build() => new Node(nameof(OnlineScene)).With<OnlineScene>();

    static async Task Launch()
    {
        await GameData.Instance.Init();
        TestGame.MarkAsReturning(GameData.Instance.data);
        GameData.Instance.Save();
        Stage.LoadScene(SceneNames.Loading);
        while (!UIManager.instance.isOpen(PageType.MainUI))
        {
            await Wait.NextFrame();
        }

        TestGame.SearchOnline();
    }
}
