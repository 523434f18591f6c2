using System.Security.Cryptography;
using System.Text;

namespace Wexo.FirmWare;

/// <summary>The request cipher for a web service: the body under a random AES key, that key wrapped with the service's RSA key.</summary>
public static class EncryptionExtension
{
    private const int RandomKeyLength = 8;
    private const int AesKeyLength = 32;

    private static string _xmlPublickey = "";

    /// <summary>Stores the service's public key, in the XML key-value form.</summary>
    public static void CreatRsaPublicKey(string key) => _xmlPublickey = key;

    public static string EncryRequestData(string data, out string aes_key, out string iv, out string x_wexo_auth)
    {
        aes_key = CreatRandomString(RandomKeyLength);
        iv = CreatRandomString(AesText.IvLength);
        var ivBytes = Encoding.UTF8.GetBytes(iv);

        using var rsa = RSA.Create();
        rsa.FromXmlString(_xmlPublickey);
        var wrappedKey = rsa.Encrypt(Encoding.UTF8.GetBytes(aes_key), RSAEncryptionPadding.Pkcs1);
        x_wexo_auth = $"{Convert.ToBase64String(wrappedKey)}__{Convert.ToBase64String(ivBytes)}";

        using var aes = AesText.WithKey(ToPhpAes32key(aes_key));
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(data), ivBytes));
    }

    public static string DecryData(string str, string aes_key, string iv)
    {
        using var aes = AesText.WithKey(ToPhpAes32key(aes_key));
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(str), Encoding.UTF8.GetBytes(iv)));
    }

    public static string CreatRandomString(int length) => AesText.RandomText(length);

    public static string ToPhpAes32key(string orginKey) => orginKey.PadRight(AesKeyLength, '\0');
}
