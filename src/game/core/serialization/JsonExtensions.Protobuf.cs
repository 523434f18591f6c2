namespace Wexo.Game;

public static partial class JsonExtensions
{
    // A checked string is 5 tag bytes, the version, two check bytes, 3 zeros and 5 tag bytes, then the record's encoding.
    private const int HeaderLength = 16;
    private const int VersionAt = 5;
    private const int PayloadCheckAt = 6;
    private const int IdCheckAt = 7;
    private const byte _version = 1;
    private const byte CrcSeed = 0x5A;

    private const int TagLength = 5;

    /// <summary>The header of a checked string, with the version and both check bytes still 0. Each write fills them in its own copy.</summary>
    private static ReadOnlySpan<byte> _dataEncry => [0x01, 0x07, 0x09, 0x0F, 0x63, 0, 0, 0, 0, 0, 0, 0x63, 0x0F, 0x09, 0x07, 0x00];

    /// <summary>Encodes <paramref name="obj"/> as its actual type, whatever <typeparamref name="T"/> is.</summary>
    public static byte[] ToProtobuf<T>(T obj)
        where T : notnull
    {
        using var stream = new MemoryStream();
        SavedRecords.Model.Serialize(stream, (object)obj);
        return stream.ToArray();
    }

    public static string ToProtobufString<T>(T obj)
        where T : notnull => Convert.ToBase64String(ToProtobuf(obj));

    public static T ToObjectProtoBuf<T>(byte[] protobuf) => (T)ToObjectProtoBuf(protobuf, typeof(T));

    public static T ToObjectProtoBuf<T>(string protobuf) => ToObjectProtoBuf<T>(Convert.FromBase64String(protobuf));

    public static object ToObjectProtoBuf(byte[] protobuf, Type type)
    {
        using var stream = new MemoryStream(protobuf, writable: false);
        return SavedRecords.Model.Deserialize(stream, null, type) ?? Activator.CreateInstance(type)!;
    }

    public static string ToProtobufStringWithEncry<T>(T obj, byte[] id)
        where T : notnull
    {
        var payload = ToProtobuf(obj);
        byte[] bytes = [.. _dataEncry, .. payload];
        bytes[VersionAt] = _version;
        bytes[PayloadCheckAt] = (byte)GetCrc(payload);
        bytes[IdCheckAt] = (byte)GetCrc(id, bytes[PayloadCheckAt]);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>Reads a checked or a plain string. The record is parsed whether or not <paramref name="check"/> holds.</summary>
    public static T ToObjectProtoBufWithEncry<T>(string protobuf, byte[] id, out bool encryed, out bool check)
    {
        var bytes = Convert.FromBase64String(protobuf);
        encryed = bytes.Length >= HeaderLength
            && bytes.AsSpan(0, TagLength).SequenceEqual(_dataEncry[..TagLength])
            && bytes.AsSpan(HeaderLength - TagLength, TagLength).SequenceEqual(_dataEncry[^TagLength..]);

        var payload = encryed ? bytes[HeaderLength..] : bytes;
        check = encryed
            && bytes[VersionAt] == _version
            && bytes[PayloadCheckAt] == GetCrc(payload)
            && bytes[IdCheckAt] == GetCrc(id, bytes[PayloadCheckAt]);
        return ToObjectProtoBuf<T>(payload);
    }

    public static int GetCrc(byte[] data) => GetCrc(data, CrcSeed);

    public static int GetCrc(byte[] data, byte start) => data.Aggregate((int)start, (crc, next) => crc ^ next);
}
