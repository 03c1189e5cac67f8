using System.Collections.Frozen;
using System.Reflection;

namespace Pool.Framework;

/// <summary>
/// The members of the player's record that can also be reached by name, which is how goods rows find their counters.
/// Names and order are those of the stored form.
/// </summary>
public abstract class NamedRecordMembers
{
    const string NewcomerName = "台球新人";

    static readonly FrozenDictionary<string, FieldInfo> Members =
        typeof(NamedRecordMembers).GetFields().ToFrozenDictionary(member => member.Name);

    // Profile
    public int simpleUserGuide;
    public string username = NewcomerName;
    public string userId = "";
    public string nickname = NewcomerName;
    public string signdesc = "";
    public string avatar = "";
    public int avatarIndex;

    // Currencies and energy
    public long goldenCoin;
    public long diamond;
    public long hpPve = 100;
    public long hpPveRecoverTime = 100;
    public long happyCoin;
    public long pvpCoin;
    public long prestige;
    public long trainExp;
    public long feeling;

    // Materials
    public long rottenWood;
    public long normalWood;
    public long goodWood;
    public long excellentWood;
    public long starStoneFlour;
    public long starStonePiece;
    public long starStonePart;
    public long starStone;

    // Tools, gift boxes and tickets
    public long freeBallTool;
    public long lifeAddTool;
    public long restoreBallTool = 1;
    public long baseGiftBox;
    public long advancedGiftBox;
    public long superiorGiftBox;
    public long ticketSilverCoinChallenge = 1;
    public long ticketLuckyShot = 1;

    public int level;

    // Settings; volumes and sensitivity run from 0 to 100
    public bool musicOn = true;
    public float musicVolume = 100;
    public bool soundOn = true;
    public float soundVolume = 100;
    public bool vibrate = true;
    public float stickSensitivity = 60;

    /// <summary>The cue in use.</summary>
    public int stickId;

    public long dailyActivation;
    public long weeklyActivation;

    /// <summary>
    /// The member of exactly that name, or null. Writing to an unknown name does nothing; writing a value of another type
    /// than the member's throws.
    /// </summary>
    public object? this[string name]
    {
        get => Members.GetValueOrDefault(name)?.GetValue(this);
        set
        {
            if (!Members.TryGetValue(name, out var member))
            {
                return;
            }

            var stored = value is int small && member.FieldType == typeof(long) ? (long)small : value;
            if (stored?.GetType() != member.FieldType)
            {
                throw new InvalidCastException($"The record's {name} holds a {member.FieldType.Name}.");
            }

            member.SetValue(this, stored);
        }
    }
}
