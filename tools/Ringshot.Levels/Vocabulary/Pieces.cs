using static Ringshot.Game.ObjectRecord;

namespace Ringshot.Levels;

/// <summary>
/// What a level is made of. Each piece stands still at a place (x, y, depth) until <see cref="Moves"/> sets it going. The camera
/// looks level from a height of 3.25, and sees about 5 to each side at depth 10, 8 at depth 18 and 11 at depth 30.
/// </summary>
public static class Pieces
{
    /// <summary>3 across.</summary>
    public static ObjectRecord Target(Vector3 place) => Still(Kinds.Target, "targetS", place) with { IsTarget = 1 };

    /// <summary>3 across.</summary>
    public static ObjectRecord Gold(Vector3 place) => Still(Kinds.GoldTarget, "goldS", place) with { IsTarget = 1 };

    /// <summary>4 across.</summary>
    /// <param name="face">1 bandit, 2 cyclops, 3 robot, 4 pirate, 5 yeti, 6 scarecrow, 7 alien.</param>
    public static ObjectRecord Boss(int face, Vector3 place) => Still(Kinds.Boss, $"boss0{face}S", place) with { IsTarget = 1 };

    /// <summary>
    /// 2 across. A shot goes on through a target, a charged shotgun sprays 10 degrees around the aim, and a launcher's blast
    /// reaches 3 from the hit: keep a bomb that far from every target, or let it leave them alone for a good while.
    /// </summary>
    public static ObjectRecord Bomb(Vector3 place) => Still(Kinds.Pitfall, "pitfallS", place);

    /// <summary>3.6 square. A charged shot goes through it, or three plain ones break it.</summary>
    public static ObjectRecord Brick(Vector3 place) => Still(Kinds.Obstacle, "brickS", place);

    /// <summary>3.6 square. It takes three shots, charged or not.</summary>
    public static ObjectRecord Stone(Vector3 place) => Still(Kinds.Obstacle, "stoneS", place);

    /// <summary>4.5 by 1.4. A charged shot goes through it, or two plain ones break it.</summary>
    public static ObjectRecord Plank(Vector3 place) => Still(Kinds.Obstacle, "plankS", place);

    /// <summary>3 square. Nothing breaks it.</summary>
    public static ObjectRecord Steel(Vector3 place) => Still(Kinds.Obstacle, "steelS", place);

    /// <summary>1.2 across, for <see cref="Shielded"/>.</summary>
    public static ObjectRecord Lock(Vector3 place) => Still(Kinds.Unlock, "unlockS", place);

    /// <summary>Behind a shield, 3.8 across, that can be broken once all the locks are. They take its depth.</summary>
    public static ObjectRecord Shielded(this ObjectRecord piece, params IEnumerable<ObjectRecord> locks)
    {
        ObjectRecord[] unlocks = [.. locks.Select(padlock => padlock with { ObjZ = piece.ObjZ })];
        return piece with { ShieldLevel = unlocks.Length, Unlocks = unlocks };
    }

    /// <summary>The level is clear without it.</summary>
    public static ObjectRecord Optional(this ObjectRecord piece) => piece with { IsTarget = -1 };

    /// <summary>There only from that attempt at the level on. Anything but a bomb then brings a bullet with it.</summary>
    public static ObjectRecord FromAttempt(this ObjectRecord piece, int attempt) => piece with { LoadLevel = attempt - 1 };

    /// <summary>The editor gives every object two track points, also one that never uses them.</summary>
    private static ObjectRecord Still(Kinds kind, string model, Vector3 place)
    {
        var spot = Places.Spot(place);
        return new(kind, model)
        {
            ObjZ = Places.Tidy(place.Z),
            LinePos = spot,
            Track = [new(Places.Spot(place - Vector3.UnitX), 1), new(Places.Spot(place + Vector3.UnitX), 1)],
        };
    }
}
