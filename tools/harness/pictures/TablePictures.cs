/*
 * Sets up a plain match for each named picture, brings the table to the wanted moment and returns
 * the game in that state. Every method starts its own match, so none relies on another having run.
 * Within a chain the order matters: the shot or setting comes first, and a closing Run or Step,
 * where there is one, moves the game on to the moment shown.
 */
using Pool.Framework;
using Pool.Presentation;
using PoolGame;
using PoolGame.D2;

namespace Pool.Harness;

/// <summary>The table and its controls, without any mode's header.</summary>
static class TablePictures
{
    [Picture("Table")]
    static TestGame InPlay()
    {
        var game = PlainMatch.Start().Shoot(0, 1).PlayGoodShot().PlayGoodShot().PlayGoodShot().Run(3);
        // The aim is chosen from the match as the earlier shots left it, so this has to follow the
        // Run above.
        var bar = game.Aim(GoodPlayer.Choose(game.Match).Degrees).Find<PowerUI>();
        // No release follows the press, so the power bar is still held at 0.58 when the game is
        // returned.
        return game.Press(bar.PointOf(0.58f)).Step(2);
    }

    [Picture("Table-outline")]
    static TestGame WithPhysicsOutline()
    {
        var game = PlainMatch.Start(layout: new MatchLayout { Cloth = Cloth.Sapphire, HasBreakArea = true });
        game.Find("TableContainer").Find("DebugTable")!.SetActive(true);
        return game.Run(0.5f);
    }

    [Picture("Table-pocketing")]
    static TestGame Pocketing()
    {
        var game = PlainMatch.With(Game.GAME_TYPE_NINE_BALL, (0, 0, -100), (1, 0, 200), (9, 400, 0));
        // Counting the 7 steps from the ball's arrival in the container, not from the shot, keeps
        // the moment the same however long the ball rolls.
        return game.Aim(90).PullPower(0.25f).RunUntil(() => game.Find("BallContainerPocketed").Children.Count > 0).Step(7);
    }

    [Picture("Table-zones")]
    static TestGame Zones()
    {
        var layout = new MatchLayout { Cloth = Cloth.Burgundy, MultiplyerCircles = 2, ShowsStake = true };
        var game = PlainMatch.Start(Game.GAME_TYPE_GOLD_SHOT, layout: layout);
        var table = game.Find<Table>();
        table.SetWashGoldBasePoint(50_000);
        table.CreateMultiplyerCircle(0, 2, 5, 0.11f, 0.14f);
        table.CreateMultiplyerCircle(1, 2, 5, 0.11f, 0.14f);
        // Only the circle with index 1 is activated, so the picture has one circle in each state.
        table.MultiplyerCircles[1].Activate();
        table.CreateFloatingMultiplyer(new Vector2(-400, 150), 15);
        return game.Run(0.5f);
    }

    [Picture("Table-spin")]
    static TestGame Spin() => PlainMatch.Start().SetSpin(0.25f, 0.3f).Click(nameof(ContactPointButton));

    [Picture("ContactPointUI")]
    static TestGame SpinAsAPage() => PlainMatch.Start().Open(PageType.ContactPointUI);

    [Picture("Table-elevation")]
    static TestGame Elevation() =>
        PlainMatch.Start().SetElevation(32.55f).Click(nameof(ContactPointButton)).Click("arc_adjust_area").Run(0.5f);
}
