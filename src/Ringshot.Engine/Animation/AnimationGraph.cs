namespace Ringshot.Engine.Animation;

/// <summary>One condition of a transition.</summary>
public sealed class When
{
    private readonly Func<Animator, bool> _test;

    private When(Func<Animator, bool> test, string? trigger = null) => (_test, TriggerName) = (test, trigger);

    /// <summary>The clip has played to its end, or a looping clip to the end of a pass.</summary>
    public static When ClipEnds { get; } = new(animator => animator.IsAtClipEnd);

    internal string? TriggerName { get; }

    public static When True(string parameter) => new(animator => animator.GetBool(parameter));

    public static When False(string parameter) => new(animator => !animator.GetBool(parameter));

    public static When Int(string parameter, Func<int, bool> test) => new(animator => test(animator.GetInt(parameter)));

    /// <summary>The trigger is set. The transition that takes it clears it.</summary>
    public static When Trigger(string parameter) => new(animator => animator.GetBool(parameter), parameter);

    internal bool Holds(Animator animator) => _test(animator);
}

/// <summary>
/// The states of an animator, one to each clip and named after it, and the transitions between them. The first clip is
/// the state it starts in. It is built by chaining and never changed afterwards.
/// </summary>
public sealed class AnimationGraph(params Clip[] clips)
{
    private readonly List<Transition> _transitions = [];

    public IReadOnlyList<Clip> Clips => clips;

    public Clip? FindClip(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    /// <summary>Leaves one state for another when all conditions hold. Of several that could be taken, the first added is.</summary>
    public AnimationGraph Go(string from, string to, params When[] conditions) => Go(from, to, 0, conditions);

    /// <summary>A transition in which the old pose melts into the new over <paramref name="fade"/> seconds.</summary>
    public AnimationGraph Go(string from, string to, float fade, params When[] conditions)
    {
        _transitions.Add(new Transition(RequireClip(from), RequireClip(to), fade, conditions));
        return this;
    }

    internal Clip RequireClip(string name) => FindClip(name) ?? throw new ArgumentException($"There is no state \"{name}\".", nameof(name));

    internal Transition? NextTransition(Clip from, Animator animator)
    {
        foreach (var transition in _transitions)
        {
            if (transition.From == from && transition.IsOpen(animator))
                return transition;
        }

        return null;
    }

    internal sealed record Transition(Clip From, Clip To, float Fade, When[] Conditions)
    {
        public bool IsOpen(Animator animator)
        {
            foreach (var condition in Conditions)
            {
                if (!condition.Holds(animator))
                    return false;
            }

            return true;
        }
    }
}
