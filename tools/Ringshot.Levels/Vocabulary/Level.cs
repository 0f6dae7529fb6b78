namespace Ringshot.Levels;

/// <summary>
/// The banners that open and close the last level of a group: by default, a value is both its start code and its end code in
/// the table.
/// </summary>
public enum Banner
{
    None = 0,
    Boss = 1,
    Gold = 2,
}

/// <summary>How a level begins: the start code of its row.</summary>
public enum Opening
{
    AtOnce = 0,

    /// <summary>The boss banner, then the level.</summary>
    Boss = 1,

    /// <summary>The lucky banner, then the level, which ends when its bullets run out rather than being lost.</summary>
    Lucky = 2,

    /// <summary>Built at once, and it ends when its bullets run out rather than being lost.</summary>
    Award = 4,
}

/// <summary>What follows a clear: the end code of its row.</summary>
public enum Closing
{
    /// <summary>The camera moves straight on to its next station.</summary>
    NextStation = 0,

    /// <summary>The boss end banner.</summary>
    Boss = 1,

    /// <summary>The gold end banner.</summary>
    Gold = 2,

    /// <summary>The gun goes down and the camera's rig leads on, with no banner.</summary>
    GunDown = 3,
}

/// <summary>A level as it is designed: what its file and its row are made from.</summary>
/// <param name="Bullets">Before the gun's factor.</param>
public sealed record Level(int Bullets, IReadOnlyList<ObjectRecord> Objects, Banner Banner = Banner.None)
{
    /// <summary>Its start code: by default that of its banner.</summary>
    public Opening Opening { get; init; } = Banner switch { Banner.Boss => Opening.Boss, Banner.Gold => Opening.Lucky, _ => Opening.AtOnce };

    /// <summary>Its end code: by default that of its banner.</summary>
    public Closing Closing { get; init; } = Banner switch { Banner.Boss => Closing.Boss, Banner.Gold => Closing.Gold, _ => Closing.NextStation };

    /// <summary>The golden pigs let out in it. A level with pigs is a pig stage, whose bullets never run out.</summary>
    public (int Count, int Health)? Pigs { get; init; }

    /// <summary>Its file was saved in the level editor: the tool keeps that file as it stands, and reads the level from it.</summary>
    public bool IsEdited { get; init; }

    public LevelRecord Record => new()
    {
        Objects = Objects,
        IsGuide = Pigs is not null,
        Lengths = Pigs is var (count, health) ? (count, health, 0) : default,
    };

    /// <summary>A stage of pigs, each of which takes so many hits, among the pieces.</summary>
    public static Level PigStage(int pigs, int health, params IReadOnlyList<ObjectRecord> pieces) =>
        new(0, pieces) { Pigs = (pigs, health) };

    /// <summary>A level whose file was made or last changed in the level editor. Its row still comes from here.</summary>
    public static Level Edited(int bullets, Banner banner = Banner.None) => new(bullets, [], banner) { IsEdited = true };

    /// <summary>The same row, with what its file holds.</summary>
    public Level WithFile(LevelRecord file) => this with
    {
        Objects = file.Objects,
        Pigs = file.IsGuide ? ((int)file.Lengths.One, (int)file.Lengths.Two) : null,
    };
}
