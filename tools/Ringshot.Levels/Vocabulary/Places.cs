namespace Ringshot.Levels;

/// <summary>Places in a level, and figures of them.</summary>
public static class Places
{
    /// <summary>Where the player looks from.</summary>
    public static Vector3 Eye { get; } = new GameSetting().CameraPos_Start;

    public static Vector3 At(float x, float y, float depth) => new(x, y, depth);

    /// <summary>The place at another depth that the player sees in the same direction.</summary>
    public static Vector3 InLine(this Vector3 place, float depth) => Eye + (place - Eye) * ((depth - Eye.Z) / (place.Z - Eye.Z));

    public static Vector3 Moved(this Vector3 place, float right, float up) => place + new Vector3(right, up, 0);

    /// <summary>Side by side around a centre, from the left.</summary>
    public static Vector3[] Row(Vector3 centre, int count, float gap) =>
        [.. Enumerable.Range(0, count).Select(i => centre.Moved((i - (count - 1) / 2f) * gap, 0))];

    /// <summary>Evenly around a circle, clockwise.</summary>
    /// <param name="first">The degrees from the top to the first.</param>
    public static Vector3[] Ring(Vector3 centre, int count, float radius, float first = 0) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => double.SinCosPi((first + i * 360.0 / count) / 180))
            .Select(turn => centre.Moved((float)turn.SinPi * radius, (float)turn.CosPi * radius)),
    ];

    /// <summary>The corners of a rectangle, clockwise from the top left.</summary>
    public static Vector3[] Corners(Vector3 centre, float width, float height) =>
    [
        centre.Moved(-width / 2, height / 2), centre.Moved(width / 2, height / 2),
        centre.Moved(width / 2, -height / 2), centre.Moved(-width / 2, -height / 2),
    ];

    /// <summary>The rest of a closed route, for a piece that starts at one of its places.</summary>
    public static Vector3[] After(this Vector3[] route, int start) => [.. route[(start + 1)..], .. route[..start]];

    /// <summary>A place as a file holds it, without its depth.</summary>
    internal static Vector2 Spot(Vector3 place) => new(Tidy(place.X), Tidy(place.Y));

    /// <summary>To hundredths: readable in the editor, and the same on every machine.</summary>
    internal static float Tidy(float value) => (float)Math.Round(value, 2);
}
