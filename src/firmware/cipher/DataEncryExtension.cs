using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Wexo.FirmWare;

/// <summary>
/// The save cipher: AES-CBC over the user id and the payload, so that a text reads back only for the user who wrote it.
/// A damaged text raises an error; another user's text gives null. Safe on any thread: the save enciphers its tables on another.
/// </summary>
public static class DataEncryExtension
{
    private const int _ivLength = AesText.IvLength;
    private const int IdLengthLimit = 128;

    private static readonly Lock Using = new();
    private static readonly List<byte> _cacheList = new(24576);
    private static byte[] _id = [];
    private static Aes? _encryptor;

    private static Aes Encryptor => _encryptor ?? throw new InvalidOperationException("The save cipher has no key before the login.");

    public static void Init(string key, string uid)
    {
        using Lock.Scope scope = Using.EnterScope();
        _id = Encoding.UTF8.GetBytes(uid);
        if (_id.Length >= IdLengthLimit) ULogger.Error(1, "id长度超出限制");

        var encryptor = AesText.WithKey(key);
        _encryptor?.Dispose();
        _encryptor = encryptor;
    }

    /// <summary>Format "1.0.0": Base64 of the IV and the cipher text.</summary>
    public static string EncryData(byte[] data) => Encipher(data, header: []);

    public static byte[]? DecryData(string data) => Decipher(Convert.FromBase64String(data), _ivLength);

    /// <summary>Format "2.0.0": carries <paramref name="key"/> after the IV, and permutes <paramref name="data"/> in place.</summary>
    public static string EncryData200(byte[] data, long key)
    {
        var check = Encoding.UTF8.GetBytes(key.ToString(CultureInfo.InvariantCulture));
        return Encipher(Permute(data), header: [(byte)check.Length, .. check]);
    }

    public static byte[]? DecryData200(string data, out long key)
    {
        var bytes = Convert.FromBase64String(data);
        var check = GetData(bytes, _ivLength + 1, bytes[_ivLength]);
        key = long.Parse(check, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        return Decipher(bytes, _ivLength + 1 + check.Length) is { } payload ? Permute(payload) : null;
    }

    public static string CreatRandomString(int length) => AesText.RandomText(length);

    public static byte[] GetData(byte[] data, int index, int length) => data.AsSpan(index, length).ToArray();

    private static string Encipher(byte[] payload, ReadOnlySpan<byte> header)
    {
        using Lock.Scope scope = Using.EnterScope();
        var iv = Encoding.UTF8.GetBytes(CreatRandomString(_ivLength));

        // An id whose length does not fit the byte would write a save that can never be read.
        var cipherText = Encryptor.EncryptCbc(Join([checked((byte)_id.Length)], _id, payload), iv);
        return Convert.ToBase64String(Join(iv, header, cipherText));
    }

    private static byte[]? Decipher(byte[] bytes, int cipherTextAt)
    {
        using Lock.Scope scope = Using.EnterScope();
        byte[] plain;
        try
        {
            plain = Encryptor.DecryptCbc(bytes.AsSpan(cipherTextAt), bytes.AsSpan(0, _ivLength));
        }
        catch (CryptographicException error)
        {
            ULogger.Error(ULogger.Kernel, error.Message);
            throw;
        }

        var id = plain.AsSpan(1, plain[0]);
        return id.SequenceEqual(_id) ? plain[(1 + id.Length)..] : null;
    }

    private static Span<byte> Join(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, ReadOnlySpan<byte> third)
    {
        _cacheList.Clear();
        _cacheList.AddRange(first);
        _cacheList.AddRange(second);
        _cacheList.AddRange(third);
        return CollectionsMarshal.AsSpan(_cacheList);
    }

    // Part of the format, and its own inverse: the order of the bytes is reversed.
    private static byte[] Permute(byte[] data)
    {
        Array.Reverse(data);
        return data;
    }
}
