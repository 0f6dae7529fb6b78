/*
 * Hands analytics events to the platform module by method name, and reads no answer.
 */
namespace Ringshot.Game;

public partial class WzApplicationAndroidImp
{
    public override void AnalyticsCustom(string eventName, OrderedDictionary<string, object?>? parameters = null)
    {
        // Keys and values alternate in one string: level 3 and mode hard become
        // "level,3,mode,hard". Nothing is escaped, so the commas alone mark the fields. A null
        // value leaves an empty field, and null parameters stay null.
        string? flattened = parameters is null ? null : string.Join(',', parameters.Select(entry => $"{entry.Key},{entry.Value}"));
        Call("AnalyticsCustom", eventName, flattened);
    }

    public override void AnalyticsCustomSingleParam(string eventName, object parameter) =>
        Call("AnalyticsCustomSingleParam", eventName, parameter.ToString());

    public override void ReYunTrackEvent(string eventName) => Call("ReYunTrackEvent", eventName);

    public override void UmengLevelStart(string level) => Call("UmengLevelStart", level);

    public override void UmengLevelFail(string level) => Call("UmengLevelFail", level);

    public override void UmengLevelFinish(string level) => Call("UmengLevelFinish", level);

    public override void UmengSetUserLevel(int levelNo) => Call("UmengSetUserLevel", levelNo);
}
