/*
 * Checks the formats for save data and for service requests by taking them apart or reading them
 * back. DataEncryExtension.Init sets the key and user id that later calls use, so calling it again
 * plays a different user. The request test takes the part of the service, opening with the RSA
 * private key what the client sealed with the public one.
 */
using System.Security.Cryptography;
using System.Text;

namespace Wexo.Tests;

public class CipherTests
{
    private const string Key = "0123456789abcdef0123456789abcdef";

    [GameFact]
    public void A_save_entry_is_a_fresh_iv_and_the_enciphered_user_id_and_payload()
    {
        DataEncryExtension.Init(Key, "ada");
        var text = DataEncryExtension.EncryData([9, 8]);
        var bytes = Convert.FromBase64String(text);

        using var aes = AesText.WithKey(Key);
        // The first 16 bytes are the IV. The rest deciphers to a length byte, the user id of that
        // length and the payload: 3, "ada", 9, 8.
        Assert.Equal([3, .. "ada"u8, 9, 8], aes.DecryptCbc(bytes[16..], bytes[..16]));
        Assert.All(bytes[..16], letter => Assert.True(char.IsAsciiLetterOrDigit((char)letter)));
        Assert.NotEqual(text, DataEncryExtension.EncryData([9, 8]));
    }

    [GameFact]
    public void Both_formats_read_back_for_their_user_only_and_raise_on_damage()
    {
        DataEncryExtension.Init(Key, "ada");
        var (local, cloud) = (DataEncryExtension.EncryData([]), DataEncryExtension.EncryData200([1, 2, 3], long.MinValue));
        Assert.Equal([], DataEncryExtension.DecryData(local)!);
        Assert.Equal([1, 2, 3], DataEncryExtension.DecryData200(cloud, out _)!);
        // Four Base64 characters fewer leave 30 of the 32 bytes, so the ciphertext is no longer a
        // whole block.
        Assert.ThrowsAny<Exception>(() => DataEncryExtension.DecryData(local[..^4]));
        Assert.ThrowsAny<Exception>(() => DataEncryExtension.DecryData200(cloud[..8], out _));

        DataEncryExtension.Init(Key, "bob");
        Assert.Null(DataEncryExtension.DecryData(local));
        Assert.Null(DataEncryExtension.DecryData200(cloud, out var check));
        // The check value is handed out even when the user does not match and the payload is null.
        Assert.Equal(long.MinValue, check);
    }

    [GameFact]
    public void A_user_id_too_long_for_its_length_byte_fails_at_writing_and_leaves_no_save_that_never_reads_back()
    {
        // One more than the 255 that a byte can hold.
        DataEncryExtension.Init(Key, new string('a', 256));
        Assert.Throws<OverflowException>(() => DataEncryExtension.EncryData([1]));
    }

    [GameFact]
    public void A_service_can_open_a_request_with_its_private_key()
    {
        using var service = RSA.Create(1024);
        EncryptionExtension.CreatRsaPublicKey(service.ToXmlString(includePrivateParameters: false));

        var body = EncryptionExtension.EncryRequestData("早安", out _, out _, out var auth);

        // Two Base64 parts joined by "__": the first opens with the private key and gives the
        // body's key, the second is only encoded and goes to DecryData as it is.
        var header = auth.Split("__").Select(Convert.FromBase64String).ToArray();
        var key = Encoding.UTF8.GetString(service.Decrypt(header[0], RSAEncryptionPadding.Pkcs1));
        Assert.Equal("早安", EncryptionExtension.DecryData(body, key, Encoding.UTF8.GetString(header[1])));
    }
}
