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

    /// <summary>A second address of the event server, for mails alone.</summary>
    public string EventServerPlainUrl { get; init; } = "";

    /// <summary>Base address of the server that chooses the analytics key pair.</summary>
    public string AdControlUrl { get; init; } = "";

    /// <summary>The game's id at that server.</summary>
    public string AdControlAppId { get; init; } = "";

    /// <summary>Scheme and host of the log service.</summary>
    public string LogServiceUrl { get; init; } = "";

    /// <summary>Pair A: the key of the host activity's analytics.</summary>
    public string AnalyticsKeyA { get; init; } = "";

    /// <summary>Pair A: the game's id at the log service.</summary>
    public string LogServiceAppIdA { get; init; } = "";

    /// <summary>Pair B: the key of the host activity's analytics.</summary>
    public string AnalyticsKeyB { get; init; } = "";

    /// <summary>Pair B: the game's id at the log service.</summary>
    public string LogServiceAppIdB { get; init; } = "";

    /// <summary>Placement of rewarded videos.</summary>
    public string AdRewardId { get; init; } = "";

    /// <summary>Placement of full-screen videos.</summary>
    public string AdFullScreenId { get; init; } = "";

    /// <summary>Placement of the banner.</summary>
    public string AdBannerId { get; init; } = "";

    /// <summary>Placement of the splash advert.</summary>
    public string AdSplashId { get; init; } = "";

    /// <summary>The game's id at the advert service's own network.</summary>
    public string AdNetworkAppId { get; init; } = "";

    /// <summary>The splash placement at that network.</summary>
    public string AdNetworkSplashId { get; init; } = "";

    /// <summary>The remote request module's development server.</summary>
    public string RequestDevUrl { get; init; } = "";

    /// <summary>The remote request module's production server.</summary>
    public string RequestProdUrl { get; init; } = "";

    /// <summary>Base address of assets that do not ship with the game.</summary>
    public string RemoteAssetRoot { get; init; } = "";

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
