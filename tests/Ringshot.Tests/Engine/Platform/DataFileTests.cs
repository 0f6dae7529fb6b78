/*
 * Checks the writing of files: whole replacement, a line file of limited size, and the analytics
 * log built of one JSON object per line. The tests work in temporary folders and look at what is
 * left on disk afterwards, including after failures.
 */
namespace Ringshot.Tests.Engine.Platform;

public sealed class DataFileTests : EngineTest
{
    [Fact]
    public void ARunWithoutAFolderGetsOneThatEndsWithIt()
    {
        string picture = Path.Combine(Run.Data.SharedPictures, "a.png");
        Files.Replace(picture, [1]);

        Run.Dispose();

        Assert.False(Directory.Exists(Run.Data.Root));
    }

    [Fact]
    public void AFileIsReplacedWholeAndAFailureLeavesNothingBehind()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("new/file");
        Files.Replace(path, "the first contents"u8);
        // Sharing for deletion lets the file be replaced on Windows while it is open. The reader
        // must go on seeing the old contents to their end.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete));

        Files.Replace(path, "second"u8);
        Assert.False(Files.TryReplace(folder.PathOf("new"), "a folder is in the way"u8, Run.Log));

        Assert.Equal(("the first contents", "second"), (reader.ReadToEnd(), File.ReadAllText(path)));
        // Only the finished file may remain, with no temporary file from either attempt.
        Assert.Equal([path], Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void ALineFileKeepsTheNewestLinesWithinItsLimitAndOutlivesFailures()
    {
        using var folder = new TemporaryFolder();
        string path = folder.PathOf("later/lines");
        List<string> failures = [];
        var file = new LineFile(path, failures.Add, byteLimit: 100);
        // The folder does not exist yet, so both lines are lost, but the failure is reported just
        // once.
        Assert.Equal([false, false], [file.Append("lost"), file.Append("lost too")]);
        Assert.Single(failures);

        Directory.CreateDirectory(folder.PathOf("later"));
        string[] lines = [.. Enumerable.Range(1000, 95).Select(number => $"line {number}")];
        Assert.All(lines, line => Assert.True(file.Append(line)));
        // Each line takes 9 characters and a line break, so ten fill the 100 bytes. After 95 lines
        // the old file holds 1080 to 1089 and the current one 1090 to 1094, together the last 15.
        Assert.Equal(lines[^15..], File.ReadLines(path + ".old").Concat(File.ReadLines(path)));

        // The limit counts bytes: 500 of these characters take 1,500 bytes in UTF-8.
        file.Append(new string('金', 500));
        Assert.InRange(new FileInfo(path).Length, 1, 100);
    }

    [Fact]
    public void AnalyticsEventsAreHeardAndWrittenOneALine()
    {
        using var data = DataFolder.Temporary();
        using var run = new Run(Options() with { Data = data });
        List<AnalyticsEvent> heard = [];
        run.Analytics.Sent += heard.Add;
        var parameters = new Dictionary<string, object?>
        {
            ["z"] = 1,
            ["a"] = "金\n\"",
            ["f"] = 0.1f,
            ["b"] = true,
            ["n"] = float.NaN,
        };

        run.Analytics.Send("start");
        run.Analytics.Send("end", parameters);
        // Clearing the dictionary after sending shows that the event keeps its own copy of the
        // parameters.
        parameters.Clear();

        Assert.Equal(
            [
                """{"event":"start","parameters":{}}""",
                """{"event":"end","parameters":{"z":1,"a":"金\n\"","f":0.1,"b":true,"n":"NaN"}}""",
            ],
            File.ReadAllLines(data.AnalyticsFile));
        Assert.Equal(["z", "a", "f", "b", "n"], heard[1].Parameters.Keys);
    }
}
