using System.Text.Json;
using Pool.Cues;

namespace Pool.Framework;

/// <summary>Owns the player's record: loads it at start-up, saves it on request and at exit, and grants goods into it.</summary>
public sealed partial class GameData : ManagerSingleton<GameData>
{
    public const string SaveName = "UserData4";

    /// <summary>Records that could not be read are kept under this key followed by 1, 2 and so on.</summary>
    public const string DamagedSaveName = SaveName + ".damaged";

    const int StartingHappyCoins = 200_000;
    const int StartingAvatarCount = 5;

    bool loaded;

    public GameDataStruct data { get; set; } = new();

    public async Task Init()
    {
        await Load();
        await CheckSticks();
    }

    public async Task Load()
    {
        if (ReadStoredRecord() is { } stored)
        {
            data = stored;
            if (data.userId == "")
            {
                data.userId = NewUserId();
                Save();
            }
        }
        else
        {
            data = new GameDataStruct { userId = NewUserId(), avatarIndex = Rng.Range(1, StartingAvatarCount + 1) };
            await ClaimGoods(GoodsId.HappyCoin, StartingHappyCoins, 0);
        }

        loaded = true;
    }

    public void Save()
    {
        Prefs.SetString(SaveName, RecordJson.Write(data));
        Prefs.Save();
    }

    /// <summary>Sees to it that the player owns a cue, and that the cue in use is an owned one.</summary>
    public async Task CheckSticks()
    {
        if (await StickManager.GetDefaultStick() is not { } defaultStick)
        {
            Log.Error("[GameData.CheckSticks] The cue table has no default cue");
            return;
        }

        if (data.sticks.Count == 0)
        {
            ClaimStick(defaultStick.Id, Clock.NowMs, level: 1, breakGrade: 0);
        }

        if (!IsStickClaimed(data.stickId))
        {
            data.stickId = defaultStick.Id;
        }
    }

    public bool IsStickClaimed(int id) => data.sticks.Exists(stick => stick.id == id);

    public void ClaimStick(int id, long claimTime, int level, int breakGrade)
    {
        if (!IsStickClaimed(id))
        {
            data.sticks.Add(new IGameData.StickItem(id, claimTime, level, breakGrade, breakCountUsing: 0));
            Save();
        }
    }

    protected override void OnQuit()
    {
        // Before the load ends, the record in memory is a blank that must not replace the stored one.
        if (loaded)
        {
            Save();
        }
    }

    static string NewUserId() => Rng.NewGuid().ToString();

    static GameDataStruct? ReadStoredRecord()
    {
        var text = Prefs.GetString(SaveName, "");
        if (text is "" or "null")
        {
            Log.Info("[GameData.Load] datastring is null");
            return null;
        }

        // Never the text itself: the user id in it is the player's only credential.
        Log.Info($"[GameData.Load] datastring is not empty {text.Length}");
        try
        {
            return RecordJson.Read(text);
        }
        catch (JsonException error)
        {
            Log.Warning($"[GameData.Load] catch error {error.Message}");
            KeepAside(text);
            return null;
        }
    }

    static void KeepAside(string damagedText)
    {
        var slot = 1;
        while (Prefs.HasKey(DamagedSaveName + slot) && Prefs.GetString(DamagedSaveName + slot, "") != damagedText)
        {
            slot++;
        }

        Prefs.SetString(DamagedSaveName + slot, damagedText);
        Prefs.Save();
    }
}
