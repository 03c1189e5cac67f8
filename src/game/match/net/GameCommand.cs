/*
 * Carries one player action, or a whole aiming state, between the two clients as a flat record in
 * which type says which fields matter. The static factories fill the fields that their command
 * uses and leave the rest at their defaults. Net encodes and sends the result; on the receiving
 * side it decodes commands and drops those for which IsPlayable is false, before the match can
 * take them. IsPlayable checks the aiming values whatever the type, so the defaults have to pass
 * it too.
 */
using PoolPhys;

namespace PoolGame.Networking;

/// <summary>One thing that an online player does at the table, as it is told to the other client.</summary>
public sealed partial class GameCommand
{
    /// <summary>
    /// TypeString has an arm for each of these codes. A new code without an arm there shows up as
    /// "Unknown" in ToString.
    /// </summary>
    public const byte CMD_TYPE_SET_PHI = 1;
    public const byte CMD_TYPE_SET_POWER = 2;
    public const byte CMD_TYPE_SET_HIT_POINT = 3;
    public const byte CMD_TYPE_SET_THETA = 4;
    public const byte CMD_TYPE_STRIKE = 5;
    public const byte CMD_TYPE_CLICK_CONTACT_POINT_BUTTON = 6;
    public const byte CMD_TYPE_CLOSE_CONTACT_POINT_UI = 7;
    public const byte CMD_TYPE_SWITCH_TO_CONTACT_POINT_UI = 8;
    public const byte CMD_TYPE_SWITCH_TO_STICK_ELEVATION_UI = 9;
    public const byte CMD_TYPE_SEND_EMOJI = 10;
    public const byte CMD_TYPE_TEST = 11;
    public const byte CMD_TYPE_SYNC_STATE = 12;

    /// <summary>
    /// Bounds theta in both directions: 90 and -90 pass IsPlayable, 90.5 does not.
    /// </summary>
    private const float MaxElevation = 90;

    public byte type;
    /// <summary>
    /// Any finite angle is playable, so full turns need not be wrapped before sending.
    /// </summary>
    public float phi;
    public float theta;
    /// <summary>
    /// From 0 to 1. A strike needs more than 0, while a Set Power of 0 is accepted.
    /// </summary>
    public float power;
    /// <summary>
    /// Has to lie within a sphere of radius 1: (0.5, 0.5, 0) has length 0.71 and passes, (0.8, 0.8,
    /// 0) has length 1.13 and gets the command dropped.
    /// </summary>
    public Vector3 hitPoint;
    public Vec3 cuePos;

    /// <summary>The test command carries its counter here.</summary>
    public uint emojiId;

    public bool isContactPointUIOpen;
    public bool isStickElevationUIActive;
    public bool isCuePosDirty;

    /// <summary>Never sent: tells the battle client to repeat a frame that the service refuses.</summary>
    public bool isImportant;

    public string TypeString => type switch
    {
        CMD_TYPE_SET_PHI => "Set Phi",
        CMD_TYPE_SET_POWER => "Set Power",
        CMD_TYPE_SET_HIT_POINT => "Set Hit Point",
        CMD_TYPE_SET_THETA => "Set Theta",
        CMD_TYPE_STRIKE => "Strike",
        CMD_TYPE_CLICK_CONTACT_POINT_BUTTON => "Click Contact Point Button",
        CMD_TYPE_CLOSE_CONTACT_POINT_UI => "Close Contact Point UI",
        CMD_TYPE_SWITCH_TO_CONTACT_POINT_UI => "Switch To Contact Point UI",
        CMD_TYPE_SWITCH_TO_STICK_ELEVATION_UI => "Switch To Stick Elevation UI",
        CMD_TYPE_SEND_EMOJI => "Send Emoji",
        CMD_TYPE_TEST => "Test Command",
        CMD_TYPE_SYNC_STATE => "Sync State",
        _ => "Unknown",
    };

    /// <summary>Whether a player's controls could have made these values. A NaN fails each of the comparisons.</summary>
    public bool IsPlayable =>
        float.IsFinite(phi)
        && Math.Abs(theta) <= MaxElevation
        && power is >= 0 and <= 1
        && (power > 0 || type != CMD_TYPE_STRIKE)
        && hitPoint.Length() <= 1
        && IsOnTable(cuePos);

    public static GameCommand SetPhi(float phi) => new() { type = CMD_TYPE_SET_PHI, phi = phi };

    public static GameCommand SetPower(float power) => new() { type = CMD_TYPE_SET_POWER, power = power };

    public static GameCommand SetHitPoint(Vector3 hitPoint) => new() { type = CMD_TYPE_SET_HIT_POINT, hitPoint = hitPoint };

    public static GameCommand SetHitPoint(float x, float y, float z) => SetHitPoint(new Vector3(x, y, z));

    public static GameCommand SetTheta(float theta) => new() { type = CMD_TYPE_SET_THETA, theta = theta };

    /// <summary>
    /// Because isImportant is set, a strike sent alone through SendFrame is tried again up to 100
    /// times, 33 ms apart: some 3.3 seconds of waiting, plus the time of the answers. The overload
    /// that takes a list ignores the flag.
    /// </summary>
    public static GameCommand Strike(float power, float theta, float phi, Vector3 hitPoint, Vec3 cuePos) => new()
    {
        type = CMD_TYPE_STRIKE,
        power = power,
        theta = theta,
        phi = phi,
        hitPoint = hitPoint,
        cuePos = cuePos,
        isImportant = true,
    };

    public static GameCommand ClickContactPointButton() => new() { type = CMD_TYPE_CLICK_CONTACT_POINT_BUTTON };

    public static GameCommand CloseContactPointUI() => new() { type = CMD_TYPE_CLOSE_CONTACT_POINT_UI };

    public static GameCommand SwitchToContactPointUI() => new() { type = CMD_TYPE_SWITCH_TO_CONTACT_POINT_UI };

    public static GameCommand SwitchToStickElevationUI() => new() { type = CMD_TYPE_SWITCH_TO_STICK_ELEVATION_UI };

    public static GameCommand SendEmoji(uint emojiId) => new() { type = CMD_TYPE_SEND_EMOJI, emojiId = emojiId };

    public static GameCommand Test(uint n) => new() { type = CMD_TYPE_TEST, emojiId = n };

    /// <summary>The whole aiming state of a control, which also remembers the position as the one last sent.</summary>
    public static GameCommand SyncState(PlayerControl control, Vec3 cuePos)
    {
        control.cuePos = cuePos;
        // The control's isCuePosDirty is read here, and Net.SyncState clears it only afterwards.
        // Cleared first, the flag would go out as false.
        return new GameCommand
        {
            type = CMD_TYPE_SYNC_STATE,
            phi = control.phi,
            theta = control.theta,
            power = control.power,
            hitPoint = control.hitPoint,
            isContactPointUIOpen = control.isContactPointUIOpen,
            isStickElevationUIActive = control.isStickElevationUIActive,
            isCuePosDirty = control.isCuePosDirty,
            cuePos = cuePos,
        };
    }

    /// <summary>
    /// Leaves out cuePos and the bool flags and writes numbers in the current culture, so it serves
    /// for reading, not for parsing back.
    /// </summary>
    public override string ToString() =>
        $"{TypeString} {power} {phi} {theta} ({hitPoint.X}, {hitPoint.Y}, {hitPoint.Z}) {emojiId}";

    /// <summary>The cushions' depth counts as table, because a ball can come to rest in the jaws of a pocket.</summary>
    private static bool IsOnTable(Vec3 point)
    {
        StandardPoolTable table = StandardPoolTable.Casual;
        // The table is centred on the origin, with x along InnerWidth and z along InnerHeight. If
        // the width were 2 and the cushions 0.1, x could run from -1.1 to 1.1. The height may
        // reach one ball diameter.
        return Math.Abs(point.x) <= table.InnerWidth / 2 + table.CushionThickness
            && Math.Abs(point.z) <= table.InnerHeight / 2 + table.CushionThickness
            && point.y is >= 0 and <= 2 * PoolPhys.Constants.RadiusAmerican;
    }
}
