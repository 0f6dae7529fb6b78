using System.Globalization;
using System.Text.Json.Nodes;

namespace Ringshot.Game;

/// <summary>General helpers: level records, random picks, the local clock, geometry and text.</summary>
public static partial class QvTools
{
    private static RandomSource Draws => Run.Current.Random;

    private static TimeSpan SinceEpoch => Run.Current.LocalNow - DateTime.UnixEpoch;

    /// <summary>A value of a level record, read from its text in the invariant culture; <paramref name="catchKey"/> if it can't be.</summary>
    public static T JsonTryGetData<T>(JsonNode? Json_LineData, string key, T catchKey)
        where T : IParsable<T>
    {
        string? text = TextOf(Json_LineData, key);

        // Left to itself, the parser takes a decimal comma for a thousands separator and reads "1,5" as 15.
        if (text is null || (catchKey is float or double && text.Contains(',')))
            return catchKey;
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value) && IsFinite(value) ? value : catchKey;
    }

    /// <summary>Any element of a list that is not empty.</summary>
    public static T GetRandom<T>(IReadOnlyList<T> myList) => Draws.Pick(myList);

    /// <summary>A new list with the first element last, and the others before it in a random order.</summary>
    public static List<T> GetRandomList<T>(IEnumerable<T> myList)
    {
        List<T> mixed = [];
        foreach (var item in myList)
            mixed.Insert(Draws.Range(0, mixed.Count), item);
        return mixed;
    }

    /// <summary>
    /// Moves up to <paramref name="count"/> elements into a new list, each drawn from as many of the first places as have been
    /// moved so far.
    /// </summary>
    public static List<T> GetRandomList<T>(List<T> myList, int count)
    {
        List<T> taken = [];
        while (taken.Count < count && myList.Count > 0)
        {
            int index = Draws.Range(0, Math.Min(taken.Count, myList.Count));
            taken.Add(myList[index]);
            myList.RemoveAt(index);
        }

        return taken;
    }

    /// <summary>Any of the variants that "|||" separates.</summary>
    public static string GetRandomString(string str) => GetRandom(str.Split("|||"));

    /// <summary>Seconds since 1970 on the player's local clock, which jumps when that clock or its time zone is changed.</summary>
    public static double GetCurrentTime() => SinceEpoch.TotalSeconds;

    public static double GetCurrentTimeInDays() => SinceEpoch.TotalDays;

    public static double GetCurrentTimeInMills() => SinceEpoch.TotalMilliseconds;

    private static string? TextOf(JsonNode? record, string key)
    {
        try
        {
            return (record as JsonObject)?[key]?.ToString();
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            // A parsed record is unpacked at its first use, and only then refused for a doubled key or a broken escape.
            return null;
        }
    }

    private static bool IsFinite<T>(T value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => true,
    };
}
