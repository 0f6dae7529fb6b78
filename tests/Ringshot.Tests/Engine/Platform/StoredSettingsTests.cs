/*
 * Checks that settings survive restarts, failed writes, damaged files and a killed process. A run
 * keeps its settings in memory and writes them to an SQLite database on a flush, on pausing and on
 * closing. The tests open a run on a data folder through RunOn and then read or alter the database
 * behind its back through Sql. The kill test starts this test program again as a child that runs
 * FlushUntilKilled.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Ringshot.Desktop.Painting;

namespace Ringshot.Tests.Engine.Platform;

public sealed class StoredSettingsTests : EngineTest
{
    private const int KeysInAFlush = 200;

    [Fact]
    public void ValuesAndDeletionsOutlastTheRunAndKeepTheirTypes()
    {
        using var data = DataFolder.Temporary();
        using (var first = RunOn(data))
        {
            first.Settings.SetInt("cleared", 1);
            // Flushed first, so that the deletion below has to remove a stored row and not just a
            // value in memory.
            first.Settings.Flush();
            first.Settings.DeleteAll();
            first.Settings.SetInt("deleted", 1);
            first.Settings.Flush();
            first.Settings.Delete("deleted");
            first.Settings.SetInt("gold", int.MinValue);
            first.Settings.SetFloat("whole", 2);
            first.Settings.SetFloat("tenth", 0.1f);
            first.Settings.SetFloat("nonsense", float.NaN);
            first.Settings.SetString("digits", "007");
            // The quote and dashes in the key would break a statement that had the key pasted into
            // its text.
            first.Settings.SetString("name '; --", "金币");
        }

        // Adds rows that the settings themselves would not write: a number beyond the range of
        // int, a blob, a null value and a null key. The two with nulls must not show up as keys.
        Sql(data, "INSERT INTO settings VALUES ('huge', 5000000000), ('blob', x'00'), ('null', NULL), (NULL, 1)");
        using var second = RunOn(data);
        var settings = second.Settings;

        // "nonsense" is missing because SQLite stores NaN as NULL.
        Assert.Equal(["blob", "digits", "gold", "huge", "name '; --", "tenth", "whole"], settings.Keys.Order(StringComparer.Ordinal));
        Assert.Equal((int.MinValue, 2, 0.1f), (settings.GetInt("gold"), settings.GetFloat("whole"), settings.GetFloat("tenth")));
        Assert.Equal(("007", "金币"), (settings.GetString("digits"), settings.GetString("name '; --")));
        // Reads do not convert between types: "007" and the float 2 are not integers, so the given
        // default comes back.
        Assert.All(["digits", "whole", "huge", "blob", "absent"], key => Assert.Equal(-1, settings.GetInt(key, -1)));
        Assert.Equal((-1, "none"), (settings.GetFloat("gold", -1), settings.GetString("gold", "none")));
    }

    [Fact]
    public void WhatIsStoredWhilePausingOrQuittingIsFlushedAndNoFileStaysOpen()
    {
        using var data = DataFolder.Temporary();
        using (var run = RunOn(data))
        {
            run.Tree.Add(new Node("Saver")).Add<Saver>();
            run.SetPaused(true);
            // Read while the run is still open, so the flush must have followed the pause
            // callback.
            Assert.Equal("paused", StoredKeys(data));
        }

        // SQLite removes this file when the last connection closes, so its absence shows that none
        // was left open.
        Assert.False(File.Exists(data.DatabaseFile + "-wal"));
        Assert.Equal("destroyed,paused,quit", StoredKeys(data));
    }

    [Fact]
    public void AFailedFlushStoresNothingIsLoggedOnceAndIsMadeUpForByTheNext()
    {
        using var data = DataFolder.Temporary();
        using var run = RunOn(data);
        run.Settings.SetInt("a", 1);
        run.Settings.Flush();
        // RAISE(FAIL) stops the statement without undoing earlier changes, so the flush has to
        // roll back its own transaction.
        Sql(data, "CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN NEW.key = 'c' BEGIN SELECT RAISE(FAIL, 'no room'); END");

        run.Settings.Delete("a");
        run.Settings.SetInt("b", 2);
        run.Settings.SetInt("c", 3);
        Assert.False(run.Settings.Flush());
        Assert.False(run.Settings.Flush());
        Assert.Contains("no room", Assert.Single(TakeErrors()).Message);
        // Neither the deletion of a nor the new b may have reached the file, while the run still
        // knows all its values.
        Assert.Equal(("a", 3), (StoredKeys(data), run.Settings.GetInt("c")));

        Sql(data, "DROP TRIGGER refuse");
        // The changes of the failed flushes were kept and are written now, the deletion included.
        Assert.True(run.Settings.Flush());
        Assert.Equal("b,c", StoredKeys(data));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void GarbageIsSetAsideUntouchedAndTheRunStartsFresh(int soundBytes)
    {
        using var data = DataFolder.Temporary();
        using (var first = RunOn(data))
            first.Settings.SetInt("gold", 5);
        byte[] damaged = File.ReadAllBytes(data.DatabaseFile);
        // With 0 the whole file is garbage. With 4096 the start, which holds the SQLite header,
        // stays intact and the damage lies further in. The fixed seed gives the same bytes each
        // time.
        new Random(1).NextBytes(damaged.AsSpan(soundBytes));
        File.WriteAllBytes(data.DatabaseFile, damaged);
        File.WriteAllText(data.DatabaseFile + "-wal", "more garbage");
        // The number 1 is taken, so the damaged file must become number 2 without overwriting this
        // one.
        File.WriteAllText(data.DatabaseFile + ".damaged-1", "an earlier one");

        List<LogEntry> lines = [];
        var options = Options() with { Data = data };
        // Subscribed before the run is built, so that messages from its construction are heard
        // too.
        options.Log.Written += lines.Add;
        using (var second = new Run(options))
        {
            Assert.Empty(second.Settings.Keys);
            second.Settings.SetInt("gems", 1);
        }

        Assert.Contains("set aside as settings.db.damaged-2", Assert.Single(lines).Message);
        Assert.Equal(damaged, File.ReadAllBytes(data.DatabaseFile + ".damaged-2"));
        Assert.Equal("more garbage", File.ReadAllText(data.DatabaseFile + ".damaged-2-wal"));
        Assert.Equal("an earlier one", File.ReadAllText(data.DatabaseFile + ".damaged-1"));
        Assert.Equal("gems", StoredKeys(data));
    }

    [Fact]
    public void DamageDuringARunLosesNothing()
    {
        using var data = DataFolder.Temporary();
        using var run = RunOn(data);
        run.Settings.SetInt("a", 1);
        run.Settings.Flush();
        Sql(data, "DROP TABLE settings");

        run.Settings.SetInt("b", 2);

        Assert.True(run.Settings.Flush());
        // The value a had long been flushed and was not changed since, so it can only have come
        // back from memory.
        Assert.Equal("a,b", StoredKeys(data));
    }

    [Fact]
    public void AProcessKilledWhileFlushingLosesNoFinishedFlushAndShowsNoHalfOfOne()
    {
        using var folder = new TemporaryFolder();
        for (int round = 0; round < 5; round++)
        {
            using var child = ChildProcess.Start("Ringshot.Tests", nameof(FlushUntilKilled), folder.Root);
            // The first line shows that the child holds the folder and has finished a flush. No
            // line at all means that it ended early, and its error output then becomes the
            // exception.
            string reports = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException(child.StandardError.ReadToEnd());
            Assert.Throws<DataFolderException>(() => DataFolder.Open(folder.Root));
            // Waits 3, 14, 25, 36 and 47 milliseconds, so that the kill falls at different points
            // of a flush.
            Thread.Sleep(3 + 11 * round);
            child.Kill();
            child.WaitForExit();
            reports += "\n" + child.StandardOutput.ReadToEnd();
            int finished = reports.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Max(line => int.Parse(line, CultureInfo.InvariantCulture));

            using var data = DataFolder.Open(folder.Root);
            using var run = RunOn(data);
            // A flush gives all 200 keys the same number; two different numbers would mean that
            // half a flush was stored.
            int stored = Assert.Single(Enumerable.Range(0, KeysInAFlush).Select(key => run.Settings.GetInt($"{key}")).Distinct());
            // One more than the last printed number is allowed, because the kill can fall between
            // a finished flush and its printing.
            Assert.InRange(stored, finished, finished + 1);
        }
    }

    /// <summary>The child of the test above. Each flush raises every key to the next number, which is then printed.</summary>
    internal static void FlushUntilKilled(string folder)
    {
        using var data = DataFolder.Open(folder);
        using var run = new Run(new RunOptions
        {
            Resources = new ResourceCatalog(),
            Calendar = new FakeTimeProvider(),
            Fonts = new FixedFont(),
            Codec = new PictureCodec(),
            Data = data,
        });
        // The limit ends the child by itself if its parent never kills it.
        for (int flushes = 0; flushes < 100_000; flushes++)
        {
            // Counts on from the stored number, so the rounds, which share one folder, keep
            // rising.
            int number = run.Settings.GetInt("0") + 1;
            for (int key = 0; key < KeysInAFlush; key++)
                run.Settings.SetInt($"{key}", number);
            Assert.True(run.Settings.Flush());
            Console.WriteLine(number);
        }
    }

    /// <summary>
    /// Sorted by key, so the expected text does not depend on the order of insertion.
    /// </summary>
    private static object? StoredKeys(DataFolder data) => Sql(data, "SELECT group_concat(key ORDER BY key) FROM settings");

    private static object? Sql(DataFolder data, string sql)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one would
        // keep it open and upset the tests that look for leftover files or replace the database.
        using var connection = new SqliteConnection($"Data Source={data.DatabaseFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private Run RunOn(DataFolder data) => new(Options() with { Data = data });

    /// <summary>
    /// Each callback stores a key of its own, so the stored keys tell which callbacks came before
    /// the last flush.
    /// </summary>
    private sealed class Saver : Component, IRunListener
    {
        public void OnPause(bool paused) => Run.Settings.SetInt("paused", 1);

        public void OnQuit() => Run.Settings.SetInt("quit", 1);

        protected override void OnDestroy() => Run.Settings.SetInt("destroyed", 1);
    }
}
