using Ringshot.Levels;
using static Ringshot.Game.ObjectRecord;

namespace Ringshot.Tests.Levels;

/// <summary>The basic levels that are played in order, as a whole: none twice, and everything that a level can hold.</summary>
public sealed class CourseVarietyTests
{
    private static readonly IReadOnlyList<Level> s_levels = Course.Basic.Levels;

    // Faces 4 on come with the bosses that have a model of their own.
    private static readonly string[] s_models =
    [
        "targetS", "goldS", "boss01S", "boss02S", "boss03S", "boss04S", "boss05S", "boss06S", "boss07S",
        "brickS", "stoneS", "plankS", "steelS", "pitfallS", "unlockS",
    ];

    [Fact]
    public void NoTwoLevelsAreMadeOfTheSameWithTheSameBullets()
    {
        var twins = Twins(s_levels);
        Assert.True(twins.Count == 0, $"These levels are made of the same: {string.Join("; ", twins)}.");
    }

    [Fact]
    public void NeighboursDifferAtAGlance()
    {
        var alike = LookAlikes(s_levels);
        Assert.True(alike.Count == 0, $"These levels look like the one before: {string.Join(", ", alike)}.");
    }

    [Fact]
    public void TheCourseUsesEveryPieceMoveShieldAndCode() => Assert.Empty(Unused(s_levels));

    /// <summary>Each check, given a small course that breaks it, names what is wrong.</summary>
    [Fact]
    public void TheChecksNameTheLevelsAndTheThingsAtFault()
    {
        var plain = new Level(5, [new ObjectRecord(Kinds.Target, "targetS")]);
        var bossed = plain with { Objects = [new ObjectRecord(Kinds.Boss, "boss01S") { MoveType = 1 }] };
        Level[] course = [plain, plain with { Bullets = 6 }, bossed, bossed, plain with { Bullets = 6 }];

        Assert.Equal(["2, 5", "3, 4"], Twins(course));
        Assert.Equal([4], LookAlikes(course));

        var unused = Unused(course);
        Assert.Contains("piece goldS", unused);
        Assert.Contains("piece unlockS", unused);
        Assert.DoesNotContain("piece boss01S", unused);
        Assert.Equal(["move 0", "move 1"], Enumerable.Range(0, 7).Select(move => $"move {move}").Except(unused));
        Assert.Contains("a shield that never opens", unused);
        Assert.Contains("a shield with locks", unused);
        Assert.Contains("a piece that waits for a retry", unused);
        Assert.Contains("start code Boss", unused);
        Assert.DoesNotContain("start code AtOnce", unused);
        Assert.Contains("end code GunDown", unused);
        Assert.Contains("a moving bomb", unused);
    }

    /// <summary>What a level is made of, whatever the places: each kind of piece with its move and shield, and how many.</summary>
    private static string Signature(Level level) => string.Join(' ', level.Objects
        .GroupBy(piece => $"{piece.ObjectName}/{piece.MoveType}/{piece.ShieldLevel}/{piece.IsTarget}")
        .Select(kind => $"{kind.Count()}x{kind.Key}")
        .Order()
        .Prepend($"{level.Opening}"));

    /// <summary>The numbers of each set of levels made of the same pieces with the same bullets.</summary>
    private static List<string> Twins(IReadOnlyList<Level> levels) => [.. levels
        .Select((level, index) => (Made: $"{level.Bullets} {Signature(level)}", Number: index + 1))
        .GroupBy(named => named.Made)
        .Where(same => same.Count() > 1)
        .Select(same => string.Join(", ", same.Select(named => named.Number)))];

    /// <summary>The numbers of the levels made of the same pieces as the one before.</summary>
    // The first two are alike on purpose: the second only moves the target away from where the crosshair starts.
    private static List<int> LookAlikes(IReadOnlyList<Level> levels) =>
        [.. Enumerable.Range(2, Math.Max(levels.Count - 2, 0)).Where(i => Signature(levels[i]) == Signature(levels[i - 1])).Select(i => i + 1)];

    /// <summary>Every model, move, shield and code that no level of the course uses.</summary>
    private static List<string> Unused(IReadOnlyList<Level> levels)
    {
        var pieces = levels.SelectMany(level => level.Objects).SelectMany(piece => piece.Unlocks.Prepend(piece)).ToList();
        var used = new HashSet<string>(pieces.Select(piece => $"piece {piece.ObjectName}"));
        used.UnionWith(pieces.Select(piece => $"move {piece.MoveType}"));
        used.UnionWith(levels.Select(level => $"start code {level.Opening}"));
        used.UnionWith(levels.Select(level => $"end code {level.Closing}"));
        if (pieces.Any(piece => piece.ShieldLevel == 0))
            used.Add("a shield that never opens");
        if (pieces.Any(piece => piece.ShieldLevel > 0))
            used.Add("a shield with locks");
        if (pieces.Any(piece => piece.LoadLevel > 0))
            used.Add("a piece that waits for a retry");
        if (pieces.Any(piece => piece.Kind == Kinds.Pitfall && piece.MoveType != 0))
            used.Add("a moving bomb");

        IEnumerable<string> wanted =
        [
            .. s_models.Select(model => $"piece {model}"),
            .. Enumerable.Range(0, 7).Select(move => $"move {move}"),
            .. Enum.GetValues<Opening>().Select(code => $"start code {code}"),
            .. Enum.GetValues<Closing>().Select(code => $"end code {code}"),
            "a shield that never opens", "a shield with locks", "a piece that waits for a retry", "a moving bomb",
        ];
        return [.. wanted.Where(thing => !used.Contains(thing))];
    }
}
