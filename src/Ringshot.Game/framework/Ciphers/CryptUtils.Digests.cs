using System.Diagnostics.CodeAnalysis;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Ringshot.Game;

/// <summary>Digests, checksums, and ciphers with a given key and initialisation vector. Text is UTF-8 unless told otherwise.</summary>
public static partial class CryptUtils
{
    /// <summary>The digest in upper-case hexadecimal.</summary>
    [SuppressMessage("Security", "CA5351", Justification = "Manifests name their files' MD5; it tells damage, not forgery.")]
    public static string Md5(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    public static string Md5(string text, Encoding? encoding = null) => Md5(BytesOf(text, encoding));

    public static string Md5FromFile(string filePath) => Md5(File.ReadAllBytes(filePath));

    /// <summary>As <see cref="Md5Asyn"/>. The file is read at once, so a failure to read it is the caller's to catch.</summary>
    public static void Md5FromFileAsyn(string filePath, Action<string>? onfinished) => Md5Asyn(File.ReadAllBytes(filePath), onfinished);

    /// <summary>Digests on a worker thread, and calls back on the run's own, two frames later at the soonest.</summary>
    public static void Md5Asyn(byte[] bytes, Action<string>? onfinished)
    {
        var node = Node.Create("__MD5Thread__");
        node.KeptAcrossScenes = true;
        node.Add(new MD5Thread { Bytes = bytes, OnFinished = onfinished });
    }

    public static int CRC32(byte[] bytes) => unchecked((int)Crc32.HashToUInt32(bytes));

    public static int CRC32(string text, Encoding? encoding = null) => CRC32(BytesOf(text, encoding));

    public static int CRC32FromFile(string filePath) => CRC32(File.ReadAllBytes(filePath));

    /// <summary>The Base64 of the checksum's four bytes, the lowest first.</summary>
    public static string CRC32Base64(byte[] bytes) => Convert.ToBase64String(Crc32.Hash(bytes));

    public static string CRC32Base64(string text, Encoding? encoding = null) => CRC32Base64(BytesOf(text, encoding));

    public static string CRC32Base64FromFile(string filePath) => CRC32Base64(File.ReadAllBytes(filePath));

    private static byte[] BytesOf(string text, Encoding? encoding) => (encoding ?? Encoding.UTF8).GetBytes(text);

    /// <summary>Watches one digest. Each has a result of its own, so several can run at once.</summary>
    private sealed class MD5Thread : Component
    {
        private Worker<string>? _thread;

        public byte[] Bytes { get; init; } = [];

        public Action<string>? OnFinished { get; init; }

        protected override void OnStart() => _thread = Run.Workers.Start(() => Md5(Bytes));

        protected override void OnUpdate()
        {
            if (_thread is not { IsRunning: false })
                return;

            // The node goes even if the callback throws, or it would be called again at every frame.
            try
            {
                OnFinished?.Invoke(_thread.Result ?? "");
            }
            finally
            {
                Node.DestroyNow();
            }
        }
    }
}
