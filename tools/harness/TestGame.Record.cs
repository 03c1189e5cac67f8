using Pool.Framework;

namespace Pool.Harness;

// The player's record.
public sealed partial class TestGame
{
    public GameDataStruct Record => GameData.Instance.data;

    /// <summary>An empty stage and a new player, whose record the test may arrange.</summary>
    public static TestGame WithPlayer(Action<GameDataStruct>? arrange = null, TestOptions? options = null)
    {
        var game = Bare(options).LoadRecord();
        arrange?.Invoke(game.Record);
        return game;
    }

    /// <summary>Loads the record as start-up does; a bare game needs this again after a restart.</summary>
    public TestGame LoadRecord() => Await(GameData.Instance.Init());
}
