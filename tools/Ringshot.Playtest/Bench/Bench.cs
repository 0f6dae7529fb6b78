/*
 * Times the game by playing it through Driver and its bot, and writes name-and-value lines to one
 * writer and prose to another. Run is the way in: with a display it measures the first levels,
 * then the busiest pig stage, then the bare yardstick, and with or without one it ends on a long
 * windowless play. Each game played has its own Driver, and a FrameMeter collects the costs of its
 * frames. The order matters, since start-up time and peak memory belong to the whole process. A
 * busy scene that falls short leaves its message in _failure, which Run throws at the end.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Ringshot.Desktop;
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Measures the game's speed and memory. The README says what each figure is.</summary>
internal sealed class Bench(DriverOptions options, TextWriter figures, TextWriter notes)
{
    /// <summary>The map changes after two groups.</summary>
    private const int LevelsToMapChange = 2 * GameScene.GroupSize;

    /// <summary>
    /// LateLevels is a total, not a further count: the long play does 50 levels, takes a footprint,
    /// then does 300 - 50 = 250 more and takes the second.
    /// </summary>
    private const int EarlyLevels = 50, LateLevels = 300;

    /// <summary>The loose bodies without which the busy scene is not busy enough to count.</summary>
    private const int BusyBodies = 150;

    /// <summary>Why a figure that was printed can't be trusted, if one can't.</summary>
    private string? _failure;

    private DriverOptions Windowed => options with { Window = true };

    public static void Run(DriverOptions options, TextWriter figures, TextWriter notes)
    {
        // The window is turned off here and only Windowed turns it on again, so the stage search
        // and the long play stay windowless.
        var bench = new Bench(options with { DataPath = null, Window = false }, figures, notes);
        // Only Linux is asked for DISPLAY, and an empty value counts as none.
        bool hasDisplay = !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (hasDisplay)
        {
            // First of all, while the process has done nothing yet.
            bench.MeasureFirstLevels();
            bench.MeasureBusyScene();
            bench.Print("floor_ms", FrameMeter.Percentile(Yardstick.FrameTimes(), 0.5));
        }
        else
        {
            notes.WriteLine("There is no display, so the window's figures are left out, and idle_bytes is without drawing.");
        }

        // With a display, MeasureFirstLevels has printed idle_bytes already, so it is measured
        // here only without one.
        bench.MeasureLongPlay(withAiming: !hasDisplay);

        // Only once every figure is out, so that the rest of them are still there to read.
        if (bench._failure is not null)
            throw new PlaytestException(bench._failure);
    }

    /// <summary>
    /// Returns nodes, live timers and managed bytes, in an order that MeasureLongPlay pairs up by
    /// position. The forced collection keeps uncollected garbage from passing for growth.
    /// </summary>
    private static double[] Footprint(Driver game)
    {
        game.Bot.WaitUntilReady();
        return [game.Run.Tree.AllNodes().Count(), TimerManager.Live.Count, GC.GetTotalMemory(forceFullCollection: true)];
    }

    /// <summary>Plays a level, and goes on until the next is ready.</summary>
    private static double LongestFrameOfLevel(Driver game)
    {
        using var meter = new FrameMeter(game);
        game.Bot.Play(1);
        game.Bot.WaitUntilReady();
        return meter.Milliseconds.Max();
    }

    /// <summary>Opens the gun shop, turns through its pages, and opens the money shop over it.</summary>
    private static double LongestFrameOfShops(Driver game)
    {
        using var meter = new FrameMeter(game);
        game.OpenGunShop();
        for (int page = 1; page < game.FindAll("dotPanel/Dot").Count; page++)
            game.TurnToPage(page);
        game.Tap("SkinPanel/GoldPanel/btn_add");
        game.TapWhenReady("ShopPanel/btn_close");
        game.Gone("ShopPanel");
        game.CloseGunShop();
        return meter.Milliseconds.Max();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on any machine, with at most two
    /// decimals: 16.667 is written as 16.67, and 2 as 2.
    /// </summary>
    private void Print(string name, double value) => figures.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##}"));

    private void MeasureFirstLevels()
    {
        using var process = Process.GetCurrentProcess();
        using var warmUp = new WarmUp();
        warmUp.Start(FrameMeter.Clock);
        using var game = new Driver(Windowed);

        // The fades take their real time, as in the executable.
        var pacer = new FramePacer(FrameMeter.Clock, Thread.Sleep);
        // The log belongs to the game, so the warm-up, which starts before the game is built, can
        // be given it only now.
        warmUp.ReportFailureTo(game.Run.Log);
        using (new FrameMeter(game))
            game.WaitFor(IsHome, "the home screen");
        // StartTime is a local time, which the subtraction converts with its offset, so the two
        // instants can be compared.
        Print("start_ms", (FrameMeter.Clock.GetUtcNow() - process.StartTime).TotalMilliseconds);

        double first = LongestFrameOfLevel(game);
        // One level is played before this and one after it, 1 + (LevelsToMapChange - 2) + 1, so
        // the map change falls within the second measured level.
        game.Bot.Play(LevelsToMapChange - 2);
        double[] hitches = [first, LongestFrameOfLevel(game), LongestFrameOfShops(game)];
        notes.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"The longest frames: first level {hitches[0]:0.#} ms, map change {hitches[1]:0.#} ms, shops {hitches[2]:0.#} ms."));
        Print("hitch_ms", hitches.Max());
        MeasureAiming(game);
        // Process keeps the values that it has read until it is refreshed. The peak is that of the
        // whole process so far, so it is read before the busy scene and the yardstick can raise
        // it.
        process.Refresh();
        Print("rss_mb", process.PeakWorkingSet64 / 1e6);

        // Also sets the pace: each time WaitFor asks, this waits for the frame before it answers.
        bool IsHome()
        {
            pacer.WaitForFrame(game.Run.Time.TargetFrameRate);
            return !LoadingScene.Loading && game.IsShown("HomePanel");
        }
    }

    /// <summary>
    /// Both callers do this last with their game, as the button is still held down on return.
    /// </summary>
    private void MeasureAiming(Driver game)
    {
        game.Bot.WaitUntilReady();
        var target = GameScene.instance!.Lis_BrokenControl[0].Node.Position;
        // Waiting for the full charge here keeps the press and the charging out of the meter,
        // which is made afterwards.
        game.Bot.Hold(target, charged: true);
        using var meter = new FrameMeter(game);
        // The aim hops between the target and one unit above it. Each Hold passes at least one
        // frame, so the median rests on twelve or more.
        for (int step = 0; step < 12; step++)
            game.Bot.Hold(target + Vector3.UnitY * (step % 2));
        Print("idle_bytes", FrameMeter.Percentile(meter.Bytes, 0.5));
    }

    private void MeasureBusyScene()
    {
        // The search runs a windowless game of its own, which is disposed before the windowed one
        // is built.
        var (stage, gun, opens) = BusiestPigStage();
        using var game = new Driver(Windowed.RunningHell([stage]));
        game.Arm(gun);
        game.Set("GA-FirstPlayGame", 1);
        game.Set("GA-LevelIndex", opens);
        game.StartMode(GameScene.GameMode.HellMode);
        game.Bot.WaitUntilReady();

        int bodies = 0;
        List<double> times;
        using (var meter = new FrameMeter(game))
        {
            // After the meter's own listener, so that the counting is not timed.
            game.FrameEnded += CountBodies;
            game.Bot.Play(1);
            game.FrameEnded -= CountBodies;
            // The list can be read after the meter is gone, as Dispose doesn't clear it.
            times = meter.Milliseconds;
        }

        notes.WriteLine($"busy_ms and busy_p99_ms are of the pig stage {stage.key} under automatic fire, with up to {bodies} bodies.");
        Print("busy_ms", FrameMeter.Percentile(times, 0.5));
        Print("busy_p99_ms", FrameMeter.Percentile(times, 0.99));
        if (bodies < BusyBodies)
            _failure = $"busy_ms and busy_p99_ms don't count: the scene never held the {BusyBodies} bodies that they need.";

        void CountBodies() => bodies = Math.Max(bodies, game.Run.Tree.FindAll<Body>().Count);
    }

    /// <summary>The hell run's pig stage with the most hits to take, an automatic gun, and the player's level that opens the run.</summary>
    private (HellModeTemplate Stage, string Gun, int Opens) BusiestPigStage()
    {
        using var game = new Driver(options);
        game.Start();
        // A row that isn't a pig stage scores 0, so it can't beat one with hits to take. On a tie
        // the first row wins.
        var stage = HellModeTemplate.Lis().Where(row => !row.IsNull).Select(row => (Row: row, Hits: HitsToTake(row))).MaxBy(row => row.Hits);
        if (stage.Hits == 0)
            throw new PlaytestException("The hell run has no pig stage.");
        var opens = ModeTemplate.Lis().Single(row => row.Mode == GameScene.GameMode.HellMode).Level;
        return (stage.Row, SkinTemplate.Dic().Values.First(gun => gun.FullAutomatic).key, opens);

        int HitsToTake(HellModeTemplate row)
        {
            var records = LevelFile.Records(game.Run.Resources.Require<string>(LevelFile.HellFolder + row.MapConfigName));
            if (QvTools.JsonTryGetData(records.LastOrDefault(record => Kind(record) == "Edit_Guide"), "guide", "") != "1")
                return 0;
            // The last record of a kind counts. The score is a product, so 6 and 5 give 30.
            var lengths = records.LastOrDefault(record => Kind(record) == "Edit_Length");
            return QvTools.JsonTryGetData(lengths, "one", 0) * QvTools.JsonTryGetData(lengths, "two", 0);
        }

        static string Kind(JsonObject record) => QvTools.JsonTryGetData(record, "name", "");
    }

    private void MeasureLongPlay(bool withAiming)
    {
        using var game = new Driver(options);
        long start = FrameMeter.Clock.GetTimestamp();
        game.Bot.Play(EarlyLevels);
        double[] early = Footprint(game);
        game.Bot.Play(LateLevels - EarlyLevels);
        double[] late = Footprint(game);
        // Game time played over real time passed. The real time includes the forced collections of
        // both footprints.
        Print("headless_speed", game.Played / FrameMeter.Clock.GetElapsedTime(start));
        notes.WriteLine($"Nodes, timers and bytes grew from {string.Join(", ", early)} to {string.Join(", ", late)}.");
        // The worst of the three ratios: from 200, 4 and 50e6 to 210, 6 and 55e6 it is 6 / 4 =
        // 1.5. A count of 0 is taken as 1, so 0 timers growing to 3 give 3 and not infinity.
        Print("growth", late.Zip(early, (after, before) => after / Math.Max(before, 1)).Max());
        if (withAiming)
            MeasureAiming(game);
    }
}
