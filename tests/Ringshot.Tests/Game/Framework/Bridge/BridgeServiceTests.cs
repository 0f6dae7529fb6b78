/*
 * Checks the bridge between the game and its platform module, apart from adverts and purchases:
 * start-up, incoming messages, outgoing calls, sharing, haptics and reminders. Outgoing operations
 * are judged by the text of the calls that CallsOf records, which needs the inherited Start,
 * because that is what attaches the recorder. Incoming messages go through Receive, which also
 * runs the frame in which they arrive. Tests that record nothing may use Play.Start directly.
 */
using System.Reflection;
using Ringshot.Services;

namespace Ringshot.Tests.Game;

public sealed class BridgeServiceTests : BridgeTest
{
    [Fact]
    public void TheStartUpSignsInAndLeadsThroughTheLoadingSceneIntoTheGame()
    {
        // One frame is enough to create the bridge but not to leave the loading scene, so the same
        // object can be compared after the scene change.
        Play.Frame();
        var first = Bridge;
        Assert.True(Play.IsShown("LoadingScene"));
        Play.Start();

        Assert.Equal("GameScene", Run.Scenes.CurrentName);
        Assert.Same(first, Assert.Single(Run.Tree.FindAll<GameApplication>()));
        Assert.Equal("__wzapplication__", first.Node.Name);

        // The message table has all three reminders, and sounds are found by their keys.
        Run.SetFocus(false);
        SampleSound2D.PlayEffect(SoundTemplate.Lis()[0].key);
        Assert.NotNull(SampleSound2D.QueryEffect(SoundTemplate.Lis()[0].key));
        Play.Restart();
        Start();
        // Recording began with the second session, so this counts the sign-ins of that start
        // alone.
        Assert.Single(Calls, "Login()");
    }

    [Theory]
    [InlineData("GameScene", true)]
    [InlineData("", false)]
    public void AskingForAnAbsentApplicationMakesOneThatStartsUp(string startupScene, bool switches)
    {
        Start();
        Bridge.Node.DestroyNow();
        GameApplication.StartupScene = startupScene;

        // The first read of Bridge has to create the application and sign in, and the second has
        // to return that same one. Both happen inside CallsOf so that the sign-in is recorded.
        Assert.Contains("Login()", CallsOf(() => Assert.Same(Bridge, Bridge)));
        Assert.Equal(switches, LoadingScene.Loading);
        Play.Start();
    }

    [Fact]
    public void EveryMessageOfTheModuleIsTakenAndNoOtherMethodIsReachable()
    {
        Start();
        // The names come from the public static fields by reflection, so a message constant added
        // later is covered without touching this test. Receiver is left out because it is not a
        // message.
        var messages = typeof(Callbacks).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetValue(null)!)
            .Where(name => name != Callbacks.Receiver);

        Assert.All(messages, message => Assert.True(Bridge.OnMessage(message, "1")));
        // DisableAds is a public method of the bridge, yet its name must not work as a message.
        Assert.False(Bridge.OnMessage(nameof(Bridge.DisableAds), null));
    }

    [Fact]
    public void OperationsReachTheModuleWithTheArgumentsItTakes()
    {
        // The calls are compared as text: values are joined by a bar, a null reads "null", and
        // numbers use the invariant culture, so 0.5 keeps its point. A parameter dictionary
        // arrives flattened to key, value, key, value in the order it was filled.
        Start();
        (Action Operation, string Call)[] cases =
        [
            (() => Bridge.EngineAnalyticsCustom("e", new() { ["b"] = 1, ["a"] = "x" }), "AnalyticsCustom(e|b,1,a,x)"),
            (() => Bridge.EngineAnalyticsCustom("e", []), "AnalyticsCustom(e|)"),
            (() => Bridge.EngineAnalyticsCustom("e"), "AnalyticsCustom(e|null)"),
            (() => Bridge.AnalyticsCustomSingleParam("single", 5), "AnalyticsCustomSingleParam(single|5)"),
            (() => Bridge.ReYunTrackEvent("event_1"), "ReYunTrackEvent(event_1)"),
            (() => Bridge.ReportScoreToLeaderboard(7, "board"), "ReportScoreToLeaderboard(7|board)"),
            (() => Assert.True(Bridge.ReportAchievement(7, "board")), "ReportAchievement(7|board)"),
            (() => Assert.True(Bridge.ShowAchievements()), "ShowAchievement()"),
            (() => Assert.True(Bridge.ShowLeaderboard()), "ShowLeaderboard()"),
            (() => Bridge.ShowGifAds(1, 2, 3, 0.5f), "ShowGifAds(1|2|3|0.5)"),
            (() => Bridge.SendEmail("subject", "to", "body"), "SendEmail(subject|to|body)"),
            (() => Bridge.TapticImpact(WzApplication.TapticImpactType.Heavy), "TapticImpact(2)"),
            (Bridge.QuitApp, "QuitApp()"),
        ];

        // Only the first call of an operation is compared; further calls would go unnoticed here.
        Assert.All(cases, test => Assert.Equal(test.Call, CallsOf(test.Operation)[0]));
        // The first three operations share the event name "e". An empty and a missing dictionary
        // differ in the module's call, but both log an event with no parameters.
        Assert.Equal([2, 0, 0], Play.EventsNamed("e").Select(sent => sent.Parameters.Count));
    }

    /// <summary>
    /// The text "3" must give unknown, although the platform's enum parsing would take a number for
    /// a member's value.
    /// </summary>
    [Theory]
    [InlineData("Android_GooglePlay", WzApplication.Channel.android_googleplay)]
    [InlineData("3", WzApplication.Channel.unknown)]
    [InlineData("", WzApplication.Channel.unknown)]
    public void AChannelIsKnownByItsNameInAnyCase(string name, WzApplication.Channel expected)
    {
        Start();
        Answers.Channel = name;
        Assert.Equal(expected, Bridge.channel);
    }

    [Fact]
    public void AHapticPulseAllocatesNothingAndIsDroppedWhenSwitchedOff()
    {
        // Play.Start attaches no recorder, whose strings would count as allocations. The first
        // pulse gets one-time costs out of the way before the measuring.
        Play.Start();
        Pulse();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Pulse();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Despite its name, setting this flag to true switches the pulses off.
        WzUtils.IsOpenVibrateEffect = true;
        Play.Platform.Called += (method, _) => Assert.NotEqual("TapticImpact", method);
        Pulse();

        static void Pulse() => Bridge.TapticImpact(WzApplication.TapticImpactType.Light);
    }

    [Fact]
    public void APictureIsSharedAsAFileAndNotAtAllWhenThatCannotBeWritten()
    {
        Start();
        string file = Path.Combine(Run.Data.Root, "temp_share_image.png");
        var picture = new Picture(3, 2);
        List<string> results = [];

        // The call carries the file's path but not the text given to Share.
        Assert.Equal([$"Share({file})"], CallsOf(() => Bridge.Share("not passed on", picture)));
        Assert.Equal(Run.Options.Codec.EncodePng(picture), File.ReadAllBytes(file));
        Bridge.FBShareImage("#tag", picture, results.Add);
        Play.Frame();
        Assert.Equal(["1"], results);

        File.Delete(file);
        // A directory of the same name makes writing the file fail. Sharing must then report one
        // error and leave the module uncalled.
        Directory.CreateDirectory(file);
        Assert.Single(Play.ExpectingErrors(() => Assert.Empty(CallsOf(() => Bridge.Share(picture)))));
    }

    [Fact]
    public void OnlyTheFirstSoundResultOfRegisteringForNotificationsIsReported()
    {
        Start();
        // "maybe" is passed over as no result, "0" is reported and stored, and the "1" after it
        // changes nothing.
        foreach (string result in new[] { "maybe", "0", "1" })
            Receive(Callbacks.NotificationsRegistered, result);

        Assert.Equal(false, Assert.Single(Play.EventsNamed("regNotifyResult")).Parameters["result"]);
        Assert.Equal("0", Play.Stored("regNotifyResult"));
    }

    /// <summary>
    /// The first reminder is due a day later, unless that falls in the night; then it moves back to
    /// 22:00 before it. From 5:30 on the 10th, a day later is 5:30 on the 11th, so it is booked for
    /// 22:00 on the 10th. At 6:30 and 22:30 the full day stands. The noon reminders begin on the
    /// day after the first reminder.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 22, 11)]
    [InlineData(6, 11, 6.5, 12)]
    [InlineData(22, 11, 22.5, 12)]
    [InlineData(23, 11, 22, 12)]
    public void AWeekOfRemindersIsBookedAroundTheNight(int hour, int morrowDay, double morrowHour, int firstNoonDay)
    {
        Start();
        var now = new DateTime(2026, 3, 10, hour, 30, 0);
        Play.MoveClock(now - Run.LocalNow);

        // A sleeping node keeps this second bridge from starting up.
        var phone = Run.Tree.Add(new Node("phone") { Active = false }).Add<NotifyingBridge>();
        // Both alternatives around the bars are equal, so the expected text does not depend on
        // which one is taken.
        phone.AddCommonLocalNotifications("morrow", "noon|||noon", "evening");

        // Noon and evening reminders take turns over six days, at 12:15 and 18:15. With the first
        // one that makes seven, listed in booking order.
        Assert.Equal(
            [
                ("morrow", March(morrowDay, morrowHour)),
                .. new[] { 0, 2, 4 }.Select(days => ("noon", March(firstNoonDay + days, 12.25))),
                .. new[] { 1, 3, 5 }.Select(days => ("evening", March(firstNoonDay + days, 18.25))),
            ],
            phone.Booked.Select(notice => (notice.Text, now.AddSeconds(notice.Seconds))));

        static DateTime March(int day, double hours) => new DateTime(2026, 3, day).AddHours(hours);
    }

    private sealed class NotifyingBridge : WzApplicationImp
    {
        public List<(string Text, int Seconds)> Booked { get; } = [];

        /// <summary>
        /// Keeps the booking in a list instead of passing it on, so the waits in seconds can be
        /// turned back into dates.
        /// </summary>
        public override void AddLocalNotification(string notifiText, int waitSecond) => Booked.Add((notifiText, waitSecond));
    }
}
