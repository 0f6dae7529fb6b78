namespace Ringshot.Game;

/// <summary>One object of a level file, or one lock of an object's shield. The defaults are the editor's.</summary>
/// <param name="ObjectName">The name of its model in the folder of its kind.</param>
public sealed record ObjectRecord(ObjectRecord.Kinds Kind, string ObjectName)
{
    /// <summary>A record's "name" is "Edit_" and one of these.</summary>
    public enum Kinds
    {
        Obstacle,
        Target,
        GoldTarget,
        Boss,
        Pitfall,
        Unlock,
    }

    /// <summary>The depth of the object and of its whole track.</summary>
    public float ObjZ { get; init; } = 10;

    /// <summary>0 still, 1 in order, 2 and 4 at random, 3 so with substitutes, 5 and 6 around point 0, 7 across the view.</summary>
    public int MoveType { get; init; }

    /// <summary>The seconds for which substitutes stay.</summary>
    public float Interval { get; init; } = -1;

    /// <summary>The seconds before substitutes show.</summary>
    public float Delayed { get; init; } = -1;

    /// <summary>1 if the level is not clear until it is broken.</summary>
    public int IsTarget { get; init; } = -1;

    /// <summary>It is built only once the level has been built this often before.</summary>
    public int LoadLevel { get; init; }

    /// <summary>-1 for no shield, 0 for one that never opens, or else the number of its locks.</summary>
    public int ShieldLevel { get; init; } = -1;

    /// <summary>Units a second on a track; the seconds of one turn or crossing otherwise.</summary>
    public float Speed { get; init; }

    /// <summary>Where a still object stands, and where a spinning one starts.</summary>
    public Vector2 LinePos { get; init; }

    /// <summary>The locks of its shield, which move in the level's space and not with it. Obstacles and locks have none.</summary>
    public IReadOnlyList<ObjectRecord> Unlocks { get; init; } = [];

    public IReadOnlyList<Point> Track { get; init; } = [];

    /// <param name="StopTime">The seconds of waiting there. For the centre of a spin, the editor keeps the radius in it.</param>
    public readonly record struct Point(Vector2 Position, float StopTime);
}
