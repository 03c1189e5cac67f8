/*
 * Turns commands into base64 text and back. Encoding runs through WriteToBuffer, which writes the
 * type and picks the payload's encoder; decoding runs through FromBytes and DecodePayload, which
 * choose by that type. The bytes hold no names, lengths or separators, so each encoder and its
 * decoder must agree on order and width, and a change to one needs the same change in the other.
 */
using PoolPhys;

namespace PoolGame.Networking;

// The wire form: a type byte and that type's values, little-endian and unpadded, as base64. A list is its commands back to
// back. Text that is not base64, or that ends inside a command, throws a FormatException.
public sealed partial class GameCommand
{
    /// <summary>The most that one frame or message holds.</summary>
    private const int MaxBytes = 256;

    public static GameCommand Parse(string encoded)
    {
        var command = new GameCommand();
        command.Decode(encoded);
        return command;
    }

    public static string EncodeCommandList(IEnumerable<GameCommand> commands)
    {
        // A stream over a given array cannot grow, so writing past its end throws a
        // NotSupportedException. A state sync takes 52 bytes: 1 for the type, 24 for the aim, 3
        // flags and 24 for the position. Four fit in 208 bytes; a fifth would need 260.
        var buffer = new byte[MaxBytes];
        using var writer = new BinaryWriter(new MemoryStream(buffer));
        foreach (GameCommand command in commands)
        {
            command.WriteToBuffer(writer);
        }

        // Only the written part is encoded. The zeros behind it would be read as further commands
        // by DecodeCommandList.
        return Convert.ToBase64String(buffer, 0, (int)writer.BaseStream.Position);
    }

    public static List<GameCommand> DecodeCommandList(string encoded)
    {
        using var reader = new BinaryReader(new MemoryStream(Convert.FromBase64String(encoded)));
        List<GameCommand> commands = [];
        // Commands have no count in front, so the end of the bytes ends the list; no bytes give an
        // empty list.
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            var command = new GameCommand();
            command.FromBytes(reader);
            commands.Add(command);
        }

        return commands;
    }

    public string Encode() => EncodeCommandList([this]);

    /// <summary>
    /// Reads just the first command and ignores bytes after it. Fields that its type does not carry
    /// keep their values.
    /// </summary>
    public void Decode(string encoded) => FromBytes(Convert.FromBase64String(encoded));

    public void FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        FromBytes(reader);
    }

    private void WriteToBuffer(BinaryWriter writer)
    {
        writer.Write(type);
        // Types without values, such as the panel commands, fall to null and are a single byte on
        // the wire. A new type with values needs an entry here and a case in DecodePayload.
        Action<BinaryWriter>? encodePayload = type switch
        {
            CMD_TYPE_SET_PHI => EncodeSetPhi,
            CMD_TYPE_SET_POWER => EncodeSetPower,
            CMD_TYPE_SET_HIT_POINT => EncodeSetHitPoint,
            CMD_TYPE_SET_THETA => EncodeSetTheta,
            CMD_TYPE_STRIKE => EncodeStrike,
            CMD_TYPE_SEND_EMOJI or CMD_TYPE_TEST => EncodeSendEmoji,
            CMD_TYPE_SYNC_STATE => EncodeSyncState,
            _ => null,
        };
        encodePayload?.Invoke(writer);
    }

    private void EncodeSetPhi(BinaryWriter writer) => writer.Write(phi);

    private void EncodeSetPower(BinaryWriter writer) => writer.Write(power);

    private void EncodeSetTheta(BinaryWriter writer) => writer.Write(theta);

    private void EncodeSendEmoji(BinaryWriter writer) => writer.Write(emojiId);

    private void EncodeSetHitPoint(BinaryWriter writer)
    {
        writer.Write(hitPoint.X);
        writer.Write(hitPoint.Y);
        writer.Write(hitPoint.Z);
    }

    private void EncodeStrike(BinaryWriter writer)
    {
        EncodeAim(writer);
        EncodeCuePos(writer);
    }

    private void EncodeSyncState(BinaryWriter writer)
    {
        EncodeAim(writer);
        writer.Write(isContactPointUIOpen);
        writer.Write(isStickElevationUIActive);
        writer.Write(isCuePosDirty);
        // The position is written even when the dirty flag is false, which keeps the length fixed;
        // the receiver decides by the flag.
        EncodeCuePos(writer);
    }

    /// <summary>
    /// The order is power, theta, phi, hit point, and DecodeAim reads it back in just this order.
    /// </summary>
    private void EncodeAim(BinaryWriter writer)
    {
        EncodeSetPower(writer);
        EncodeSetTheta(writer);
        EncodeSetPhi(writer);
        EncodeSetHitPoint(writer);
    }

    /// <summary>
    /// Three doubles of 8 bytes each, unlike the 4-byte floats of the aim.
    /// </summary>
    private void EncodeCuePos(BinaryWriter writer)
    {
        writer.Write(cuePos.x);
        writer.Write(cuePos.y);
        writer.Write(cuePos.z);
    }

    private void FromBytes(BinaryReader reader)
    {
        try
        {
            type = reader.ReadByte();
            DecodePayload(reader);
        }
        catch (EndOfStreamException error)
        {
            // Gives short input the same exception type as text that is not base64, so callers
            // need to catch only one. Fields read before the end keep their new values.
            throw new FormatException("The bytes end inside a command.", error);
        }
    }

    private void DecodePayload(BinaryReader reader)
    {
        // A type without a case takes only its type byte, so in a list the next byte starts the
        // next command.
        switch (type)
        {
            case CMD_TYPE_SET_PHI:
                phi = reader.ReadSingle();
                break;
            case CMD_TYPE_SET_POWER:
                power = reader.ReadSingle();
                break;
            case CMD_TYPE_SET_HIT_POINT:
                DecodeHitPoint(reader);
                break;
            case CMD_TYPE_SET_THETA:
                theta = reader.ReadSingle();
                break;
            case CMD_TYPE_STRIKE:
                DecodeAim(reader);
                DecodeCuePos(reader);
                break;
            case CMD_TYPE_SEND_EMOJI or CMD_TYPE_TEST:
                emojiId = reader.ReadUInt32();
                break;
            case CMD_TYPE_SYNC_STATE:
                DecodeSyncState(reader);
                break;
        }
    }

    private void DecodeSyncState(BinaryReader reader)
    {
        DecodeAim(reader);
        // The three flags are read in the order in which EncodeSyncState writes them; swapping two
        // would still decode, but with the wrong meaning.
        isContactPointUIOpen = reader.ReadBoolean();
        isStickElevationUIActive = reader.ReadBoolean();
        isCuePosDirty = reader.ReadBoolean();
        DecodeCuePos(reader);
    }

    private void DecodeAim(BinaryReader reader)
    {
        power = reader.ReadSingle();
        theta = reader.ReadSingle();
        phi = reader.ReadSingle();
        DecodeHitPoint(reader);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so the three reads fill X, Y and Z in the order
    /// written.
    /// </summary>
    private void DecodeHitPoint(BinaryReader reader) =>
        hitPoint = new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private void DecodeCuePos(BinaryReader reader) =>
        cuePos = new Vec3(reader.ReadDouble(), reader.ReadDouble(), reader.ReadDouble());
}
