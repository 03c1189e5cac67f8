/*
 * Checks how AppSettings are read: one test writes a profile file and restarts the game to have it
 * loaded, the other holds the shipped file's text against the properties found by reflection.
 */
using Pool.Framework;
using Pool.Harness;

namespace Pool.Tests.Framework;

public class AppSettingsTests
{
    [Theory]
    [InlineData("""{ /* mine */ "EventServerUrl": "https://events.test", }""", "https://events.test", false)]
    [InlineData("""{ "EventServerUrl": "https://events.test" """, "", true)]
    [InlineData("[]", "", true)]
    public void The_profile_overrides_the_shipped_file_unless_it_is_broken(string json, string expected, bool warns)
    {
        using var game = TestGame.Bare();
        File.WriteAllText(Path.Join(game.ProfileDirectory, AppSettings.FileName), json);
        game.Restart();

        // Only EventServerUrl is changed on the shipped settings, so the comparison also shows
        // that the other settings keep their shipped values.
        Assert.Equal(AppSettings.Load(AppContext.BaseDirectory) with { EventServerUrl = expected }, AppSettings.Current);
        Assert.Equal(warns, game.Logged.Any(line => line.StartsWith("[AppSettings]")));
    }

    [Fact]
    public void The_shipped_file_documents_every_setting()
    {
        string shipped = File.ReadAllText(Path.Join(AppContext.BaseDirectory, AppSettings.FileName));
        // The filter leaves out static properties such as Current and those without a setter.
        var settings = typeof(AppSettings).GetProperties().Where(property => property.SetMethod is { IsStatic: false });

        Assert.All(settings, setting => Assert.Contains($"\"{setting.Name}\"", shipped));
    }
}
