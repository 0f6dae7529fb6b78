namespace Ringshot.Game;

/// <summary>Rewards that are earned and wait a moment to be paid. They outlive panels and scenes, and are paid at a quit.</summary>
public sealed class DueRewards : Singleton<DueRewards>, IRunListener
{
    [NotCopied] private readonly List<Reward> _waiting = [];

    /// <summary>Runs <paramref name="pay"/> exactly once, after seconds of game time. While that stands still, real time counts.</summary>
    public static void PayAfter(float seconds, Action pay)
    {
        if (seconds <= 0 || Run.Current.IsQuitting)
            pay();
        else
            Live._waiting.Add(new Reward(pay) { SecondsLeft = seconds });
    }

    public void OnQuit() => Advance(float.PositiveInfinity);

    protected override void OnUpdate() => Advance(Time.Delta > 0 ? Time.Delta : Time.UnscaledDelta);

    private void Advance(float seconds)
    {
        foreach (var reward in _waiting)
            reward.SecondsLeft -= seconds;
        while (_waiting.Find(static reward => reward.SecondsLeft <= 0) is { } due)
        {
            _waiting.Remove(due);
            Run.Guard(due.Pay, Node);
        }
    }

    private sealed class Reward(Action pay)
    {
        public float SecondsLeft;

        public Action Pay => pay;
    }
}
