using Pool.Cues;
using Pool.Modes;
using PoolGame;
using PoolPhys;

namespace Pool.Harness;

/// <summary>Shows that levels can be won, crown and all, by a new player with the starting cue and no items.</summary>
public sealed class LevelProver
{
    public LevelProver(TestGame host)
    {
        host.Await(LevelConf.Instance.Load());
        var cue = host.Await(StickManager.GetStickLevelData(StickManager.DefaultStickId, level: 1));
        Constants.MaxV = cue?.StrengthActual ?? throw new InvalidOperationException("The starting cue has no first level.");
    }

    /// <summary>For each level index, strokes that have won its crown in a real match, or null if none were found.</summary>
    public List<List<Stroke>?> Prove(IReadOnlyList<int> indexes, int threads = 1)
    {
        var searches = indexes.Select(index => new LevelSearch(index)).ToList();
        var found = new List<Stroke>?[searches.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads };
        Parallel.For(0, searches.Count, options, i => found[i] = searches[i].Run());
        return [.. indexes.Zip(found, (index, strokes) => strokes != null && WinsCrown(index, strokes) ? strokes : null)];
    }

    /// <summary>Plays the strokes through the player's own controls.</summary>
    public bool WinsCrown(int index, IEnumerable<Stroke> strokes)
    {
        Global.StartPveGame(index);
        var game = Global.game;
        game.SetupTable();
        foreach (var stroke in strokes)
        {
            var control = game.currentPlayerControl;
            control.SetPhi(stroke.Degrees);
            control.SetHitPoint(stroke.HitPoint);
            control.SetPower(stroke.Power);
            control.Strike();
            game.FinishShotRendering();
        }

        return game.winner == game.SelfPlayer && LevelCrown.IsEarned(game, LevelConf.Instance.GetLevel(index));
    }
}
