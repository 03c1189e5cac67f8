using Pool.Engine;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;

namespace Pool.Dev;

/// <summary>Starts the game on the older main page, from where happy mode and the training pass can be reached.</summary>
sealed class OlderMainScene : Component
{
    protected override void OnStart() => Launch().Forget();

    [Scene("older-main")]
    static Node Build() => new Node(nameof(OlderMainScene)).With<OlderMainScene>();

    static async Task Launch()
    {
        await GameData.Instance.Init();
        TestGame.MarkAsReturning(GameData.Instance.data);
        GameData.Instance.Save();
        TestGame.UseOlderMainPage();
        Stage.LoadScene(SceneNames.Loading);
    }
}
