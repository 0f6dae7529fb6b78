/*
 * Builds a basic course of 255 equal levels and checks the table it writes: tab-separated rows
 * under a heading, of which one belongs to the bounty mode and the rest are the levels in playing
 * order.
 */
using Ringshot.Levels;

namespace Ringshot.Tests.Levels;

/// <summary>The level table that a course writes.</summary>
public sealed class CourseTableTests
{
    [Fact]
    public void AFullBasicCoursePassesOverTheBountyRowsKeyAndKeepsItOutOfTheOrder()
    {
        var course = Course.BasicOf([.. Enumerable.Repeat(Lessons.Spare, 255)]);
        string[][] rows = [.. course.Table.TrimEnd('\n').Split('\n').Skip(1).Select(line => line.Split('\t'))];

        Assert.Equal(rows.Length, rows.Select(row => row[0]).Distinct().Count());
        var bounty = Assert.Single(rows, row => row[0] == GameScene.BountyRowKey);
        Assert.Equal(("true", "3"), (bounty[5], bounty[6]));

        var levels = rows.Where(row => row[5] == "false").ToList();
        Assert.Equal(Enumerable.Range(1, 255).Select(number => $"{number}"), levels.Select(row => row[1]));
        Assert.DoesNotContain(bounty[1], levels.Select(row => row[1]));
        Assert.Equal(course.Files.Select(file => file.Path), levels.Select(row => Course.PathOf(row[3])));
        // The keys run on from 1001 but skip the bounty row's 1180, so the 179th level has 1179
        // and the 180th has 1181.
        Assert.Equal(("1179", "1181"), (levels[178][0], levels[179][0]));
    }
}
