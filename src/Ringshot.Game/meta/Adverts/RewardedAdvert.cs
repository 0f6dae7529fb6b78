namespace Ringshot.Game;

/// <summary>Which rewarded advert a panel asks for, and how it is reported.</summary>
/// <param name="Event">The analytics event of a completed advert, such as "RV_Shop".</param>
/// <param name="From">The event's "from", if it has one.</param>
/// <param name="Placement">The name of its tag under "Placements" in the configuration. Without one it is untagged.</param>
public sealed record RewardedAdvert(string Event, string? From = null, string? Placement = null)
{
    /// <summary>The type under which a failure is reported.</summary>
    public string FailType { get; init; } = Event;

    /// <summary>One more parameter of the event, such as the key of a gun.</summary>
    public (string Name, object Value)? Detail { get; init; }

    /// <summary>The seconds from the advert's result to the payment. With 0 it is made at once.</summary>
    public float PayDelay { get; init; } = 0.3f;

    /// <summary>False for an advert of which only a failure is reported.</summary>
    public bool IsFinishReported { get; init; } = true;

    internal string Tag => Placement is null ? "" : Run.Current.Configuration.GetString("Placements/" + Placement);

    internal void ReportFinish()
    {
        GameArchives.SendSingleUseData("rewardedVideo", "finish", isOnce: false);
        OrderedDictionary<string, object?> parameters = new() { ["action"] = "finish" };
        if (From is not null)
            parameters["from"] = From;
        if (Detail is var (name, value))
            parameters[name] = value;
        GameApplication.Instance.EngineAnalyticsCustom(Event, parameters);
    }
}
