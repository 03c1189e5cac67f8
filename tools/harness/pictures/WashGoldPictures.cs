/*
 * Plays wash gold up to a chosen moment for each picture and returns the game there. Many pictures
 * build on one another: a method calls an earlier one and carries on from its state, so a change
 * to Rooms, Matching, Rain or Rolling also moves the pictures that follow from it. RoomsWith and
 * AfterTheBreak are the shared starting points for the room page and for play at the table. The
 * coins given at the start matter, since the same click can lead to a different page.
 */
using Pool.Framework;
using Pool.Modes;
using Pool.Services;
using Pool.Theme;
using PoolGame;

namespace Pool.Harness;

/// <summary>Wash gold, from its rooms to its result.</summary>
static class WashGoldPictures
{
    [Picture("WashGoldChooseUI")]
    static TestGame Rooms() => RoomsWith(200_000);

    [Picture("WashGoldChooseUI-guide")]
    static TestGame Guide() => TestGame.WithPlayer().Open(PageType.WashGoldChooseUI, 1.5f);

    [Picture("WashGoldMatchUI")]
    static TestGame Matching() => Rooms().Click("快速开始").Run(2);

    [Picture("WashGoldMatchUI-found")]
    static TestGame Found() => Matching().See("匹配成功", seconds: 10).Run(0.8f);

    /// <summary>
    /// Makes the same click as Matching, but with 5000 coins instead of 200_000, which brings up
    /// this popup and not the match search.
    /// </summary>
    [Picture("WashGoldPopupPresentUI")]
    static TestGame Present() => RoomsWith(5000).Click("快速开始").Run(0.6f);

    [Picture("WashGoldPopupGiftUI")]
    static TestGame Gift() => Rooms().Click("BtnGift").Run(0.6f);

    [Picture("WashGoldPopupTipUI")]
    static TestGame Tip() => RoomsWith(3_190_000).Click("CardPrimary").Run(0.6f);

    [Picture("WashGoldPopupRainUI")]
    static TestGame Rain() =>
        TestGame.WithHappyCoins(20_000).StartWashGold().Scratch().See(PageType.WashGoldPopupRainUI, seconds: 20).Run(0.6f);

    [Picture("WashGoldWealthRankUI")]
    static TestGame Rank()
    {
        var game = TestGame.WithHappyCoins(2_460_000);
        string[] names = ["金球王", "一杆清台", "袋口守望者", "黑八小姐", "走位大师", "翻袋高手", "夜场常客"];
        // Each shift halves the score, so the names are already in falling order: 98_765_000,
        // 49_382_500, and so on down to 1_543_203 for the seventh. The player's 2_460_000 coins
        // lie between the sixth and seventh values.
        var scores = names.Select((name, i) => new StoredScore("washGold", $"rival-{i}", 98_765_000 >> i, name, $"{i + 2}"));
        // Saved before the pages open, so that the scores are in the profile by the time the
        // ranking is asked for.
        new EventStore { Scores = [.. scores] }.Save(game.ProfileDirectory);
        return game.Open(PageType.WashGoldChooseUI).Click("财富榜").See(PageType.WashGoldWealthRankUI).Run(0.6f);
    }

    [Picture("GamePlayWashGold")]
    static TestGame Table()
    {
        var game = AfterTheBreak().Run(4);
        return game.Aim(GoodPlayer.Choose(game.Match).Degrees).Run(0.5f);
    }

    [Picture("GamePlayWashGold-fly")]
    static TestGame Fly()
    {
        var game = AfterTheBreak();
        var shot = GoodPlayer.Choose(game.Match);
        // Direction and power come from the same choice; the wait then ties the picture to the
        // first comet and not to the time of the shot.
        return game.Aim(shot.Degrees).PullPower(shot.Power).RunUntil(() => game.FindAll("Comet").Any()).Run(0.22f);
    }

    [Picture("GamePlayWashGold-score")]
    static TestGame Score()
    {
        var game = AfterTheBreak().PlayGoodShot();
        // Either sign of a score ends the wait, whichever appears first.
        return game.RunUntil(() => game.FindAll("SelfMultiplyerBText").Any() || game.FindAll("CoinFly").Any()).Run(0.5f);
    }

    [Picture("GamePlayWashGold-coins")]
    static TestGame Coins()
    {
        var game = TestGame.WithHappyCoins(120_000_000).StartWashGold(WashGoldMode.Professional).PlayGoodShot();
        return game.RunUntil(() => game.FindAll("CoinFly").Any()).Run(0.75f);
    }

    /// <summary>
    /// The pattern matches only a trial that pots the black and nothing else; black together with
    /// another ball rates 0, like a miss.
    /// </summary>
    [Picture("GamePlayWashGold-black")]
    static TestGame BlackBall() =>
        AfterTheBreak().PlayGoodShot(trial => trial.Potted is [BallCode.Black] ? 1 : 0).See("黑八落袋", seconds: 20).Run(0.45f);

    /// <summary>
    /// Carries on from Rolling, so it is 1.2 + 2.2 = 3.4 seconds past the wait for the result page.
    /// </summary>
    [Picture("ResultWashGoldUI")]
    static TestGame Won() => Rolling().Run(2.2f);

    [Picture("ResultWashGoldUI-rolling")]
    static TestGame Rolling() =>
        TestGame.WithHappyCoins(200_000).StartWashGold(opponentCoins: 4680).PlayGoodShot()
            .See(PageType.ResultWashGoldUI, seconds: 20).Run(1.2f);

    [Picture("ResultWashGoldUI-lost")]
    static TestGame Lost() => Rain().Click(Kit.PopupClose).Run(3.5f);

    static TestGame RoomsWith(long coins) => TestGame.WithHappyCoins(coins).Open(PageType.WashGoldChooseUI, 1.2f);

    /// <summary>
    /// Waits for the turn after the break, so that callers can choose and play a shot straight
    /// away.
    /// </summary>
    static TestGame AfterTheBreak() =>
        TestGame.WithHappyCoins(860_000).StartWashGold(opponentCoins: 1_150_000).Shoot(0, 1).WaitForTurn();
}
