/*
 * Encrypts and decrypts bytes or text with a key and initialisation vector that the caller gives
 * as strings. The text forms turn UTF-8 into bytes, pass them to the byte forms, and wrap the
 * result in Base64; decryption runs the same steps backwards. The byte forms share EncryptBytes
 * and DecryptBytes, which differ by cipher only in the factory they are handed.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Ringshot.Game;

// All of these chain their blocks (CBC) and fill the last by PKCS#7. The text forms give and take Base64.
public static partial class CryptUtils
{
    public enum EncryptType
    {
        /// <summary>Triple DES.</summary>
        C,

        /// <summary>AES.</summary>
        T,

        /// <summary>No cipher.</summary>
        N,
    }

    public static byte[] TripleDESEncrypt(byte[] data, string key, string iv) => EncryptBytes(NewTripleDes, data, key, iv);

    public static byte[] TripleDESDecrypt(byte[] data, string key, string iv) => DecryptBytes(NewTripleDes, data, key, iv);

    public static byte[] AESEncrypt(byte[] data, string key, string iv) => EncryptBytes(Aes.Create, data, key, iv);

    public static byte[] AESDecrypt(byte[] data, string key, string iv) => DecryptBytes(Aes.Create, data, key, iv);

    public static string EncryptC(string content, string pw, string iv) =>
        Convert.ToBase64String(TripleDESEncrypt(Encoding.UTF8.GetBytes(content), pw, iv));

    /// <summary>
    /// Text that isn't Base64 throws a FormatException before any decryption, and a wrong block
    /// fill throws a CryptographicException.
    /// </summary>
    public static string DecryptC(string content, string pw, string iv) =>
        Encoding.UTF8.GetString(TripleDESDecrypt(Convert.FromBase64String(content), pw, iv));

    public static string EncryptT(string content, string pw, string iv) =>
        Convert.ToBase64String(AESEncrypt(Encoding.UTF8.GetBytes(content), pw, iv));

    public static string DecryptT(string content, string pw, string iv) =>
        Encoding.UTF8.GetString(AESDecrypt(Convert.FromBase64String(content), pw, iv));

    /// <summary>
    /// An EncryptType outside the three members gives the empty text instead of throwing.
    /// </summary>
    public static string Encrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => EncryptC(content, pw, iv),
        EncryptType.T => EncryptT(content, pw, iv),
        EncryptType.N => content,
        _ => "",
    };

    public static string Decrypt(string content, string pw, string iv, EncryptType type) => type switch
    {
        EncryptType.C => DecryptC(content, pw, iv),
        EncryptType.T => DecryptT(content, pw, iv),
        EncryptType.N => content,
        _ => "",
    };

    /// <summary>
    /// The name must match a member exactly, case included, or Enum.Parse throws. Digits are parsed
    /// too: "1" means T, while "7" passes the parse and gives the empty text.
    /// </summary>
    public static string Encrypt(string content, string pw, string iv, string type) =>
        Encrypt(content, pw, iv, Enum.Parse<EncryptType>(type));

    public static string Decrypt(string content, string pw, string iv, string type) =>
        Decrypt(content, pw, iv, Enum.Parse<EncryptType>(type));

    [SuppressMessage("Security", "CA5350", Justification = "The caller asks for this cipher by name.")]
    private static TripleDES NewTripleDes() => TripleDES.Create();

    /// <summary>
    /// Each ASCII character of key and iv is one byte. Triple DES takes a key of 16 or 24 bytes and
    /// an iv of 8, AES a key of 16, 24 or 32 and an iv of 16; other lengths throw. The fill always
    /// adds at least one byte, so 16 bytes of data under AES become 32.
    /// </summary>
    private static byte[] EncryptBytes(Func<SymmetricAlgorithm> create, byte[] data, string key, string iv)
    {
        using var cipher = create();
        cipher.Key = Encoding.ASCII.GetBytes(key);
        return cipher.EncryptCbc(data, Encoding.ASCII.GetBytes(iv));
    }

    /// <summary>
    /// Key and iv must be those used to encrypt. The fill is removed, so the data returns at its
    /// first length.
    /// </summary>
    private static byte[] DecryptBytes(Func<SymmetricAlgorithm> create, byte[] data, string key, string iv)
    {
        using var cipher = create();
        cipher.Key = Encoding.ASCII.GetBytes(key);
        return cipher.DecryptCbc(data, Encoding.ASCII.GetBytes(iv));
    }
}
