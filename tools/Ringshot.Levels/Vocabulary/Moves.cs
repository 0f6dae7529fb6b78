namespace Ringshot.Levels;

/// <summary>Sets a piece going from where it stands. It stays at its depth, so the depth of any other place is passed over.</summary>
public static class Moves
{
    /// <summary>From a speed of 100 on, the game marks a move with puffs.</summary>
    private const float JumpSpeed = 150;

    /// <summary>
    /// Glides through the places in order and back to its own, for ever. Locks that it has by then, and that stand still,
    /// glide along with it.
    /// </summary>
    /// <param name="speed">Units a second.</param>
    /// <param name="wait">The seconds for which it rests at each.</param>
    public static ObjectRecord Patrols(this ObjectRecord piece, float speed, float wait, params IEnumerable<Vector3> places) =>
        (piece.Along(places, wait) with { MoveType = 1, Speed = speed }).CarryingLocks();

    /// <summary>Glides to and fro between its place and the one that far away.</summary>
    public static ObjectRecord Slides(this ObjectRecord piece, float right, float up, float speed, float wait = 0.5f) =>
        piece.Patrols(speed, wait, new Vector3(piece.LinePos + new Vector2(right, up), piece.ObjZ));

    /// <summary>Jumps at random among its own place and these.</summary>
    public static ObjectRecord Jumps(this ObjectRecord piece, float wait, params IEnumerable<Vector3> places) =>
        piece.Along(places, wait) with { MoveType = 2, Speed = JumpSpeed };

    /// <summary>Jumps among its own place and at least three more, while doubles of it stand at three of the others.</summary>
    /// <param name="tell">The seconds after a jump for which the real one stands alone.</param>
    /// <param name="shown">The seconds for which the doubles then stay.</param>
    public static ObjectRecord JumpsAmongDecoys(
        this ObjectRecord piece, float wait, float tell, float shown, IEnumerable<Vector3> places) =>
        piece.Jumps(wait, places) with { MoveType = 3, Delayed = tell, Interval = shown };

    /// <summary>Circles around a centre.</summary>
    /// <param name="seconds">Of one turn.</param>
    public static ObjectRecord Spins(this ObjectRecord piece, Vector3 centre, float seconds, bool clockwise = true)
    {
        // The editor pulls an object into the circle whose radius is the centre's stop time, so that must never fall short.
        var hub = Places.Spot(centre);
        float radius = Places.Tidy(Vector2.Distance(piece.LinePos, hub) + 0.01f);
        return piece with { MoveType = clockwise ? 6 : 5, Speed = seconds, Track = [new(hub, radius)] };
    }

    /// <summary>A lock is an object of its own, which would otherwise stay behind as its shield moves off.</summary>
    private static ObjectRecord CarryingLocks(this ObjectRecord piece) => piece with
    {
        Unlocks =
        [
            .. piece.Unlocks.Select(padlock => padlock.MoveType != 0 ? padlock : padlock with
            {
                MoveType = piece.MoveType,
                Speed = piece.Speed,
                Track = [.. piece.Track.Select(point => point with { Position = Beside(point.Position, padlock, piece) })],
            }),
        ],
    };

    /// <summary>Where the lock is when the piece that it locks is at a spot.</summary>
    private static Vector2 Beside(Vector2 spot, ObjectRecord padlock, ObjectRecord piece) =>
        Places.Spot(new(spot + padlock.LinePos - piece.LinePos, 0));

    private static ObjectRecord Along(this ObjectRecord piece, IEnumerable<Vector3> places, float wait) =>
        piece with { Track = [new(piece.LinePos, wait), .. places.Select(place => new ObjectRecord.Point(Places.Spot(place), wait))] };
}
