namespace Ringshot.Levels;

/// <summary>Further ways to set a piece going or to guard it: drifting, swinging, armour, and rows seen end on.</summary>
public static class Swings
{
    /// <summary>The degrees of arc between two points of a swing: few enough that it looks round.</summary>
    private const float ArcStep = 8;

    /// <summary>Glides at random among its own place and these, at a speed that can be followed, unlike a jump.</summary>
    /// <param name="speed">Units a second.</param>
    public static ObjectRecord Roams(this ObjectRecord piece, float speed, float wait, params IEnumerable<Vector3> places) =>
        piece.Jumps(wait, places) with { MoveType = 4, Speed = speed };

    /// <summary>
    /// Swings like a pendulum hung from a point above: from its place over to the same height on the other side, and back.
    /// </summary>
    /// <param name="speed">Units a second along the arc.</param>
    public static ObjectRecord SwingsFrom(this ObjectRecord piece, Vector3 pivot, float speed)
    {
        var arm = new Vector2(piece.LinePos.X - pivot.X, piece.LinePos.Y - pivot.Y);
        float length = arm.Length(), start = MathF.Atan2(arm.X, -arm.Y);
        int steps = Math.Max(2, (int)MathF.Ceiling(float.RadiansToDegrees(2 * MathF.Abs(start)) / ArcStep));
        var arc = Enumerable.Range(1, steps).Select(step => start - 2 * start * step / steps)
            .Select(angle => new Vector3(pivot.X + MathF.Sin(angle) * length, pivot.Y - MathF.Cos(angle) * length, piece.ObjZ))
            .ToArray();
        return piece.Patrols(speed, wait: 0, [.. arc, .. arc[..^1].Reverse()]);
    }

    /// <summary>Behind a shield without locks, which turns every shot. Only a launcher's blast breaks it.</summary>
    public static ObjectRecord Armoured(this ObjectRecord piece) => piece.Shielded();

    /// <summary>
    /// Pieces that the player sees one behind the other from a place at the front, each peeping out above the one before by
    /// <paramref name="rise"/>, so that one shot low on the last can go through them all. As they slide, each goes so much
    /// further as it is further off, and they stay in line.
    /// </summary>
    public static ObjectRecord[] Skewer(
        Func<Vector3, ObjectRecord> make, Vector3 front, IReadOnlyList<float> depths, float rise, float right, float up, float speed) =>
    [
        .. depths.Prepend(front.Z).Select((depth, step) =>
        {
            float stretch = (depth - Places.Eye.Z) / (front.Z - Places.Eye.Z);
            return make(front.InLine(depth).Moved(0, rise * step)).Slides(right * stretch, up * stretch, speed * stretch, wait: 0.4f);
        }),
    ];
}
