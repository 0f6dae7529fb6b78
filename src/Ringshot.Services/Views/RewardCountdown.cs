/*
 * Runs a three-second routine from its creation that fills the bar, counts the number down and
 * finally sets IsOver, by which Adverts decides whether the reward is earned.
 */
using System.Globalization;

namespace Ringshot.Services;

/// <summary>Counts a rewarded advert's card down in real time, and stops where it is when the card is closed.</summary>
internal sealed class RewardCountdown : Component
{
    private const int Seconds = 3;

    public bool IsOver { get; private set; }

    protected override void OnCreate() => StartRoutine(Count());

    private IEnumerable<Wait> Count()
    {
        var (view, bar, number) = (Node.Require<ServiceView>(), Node.Require<Image>("advert_bar"), Node.Require<Label>("advert_seconds"));
        double end = Time.UnscaledNow + Seconds;
        int shown = 0;
        while (!Time.HasReached(end, unscaled: true))
        {
            double left = end - Time.UnscaledNow;
            bar.FillAmount = 1 - (float)left / Seconds;
            // With 2.4 seconds left the bar stands at 0.2 and the label at 3. The cap keeps a
            // rounding error from showing 4.
            int whole = Math.Min((int)Math.Ceiling(left), Seconds);
            if (whole != shown)
                number.Text = (shown = whole).ToString(CultureInfo.InvariantCulture);
            // Closing is checked before the time, so a card closed just before the end leaves
            // IsOver false.
            yield return Wait.NextFrame;
            if (view.IsClosing)
                yield break;
        }

        IsOver = true;
        Node.Require("advert_waiting").Active = false;
        Node.Require("advert_earned").Active = true;
    }
}
