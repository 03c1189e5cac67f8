/*
 * Checks that preferences survive restarts, damaged files and failed writes, and that assets load
 * when and from where they should. The preference tests prepare the stored file before Start, then
 * change a value and step so that it gets written.
 */
namespace Pool.Engine.Tests;

public class StorageTests : EngineTest
{
    string Stored => Path.Join(Profile, Prefs.FileName);

    [Fact]
    public void Preferences_survive_a_restart()
    {
        Start();
        Prefs.SetString("text", "台球");
        Prefs.SetInt("int", -3);
        Prefs.SetFloat("float", 0.1f);
        Start();
        // Reading a text as an int gives the default passed in, here 7.
        Assert.Equal(("台球", -3, 0.1f, 7), (Prefs.GetString("text"), Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetInt("text", 7)));
    }

    [Theory]
    [InlineData("{\"a\":")]
    [InlineData("[1]")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside(string damaged)
    {
        File.WriteAllText(Stored, damaged);
        Start();
        Prefs.SetInt("a", 1);
        Step();
        Assert.Equal(damaged, File.ReadAllText($"{Stored}.damaged-1"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file()
    {
        File.WriteAllText(Stored, "{\"a\":1}");
        // A folder in the place of the new file makes the write fail.
        Directory.CreateDirectory($"{Stored}.new");
        Start();
        Prefs.SetInt("a", 2);
        Step(3);
        // One error after three frames: the failure is not logged anew in each.
        Assert.Single(Errors);
        Assert.Equal("{\"a\":1}", File.ReadAllText(Stored));
        // Dispose would otherwise fail the test for the expected error.
        Errors.Clear();
    }

    [Fact]
    public void An_asset_loads_in_a_later_frame_once_and_a_missing_one_gives_nothing()
    {
        Start();
        var first = Assets.LoadAsync<Template>("Assets/Test.prefab");
        Assert.False(first.IsCompleted);
        Step();
        Assert.True(first.IsCompleted && Assets.LoadAsync<Template>("Assets/Test.prefab").IsCompleted);
        Assert.Null(Assets.Load<Sprite>("Assets/None.png"));
        Assert.Null(Assets.Load<TextAsset>("Assets/../global.json"));
    }

    [Template("Assets/Test.prefab")]
    static Node Build() => new();
}
