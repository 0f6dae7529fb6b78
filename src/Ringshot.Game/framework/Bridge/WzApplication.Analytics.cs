using Parameters = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Ringshot.Game;

public abstract partial class WzApplication
{
    /// <summary>The game's one entry for custom events: each goes to the engine's analytics and then to the platform's.</summary>
    public void EngineAnalyticsCustom(string eventName, Parameters? parameters = null)
    {
        Run.Analytics.Send(eventName, parameters);
        AnalyticsCustom(eventName, parameters);
    }

    /// <inheritdoc cref="EngineAnalyticsCustom(string, Parameters)"/>
    public void EngineAnalyticsCustom(string eventName, string key, object? value) =>
        EngineAnalyticsCustom(eventName, new() { [key] = value });

    /// <summary>Sends an event to the platform's analytics alone.</summary>
    public abstract void AnalyticsCustom(string eventName, Parameters? parameters = null);

    /// <inheritdoc cref="AnalyticsCustom(string, Parameters)"/>
    public void AnalyticsCustom(string eventName, string key, object? value) => AnalyticsCustom(eventName, new() { [key] = value });

    public abstract void AnalyticsCustomSingleParam(string eventName, object parameter);

    /// <summary>Sends a tracking event to the attribution service.</summary>
    public abstract void ReYunTrackEvent(string eventName);

    public abstract void UmengLevelStart(string level);

    public abstract void UmengLevelFail(string level);

    public abstract void UmengLevelFinish(string level);

    public abstract void UmengSetUserLevel(int levelNo);

    // The services below exist only on some platforms. Elsewhere their events are dropped.
    public virtual void KochavaCustomEvent(string eventName, Parameters? parameters = null)
    {
    }

    public void KochavaCustomEvent(string eventName, string key, object? value) =>
        KochavaCustomEvent(eventName, new() { [key] = value });

    public virtual void KochavaAdViewEvent(string value)
    {
    }

    public virtual void GameLoad(int step)
    {
    }

    public virtual void HeEventTrack(string eventName, Parameters? parameters)
    {
    }
}
