/*
 * Plays two-player matches up to the moment to be pictured, and returns the game there. The
 * eight-ball pictures start from AgainstComputer, some by way of GroupsDecided, which plays on
 * until the table is no longer open; the nine-ball ones start their own match with a seasoned
 * player. Banners and the switch arrow are turned on directly in a running match.
 */
using Pool.Framework;
using Pool.Presentation;
using PoolGame;

namespace Pool.Harness;

/// <summary>The two-player matches, their announcements and the in-match menu.</summary>
static class DuelPictures
{
    [Picture("GamePlayPVPUI")]
    static TestGame EightBall()
    {
        // The eight seconds let the turn clock run down before the aim is chosen, from the table
        // as it then lies.
        var game = GroupsDecided().WaitForClock().PlayGoodShot().WaitForTurn().WaitForClock().Run(8);
        return game.Aim(GoodPlayer.Choose(game.Match).Degrees).Run(0.5f);
    }

    [Picture("GamePlayPVPUI-kickoff")]
    static TestGame KickOff() => AgainstComputer().Run(0.3f);

    [Picture("GamePlayPVPUI-groups")]
    static TestGame Groups() => GroupsDecided().Run(0.7f);

    [Picture("GamePlayPVPUI-combo")]
    static TestGame Combo()
    {
        // The match is kept in a variable because the shot must be chosen from the position that
        // GroupsDecided leaves.
        var game = GroupsDecided().WaitForClock();
        var shot = GoodPlayer.Choose(game.Match);
        return game.Aim(shot.Degrees).PullPower(shot.Power).See("连击", seconds: 20).Run(0.5f);
    }

    /// <summary>
    /// A stroke of power 0.05 at 180 degrees, the opposite way to the full break at 0 degrees used
    /// elsewhere.
    /// </summary>
    [Picture("GamePlayPVPUI-foul")]
    static TestGame Foul() => AgainstComputer().Shoot(180, 0.05f).Run(0.6f);

    [Picture("GamePlayPVPUI-opponent")]
    static TestGame OpponentTurn() => AgainstComputer().Shoot(0, 1).See("对手击球", seconds: 40).Run(0.3f).ClickAt(new(300, -200));

    [Picture("GamePlayPVPUI-emoji")]
    static TestGame Emoji() => AgainstComputer().Run(21).Click("EmojiButton").Run(0.3f).Click("Emoji3").Run(0.3f)
        .Click("EmojiButton").Run(0.2f);

    [Picture("GamePlayNineBall")]
    static TestGame NineBall()
    {
        var game = TestGame.WithSeasonedPlayer().StartNineBall().Shoot(0, 1).PlayGoodShot().PlayGoodShot().WaitForClock().Run(6);
        return game.Aim(GoodPlayer.Choose(game.Match).Degrees).Run(0.5f);
    }

    [Picture("GamePlayNineBall-round")]
    static TestGame Round() => TestGame.WithSeasonedPlayer().StartNineBall();

    // The page hands over to the result page as the banner comes up, so it is shown here on a running match.
    [Picture("GamePlayNineBall-winner")]
    static TestGame NineBallWinner() => NineBallBanner("ResultLeftWin", 0.6f);

    [Picture("GamePlayNineBall-star")]
    static TestGame NineBallStar() => NineBallBanner("ResultRightWin", 2.4f);

    // No page shows it.
    [Picture("GamePlayNineBall-switch")]
    static TestGame SwitchArrow()
    {
        var game = TestGame.WithSeasonedPlayer().StartNineBall().WaitForClock();
        Stage.Root.GetAllInChildren<SwitchPlayerView>().Single().Show("right");
        return game.Run(0.4f);
    }

    [Picture("SettingInsideUI")]
    static TestGame Menu() => AgainstComputer().Run(1).Click("MenuButton").Run(0.5f);

    [Picture("ExitPopupUI")]
    static TestGame Leave() => Menu().Click("退出").Run(0.5f);

    /// <summary>
    /// The menu is closed first, and the popup is then opened by its page type, not by a click.
    /// </summary>
    [Picture("ExitGamePopupUI")]
    static TestGame Quit() => Menu().Click("返回对局").Open(PageType.ExitGamePopupUI);

    static TestGame NineBallBanner(string banner, float seconds)
    {
        var game = TestGame.WithSeasonedPlayer().StartNineBall().WaitForClock();
        // Single throws unless exactly one result has this node name, so a renamed banner fails
        // here and gives no wrong picture.
        Stage.Root.GetAllInChildren<NineBallResult>().Single(result => result.Node.Name == banner).SetActive(true);
        return game.Run(seconds);
    }

    static TestGame AgainstComputer()
    {
        // The opponent is the shared Global.dummyUser, filled in before the match starts so that
        // the name, avatar and prestige level are already in place.
        var game = TestGame.WithSeasonedPlayer();
        (Global.dummyUser.name, Global.dummyUser.avatarIndex, Global.dummyUser.prestigeLevel) = ("一杆清台", 4, 3);
        return game.StartEightBall(Game.GAME_MODE_LOCAL_AI_PVP);
    }

    static TestGame GroupsDecided()
    {
        var game = AgainstComputer();
        while (game.Match.gamePhase is GamePhase.OpenStrikeEight or GamePhase.OpenEight)
        {
            // Only trials above half power are rated as pots; one at exactly 0.5 scores -1, like
            // the softer ones.
            game.PlayGoodShot(trial => trial.Power > 0.5f ? GoodPlayer.RateLegalPot(game.Match, trial) : -1);
        }

        return game;
    }
}
