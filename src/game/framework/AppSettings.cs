using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Pool.Framework;

/// <summary>
/// Every address, key and id of the outside services. The values come from the settings.json beside the program,
/// overridden by a settings.json in the profile folder. An empty value means that the service is absent.
/// </summary>
public sealed record AppSettings
{
    public const string FileName = "settings.json";

    static AppSettings? current;

    static AppSettings() => Statics.OnReset(() => current = null);

    /// <summary>The settings in force, read on first use. Tests assign their own.</summary>
    /// <remarks>Not public: the binder reads every public property, static ones too, and would call this for ever.</remarks>
    internal static AppSettings Current
    {
        get => current ??= Load(AppContext.BaseDirectory, Runtime.IsRunning ? Runtime.ProfileDirectory : null);
        set => current = value;
    }

    /// <summary>Base address of the server of ranks, mails and the name filter.</summary>
    public string EventServerUrl { get; init; } = "";

    /// <summary>Base address of the user agreement and the privacy policy.</summary>
    public string AgreementBaseUrl { get; init; } = "";

    /// <summary>Base address of the development server that receives shot reports.</summary>
    public string DebugServerUrl { get; init; } = "";

    /// <summary>Where the battle service of online matches listens.</summary>
    public string BattleDomain { get; init; } = "";

    /// <summary>The game's id at the battle service.</summary>
    public string BattleGameId { get; init; } = "";

    /// <summary>The game's secret key at the battle service: 40 lower-case hexadecimal digits.</summary>
    public string BattleGameKey { get; init; } = "";

    /// <summary>The battle service's matching rule for eight-ball.</summary>
    public string BattleMatchCodeEightBall { get; init; } = "";

    /// <summary>Reads the file in each folder, later ones overriding earlier ones. A broken file is logged and skipped.</summary>
    public static AppSettings Load(params IEnumerable<string?> folders)
    {
        var settings = new AppSettings();
        foreach (var folder in folders.OfType<string>())
        {
            settings = settings.OverriddenBy(Path.GetFullPath(Path.Combine(folder, FileName)));
        }

        return settings;
    }

    AppSettings OverriddenBy(string file)
    {
        if (!File.Exists(file))
        {
            return this;
        }

        try
        {
            using var json = File.OpenRead(file);
            var overridden = this with { };
            new ConfigurationBuilder().AddJsonStream(json).Build().Bind(overridden);
            return overridden;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException
            or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[AppSettings] {file} is ignored: {error.Message}");
            return this;
        }
    }
}
