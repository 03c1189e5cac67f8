using System.Security.Cryptography;
using System.Text.Json;
using Pool.Framework;
using Pool.Services.Relay;

namespace Pool.Dev;

/// <summary>
/// The settings of a relay on this computer, for as long as the developer has named no other. Their key is made up on first
/// use and kept beside the built tools, so that none is ever committed.
/// </summary>
static class LocalRelay
{
    const int KeyLength = 40;

    public static string Folder { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "local-relay"));

    public static AppSettings Settings(string? profile)
    {
        var chosen = AppSettings.Load(AppContext.BaseDirectory, profile);
        return chosen.BattleGameKey.Length > 0 ? chosen : AppSettings.Load(Path.GetDirectoryName(EnsureFile()));
    }

    /// <summary>Points a profile at the local relay, unless it has settings of its own or the game has a battle service.</summary>
    public static void Introduce(string profile)
    {
        string own = Path.Combine(profile, AppSettings.FileName);
        if (!File.Exists(own) && AppSettings.Load(AppContext.BaseDirectory).BattleDomain.Length == 0)
        {
            Directory.CreateDirectory(profile);
            File.Copy(EnsureFile(), own);
        }
    }

    static string EnsureFile()
    {
        string file = Path.Combine(Directory.CreateDirectory(Folder).FullName, AppSettings.FileName);
        if (!File.Exists(file))
        {
            File.WriteAllText(file, JsonSerializer.Serialize(new
            {
                BattleDomain = $"ws://127.0.0.1:{RelayOptions.DefaultPort}",
                BattleGameId = "billiards",
                BattleGameKey = RandomNumberGenerator.GetHexString(KeyLength, lowercase: true),
                BattleMatchCodeEightBall = "eight-ball",
            }));
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
        }

        return file;
    }
}
