using System.Globalization;
using static Ringshot.Game.ObjectRecord;

namespace Ringshot.Game;

/// <summary>
/// The one writer of a level's plain text. The same level always gives the same characters: keys come in a fixed order,
/// every value but a list is a string, and there is no white space.
/// </summary>
public static class LevelText
{
    public static string Of(LevelRecord level) =>
        $"{{\"root\":[{Listed([GuideFields(level.IsGuide), LengthFields(level.Lengths), .. level.Objects.Select(Fields)])}]}}";

    /// <summary>The guide record without its braces.</summary>
    public static string GuideFields(bool isGuide) => Joined(Field("name", "Edit_Guide"), Field("guide", isGuide ? 1 : 0));

    /// <summary>The length record without its braces.</summary>
    public static string LengthFields((float One, float Two, float Three) lengths) =>
        Joined(Field("name", "Edit_Length"), Field("one", lengths.One), Field("two", lengths.Two), Field("three", lengths.Three));

    /// <summary>An object's record without its braces.</summary>
    /// <exception cref="ArgumentException">A model name would need an escape, which the format doesn't have.</exception>
    public static string Fields(ObjectRecord record)
    {
        if (record.ObjectName.Any(letter => letter is '"' or '\\' or < ' '))
            throw new ArgumentException($"A level file can't hold the model name {record.ObjectName}.", nameof(record));

        string place = Field("linepos", Pair(record.LinePos));
        string locks = $"\"unlock\":[{Listed(record.Unlocks.Select(Fields))}]";
        return Joined(
            Field("name", $"Edit_{record.Kind}"),
            Field("objz", record.ObjZ),
            Field("movetype", record.MoveType),
            Field("interval", record.Interval),
            Field("delayed", record.Delayed),
            Field("istarger", record.IsTarget),
            Field("loadlevel", record.LoadLevel),
            Field("shieldlevel", record.ShieldLevel),
            Field("speed", record.Speed),
            Field("objname", record.ObjectName),
            record.Kind switch
            {
                Kinds.Target or Kinds.Pitfall => Joined(place, locks),
                Kinds.Boss or Kinds.GoldTarget => Joined(locks, place),
                _ => place,
            },
            Field("vec", string.Concat(record.Track.Select(point => $"{Pair(point.Position)}|{Real(point.StopTime)}|"))));
    }

    /// <summary>Records, each put in braces, with commas between.</summary>
    public static string Listed(IEnumerable<string> fields) => Joined(fields.Select(record => $"{{{record}}}"));

    /// <summary>A number with at most seven significant digits. Mirroring 0 gives -0, which is written as 0.</summary>
    public static string Real(float value) => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);

    private static string Pair(Vector2 point) => $"{Real(point.X)}|{Real(point.Y)}";

    private static string Joined(params IEnumerable<string> parts) => string.Join(',', parts);

    private static string Field(string key, string value) => $"\"{key}\":\"{value}\"";

    private static string Field(string key, int value) => Field(key, value.ToString(CultureInfo.InvariantCulture));

    private static string Field(string key, float value) => Field(key, Real(value));
}
