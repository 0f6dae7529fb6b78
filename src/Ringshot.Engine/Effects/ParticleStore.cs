namespace Ringshot.Engine.Effects;

/// <summary>
/// The particles of one system. They are moved only when somebody looks at them, so a run without a window pays for their
/// births and nothing more.
/// </summary>
internal sealed class ParticleStore
{
    private Particle[] _particles = [];
    private int _count;
    private double _lastDeath;

    /// <summary>The system's own clock.</summary>
    public double Now { get; set; }

    public bool IsEmpty => Now >= _lastDeath;

    public void Clear() => (_count, _lastDeath) = (0, Now);

    public void Add(in Particle particle, ParticleRecipe recipe)
    {
        if (_count == _particles.Length)
            MakeRoom(recipe);
        _particles[_count++] = particle;
        _lastDeath = Math.Max(_lastDeath, particle.BornAt + particle.Life);
    }

    /// <summary>The particles as they are now, oldest first.</summary>
    public Span<Particle> Live(float drag)
    {
        DropDead();
        var live = _particles.AsSpan(0, _count);
        foreach (ref var particle in live)
            particle.FlyTo((float)(Now - particle.BornAt), drag);
        return live;
    }

    private void DropDead()
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            if (Now < _particles[i].BornAt + _particles[i].Life)
                _particles[kept++] = _particles[i];
        }

        _count = kept;
    }

    // Room to spare keeps the sweeps for dead particles far apart, and a steady effect from ever growing again.
    private void MakeRoom(ParticleRecipe recipe)
    {
        DropDead();
        if (_count < _particles.Length * 3 / 4)
            return;
        int expected = (int)(recipe.Rate * recipe.Life.Max) + 2;
        foreach (var burst in recipe.Bursts)
            expected += burst.Count;
        Array.Resize(ref _particles, Math.Max(expected, _particles.Length) * 2);
    }
}
