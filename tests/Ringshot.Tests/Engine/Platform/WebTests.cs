/*
 * Checks a run's web requests and background workers, with a loopback server playing back prepared
 * answers. A request works on a worker and shows its outcome in a later frame, so the tests call
 * Run.Workers.WaitForAll and then Frames before they look. The quitting test instead disposes the
 * run while its request is still under way.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Engine.Platform;

public sealed class WebTests : EngineTest
{
    [Fact]
    public void ARoutineGetsTheBodyInTheFrameAfterItArrives()
    {
        using var server = new LoopbackServer();
        // The body opens with a byte order mark, which must not turn up in the received text.
        server.Serve("/text", [.. "\uFEFF金币"u8]);
        var request = Run.Web.Get(server.Address + "/text");
        string? received = null;
        Run.Tree.Add(new Node("Reader")).Add<Reader>().StartRoutine(Read());

        // The worker has finished here, yet IsDone stays false until a frame hands the result
        // over.
        Run.Workers.WaitForAll();
        Assert.False(request.IsDone);
        Frames();

        Assert.Equal(("金币", null), (received, request.Error));

        IEnumerable<Wait> Read()
        {
            yield return request.Done;
            received = request.Text;
        }
    }

    [Theory]
    [InlineData("HTTP/1.0 404 Not Found\r\n\r\ngone", false, "404")]
    [InlineData("HTTP/1.0 200 OK\r\n\r\nmore than ten bytes", false, "10")]
    [InlineData("HTTP/1.0 200 OK\r\nContent-Length: 9\r\n\r\nhalf", false, "")]
    [InlineData("HTTP/1.0 200 OK\r\nContent-Length: 9\r\n\r\nhalf", true, "timed out")]
    [InlineData("HTTP/1.0 302 Found\r\nLocation: file:///etc/hostname\r\n\r\n", false, "")]
    public void ABadAnswerIsAnErrorWithNoBody(string answer, bool stall, string expected)
    {
        using var server = new LoopbackServer();
        server.ServeRaw("/", answer, stall);

        // The limit of 10 refuses the 19 bytes of the second case. A stalled answer gets 0.3
        // seconds, so its timeout comes quickly.
        var request = Run.Web.Get(server.Address, timeoutSeconds: stall ? 0.3f : 30, byteLimit: 10);
        Run.Workers.WaitForAll();
        Frames();

        Assert.Contains(expected, request.Error);
        Assert.Empty(request.Bytes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Content-Length: 9\r\n\r\nhalf")]
    public void QuittingBreaksOffARequest(string sentSoFar)
    {
        using var server = new LoopbackServer();
        server.ServeRaw("/", "HTTP/1.0 200 OK\r\n" + sentSoFar, stall: true);
        Run.Web.Get(server.Address, timeoutSeconds: 600);
        // Taking the request proves that it has reached the server, and the short sleep gives the
        // client time to read what was sent.
        Assert.True(server.Requests.TryTake(out _, TimeSpan.FromSeconds(30)));
        Thread.Sleep(50);

        Run.Dispose();

        // Waiting on a background thread turns a hang into a failure after 30 seconds, long before
        // the request's own 600 seconds could end it.
        var waiter = new Thread(Run.Workers.WaitForAll) { IsBackground = true };
        waiter.Start();
        Assert.True(waiter.Join(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void OnlyWebAddressesAreFetchedOrOpened()
    {
        List<Uri> opened = [];
        using var run = new Run(Options() with { OpenAddress = opened.Add });
        foreach (string address in (string[])["file:///etc/hostname", "/etc/hostname", "javascript:alert(1)", "--help", ""])
        {
            var request = run.Web.Get(address);
            run.Frame(FrameTime);
            Assert.Contains("http", request.Error);
            Assert.False(run.Web.Open(address));
        }

        Assert.True(run.Web.Open("HTTPS://example.com/a b"));
        Assert.Equal("https://example.com/a%20b", Assert.Single(opened).AbsoluteUri);
    }

    [Fact]
    public void AWorkerEndsBetweenFramesAndItsExceptionIsLogged()
    {
        using var gate = new ManualResetEventSlim();
        var worker = Run.Workers.Start(() => gate.Wait(TimeSpan.FromSeconds(30)));
        var failing = Run.Workers.Start<int>(() => throw new FormatException());
        Frames();
        gate.Set();
        Run.Workers.WaitForAll();
        // The gate is open and the worker's code has ended, but IsRunning changes only between
        // frames.
        Assert.True(worker.IsRunning);

        Frames();

        Assert.Equal((false, true, false), (worker.IsRunning, worker.Result, failing.IsRunning));
        Assert.IsType<FormatException>(Assert.Single(TakeErrors()).Exception);
    }

    private sealed class Reader : Component;
}
