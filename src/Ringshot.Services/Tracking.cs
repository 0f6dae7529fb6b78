namespace Ringshot.Services;

/// <summary>Puts the events that reach the platform into the run's own analytics, each of them once.</summary>
internal sealed class Tracking
{
    private readonly Run _run;

    // The game gives a custom event to the run's analytics and straight afterwards to the platform. This is the one to expect.
    private (string Name, long Frame)? _recorded;

    public Tracking(Run run)
    {
        _run = run;
        run.Analytics.Sent += sent => _recorded = (sent.Name, run.Time.FrameCount);
    }

    /// <param name="pairs">Keys and values in turn, with commas between them.</param>
    public void Custom(string name, string? pairs)
    {
        if (_recorded == (name, _run.Time.FrameCount))
            _recorded = null;
        else
            Record(name, Parse(pairs));
    }

    public void Record(string name, params IEnumerable<(string Key, object? Value)> parameters)
    {
        _run.Analytics.Send(name, parameters.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));
        _recorded = null;
    }

    // A comma inside a value spoils the pairing, and the text is then kept whole.
    private static (string Key, object? Value)[] Parse(string? pairs)
    {
        if (string.IsNullOrEmpty(pairs))
            return [];
        string[][] chunks = [.. pairs.Split(',').Chunk(2)];
        return chunks[^1].Length == 2 && chunks.DistinctBy(pair => pair[0]).Count() == chunks.Length
            ? [.. chunks.Select(pair => (pair[0], (object?)pair[1]))]
            : [("text", pairs)];
    }
}
