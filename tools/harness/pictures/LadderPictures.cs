using Pool.Framework;

namespace Pool.Harness;

static class LadderPictures
{
    [Picture("MatchUI")]
    static TestGame Searching() => Player(1500).Open(PageType.MatchUI, 2.4f);

    [Picture("MatchUI-found")]
    static TestGame Found() => Player(1500).Open(PageType.MatchUI, 5.4f);

    static TestGame Player(long score) => TestGame.WithPlayer(record =>
        (record.pvpScore, record.prestige, record.guideHomeFinished) = (score, 400, 1));
}
