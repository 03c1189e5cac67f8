using Pool.Engine;
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests;

/// <summary>What the tests of the progress models share.</summary>
internal static class ProgressFixtures
{
    extension(TestGame game)
    {
        /// <summary>The record as it was last saved.</summary>
        public GameDataStruct SavedRecord => RecordJson.Read(Prefs.GetString(GameData.SaveName, "{}"));

        /// <summary>Puts the test's own rows in place of a table's shipped ones.</summary>
        public void UseRows<T, TRow>(Task<T> table, params TRow[] rows)
            where T : DataBaseMgr<T, TRow>, new()
            where TRow : class, IDataBean, new()
        {
            var loaded = game.Await(table).dataArr;
            loaded.Clear();
            loaded.AddRange(rows);
        }

        /// <summary>Sets the clock to a day of March 2026, whose 9th and 16th are Mondays.</summary>
        public void SetDay(int day, int hour = 10, int minute = 0) =>
            game.Time.SetLocal(new DateTime(2026, 3, day, hour, minute, 0));
    }
}
