/*
 * Pictures the solo modes: the level map, a level and its results, and the two ticket games. The
 * number of levels passed picks the part of the map that is shown. Later states are played rather
 * than faked: LuckyHit builds on LuckyShot, which builds on LuckyShotEntry, and Lost on
 * OutOfHearts, so an early change moves the later pictures too.
 */
using Pool.Framework;
using Pool.Presentation;

namespace Pool.Harness;

static class SoloPictures
{
    const float Settled = 1.6f;

    [Picture("LevelChooseUI")]
    static TestGame Forest() => TestGame.AtLevelPage(passed: 8, record => (record.goldenCoin, record.diamond) = (12800, 360));

    [Picture("LevelChooseUI-desert")]
    static TestGame Desert() => TestGame.AtLevelPage(passed: 35);

    [Picture("LevelChooseUI-ice")]
    static TestGame Ice() => TestGame.AtLevelPage(passed: 60).Click("4").Run(Settled);

    [Picture("LevelChooseUI-stars")]
    static TestGame Stars() => TestGame.AtLevelPage(passed: 120);

    /// <summary>
    /// Marks reward 1 as claimed before the page loads, so the list shows both claimed and
    /// unclaimed ones.
    /// </summary>
    [Picture("LevelCrownRewardUI")]
    static TestGame CrownRewards() =>
        TestGame.AtLevelPage(passed: 8, record => record.levelCrownRewardClaimedIds.Add(1)).Click("BtnGift").Run(Settled);

    [Picture("GamePlayPVEUI")]
    static TestGame Level() => TestGame.AtLevelPage(passed: 19, record => record.lifeAddTool = 2).Challenge().Run(Settled);

    // No page shows it.
    [Picture("GamePlayPVEUI-sides")]
    static TestGame SameScreenResult()
    {
        var game = TestGame.AtLevelPage().Challenge().Run(Settled);
        // The component has to be on the stage already, which is why a level is started first.
        // Single throws unless there is exactly one.
        Stage.Root.GetAllInChildren<GameResultSameScreen>().Single().Show("left");
        return game.Run(Settled);
    }

    [Picture("PveGetHeartPopupUI")]
    static TestGame OutOfHearts() => TestGame.AtLevelPage().Challenge().MissUntilFinished().Run(Settled);

    [Picture("ResultPveUI")]
    static TestGame Won() => TestGame.AtLevelPage().Challenge().PlayToTheEnd().Run(Settled);

    /// <summary>
    /// Gives up at the offer of another heart, which leads on to the lost result.
    /// </summary>
    [Picture("ResultPveUI-lost")]
    static TestGame Lost() => OutOfHearts().Click("放弃").Run(Settled);

    [Picture("LuckyShotPopupUI")]
    static TestGame LuckyShotEntry() => TestGame.AtLeisureModes(tickets: 5).Click("幸运一杆").Run(Settled);

    [Picture("GamePlayLuckyShotUI")]
    static TestGame LuckyShot() => LuckyShotEntry().Challenge(PageType.GamePlayLuckyShotUI).Run(Settled);

    [Picture("GamePlayLuckyShotUI-hit")]
    static TestGame LuckyHit() => LuckyShot().PlayLuckyShot(ring: 2).Run(1);

    /// <summary>
    /// Two presses of the plus button raise the stake before the picture; GoldShot then plays with
    /// that stake.
    /// </summary>
    [Picture("SilverCoinChallengePopupUI")]
    static TestGame GoldShotEntry() =>
        TestGame.AtLeisureModes(tickets: 5).Click("银币挑战").Run(Settled).Click("StepperPlus").Click("StepperPlus");

    [Picture("GamePlayGoldShot")]
    static TestGame GoldShot() => GoldShotEntry().Challenge(PageType.GamePlayGoldShot).PlayGoodShot().Run(3);
}
