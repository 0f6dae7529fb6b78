namespace Ringshot.Engine.Effects;

/// <summary>
/// A particle system. Its operations reach the systems on the active nodes below it too, so a layered effect is played through
/// its top node, whose own system may have no recipe. Deactivating it ends it and removes its particles.
/// </summary>
public sealed partial class Particles : Drawable
{
    [NotCopied]
    private readonly ParticleStore _store = new();

    [NotCopied]
    private Phase _phase;

    private enum Phase
    {
        /// <summary>Neither played nor stopped since it became active.</summary>
        Fresh,

        /// <summary>Played, and waiting for the late update, by which its node has been put in its place.</summary>
        Starting,
        Emitting,
        Stopped,
    }

    public ParticleRecipe? Recipe { get; set; }

    /// <summary>The length of a pass, in place of the recipe's.</summary>
    public float? Duration { get; set; }

    /// <summary>Whether further particles are to come, here or below.</summary>
    public bool IsEmitting => Any(Node, static system => system.Emits);

    /// <summary>Whether there is anything left to see, here or below: particles that live or are to come.</summary>
    public bool IsPlaying => Any(Node, static system => system.Emits || !system._store.IsEmpty);

    /// <summary>This system's own particles, whose positions and velocities may be changed. Good until the late update.</summary>
    public Span<Particle> Live => _store.Live(Recipe?.Drag ?? 0);

    private bool Emits => _phase is Phase.Starting or Phase.Emitting;

    /// <summary>Emits from the start, beside the particles that still live. A loop that is already emitting just goes on.</summary>
    public void Play() => ForEach(static system => system.Begin());

    /// <summary>Lets the particles live out their lives, and adds none.</summary>
    public void StopEmitting() => ForEach(static system => system._phase = Phase.Stopped);

    /// <summary>Removes the live particles. Emitting goes on.</summary>
    public void Clear() => ForEach(static system => system._store.Clear());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_phase == Phase.Fresh && Recipe is { PlaysOnActivation: true })
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _phase = Phase.Fresh;
        _store.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (!Emits && _store.IsEmpty)
            return;
        float delta = Recipe is { Unscaled: true } ? Time.UnscaledDelta : Time.Delta;
        _store.Now += delta;
        if (Recipe is null)
            _phase = Phase.Stopped;
        else if (Emits)
            Emit(Recipe, delta);
    }

    private static bool Any(Node node, Func<Particles, bool> test) => Any(node, test, static (system, test) => test(system));

    private static bool Any<T>(Node node, T argument, Func<Particles, T, bool> test)
    {
        if (!node.IsActiveInTree)
            return false;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Particles { Enabled: true } system && test(system, argument))
                return true;
        }

        foreach (var child in node.ChildSpan)
        {
            if (Any(child, argument, test))
                return true;
        }

        return false;
    }

    private void ForEach(Action<Particles> operation) => Any(Node, operation, static (system, operation) =>
    {
        operation(system);
        return false;
    });

    private void Begin()
    {
        if (Recipe is not null && !(Recipe.Loop && Emits))
            _phase = Phase.Starting;
    }
}
