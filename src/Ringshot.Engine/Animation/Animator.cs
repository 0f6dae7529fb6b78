namespace Ringshot.Engine.Animation;

/// <summary>
/// Plays the clips of a graph on its node's tree, and raises each of their events exactly once per pass. Switching the
/// animator off freezes it. Deactivating its node puts everything back at rest and returns to the first state.
/// </summary>
public sealed class Animator : Component
{
    // Enough for any real frame, and an end to states of no length that lead to each other.
    private const int MostStatesPerFrame = 64;

    [NotCopied] private readonly List<Channel> _channels = [];
    [NotCopied] private readonly Dictionary<string, int> _parameters = [];
    [NotCopied] private readonly EventCursor _cursor = new();
    [NotCopied] private Clip? _clip;
    [NotCopied] private double _time;
    [NotCopied] private int _entries;
    [NotCopied] private float _fadeLength;
    [NotCopied] private float _fadeTime;
    [NotCopied] private bool _bound;
    [NotCopied] private bool _settled;

    public AnimationGraph Graph { get; init; } = new(new Clip(""));

    /// <summary>Runs whatever the time scale.</summary>
    public bool Unscaled { get; set; }

    public float Speed { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The name of the state it is in.</summary>
    public string State => Clip.Name;

    internal bool IsAtClipEnd => _time + GameTime.Slack >= Clip.Length && _cursor.Peek(Events, Clip.Length) is null;

    private Clip Clip => _clip ?? Graph.Clips[0];

    private ClipEvent[] Events => Run.Animators.EventsOf(Clip);

    /// <summary>Starts a state, also the one it is in, at a fraction of its length. Events before that point are passed over.</summary>
    public void Play(string state, float from = 0)
    {
        var clip = Graph.FindClip(state) ?? throw new ArgumentException($"{this} has no state \"{state}\".", nameof(state));
        Enter(clip, Math.Clamp(from, 0, 1) * clip.Length, 0);
    }

    public int GetInt(string parameter) => _parameters.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public void SetInt(string parameter, int value) => _parameters[parameter] = value;

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition takes it.</summary>
    public void SetTrigger(string parameter) => SetBool(parameter, true);

    internal void Advance()
    {
        double left = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        for (int i = 0; i < MostStatesPerFrame; i++)
        {
            if (TakeTransition())
                continue;
            if (IsAtClipEnd)
            {
                if (!Clip.Loops || left <= 0)
                    break;
                _time = 0;
                _cursor.Begin(0);
            }

            double played = Math.Clamp(Clip.Length - _time, 0, left);
            (_time, left) = (_time + played, left - played);
            _fadeTime += (float)played;
            int entries = _entries;
            RaiseEvents();

            // A state that a handler played starts from the point it asked for, without the rest of this frame.
            if (!IsRunning || _entries != entries || !IsAtClipEnd)
                break;
        }

        _fadeTime += IsAtClipEnd ? (float)left : 0;
        if (IsRunning)
            Pose();
    }

    internal override void OnNodeDeactivated()
    {
        Enter(Graph.Clips[0], 0, 0);
        _parameters.Clear();
        foreach (var channel in _channels)
            channel.Write(0, 1);
    }

    protected override void OnEnable() => Run.Animators.Running.Add(this);

    // A state begun after this frame's animation must not be drawn in the old pose.
    protected override void OnLateUpdate()
    {
        if (!_bound)
            Pose();
    }

    protected override void OnDisable() => Run.Animators.Running.Remove(this);

    private void Enter(Clip clip, float time, float fade)
    {
        (_clip, _time, _fadeLength, _fadeTime) = (clip, time, fade, 0);
        (_bound, _settled) = (false, false);
        _entries++;
        foreach (var channel in _channels)
            channel.Release();
        _cursor.Begin(time);
    }

    private bool TakeTransition()
    {
        if (Graph.NextTransition(Clip, this) is not { } transition)
            return false;
        foreach (var condition in transition.Conditions)
        {
            if (condition.TriggerName is { } trigger)
                SetBool(trigger, false);
        }

        Enter(transition.To, 0, transition.Fade);
        return true;
    }

    private void RaiseEvents()
    {
        int entries = _entries;
        while (IsRunning && _entries == entries && _cursor.Take(Events, Clip.Length, _time) is { } next)
            Run.Guard(next.Raise, Node, Node);
    }

    // The tracks are bound here and not on entering, so that code may still place the nodes after it has called Play.
    private void Pose()
    {
        if (_settled)
            return;
        if (!_bound)
        {
            _bound = true;
            foreach (var track in Clip.Tracks)
                track.Drive(Node, _channels);
        }

        float fade = _fadeTime < _fadeLength ? Ease.InOutSine.At(_fadeTime / _fadeLength) : 1;
        _settled = fade == 1 && !Clip.Loops && IsAtClipEnd;
        foreach (var channel in _channels)
            channel.Write(IsAtClipEnd ? Clip.Length : (float)_time, fade);
    }
}
