/*
 * Checks the scene name and window options against a scratch profile's defaults, then runs the
 * window and returns its exit code. The scratch folder is deleted only when Run returns, after the
 * window has closed.
 */
using Pool.Desktop;
using Pool.Engine;
using PoolGame;

namespace Pool.Dev;

/// <summary>
/// Opens a scene in the real window: one of the game's, or one marked <see cref="SceneAttribute"/> in these tools.
/// </summary>
static class OpenCommand
{
    [Command("open", $"SCENE {WindowOptions.Usage}  opens a scene in a window, by default on a scratch profile")]
    static int Run(string[] args)
    {
        string[] scenes = [.. Discovery.Find<SceneAttribute>(typeof(App).Assembly).Concat(Discovery.Find<SceneAttribute>())
            .Select(scene => scene.Mark.Name).Order()];
        using var scratch = new ScratchProfile();
        // An unknown scene fails before the options are parsed; either failure prints the usage
        // and returns 2.
        if (args is not [var name, .. var rest] || !scenes.Contains(name)
            || WindowOptions.Parse(rest, scratch.Options with { Scene = name }) is not { } options)
        {
            Console.Error.WriteLine($"usage: ./dev open SCENE {WindowOptions.Usage}");
            Console.Error.WriteLine($"scenes: {string.Join(", ", scenes)}");
            return 2;
        }
        if (name is DevScenes.Online or DevScenes.Network or DevScenes.Tuning)
        {
            // Takes the directory from the parsed options, so the relay is introduced to the very
            // profile the window will use.
            LocalRelay.Introduce(options.ProfileDirectory);
        }

        return GameWindow.Run(options);
    }
}
