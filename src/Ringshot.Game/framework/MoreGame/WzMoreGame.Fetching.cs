using System.Text.Json;

namespace Ringshot.Game;

// First the manifest, then the digests of the pictures in the cache, then the pictures that are still missing: one at a time.
public sealed partial class WzMoreGame
{
    /// <summary>The configuration value that gives <see cref="Host"/>.</summary>
    public const string HostSetting = "Promotion/Host";

    private const int LargestManifest = 256 << 10;

    private int mVerifyIndex;
    private int mNextReloadTime = 8;

    public enum MoreGameState
    {
        none,
        fetching,
        fetchsucceed,
        fetchfailed,
    }

    /// <summary>The manifest server's base address, ending in "/moregame/". While it is empty, nothing is requested.</summary>
    public string Host { get; set; } = "";

    public MoreGameState CurrentState { get; private set; }

    /// <summary>Starts the downloads. Only a run's first call counts.</summary>
    public void Fetch()
    {
        if (CurrentState != MoreGameState.none)
            return;
        CurrentState = MoreGameState.fetching;
        StartRoutine(DownloadManifest());
    }

    private IEnumerable<Wait> DownloadManifest()
    {
        if (Host.Length == 0)
            yield break;
        var channel = GameApplication.Instance.channel;
        if (channel == WzApplication.Channel.unknown)
            yield break;

        string address = $"{Host}{channel.ToString().ToLowerInvariant()}/{Run.Options.ApplicationId}/moregame.json";
        var request = Run.Web.Get(address, byteLimit: LargestManifest);
        yield return request.Done;
        if ((request.Error ?? ReadManifest(request.Text)) is { } error)
        {
            CurrentState = MoreGameState.fetchfailed;
            RetryLater($"moregame manifest获取失败:{error} url:{address}", DownloadManifest);
            yield break;
        }

        Run.Log.Info($"moregame manifest 下载成功:{request.Text}");
        if (Entries.Count > 0)
            VerifyNext();
    }

    /// <summary>Returns why the text is no manifest, or null when it is one.</summary>
    private string? ReadManifest(string text)
    {
        try
        {
            mMoreGameData = WzMoreGameData.Parse(text);
            return null;
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }
    }

    private void VerifyNext()
    {
        while (mVerifyIndex < Entries.Count)
        {
            if (StartVerifying(Entries[mVerifyIndex++]))
                return;
        }

        Run.Log.Info("moregame 文件验证完成 开始同步GIF");
        StartRoutine(DownloadPictures());
    }

    /// <summary>Answers false when the entry has no cached file that can be read.</summary>
    private bool StartVerifying(MoreGameInfo entry)
    {
        if (!File.Exists(entry.GifLocalPath))
            return false;
        try
        {
            CryptUtils.Md5FromFileAsyn(entry.GifLocalPath, digest =>
            {
                entry.Completed = digest == entry.GifHash;
                VerifyNext();
            });
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Run.Log.Warning($"Could not read {entry.GifLocalPath}: {exception.Message}");
            return false;
        }
    }

    private IEnumerable<Wait> DownloadPictures()
    {
        // An entry that can never be fetched would hold up all those after it.
        foreach (var entry in Entries.Where(static entry => !entry.Completed && entry.GifLocalPath.Length > 0 && Web.Accepts(entry.Gif)))
        {
            var request = Run.Web.Get(entry.Gif);
            yield return request.Done;
            if (request.Error is not null || !Files.TryReplace(entry.GifLocalPath, request.Bytes, Run.Log))
            {
                RetryLater($"moregame gif获取失败:{request.Error ?? "It could not be stored."} url:{entry.Gif}", DownloadPictures);
                yield break;
            }

            entry.Completed = true;
            Run.Log.Info($"moregame GIF 下载成功:{entry.GifLocalPath}");
        }

        CurrentState = MoreGameState.fetchsucceed;
        Run.Log.Info("moregame GIF 同步完毕!");
    }

    private void RetryLater(string failure, Func<IEnumerable<Wait>> download)
    {
        Run.Log.Warning(failure);
        CallLater(nameof(RetryLater), mNextReloadTime, () => StartRoutine(download()));
        mNextReloadTime *= 2;
    }
}
