using System.Text;
using System.Text.Json;

namespace Ringshot.Game;

/// <summary>
/// The board as it is kept between runs: the planes and gift boxes on their places, and the pieces that wait for a free
/// place. Its stored form is compact JSON with the lists and the fields in the order declared here.
/// </summary>
public sealed class SaveObject
{
    private static readonly JsonSerializerOptions s_reading = new() { IncludeFields = true };

    public List<PlaneObject> listPlanes = [];

    public List<BoxObject> listBoxes = [];

    public List<CacheObject> listCaches = [];

    /// <summary>The record read from its stored form. A text that is not a board save gives an empty board.</summary>
    public static SaveObject FromJson(string json)
    {
        SaveObject? read;
        try
        {
            read = JsonSerializer.Deserialize<SaveObject>(json, s_reading);
        }
        catch (JsonException)
        {
            return new SaveObject();
        }

        return read is null ? new SaveObject() : new SaveObject
        {
            listPlanes = [.. (read.listPlanes ?? []).OfType<PlaneObject>()],
            listBoxes = [.. (read.listBoxes ?? []).OfType<BoxObject>()],
            listCaches = [.. (read.listCaches ?? []).OfType<CacheObject>()],
        };
    }

    /// <summary>The stored form, such as {"listPlanes":[{"level":3,"parkingIndex":0}],"listBoxes":[],"listCaches":[]}.</summary>
    public string ToJson()
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            WriteList(writer, nameof(listPlanes), listPlanes, (plane, w) => w.Write(nameof(plane.level), plane.level).Write(nameof(plane.parkingIndex), plane.parkingIndex));
            WriteList(writer, nameof(listBoxes), listBoxes, (box, w) => w.Write(nameof(box.level), box.level).Write(nameof(box.parkingIndex), box.parkingIndex));
            WriteList(writer, nameof(listCaches), listCaches, (cache, w) => w.Write(nameof(cache.level), cache.level).Write(nameof(cache.type), cache.type));
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteList<T>(Utf8JsonWriter writer, string name, List<T> records, Action<T, FieldWriter> fields)
    {
        writer.WriteStartArray(name);
        foreach (var record in records)
        {
            writer.WriteStartObject();
            fields(record, new FieldWriter(writer));
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    }

    private readonly struct FieldWriter(Utf8JsonWriter writer)
    {
        public FieldWriter Write(string name, int value)
        {
            writer.WriteNumber(name, value);
            return this;
        }
    }
}

/// <summary>A plane on the board.</summary>
public sealed class PlaneObject
{
    public int level;

    /// <summary>The place, 0 to 11.</summary>
    public int parkingIndex;
}

/// <summary>A gift box on the board.</summary>
public sealed class BoxObject
{
    /// <summary>The level of the plane inside.</summary>
    public int level;

    public int parkingIndex;
}

/// <summary>A plane or gift box that waits for a free place.</summary>
public sealed class CacheObject
{
    public const int PlaneType = 1;
    public const int BoxType = 2;

    public int level;

    /// <summary><see cref="PlaneType"/> or <see cref="BoxType"/>.</summary>
    public int type;
}
