using System.Globalization;
using System.Text.Json.Nodes;

namespace Ringshot.Game;

/// <summary>
/// Reads the parts of a level object's record that have no fallback. What can't be read raises an
/// <see cref="InvalidDataException"/> that says why.
/// </summary>
internal static class RecordReader
{
    /// <summary>No coordinate may be larger. Far beyond any view, and well within what the physics can reckon with.</summary>
    private const float FarthestPlace = 10_000;

    /// <summary>A lock may have a shield with locks of its own, but only so many times over.</summary>
    private const int DeepestLock = 8;

    /// <summary>Whether an object of that move type is laid out by track points. An unknown type is.</summary>
    public static bool HasTrack(int moveType) => moveType is not (MoveTypes.Still or MoveTypes.Crossing);

    /// <summary>Reads everything that can go wrong, the locks included, so that a bad record is found before anything is built.</summary>
    public static void Check(JsonObject record) => Check(record, 0);

    public static float Depth(JsonObject record) => Coordinate(QvTools.JsonTryGetData(record, "objz", 10f), "objz");

    public static Vector3 Place(JsonObject record) => QvTools.JsonTryGetData(record, "linepos", "").Split('|') is [var x, var y, ..]
        ? Point(x, y, Depth(record), "linepos")
        : throw new InvalidDataException("\"linepos\" is not two numbers");

    /// <summary>At least one point.</summary>
    public static List<(Vector3 Place, float StopTime)> Track(JsonObject record)
    {
        string[] parts = QvTools.JsonTryGetData(record, "vec", "").Split('|');
        float depth = Depth(record);
        List<(Vector3, float)> track = [];
        for (int i = 0; i < parts.Length - 1; i += 3)
        {
            if (i + 2 >= parts.Length)
                throw new InvalidDataException("\"vec\" ends in the middle of a point");
            track.Add((Point(parts[i], parts[i + 1], depth, "vec"), Number(parts[i + 2], "vec")));
        }

        return track.Count > 0 ? track : throw new InvalidDataException("\"vec\" holds no point");
    }

    /// <summary>The records of the shield's locks, or null for a shield without any.</summary>
    public static JsonArray? Locks(JsonObject record) => record["unlock"] switch
    {
        null => null,
        JsonArray locks when locks.All(item => item is JsonObject) => locks,
        _ => throw new InvalidDataException("\"unlock\" is not a list of records"),
    };

    private static void Check(JsonObject record, int lockDepth)
    {
        if (lockDepth > DeepestLock)
            throw new InvalidDataException("its locks are nested too deeply");
        Place(record);
        if (HasTrack(QvTools.JsonTryGetData(record, "movetype", MoveTypes.Still)))
            Track(record);
        if (QvTools.JsonTryGetData(record, "shieldlevel", -1) < 0)
            return;
        foreach (var lockRecord in Locks(record)?.OfType<JsonObject>() ?? [])
            Check(lockRecord, lockDepth + 1);
    }

    private static Vector3 Point(string x, string y, float z, string key) =>
        new(Coordinate(Number(x, key), key), Coordinate(Number(y, key), key), z);

    private static float Coordinate(float value, string key) =>
        MathF.Abs(value) <= FarthestPlace ? value : throw new InvalidDataException($"\"{key}\" lies too far away");

    private static float Number(string text, string key) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new InvalidDataException($"\"{key}\" holds something that is no number");
}
