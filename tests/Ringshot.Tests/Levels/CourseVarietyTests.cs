using Ringshot.Levels;
using static Ringshot.Game.ObjectRecord;

namespace Ringshot.Tests.Levels;

/// <summary>The basic levels that are played in order, as a whole: none twice, and everything that a level can hold.</summary>
public sealed class CourseVarietyTests
{
    private static readonly IReadOnlyList<Level> s_levels = Course.Basic.Levels;

    /// <summary>What a level is made of, whatever the places: each kind of piece with its move and shield, and how many.</summary>
    private static string Signature(Level level) => string.Join(' ', level.Objects
        .GroupBy(piece => $"{piece.ObjectName}/{piece.MoveType}/{piece.ShieldLevel}/{piece.IsTarget}")
        .Select(kind => $"{kind.Count()}x{kind.Key}")
        .Order()
        .Prepend($"{level.Opening}"));

    [Fact]
    public void NoTwoLevelsAreMadeOfTheSameWithTheSameBullets()
    {
        var twins = s_levels.Select((level, index) => ($"{level.Bullets} {Signature(level)}", Number: index + 1)).GroupBy(named => named.Item1)
            .Where(same => same.Count() > 1).Select(same => string.Join(", ", same.Select(named => named.Number)));
        Assert.True(!twins.Any(), $"These levels are made of the same: {string.Join("; ", twins)}.");
    }

    [Fact]
    public void NeighboursDifferAtAGlance()
    {
        // The first two are alike on purpose: the second only moves the target away from where the crosshair starts.
        var alike = Enumerable.Range(2, s_levels.Count - 2).Where(i => Signature(s_levels[i]) == Signature(s_levels[i - 1]));
        Assert.True(!alike.Any(), $"These levels look like the one before: {string.Join(", ", alike.Select(i => i + 1))}.");
    }

    [Fact]
    public void TheCourseUsesEveryPieceMoveShieldAndCode()
    {
        var pieces = s_levels.SelectMany(level => level.Objects).SelectMany(piece => piece.Unlocks.Prepend(piece)).ToList();

        // Faces 4 on come with the bosses that have a model of their own.
        Assert.Empty(new[] { "targetS", "goldS", "boss01S", "boss02S", "boss03S", "boss04S", "boss05S", "boss06S", "boss07S", "brickS", "stoneS", "plankS", "steelS", "pitfallS", "unlockS" }
            .Except(pieces.Select(piece => piece.ObjectName)));
        Assert.Empty(Enumerable.Range(0, 7).Except(pieces.Select(piece => piece.MoveType)));
        Assert.Contains(pieces, piece => piece.ShieldLevel == 0);
        Assert.Contains(pieces, piece => piece.ShieldLevel > 0);
        Assert.Contains(pieces, piece => piece.LoadLevel > 0);
        Assert.Empty(Enum.GetValues<Opening>().Except(s_levels.Select(level => level.Opening)));
        Assert.Empty(Enum.GetValues<Closing>().Except(s_levels.Select(level => level.Closing)));
        Assert.Contains(pieces, piece => piece.Kind == Kinds.Pitfall && piece.MoveType != 0);
    }
}
