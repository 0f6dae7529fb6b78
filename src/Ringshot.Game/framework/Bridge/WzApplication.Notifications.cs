namespace Ringshot.Game;

// Local notifications, which remind the player of the game. A platform without them leaves the three virtual operations empty.
public abstract partial class WzApplication
{
    private const string RegistrationResult = "regNotifyResult";

    public virtual void RegisterLocalNotification()
    {
    }

    public virtual void AddLocalNotification(string notifiText, int waitSecond)
    {
    }

    public virtual void ClearAllLocalNotifications()
    {
    }

    /// <summary>Books a week of reminders. A message may hold variants separated by "|||", of which each notice draws one.</summary>
    public void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg)
    {
        var now = Run.LocalNow;

        // The small hours belong to the evening before, and nobody is reminded at night.
        var playDay = now.Hour < 6 ? now.Date.AddDays(-1) : now.Date;
        Book(morrowMsg, now.Hour is >= 6 and <= 22 ? now.AddDays(1) : playDay.AddDays(1).AddHours(22));
        for (int days = 2; days <= 6; days += 2)
            Book(day357Msg, playDay + new TimeSpan(days, 12, 15, 0));
        for (int days = 3; days <= 7; days += 2)
            Book(day468Msg, playDay + new TimeSpan(days, 18, 15, 0));

        void Book(string message, DateTime due) =>
            AddLocalNotification(Run.Random.Pick(message.Split("|||")), (int)(due - now).TotalSeconds);
    }

    private void callback_registerNotificationResult(string result)
    {
        if (result is not ("1" or "0") || Run.Settings.Has(RegistrationResult))
            return;
        EngineAnalyticsCustom(RegistrationResult, "result", result == "1");
        Run.Settings.SetInt(RegistrationResult, result == "1" ? 1 : 0);
    }

    private void callback_registerNotification_launch() => EngineAnalyticsCustom("regNotifyLanuch");
}
