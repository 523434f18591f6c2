/*
 * Makes random texts of letters and digits, and AES objects keyed from text, which the caller
 * disposes.
 */
using System.Security.Cryptography;
using System.Text;

namespace Wexo.FirmWare;

/// <summary>What the save cipher and the request cipher share.</summary>
internal static class AesText
{
    public const int IvLength = 16;

    private const string Chars = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string RandomText(int length) => RandomNumberGenerator.GetString(Chars, length);

    public static Aes WithKey(string key)
    {
        var aes = Aes.Create();
        // Throws unless the text is 16, 24 or 32 bytes in UTF-8.
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
