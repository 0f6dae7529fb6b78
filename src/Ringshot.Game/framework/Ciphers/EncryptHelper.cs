using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Ringshot.Game;

/// <summary>
/// Text to the Base64 of its encryption and back, as level files are stored. Without a key an operation takes the current
/// run's configured one; with a key it needs no run.
/// </summary>
[SuppressMessage("Security", "CA5350", Justification = "The digests are checksums of a fixed format, and guard no secret.")]
[SuppressMessage("Security", "CA5351", Justification = "DES is the format of the level files, and guards no secret.")]
public static class EncryptHelper
{
    /// <summary>Where the configuration holds <see cref="DESKey"/>.</summary>
    public const string DESKeyPath = "Cipher/DESKey";

    /// <summary>Where the configuration holds <see cref="AESKey"/>.</summary>
    public const string AESKeyPath = "Cipher/AESKey";

    // One wrong key in 256 gives a valid block fill by chance. Refusing what isn't UTF-8 catches those too.
    private static readonly UTF8Encoding s_strictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The key of every level file: 8 bytes. A configured key of another length is passed over for the one beneath it.</summary>
    public static string DESKey => Run.Current.Configuration.GetString(DESKeyPath, key => Encoding.UTF8.GetByteCount(key) == 8);

    /// <summary>16 bytes, or else the key beneath it.</summary>
    public static string AESKey => Run.Current.Configuration.GetString(AESKeyPath, key => Encoding.UTF8.GetByteCount(key) == 16);

    public static string DESEncrypt(string value, string? deskey = null) =>
        Encrypt(DES.Create, value, string.IsNullOrEmpty(deskey) ? DESKey : deskey);

    /// <summary>The text, or the empty text if it doesn't decrypt.</summary>
    public static string DESDecrypt(string? value, string? deskey = null) =>
        Decrypt(DES.Create, value, string.IsNullOrEmpty(deskey) ? DESKey : deskey);

    public static string AESEncrypt(string value, string? aeskey = null) =>
        Encrypt(Aes.Create, value, string.IsNullOrEmpty(aeskey) ? AESKey : aeskey);

    /// <inheritdoc cref="DESDecrypt"/>
    public static string AESDecrypt(string? value, string? aeskey = null) =>
        Decrypt(Aes.Create, value, string.IsNullOrEmpty(aeskey) ? AESKey : aeskey);

    /// <summary>The digest in upper-case hexadecimal.</summary>
    public static string MD5(string value) => CryptUtils.Md5(value);

    /// <summary>Despite its name, the HMAC-SHA1, in upper-case hexadecimal.</summary>
    public static string HMACMD5(string value, string hmacKey) =>
        Convert.ToHexString(HMACSHA1.HashData(Encoding.UTF8.GetBytes(hmacKey), Encoding.UTF8.GetBytes(value)));

    public static string Base64Encode(string value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value));

    public static string Base64Decode(string value) => Encoding.UTF8.GetString(Convert.FromBase64String(value));

    private static string Encrypt(Func<SymmetricAlgorithm> create, string value, string key)
    {
        using var cipher = create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(value), PaddingMode.PKCS7));
    }

    private static string Decrypt(Func<SymmetricAlgorithm> create, string? value, string key)
    {
        using var cipher = create();
        try
        {
            cipher.Key = Encoding.UTF8.GetBytes(key);
            return s_strictText.GetString(cipher.DecryptEcb(Convert.FromBase64String(value ?? ""), PaddingMode.PKCS7));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or ArgumentException)
        {
            return "";
        }
    }
}
