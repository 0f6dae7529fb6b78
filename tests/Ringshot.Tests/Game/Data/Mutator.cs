using System.Runtime.ExceptionServices;
using System.Text.Json.Nodes;

namespace Ringshot.Tests.Game;

/// <summary>Damages texts and records as a bad disk, a half-finished copy or a careless hand would, the same way for a seed.</summary>
internal sealed class Mutator(int seed)
{
    /// <summary>Values that readers get wrong: the wrong type, out of range, not a number, empty or half a list.</summary>
    public static readonly string[] Junk =
    [
        "", " ", "abc", "-1", "0", "1", "2147483648", "-2147483649", "100000", "1e39", "-1e39", "NaN", "Infinity",
        "-Infinity", "1.5", "1,5", "0x10", "|", "1|", "1|2", "1|2|3|", "NaN|NaN|NaN|", "1e39|1e39|1e39|", "||||", "null",
        "true", "{}", "[]", "\u0000", "😀",
    ];

    private readonly RandomSource _random = new(seed);

    /// <summary>The text, cut short, with a stretch dropped, doubled or overwritten, or a character changed.</summary>
    public string Text(string text)
    {
        if (text.Length == 0)
            return Pick(Junk);
        int at = _random.Range(0, text.Length), length = Math.Min(_random.Range(1, 16), text.Length - at);
        return _random.Range(0, 6) switch
        {
            0 => text[..at],
            1 => text.Remove(at, length),
            2 => text.Insert(at, text.Substring(at, length)),
            3 => text.Remove(at, length).Insert(at, Pick(Junk)),
            4 => text.Remove(at, 1).Insert(at, ((char)_random.Range(0, 128)).ToString()),
            _ => text.Insert(at, Pick(["\"", "{", "}", "[", "]", ",", ":", "\\", "=", "%", "\n"])),
        };
    }

    /// <summary>A copy of the record with one to three fields dropped, emptied, retyped or set to junk, at any depth.</summary>
    public JsonObject Record(JsonObject record)
    {
        var copy = (JsonObject)record.DeepClone();
        for (int changes = _random.Range(1, 4); changes > 0; changes--)
            Change(Any(copy));
        return copy;
    }

    /// <summary>Runs the steps on a thread of their own, and fails if they take longer than the limit: a hang must not stall the tests.</summary>
    public static void WithinTime(TimeSpan limit, Action steps)
    {
        ExceptionDispatchInfo? fault = null;

        // With a stack as deep as a test's own, for deeply nested records.
        var thread = new Thread(() =>
        {
            try
            {
                steps();
            }
            catch (Exception caught)
            {
                fault = ExceptionDispatchInfo.Capture(caught);
            }
        }, maxStackSize: 16 << 20)
        { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(limit), $"The steps hung: they had not ended after {limit.TotalSeconds} s.");
        fault?.Throw();
    }

    private T Pick<T>(IReadOnlyList<T> items) => _random.Pick(items);

    /// <summary>The record or one of the records in its lists, the deeper the less likely.</summary>
    private JsonObject Any(JsonObject record)
    {
        var inner = record.Select(field => field.Value).OfType<JsonArray>().SelectMany(list => list.OfType<JsonObject>()).ToList();
        return inner.Count > 0 && _random.Chance(0.3f) ? Any(Pick(inner)) : record;
    }

    private void Change(JsonObject record)
    {
        string[] names = [.. record.Select(field => field.Key)];
        string name = names.Length > 0 && _random.Chance(0.9f)
            ? Pick(names)
            : Pick(["linepos", "vec", "speed", "movetype", "unlock", "shieldlevel", "loadlevel", "objz", "istarger", "one", "two"]);
        record[name] = _random.Range(0, 8) switch
        {
            0 => (JsonNode?)null,
            1 => _random.Chance(0.5f) ? new JsonArray() : new JsonArray(new JsonObject(), JsonValue.Create(3)),
            2 => new JsonObject { ["name"] = "Edit_Unlock" },
            3 => JsonValue.Create(_random.Range(-3, 3) * 1e6),
            4 => JsonValue.Create(_random.Chance(0.5f)),
            5 when record[name] is JsonValue value => Text(value.ToString()),
            _ => Pick(Junk),
        };
        if (_random.Chance(0.15f))
            record.Remove(name);
    }
}
