/*
 * Builds the pictures of popups and effects that aren't tied to one feature. A method here starts
 * a bare game, sets off the thing to be shown and runs on just long enough to catch it. The popups
 * and effects that need something behind them start from InTheHall. Pictures.All finds the methods
 * by reflection and keys them by the name in their mark, so a repeated name would throw when that
 * dictionary is built.
 */
using Pool.Framework;
using Pool.Theme;
using static Pool.Framework.UIManager;

namespace Pool.Harness;

/// <summary>The shared popups and effects, each over a page.</summary>
static class FrameworkPictures
{
    [Picture("ActivityUI")]
    static TestGame Activity() => TestGame.Bare().Open(PageType.ActivityUI);

    [Picture("PopupUI")]
    static TestGame ToastMessage()
    {
        var game = InTheHall();
        Toast.Show("金币不足，去商店看看吧");
        return game.Run(0.5f);
    }

    [Picture("WaitModalUI")]
    static TestGame Busy() => InTheHall().Open(PageType.WaitModalUI, seconds: 2.5f);

    [Picture("OfflineUI")]
    static TestGame Offline() => InTheHall().Open(PageType.OfflineUI);

    [Picture("GamePlay")]
    static TestGame BareGamePlay() => TestGame.Bare().Open(PageType.GamePlay);

    [Picture("TapEffect")]
    static TestGame Tap()
    {
        var game = InTheHall().Step(3);
        // The flag is static and must be on before the touches below.
        ScreenFX.canPlay = true;
        return game.ClickAt(new Vector2(-300, 0)).Press(new Vector2(300, 0)).Step(5);
    }

    [Picture("Praise")]
    static TestGame Praise()
    {
        var game = InTheHall();
        UIManager.instance.ShowBallInTipEffect(BallInTipEffectType.Perfect);
        return game.Run(0.55f);
    }

    [Picture("Praise-all")]
    static TestGame EveryPraise()
    {
        const int Columns = 4;
        var game = InTheHall();
        foreach (var type in Enum.GetValues<BallInTipEffectType>())
        {
            // The enum value gives the cell. Value 5 is row 1, column 1, so it lands at x = (1 -
            // 1.5) * 570 = -285 and y = (1 - 1) * 330 = 0.
            var (row, column) = Math.DivRem((int)type, Columns);
            Ui.Instance(AddressOf(type)).Scaled(0.46f).At((column - 1.5f) * 570, (1 - row) * 330).SetParent(Stage.Root);
        }
        return game.Run(0.9f);
    }

    static TestGame InTheHall()
    {
        var game = TestGame.Bare();
        Kit.Backdrop(Backdrops.Hall).SetParent(UIManager.instance.GetTargetWindowRoot(UIWindowType.Normal));
        return game;
    }
}
