using System.Reflection;
using MessagePack;

namespace Game.Tests.Net.Api;

/// <summary>Serialises the tests that read or change the process-wide endpoint state.</summary>
[CollectionDefinition(Name)]
public sealed class ApiHostCollection : ICollectionFixture<ApiHostFixture>
{
    public const string Name = "Api host";
}

/// <summary>Points every endpoint table at one test address before any table is first read.</summary>
public sealed class ApiHostFixture
{
    public const string Host = "https://game.test/";

    public ApiHostFixture()
    {
        ApiHost.source = () => Host;
    }
}

/// <summary>Reads packed records the way a server would: keys in order, values by hand.</summary>
internal static class ApiWire
{
    /// <summary>The keys of the packed map, in wire order.</summary>
    public static List<string> Keys(byte[] packed)
    {
        var reader = new MessagePackReader(packed);
        var count = reader.ReadMapHeader();
        var keys = new List<string>(count);
        for (var i = 0; i < count; i++)
        {
            keys.Add(reader.ReadString()!);
            reader.Skip();
        }
        return keys;
    }

    /// <summary>The raw value stored under a key of the packed map.</summary>
    public static byte[] Value(byte[] packed, string key)
    {
        var reader = new MessagePackReader(packed);
        var count = reader.ReadMapHeader();
        for (var i = 0; i < count; i++)
        {
            var name = reader.ReadString();
            var start = reader.Consumed;
            reader.Skip();
            if (name == key)
                return packed[(int)start..(int)reader.Consumed];
        }
        throw new KeyNotFoundException(key);
    }

    /// <summary>The raw element at that index of a packed array.</summary>
    public static byte[] Element(byte[] packedArray, int index)
    {
        var reader = new MessagePackReader(packedArray);
        var count = reader.ReadArrayHeader();
        for (var i = 0; i < count; i++)
        {
            var start = reader.Consumed;
            reader.Skip();
            if (i == index)
                return packedArray[(int)start..(int)reader.Consumed];
        }
        throw new ArgumentOutOfRangeException(nameof(index));
    }

    public static T RoundTrip<T>(T value) => ObjectPacker.UnpackEx<T>(ObjectPacker.Pack(value))!;

    /// <summary>A map written as a server writes it: the given keys and values, in that order.</summary>
    public static byte[] Map(params (string Key, object? Value)[] entries)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer) { OldSpec = true };
        WriteMap(ref writer, entries);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The text of a public static endpoint of a table.</summary>
    public static string Endpoint(Type table, string member) =>
        (string)(table.GetProperty(member, BindingFlags.Public | BindingFlags.Static)
            ?? throw new MissingMemberException(table.Name, member)).GetValue(null)!;

    private static void WriteMap(ref MessagePackWriter writer, (string Key, object? Value)[] entries)
    {
        writer.WriteMapHeader(entries.Length);
        foreach (var (key, value) in entries)
        {
            writer.Write(key);
            WriteValue(ref writer, value);
        }
    }

    private static void WriteValue(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNil(); break;
            case int i: writer.Write(i); break;
            case long l: writer.Write(l); break;
            case bool b: writer.Write(b); break;
            case float f: writer.Write(f); break;
            case string s: writer.Write(s); break;
            case (string, object?)[] map: WriteMap(ref writer, map); break;
            case object?[] array:
                writer.WriteArrayHeader(array.Length);
                foreach (var item in array)
                    WriteValue(ref writer, item);
                break;
            default: throw new ArgumentException($"No wire form for {value.GetType().Name} in this helper.");
        }
    }
}
