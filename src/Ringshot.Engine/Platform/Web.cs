using System.Net.NetworkInformation;
using System.Text;

namespace Ringshot.Engine.Platform;

/// <summary>How the device reaches the network. Analytics events carry these names.</summary>
public enum Reachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>A download. It changes only between frames.</summary>
public sealed class WebRequest
{
    internal WebRequest()
    {
    }

    public bool IsDone { get; internal set; }

    /// <summary>What a routine yields to go on when the request is done.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; internal set; }

    /// <summary>The body; empty until the request has succeeded.</summary>
    public byte[] Bytes { get; internal set; } = [];

    /// <summary>The body read as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}

/// <summary>A run's ways out to the web. Addresses may come from a download, so only http and https ones are followed.</summary>
public sealed class Web : IDisposable
{
    private readonly Run _run;
    private readonly CancellationTokenSource _quit = new();
    private HttpClient? _client;

    internal Web(Run run) => _run = run;

    /// <summary>What this machine's network interfaces say; a host hands it to a run.</summary>
    public static Reachability MachineReachability() =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.ReachableViaLocalAreaNetwork : Reachability.NotReachable;

    /// <summary>Whether the address is one that would be fetched or opened.</summary>
    public static bool Accepts(string address) => Parse(address) is not null;

    /// <summary>Starts a download, which fails when it takes longer in real time, or is larger, than it may.</summary>
    public WebRequest Get(string address, float timeoutSeconds = 30, int byteLimit = 16 << 20)
    {
        var request = new WebRequest();
        var download = Parse(address) is { } uri
            ? Download(uri, TimeSpan.FromSeconds(timeoutSeconds), byteLimit)
            : Task.FromResult(Failure("Not an http or https address."));
        _run.Workers.Watch(download, () =>
        {
            request.IsDone = true;
            (request.Bytes, request.Error) = download.Result;
        });
        return request;
    }

    /// <summary>Shows the page in the player's browser. An address that is refused is logged and answered with false.</summary>
    public bool Open(string address)
    {
        if (Parse(address) is not { } uri)
        {
            _run.Log.Warning($"\"{address}\" is not opened: it is not an http or https address.");
            return false;
        }

        _run.Options.OpenAddress?.Invoke(uri);
        return true;
    }

    /// <summary>Breaks off the requests in flight, as the run ends.</summary>
    void IDisposable.Dispose()
    {
        _quit.Cancel();
        _client?.Dispose();
    }

    private static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    private static (byte[] Bytes, string? Error) Failure(string error) => ([], error);

    private Task<(byte[] Bytes, string? Error)> Download(Uri uri, TimeSpan timeout, int byteLimit)
    {
        var client = _client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        return Task.Run(async () =>
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_quit.Token);
            deadline.CancelAfter(timeout);
            try
            {
                using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
                var content = response.EnsureSuccessStatusCode().Content;
                await content.LoadIntoBufferAsync(byteLimit, deadline.Token);
                return (await content.ReadAsByteArrayAsync(deadline.Token), null);
            }
            catch (Exception exception)
            {
                // A server can provoke many kinds of exception, and each means the same to the caller.
                return Failure(deadline.IsCancellationRequested ? "The request timed out." : exception.Message);
            }
        });
    }
}
