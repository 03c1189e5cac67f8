using PoolPhys;

namespace PoolGame.Networking;

// The wire form: a type byte and that type's values, little-endian and unpadded, as base64. A list is its commands back to
// back. Text that is not base64, or that ends inside a command, throws a FormatException.
public sealed partial class GameCommand
{
    /// <summary>The most that one frame or message holds.</summary>
    private const int MaxBytes = 256;

    /// <summary>Groups of values, in the order in which they travel.</summary>
    [Flags]
    private enum Payload
    {
        None = 0,
        Power = 1,
        Theta = 2,
        Phi = 4,
        HitPoint = 8,
        Switches = 16,
        CuePos = 32,
        EmojiId = 64,
        Stroke = Power | Theta | Phi | HitPoint | CuePos,
    }

    private Payload Carried => type switch
    {
        CMD_TYPE_SET_PHI => Payload.Phi,
        CMD_TYPE_SET_POWER => Payload.Power,
        CMD_TYPE_SET_HIT_POINT => Payload.HitPoint,
        CMD_TYPE_SET_THETA => Payload.Theta,
        CMD_TYPE_STRIKE => Payload.Stroke,
        CMD_TYPE_SEND_EMOJI or CMD_TYPE_TEST => Payload.EmojiId,
        CMD_TYPE_SYNC_STATE => Payload.Stroke | Payload.Switches,
        _ => Payload.None,
    };

    public static GameCommand Parse(string encoded)
    {
        var command = new GameCommand();
        command.Decode(encoded);
        return command;
    }

    public static string EncodeCommandList(IEnumerable<GameCommand> commands)
    {
        var buffer = new byte[MaxBytes];
        using var writer = new BinaryWriter(new MemoryStream(buffer));
        foreach (GameCommand command in commands)
        {
            command.WriteToBuffer(writer);
        }

        return Convert.ToBase64String(buffer, 0, (int)writer.BaseStream.Position);
    }

    public static List<GameCommand> DecodeCommandList(string encoded)
    {
        using BinaryReader reader = Open(encoded);
        List<GameCommand> commands = [];
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            var command = new GameCommand();
            command.FromBytes(reader);
            commands.Add(command);
        }

        return commands;
    }

    public string Encode() => EncodeCommandList([this]);

    public void Decode(string encoded)
    {
        using BinaryReader reader = Open(encoded);
        FromBytes(reader);
    }

    private static BinaryReader Open(string encoded) => new(new MemoryStream(Convert.FromBase64String(encoded)));

    private bool Carries(Payload values) => (Carried & values) != 0;

    private void WriteToBuffer(BinaryWriter writer)
    {
        writer.Write(type);
        if (Carries(Payload.Power))
        {
            writer.Write(power);
        }

        if (Carries(Payload.Theta))
        {
            writer.Write(theta);
        }

        if (Carries(Payload.Phi))
        {
            writer.Write(phi);
        }

        if (Carries(Payload.HitPoint))
        {
            writer.Write(hitPoint.X);
            writer.Write(hitPoint.Y);
            writer.Write(hitPoint.Z);
        }

        if (Carries(Payload.Switches))
        {
            writer.Write(isContactPointUIOpen);
            writer.Write(isStickElevationUIActive);
            writer.Write(isCuePosDirty);
        }

        if (Carries(Payload.CuePos))
        {
            writer.Write(cuePos.x);
            writer.Write(cuePos.y);
            writer.Write(cuePos.z);
        }

        if (Carries(Payload.EmojiId))
        {
            writer.Write(emojiId);
        }
    }

    private void FromBytes(BinaryReader reader)
    {
        try
        {
            type = reader.ReadByte();
            power = Carries(Payload.Power) ? reader.ReadSingle() : 0;
            theta = Carries(Payload.Theta) ? reader.ReadSingle() : 0;
            phi = Carries(Payload.Phi) ? reader.ReadSingle() : 0;
            hitPoint = Carries(Payload.HitPoint)
                ? new Vector3(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle())
                : default;
            isContactPointUIOpen = Carries(Payload.Switches) && reader.ReadBoolean();
            isStickElevationUIActive = Carries(Payload.Switches) && reader.ReadBoolean();
            isCuePosDirty = Carries(Payload.Switches) && reader.ReadBoolean();
            cuePos = Carries(Payload.CuePos) ? new Vec3(reader.ReadDouble(), reader.ReadDouble(), reader.ReadDouble()) : default;
            emojiId = Carries(Payload.EmojiId) ? reader.ReadUInt32() : 0;
        }
        catch (EndOfStreamException error)
        {
            throw new FormatException("The bytes end inside a command.", error);
        }
    }
}
