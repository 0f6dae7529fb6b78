using System.Globalization;

namespace Ringshot.Game;

/// <summary>Covers an advert button and counts down the time until it takes presses again.</summary>
public sealed class CoolDownClock : Component
{
    [NotCopied] private Button _button = null!;
    [NotCopied] private Node _mask = null!;
    [NotCopied] private Label _time = null!;
    [NotCopied] private DateTime _end;
    [NotCopied] private double _nextTick;

    /// <summary>Whether the button is covered.</summary>
    public bool IsCounting => Enabled;

    /// <summary>Gives a panel or a row a clock, which lives as long as it does. The mask is hidden until the clock counts.</summary>
    public static CoolDownClock On(Node owner, Button button, string mask = "mask", string time = "time")
    {
        var clock = owner.Add<CoolDownClock>();
        (clock._button, clock._mask, clock._time) = (button, owner.Require(mask), owner.Require<Label>(time));
        clock.Enabled = clock._mask.Active = false;
        return clock;
    }

    /// <summary>Shows the archive's cool-down of that key, if it is running.</summary>
    public void Show(string key) => ShowUntil(GameArchives.Inst.GetRewardVideoCDEndTime(key));

    /// <summary>Counts down to a time on the player's clock. One that has passed frees the button.</summary>
    public void ShowUntil(DateTime end)
    {
        _end = end;
        if (IsAlive)
            Tick();
    }

    /// <summary>Frees the button before its time.</summary>
    public void Stop() => ShowUntil(DateTime.MinValue);

    // Cool-downs pass on the player's clock, so the display goes on over a stopped game.
    protected override void OnUpdate()
    {
        if (Time.HasReached(_nextTick, unscaled: true))
            Tick();
    }

    private void Tick()
    {
        var left = _end - Run.LocalNow;
        Enabled = _mask.Active = left > TimeSpan.Zero;
        _button.Interactable = !IsCounting;
        _nextTick = Time.UnscaledNow + 1;
        if (IsCounting)
            _time.Text = StringTemplate.TextOf("@2046") + left.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }
}
