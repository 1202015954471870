using System.Text;

namespace OMPlugins.Utilities;

/// <summary>The binary form of a map of plain values: a count, then each entry's key, kind and value, little-endian.</summary>
internal static class StoredMap
{
    private enum Kind : byte
    {
        Absent,
        Int32,
        Int64,
        Float,
        Boolean,
        Text,
    }

    public static byte[] Encode(IReadOnlyDictionary<string, object?> map)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((uint)map.Count);
        foreach (var (key, value) in map)
        {
            WriteText(writer, key);
            WriteValue(writer, value);
        }

        return bytes.ToArray();
    }

    /// <summary>The map, or null unless the bytes hold exactly one.</summary>
    public static Dictionary<string, object?>? Decode(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var map = new Dictionary<string, object?>();
        try
        {
            for (var left = reader.ReadUInt32(); left > 0; left--)
            {
                map[ReadText(reader)] = ReadValue(reader);
            }
        }
        catch (Exception failure) when (failure is EndOfStreamException or InvalidDataException)
        {
            return null;
        }

        return reader.BaseStream.Position == bytes.Length ? map : null;
    }

    private static void WriteValue(BinaryWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.Write((byte)Kind.Absent);
                break;
            case int number:
                writer.Write((byte)Kind.Int32);
                writer.Write(number);
                break;
            case long number:
                writer.Write((byte)Kind.Int64);
                writer.Write(number);
                break;
            case float number:
                writer.Write((byte)Kind.Float);
                writer.Write(number);
                break;
            case bool flag:
                writer.Write((byte)Kind.Boolean);
                writer.Write(flag);
                break;
            case string text:
                writer.Write((byte)Kind.Text);
                WriteText(writer, text);
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} cannot be stored.");
        }
    }

    private static object? ReadValue(BinaryReader reader) => (Kind)reader.ReadByte() switch
    {
        Kind.Absent => null,
        Kind.Int32 => reader.ReadInt32(),
        Kind.Int64 => reader.ReadInt64(),
        Kind.Float => reader.ReadSingle(),
        Kind.Boolean => reader.ReadBoolean(),
        Kind.Text => ReadText(reader),
        _ => throw new InvalidDataException(),
    };

    private static void WriteText(BinaryWriter writer, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        writer.Write((uint)bytes.Length);
        writer.Write(bytes);
    }

    private static string ReadText(BinaryReader reader)
    {
        var length = reader.ReadUInt32();
        return length <= reader.BaseStream.Length - reader.BaseStream.Position
            ? Encoding.UTF8.GetString(reader.ReadBytes((int)length))
            : throw new EndOfStreamException();
    }
}
