/*
 * Checks encryption, digests and the background hashing against fixed expected values. Calls that
 * name a key work on their own, while those relying on the shipped keys need a run, so that test
 * runs a frame first. Failed decryption gives an empty text, whereas encrypting with an unusable
 * key throws.
 */
using System.Security.Cryptography;

namespace Ringshot.Tests.Game;

// The expected texts were worked out with other programs.
public sealed class CipherTests : GameTest
{
    private const string Key = "8 chars!";

    [Fact]
    public void WithoutAKeyTheShippedOnesApply()
    {
        Play.Frame();
        Assert.Equal("avCl3PiNc5c=", EncryptHelper.DESEncrypt("hello"));
        Assert.Equal("hello", EncryptHelper.DESDecrypt("avCl3PiNc5c=", ""));
        Assert.Equal("UQ160wphTP62Gi0KdrIUbw==", EncryptHelper.AESEncrypt("hello"));
        Assert.Equal("hello", EncryptHelper.AESDecrypt("UQ160wphTP62Gi0KdrIUbw=="));
    }

    [Theory]
    [InlineData("")]
    [InlineData("靶子, ünd mehr als ein Block")]
    public void WithAKeyNoRunIsNeeded(string text) => Assert.Equal(text, EncryptHelper.DESDecrypt(EncryptHelper.DESEncrypt(text, Key), Key));

    [Fact]
    public void WhatDoesNotDecryptIsEmptyButABadKeyDoesNotEncrypt()
    {
        string secret = EncryptHelper.DESEncrypt("""{"level":"long enough that noise is never text"}""", Key);
        // These keys have the right length of eight characters and differ only in content. A wrong
        // key can by chance leave valid padding, so the result must also be refused when it is not
        // text; the long secret makes readable noise implausible.
        Assert.All(Enumerable.Range(0, 2000), i => Assert.Empty(EncryptHelper.DESDecrypt(secret, $"key {i:D4}")));
        // Dropping four Base64 characters removes three bytes, which leaves valid Base64 but no
        // whole number of cipher blocks.
        Assert.All(new[] { null, "not Base64", secret[4..] }, text => Assert.Empty(EncryptHelper.DESDecrypt(text, Key)));
        Assert.Empty(EncryptHelper.DESDecrypt(secret, "short"));
        Assert.Throws<CryptographicException>(() => EncryptHelper.AESEncrypt("hello", "short"));
    }

    /// <summary>
    /// The type letter chooses the cipher and with it the sizes: C takes a 24-character key and an
    /// 8-character vector, T takes 16 of each, and N returns the text unchanged.
    /// </summary>
    [Theory]
    [InlineData("C", "0123456789abcdefghijklmn", "76543210", "5aS37bNNy7I=")]
    [InlineData("T", "0123456789abcdef", "fedcba9876543210", "e+3OsGVfOJQQaXifNkYgkQ==")]
    [InlineData("N", "", "", "hello")]
    public void ChainedCiphersGiveTheStandardTexts(string type, string key, string iv, string expected)
    {
        Assert.Equal(expected, CryptUtils.Encrypt("hello", key, iv, type));
        Assert.Equal("hello", CryptUtils.Decrypt(expected, key, iv, type));
    }

    [Fact]
    public void DigestsGiveTheStandardValues()
    {
        Assert.Equal("5D41402ABC4B2A76B9719D911017C592", EncryptHelper.MD5("hello"));
        // The 40 hex digits are 20 bytes, the length of an HMAC with SHA-1 and not the 16 bytes of
        // MD5 that the name suggests.
        Assert.Equal("B34CEAC4516FF23A143E61D79D0FA7A4FBE5F266", EncryptHelper.HMACMD5("hello", "key"));
        // The checksum is returned as a signed integer, so this value is negative; the Base64 form
        // below holds its bytes with the lowest first.
        Assert.Equal(unchecked((int)0xCBF43926), CryptUtils.CRC32("123456789"));
        Assert.Equal([0x26, 0x39, 0xF4, 0xCB], Convert.FromBase64String(CryptUtils.CRC32Base64("123456789")));
    }

    [Fact]
    public void BackgroundDigestsComeBackOnceEachOnTheRunsThread()
    {
        Play.Frame();
        List<(string, int)> results = [];
        int thread = Environment.CurrentManagedThreadId;
        CryptUtils.Md5Asyn([1], digest => results.Add((digest, Environment.CurrentManagedThreadId)));
        CryptUtils.Md5Asyn([2], digest => results.Add((digest, Environment.CurrentManagedThreadId)));
        Play.Frame();
        Assert.Empty(results);

        // Finishing the work is not enough: the callbacks run in later frames, on the thread that
        // drives the run, and in the order of the requests.
        Run.Workers.WaitForAll();
        Play.Wait(0.1f);
        Assert.Equal([(CryptUtils.Md5([1]), thread), (CryptUtils.Md5([2]), thread)], results);
        Assert.Null(Run.Tree.Find("__MD5Thread__"));
        // A missing file is reported by the call itself, not through the callback.
        Assert.Throws<FileNotFoundException>(() => CryptUtils.Md5FromFileAsyn(Path.Combine(Play.DataPath, "absent"), null));
    }
}
