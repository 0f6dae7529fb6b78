namespace Ringshot.Levels;

/// <summary>The banners that open and close a level. A value is both its start code and its end code in the table.</summary>
public enum Banner
{
    None = 0,
    Boss = 1,
    Gold = 2,
}

/// <summary>A level as it is designed: what its file and its row are made from.</summary>
/// <param name="Bullets">Before the gun's factor.</param>
public sealed record Level(int Bullets, IReadOnlyList<ObjectRecord> Objects, Banner Banner = Banner.None)
{
    public LevelRecord Record => new() { Objects = Objects };
}
