/*
 * Launches the game straight into a development scene, without the main page or a prepared record,
 * and clicks until there is something to show. The methods are independent, and each returns its
 * running game.
 */
using PoolGame;

namespace Pool.Harness;

static class DevScenePictures
{
    [Picture("Dev-tuning")]
    static TestGame Tuning() => TestGame.Launch(scene: DevScenes.Tuning).Run(4)
        .Click("DebugMenuButton").Click("物理参数").Click("DebugMenuButton").Click("击球控制");

    [Picture("Dev-analysis")]
    static TestGame Analysis() => TestGame.Launch(scene: DevScenes.Analysis).Step(2).ClickAt(new Vector2(420, 130)).Click("试算击球");

    [Picture("Dev-network")]
    static TestGame Network() => TestGame.Launch(scene: DevScenes.Network).Click("测试日志").Click("创建房间").Click("开始连续发帧").Run(1);

    [Picture("Dev-replay3d")]
    static TestGame Replay3D() => TestGame.Launch(scene: DevScenes.Replay3D).Click("击球").Run(1);
}
