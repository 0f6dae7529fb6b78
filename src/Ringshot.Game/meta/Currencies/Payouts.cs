namespace Ringshot.Game;

/// <summary>
/// Credits rewards in steps, so that the counters count up. It outlives panels and scenes, and pays what is still owed when
/// the game quits.
/// </summary>
public sealed class Payouts : Singleton<Payouts>, IRunListener
{
    [NotCopied] private readonly List<Payment> _open = [];

    /// <summary>Hands <paramref name="credit"/> steps that add up to the amount, over a second that begins a second from now.</summary>
    public static void Pay(int amount, Action<int> credit)
    {
        if (amount == 0)
            return;
        var payment = new Payment(amount, credit);
        if (Run.Current.IsQuitting)
            payment.PayUpTo(1);
        else
            Live.Begin(payment);
    }

    public void OnQuit() => _open.ForEach(payment => payment.PayUpTo(1));

    private void Begin(Payment payment)
    {
        _open.Add(payment);
        Run.Tweens.Between(0, 1, 1, payment.PayUpTo).WithDelay(1).WithEase(Ease.Linear).OnComplete(() => _open.Remove(payment));
    }

    private sealed class Payment(int amount, Action<int> credit)
    {
        private int _paid;

        public void PayUpTo(float share)
        {
            int step = (int)Math.Round(amount * (double)share) - _paid;
            _paid += step;
            if (step != 0)
                credit(step);
        }
    }
}
