namespace Ringshot.Engine.Animation;

/// <summary>
/// A value on its way somewhere: by default with an out-quad ease, on scaled time. It starts from the value it finds when
/// its delay is over. Set it up straight after making it, by chaining.
/// </summary>
public abstract class Tween
{
    /// <summary>A number of passes that never runs out.</summary>
    public const int Forever = -1;

    private readonly float _duration;
    private Ease _ease = Ease.OutQuad;
    private double _delay;
    private int _passes = 1;
    private bool _backAndForth;
    private bool _unscaled;
    private bool _begun;
    private bool _ended;
    private double _elapsed;
    private Action? _updated;
    private Action? _completed;

    // A length that is negative or no number, as a division by a speed of zero gives, counts as no time at all.
    private protected Tween(float duration) => _duration = duration > 0 ? duration : 0;

    public bool IsActive => !_ended && Target is not { IsAlive: false };

    internal IMortal? Target { get; private set; }

    internal object? Id { get; private set; }

    public Tween WithEase(Ease ease) => Set(ref _ease, ease);

    public Tween WithDelay(float seconds) => Set(ref _delay, seconds);

    /// <summary>Runs whatever the time scale.</summary>
    public Tween Unscaled(bool unscaled = true) => Set(ref _unscaled, unscaled);

    /// <summary>Plays <paramref name="passes"/> times in all, each from the start or, back and forth, from where the last ended.</summary>
    public Tween Repeating(int passes = Forever, bool backAndForth = false) =>
        Set(ref _passes, passes).Set(ref _backAndForth, backAndForth);

    /// <summary>Runs after each change of the value.</summary>
    public Tween OnUpdate(Action? callback) => Set(ref _updated, callback);

    /// <summary>Runs at the end, unless the tween was killed or its target died.</summary>
    public Tween OnComplete(Action? callback) => Set(ref _completed, callback);

    /// <summary>Gives it an identifier by which <see cref="Tweens.Kill"/> finds it.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ties it to a node or component: it ends quietly when that dies, and can be killed by it.</summary>
    public Tween OwnedBy(IMortal target)
    {
        Target = target;
        return this;
    }

    /// <summary>Stops it where it is, without completing it.</summary>
    public void Kill() => _ended = true;

    internal void Advance(GameTime time)
    {
        float delta = _unscaled ? time.UnscaledDelta : time.Delta;
        _elapsed += delta;
        double played = _elapsed - _delay;
        if (played < 0 || (delta == 0 && _begun))
            return;
        if (!_begun)
            Begin();
        _begun = true;

        bool done = _passes != Forever && played + GameTime.Slack >= _duration * _passes;
        double passes = done ? _passes : _duration > 0 ? played / _duration : 0;
        int pass = done ? _passes - 1 : (int)passes;
        float progress = (float)(passes - pass);
        Apply(_ease.At(_backAndForth && pass % 2 == 1 ? 1 - progress : progress));
        _updated?.Invoke();
        if (!done || !IsActive)
            return;
        _ended = true;
        _completed?.Invoke();
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}

internal sealed class Tween<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix) : Tween(duration)
{
    private T? _from;

    private protected override void Begin() => _from = get();

    private protected override void Apply(float progress) => set(progress == 1 ? to : mix(_from!, to, progress));
}
