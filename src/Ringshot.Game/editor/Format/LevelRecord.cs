namespace Ringshot.Game;

/// <summary>All that a level file says. <see cref="LevelText"/> writes it.</summary>
public sealed record LevelRecord
{
    /// <summary>A guide level is a stage of pigs, with unlimited bullets.</summary>
    public bool IsGuide { get; init; }

    /// <summary>The three length values: a guide level's number of pigs, the health of each, and one that nothing reads.</summary>
    public (float One, float Two, float Three) Lengths { get; init; }

    public IReadOnlyList<ObjectRecord> Objects { get; init; } = [];
}
