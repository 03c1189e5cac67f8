namespace Pool.Tests;

/// <summary>A game with no page open, a blank record and no table loaded yet.</summary>
public abstract class ProgressTest : IDisposable
{
    protected TestGame Game { get; } = TestGame.Bare();

    protected static GameDataStruct Record => GameData.Instance.data;

    /// <summary>The record as a restart would find it.</summary>
    protected static GameDataStruct Saved => RecordJson.Read(Prefs.GetString(GameData.SaveName, "{}"));

    public void Dispose() => Game.Dispose();

    /// <summary>Puts the test's own rows in place of a table's shipped ones.</summary>
    protected void UseRows<T, TRow>(Task<T> table, params TRow[] rows)
        where T : DataBaseMgr<T, TRow>, new()
        where TRow : class, IDataBean, new()
    {
        var loaded = Game.Await(table).dataArr;
        loaded.Clear();
        loaded.AddRange(rows);
    }

    /// <summary>Sets the clock to a day of March 2026, whose 9th and 16th are Mondays.</summary>
    protected void SetDay(int day, int hour = 10, int minute = 0) => Game.Time.SetLocal(new DateTime(2026, 3, day, hour, minute, 0));
}
