/*
 * Text output goes through one of two shared builders, chosen by the calling thread, and is copied
 * into a string before the lock on that builder is released. BSON output is built in memory and
 * returned as bytes, or written to a path. Most calls take their serializer from JsonDefaults,
 * while the overload that writes a file uses a plain one.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Wexo.Game;

/// <summary>Turns records into JSON, BSON or Protocol Buffers and back. Every error reaches the caller.</summary>
public static partial class JsonExtensions
{
    private static readonly StringBuilder _mainThreadBuilder = new();
    /// <summary>
    /// Shared by all threads but the main one, so two workers that serialize at once take turns at
    /// the lock.
    /// </summary>
    private static readonly StringBuilder _subThreadBuilder = new();

    public static string ToJson(object? obj, Formatting formatting = Formatting.None)
    {
        var onMainThread = Environment.CurrentManagedThreadId == DebugSetting.Instance.MainThreadID;
        return ToJson(onMainThread ? _mainThreadBuilder : _subThreadBuilder, obj, formatting);
    }

    /// <summary>
    /// Whatever the builder held is lost, and the caller must not touch it from another thread
    /// meanwhile, unless under the same lock.
    /// </summary>
    public static string ToJson(StringBuilder builder, object? obj, Formatting formatting)
    {
        lock (builder)
        {
            builder.Clear();
            // The writer is closed before the builder is read, so that nothing is left unflushed.
            using (var writer = new JsonTextWriter(new StringWriter(builder, CultureInfo.InvariantCulture)) { Formatting = formatting })
            {
                var serializer = JsonDefaults.CreateSerializer();
                if (serializer.ContractResolver is AdditionTypeResolver resolver) serializer.Converters.Add(resolver.CreateConverter(null));
                serializer.Serialize(writer, obj);
            }

            return builder.ToString();
        }
    }

    public static byte[] ToBson(object obj) => ToBson(JsonDefaults.CreateSerializer(), obj);

    /// <summary>Writes the document as the whole file, without the game's converters.</summary>
    public static void ToBson(object obj, string savePath) => File.WriteAllBytes(savePath, ToBson(new JsonSerializer(), obj));

    public static object? ToObject(byte[] bson, Type type, Type? containerType)
    {
        using var reader = new BsonDataReader(new MemoryStream(bson, writable: false));
        return JsonDefaults.CreateSerializer(containerType).Deserialize(reader, type);
    }

    /// <summary>Collections in the text replace those that the constructor made. An empty text or "null" gives null.</summary>
    public static T? ToObject<T>(string json)
    {
        var serializer = JsonDefaults.CreateSerializer(typeof(T));
        serializer.ObjectCreationHandling = ObjectCreationHandling.Replace;
        using var reader = new JsonTextReader(new StringReader(json));
        return serializer.Deserialize<T>(reader);
    }

    private static byte[] ToBson(JsonSerializer serializer, object obj)
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it and closes the stream too; ToArray still works on a
        // closed MemoryStream.
        using (var writer = new BsonDataWriter(stream)) serializer.Serialize(writer, obj);
        return stream.ToArray();
    }
}
