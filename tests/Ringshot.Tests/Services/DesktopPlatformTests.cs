using Ringshot.Services;

namespace Ringshot.Tests.Services;

public class DesktopPlatformTests : ServicesTest
{
    [Fact]
    public void CallsAndMessagesOutsideTheProtocolAreRefused()
    {
        Assert.Throws<MissingMethodException>(() => Call("ShowPoster"));
        Assert.Throws<MissingMethodException>(() => Call("ShowBanner", "Banner", false));
        // The argument's type must match exactly: the int 5 is refused, where the long scores
        // further down are accepted.
        Assert.Throws<MissingMethodException>(() => Call("ReportScoreToLeaderboard", 5, "board"));
        Assert.Throws<MissingMethodException>(() => Play.Platform.Call("com.wzgame.AppActivity", "HideBanner"));
        Assert.Throws<ArgumentException>(() => Play.Platform.Callbacks.Send("OnDestroy"));
        // Subscription is refused here because it comes without its text, the expiry time.
        Assert.Throws<ArgumentException>(() => Play.Platform.Callbacks.Send(Callbacks.Subscription));
    }

    [Fact]
    public void EachEventIsRecordedOnceWhicheverRoadsItTakes()
    {
        Start();
        // Start-up may already have written events, so the lines present now are skipped in the
        // comparison.
        int earlier = File.Exists(Run.Data.AnalyticsFile) ? File.ReadAllLines(Run.Data.AnalyticsFile).Length : 0;
        for (int i = 0; i < 2; i++)
        {
            Run.Analytics.Send("both", [new("n", 1)]);
            Call("AnalyticsCustom", "both", "n,1");
        }

        Call("AnalyticsCustom", "both", "a,1,b,x");
        Call("AnalyticsCustom", "both", "a,1,5");
        Call("ReYunTrackEvent", "event_1");
        Call("AnalyticsCustom", "event_1", null);

        // Four sends of the first event leave two lines, one for each pass, and the unquoted 1 is
        // the value given to Run.Analytics, since the bridge's values become strings. Text that
        // does not split into pairs, such as a,1,5, is kept whole under "text". Two bridge calls
        // of one name are not merged, hence event_1 twice.
        Assert.Equal(
            [
                """{"event":"both","parameters":{"n":1}}""",
                """{"event":"both","parameters":{"n":1}}""",
                """{"event":"both","parameters":{"a":"1","b":"x"}}""",
                """{"event":"both","parameters":{"text":"a,1,5"}}""",
                """{"event":"event_1","parameters":{}}""",
                """{"event":"event_1","parameters":{}}""",
            ],
            File.ReadAllLines(Run.Data.AnalyticsFile).Skip(earlier));
    }

    [Fact]
    public void BestScoresAndTheDeviceIdentifierOutlastTheRun()
    {
        Start();
        object? device = Call("GetUDID");
        // The best score comes in the middle, so keeping the first or the last would fail, and it
        // is too large for an int.
        foreach (long score in new long[] { 7, 5_000_000_000, 12 })
            Call("ReportScoreToLeaderboard", score, Run.Configuration.GetString("Boards/RanKing02"));

        Play.Restart();
        Start();
        Call("ShowLeaderboard");
        Play.Wait(0.5f);

        Assert.Equal(["–", "5,000,000,000", "–"], Play.FindAll("board_score").Select(node => node.Require<Label>().Text));
        Assert.Equal(device, Call("GetUDID"));
        CloseWith("boards_close");

        Play.Platform.Answers.LeaderboardsSupported = false;
        Call("ShowLeaderboard");
        Play.Wait(0.5f);
        Assert.Equal(false, Call("IsLeaderboardSupported"));
        Assert.False(Play.IsShown("boards"));
    }

    [Fact]
    public void EachSharedPictureIsKeptAndAFailureIsNotCalledSuccess()
    {
        Start();
        string picture = Run.Data.PathOf("picture.png");
        foreach (string contents in new[] { "first", "second" })
        {
            // Both rounds write to the same path with no frame between, so "first" survives only
            // if Share copies the picture during the call.
            File.WriteAllText(picture, contents);
            Call("Share", picture);
        }

        Play.Wait(0.5f);
        Assert.Equal(["first", "second"], Play.FindAll("shared_path").Select(node => File.ReadAllText(node.Require<Label>().Text)));

        Call("FBShareImage", "#tag", picture + ".missing");
        Play.Wait(0.5f);
        // Heard was not cleared after the two shares above, so this also shows that they sent no
        // message.
        Assert.Equal([(Callbacks.ShareResult, "0")], Heard);
        Assert.Equal("The picture could not be saved.", Play.Text("notice_text"));
    }
}
