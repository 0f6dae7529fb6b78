namespace Ringshot.Levels;

/// <summary>Moves and covers that came after the first twenty levels.</summary>
public static class Wandering
{
    /// <summary>
    /// Glides at random among its own place and these, never twice to the same one: a jump without the jump, so that the eye
    /// can follow it but not foretell it.
    /// </summary>
    /// <param name="speed">Units a second, below the speed at which the game marks a move with puffs.</param>
    public static ObjectRecord Drifts(this ObjectRecord piece, float speed, float wait, params IEnumerable<Vector3> places) =>
        piece with
        {
            MoveType = 4,
            Speed = Math.Min(speed, 60),
            Track = [new(piece.LinePos, wait), .. places.Select(place => new ObjectRecord.Point(Places.Spot(place), wait))],
        };

    /// <summary>Behind a shield without locks, which turns every shot away: cover that moves with it. It can't count.</summary>
    public static ObjectRecord Armoured(this ObjectRecord piece) => piece.Optional().Shielded();
}
