/*
 * Packs named byte arrays into a zip and reads them back, checking them against a digest. Write
 * and Read both compute it with DigestOf, which walks the entries through InOrder, so the order in
 * which a dictionary yields them does not matter.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Wexo.FirmWare;

/// <summary>The container of a bundle: a zip of named data, with a digest of it all as its comment. Equal data gives equal bytes.</summary>
public static class BundleArchive
{
    /// <summary>
    /// A zip stores a time for each entry; the current time would make equal data give different
    /// bytes.
    /// </summary>
    private static readonly DateTimeOffset FixedTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Write(IReadOnlyDictionary<string, byte[]> entries)
    {
        using var bytes = new MemoryStream();
        // This inner scope has to end before ToArray, because the zip's directory is written when
        // the archive is disposed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create) { Comment = DigestOf(entries) })
        {
            foreach (var (name, data) in InOrder(entries))
            {
                var entry = archive.CreateEntry(name, CompressionLevel.Fastest);
                entry.LastWriteTime = FixedTime;
                using var stream = entry.Open();
                stream.Write(data);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Null when the bytes are damaged.</summary>
    public static Dictionary<string, byte[]>? Read(byte[] bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes));
            // Two entries of the same name make ToDictionary throw an ArgumentException, which the
            // catch below turns into null.
            var entries = archive.Entries.ToDictionary(entry => entry.FullName, Unpack);
            return archive.Comment == DigestOf(entries) ? entries : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    private static byte[] Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var data = new MemoryStream();
        packed.CopyTo(data);
        return data.ToArray();
    }

    private static string DigestOf(IReadOnlyDictionary<string, byte[]> entries)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (name, data) in InOrder(entries))
        {
            // Name and length mark where each entry's data ends: three bytes under "ab" are hashed
            // as "ab:3:" and then the bytes.
            hash.AppendData(Encoding.UTF8.GetBytes($"{name}:{data.Length}:"));
            hash.AppendData(data);
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static IEnumerable<KeyValuePair<string, byte[]>> InOrder(IReadOnlyDictionary<string, byte[]> entries) =>
        entries.OrderBy(entry => entry.Key, StringComparer.Ordinal);
}
