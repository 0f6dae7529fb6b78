/*
 * Runs the whole game against a loopback server to check how promoted games are fetched, cached,
 * drawn and opened. Entry serves a picture and describes it, ServeManifest publishes the entries,
 * and the game started through Play then makes its requests by itself. Tests read the outcome from
 * the server's request list, the cache folder, the view on screen and _opened. The manifest has to
 * be served before the start unless a failed fetch is wanted.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ringshot.Playtest;
using Ringshot.Services;

namespace Ringshot.Tests.Game;

public sealed class PromotionTests : GameTest
{
    private const string ManifestPath = "/moregame/vennoral/com.ringshot.game/moregame.json";

    private static readonly byte[] s_gif = new GifFile(1, 1).Frame(20, [GifFile.Red]).Frame(20, [GifFile.Blue]).ToBytes();

    private readonly LoopbackServer _server = new();
    private readonly List<string> _opened = [];

    public PromotionTests()
    {
        // Addresses are collected in a list instead of being opened, and the host setting leads
        // the game to the local server.
        Options = Options with { Adjust = launch => launch with { OpenAddress = address => _opened.Add(address.AbsoluteUri) } };
        Configure(WzMoreGame.HostSetting, _server.Address + "/moregame/");
    }

    private string Cache => Path.Combine(Play.DataPath, "cache");

    [Fact]
    public void AGameIsDownloadedShownMovingAndOpenedByATap()
    {
        ServeManifest(Entry("a"));
        List<string> events = [];
        StartWithoutASlot();
        Run.Analytics.Sent += sent => events.Add($"{sent.Name} {sent.Parameters.GetValueOrDefault("Name")}");
        // Asking again after a success must change nothing; the request list at the end still
        // holds one manifest and one picture.
        WzMoreGame.Instance.Fetch();
        Assert.Equal(WzMoreGame.MoreGameState.fetchsucceed, WzMoreGame.Instance.CurrentState);

        var view = Show()!;
        // Only one view may stand at a time, so a second request gets none.
        Assert.Null(Show());
        var picture = view.Node.Require<Image>("GifPlay");
        // Red, blue and red again prove that the picture moves and starts over after its last
        // frame.
        foreach (var colour in new[] { 0xFF0000u, 0x0000FFu, 0xFF0000u })
            Play.WaitFor(() => (picture.Sprite as PictureSprite)?.Picture[0, 0] == Color.Hex(colour), "the next frame", 0.3f);
        Assert.Equal(Color.White, picture.Color);
        Assert.Equal(("a", "New", "Get"), (Text("Name"), Text("Title"), Text("PlayText")));

        Play.Tap("MoreGameTemplate/Play");
        Play.Tap(Play.ScreenPoint(picture.Node)!.Value);
        Assert.Equal(["https://example.com/a", "https://example.com/a"], _opened);
        Assert.Equal(["ShowMoreGame a", "ClickMoreGame a", "ClickMoreGame a"], events.Where(sent => sent.Contains("MoreGame")));
        Assert.Equal([ManifestPath, "/a.gif"], _server.Requests);

        WzMoreGame.Hide();
        Play.Frame();
        Assert.True(WzMoreGame.Instance.CanShow());

        string Text(string name) => Play.Text("MoreGameTemplate/" + name);
    }

    [Fact]
    public void ASecondRunDownloadsOnlyThePicturesWhoseDigestsDiffer()
    {
        string digest = CryptUtils.Md5(s_gif);
        ServeManifest(Entry("damaged"), Entry("whole"), Entry("lower", ("gifHash", digest.ToLowerInvariant())));
        Play.Wait(1);
        Play.Restart();
        File.WriteAllText(Path.Combine(Cache, "damaged.gif"), "damage");
        Play.Wait(1);
        // The first run made four requests, the manifest and three pictures. The second skips the
        // whole file but fetches the damaged one, and also the one with a digest in lower case,
        // since the comparison heeds case.
        Assert.Equal([ManifestPath, "/damaged.gif", "/lower.gif"], _server.Requests.Skip(4));
        Assert.Equal(s_gif, File.ReadAllBytes(Path.Combine(Cache, "damaged.gif")));
    }

    [Fact]
    public void ManifestAndPicturesShareOneDelayThatDoubles()
    {
        Play.Frame();
        Assert.Equal(WzMoreGame.MoreGameState.fetchfailed, WzMoreGame.Instance.CurrentState);
        Assert.Equal(8, SecondsToNextRequest(), 0.1);
        ServeManifest(Entry("a"), Entry("b", ("gif", _server.Address + "/late.gif")));
        // This request gets the manifest, and a.gif with it, but late.gif is not served yet. The
        // delay therefore goes on to 32 instead of starting again at 8.
        Assert.Equal(16, SecondsToNextRequest(), 0.1);
        Play.WaitFor(() => _server.Requests.Contains("/late.gif"), "the second picture");
        Assert.True(WzMoreGame.Instance.CanShow());
        Assert.Equal(32, SecondsToNextRequest(), 0.1);
        _server.Serve("/late.gif", s_gif);
        Assert.Equal(64, SecondsToNextRequest(), 0.1);
        Play.Frame();
        Assert.Equal(WzMoreGame.MoreGameState.fetchsucceed, WzMoreGame.Instance.CurrentState);
        Assert.Single(_server.Requests, "/a.gif");

        double SecondsToNextRequest()
        {
            // Finishes requests under way first, so that they are not taken for the retry. The
            // limit of 70 leaves room for the longest delay, 64.
            Run.Workers.WaitForAll();
            var (requests, start) = (_server.Requests.Count, Run.Time.Now);
            Play.WaitFor(() => _server.Requests.Count > requests, "a retry", 70);
            Run.Workers.WaitForAll();
            return Run.Time.Now - start;
        }
    }

    [Theory]
    [InlineData(WzMoreGame.HostSetting, "")]
    [InlineData("Services/Channel", "no such channel")]
    public void NothingIsRequestedWithoutAHostOrAChannel(string setting, string value)
    {
        Configure(setting, value);
        List<string> log = [];
        Play.Logged += entry => log.Add(entry.Message);

        // An unknown channel has no store catalogue either, which the start reports.
        Play.ExpectingErrors(Play.Frame);
        // Longer than the first retry delay of 8 seconds, so a postponed request would show up
        // too.
        Play.Wait(10);
        Assert.Empty(_server.Requests);
        Assert.DoesNotContain(log, line => line.StartsWith("moregame", StringComparison.Ordinal));
        Assert.Null(Show());
    }

    [Theory]
    [InlineData("<html>", true)]
    [InlineData("null", true)]
    [InlineData("""{"info":{}}""", true)]
    [InlineData("""{"info":[{"name":7}]}""", true)]
    [InlineData("""{"info":[{"name":"\ud800"}]}""", true)]
    [InlineData("""{"info":[{"priority":1e99}]}""", true)]
    [InlineData("""{"info":null}""", false)]
    [InlineData("""{"info":[null,{"gif":null,"gifFileName":null,"Completed":true}]}""", false)]
    [InlineData("""{"enable":false,"info":[{"gif":"HOST/a.gif","gifFileName":"a.gif"}]}""", false)]
    public void AManifestWithNothingToShowIsAskedForAgainOnlyIfItIsMalformed(string manifest, bool malformed)
    {
        _server.Serve(ManifestPath, Encoding.UTF8.GetBytes(manifest.Replace("HOST", _server.Address)));
        // Just past the first retry at 8 seconds: a malformed manifest has been asked for twice by
        // then, one that is merely empty or disabled once.
        Play.Wait(9);
        Assert.Equal(Enumerable.Repeat(ManifestPath, malformed ? 2 : 1), _server.Requests);
        Assert.Null(Show());
    }

    [Fact]
    public void HostileEntriesReachNeitherOtherFoldersNorOtherSchemesAndHoldNothingUp()
    {
        // Each of these is empty, a dot name, invalid or too long once only its last part is kept.
        string[] unusableNames = ["", ".", "..", "a/..", "a/", "a\0b", new('x', 300)];
        // Priority 0 keeps back out of the draw. Show thus presents up, whose address is no web
        // address, and the tap must open nothing.
        ServeManifest(
        [
            .. unusableNames.Select(name => Entry("unusable", ("gifFileName", name))),
            Entry("local", ("gif", new Uri(typeof(PromotionTests).Assembly.Location).AbsoluteUri)),
            Entry("up", ("gifFileName", "../settings.db"), ("url", "file:///bin/sh"), ("title", null)),
            Entry("back", ("gifFileName", @"..\back.gif"), ("priority", 0)),
        ]);
        StartWithoutASlot();
        Assert.Equal([ManifestPath, "/up.gif", "/back.gif"], _server.Requests);
        // Both separators are cut, so the files land in the cache folder under their last name
        // alone.
        Assert.Equal(["back.gif", "settings.db"], Directory.GetFiles(Cache).Select(Path.GetFileName).Order());

        Show();
        Play.TapWhenReady("MoreGameTemplate/Play");
        Assert.Empty(_opened);
    }

    [Theory]
    [InlineData(1, 3, 0.75)]
    [InlineData(0, 1, 1)]
    [InlineData(-5, 5, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(int.MaxValue, int.MaxValue, 0.5)]
    public void GamesThatAreReadyAreDrawnByPriority(int first, int second, double shareOfSecond)
    {
        const int draws = 400;
        ServeManifest(Entry("absent", ("gif", ""), ("priority", 100)), Entry("a", ("priority", first)), Entry("b", ("priority", second)));
        StartWithoutASlot();
        List<string> names = [];
        while (names.Count < draws)
        {
            // A view still standing would make Show return null, so it is removed before each
            // draw.
            WzMoreGameView.LastMoreGameView?.Node.DestroyNow();
            names.Add(Show()!.Node.Require<Label>("Name").Text);
        }

        Assert.DoesNotContain("absent", names);
        // Priorities weigh the draw: 1 against 3 gives the second 3/4. A negative one counts as
        // nothing, two zeros leave the first, and two of the largest must not overflow when added.
        // Whole shares are exact; for the others 0.08 is about three standard deviations over 400
        // draws.
        Assert.Equal(shareOfSecond, names.Count(name => name == "b") / (double)draws, shareOfSecond % 1 == 0 ? 0 : 0.08);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMenuOffersMoreGamesOnlyWhereThePlatformHasSuchAPage(bool hasPage)
    {
        Configure("Services/MoreGames", hasPage);
        List<string> calls = [];
        Play.Start();
        DesktopPlatform.Of(Run).Called += (method, _) => calls.Add(method);
        Play.TapWhenReady("btn_openlis");
        Play.Until("btn_signb");
        Assert.Equal(hasPage, Play.IsShown("btn_moregame"));
        if (!hasPage)
            return;

        Assert.Equal(StringTemplate.TextOf("@3616"), Play.Text("btn_moregame/@3616"));
        Play.TapWhenReady("btn_moregame");
        Play.Until("notice_text");
        Assert.Single(calls, "MoreGameClick");
    }

    public override void Dispose()
    {
        // The game stops first, so that no request of its own meets a closed server.
        base.Dispose();
        _server.Dispose();
    }

    private void StartWithoutASlot()
    {
        Play.Start();
        // The start may put up a promotion by itself, which would make the test's own Show return
        // null.
        WzMoreGame.Hide();
        Play.Frame();
    }

    private WzMoreGameView? Show() => WzMoreGame.Instance.Show(Play.Find("TopCanvas"));

    private JsonObject Entry(string name, params (string Key, JsonNode? Value)[] changes)
    {
        // The picture is served even if a change points the entry elsewhere, so a test that needs
        // a missing picture has to give another address. A null value writes a JSON null.
        _server.Serve($"/{name}.gif", s_gif);
        var entry = new JsonObject
        {
            ["name"] = name,
            ["title"] = "New",
            ["buttonText"] = "Get",
            ["gif"] = $"{_server.Address}/{name}.gif",
            ["gifFileName"] = name + ".gif",
            ["gifHash"] = CryptUtils.Md5(s_gif),
            ["url"] = "https://example.com/" + name,
        };
        foreach (var (key, value) in changes)
            entry[key] = value;
        return entry;
    }

    private void ServeManifest(params JsonObject[] info) => _server.Serve(ManifestPath, JsonSerializer.SerializeToUtf8Bytes(new { info }));
}
