/*
 * Turns passing time into births. The late update moves the store's clock on and calls Emit, which
 * finds the bursts and stream particles that fell due since its last call and has Spawn make each
 * one. Begin only sets the phase to Starting, and the next Emit resets the counters. Spawn dates
 * each particle from its own moment, not the frame's, and hands it to the store.
 */
namespace Ringshot.Engine.Effects;

public sealed partial class Particles
{
    private const float ShortestPass = 0.001f;

    // Seconds since the first pass began; negative during the delay.
    [NotCopied]
    private double _elapsed;

    /// <summary>
    /// Counts the stream's births since the start, across passes. Birth n is due at n / Rate, so
    /// uneven frames cause no drift.
    /// </summary>
    [NotCopied]
    private long _streamed;

    [NotCopied]
    private Vector3 _lastPosition;

    private void Emit(ParticleRecipe recipe, float delta)
    {
        double before = _elapsed;
        _elapsed += delta;
        // Minus infinity puts a burst at 0 inside the first window. Prewarming takes the place of
        // the delay.
        if (_phase == Phase.Starting)
        {
            (_phase, _streamed, _lastPosition) = (Phase.Emitting, 0, Node.Position);
            (before, _elapsed) = (double.NegativeInfinity, recipe.Prewarm ? recipe.Life.Max : -recipe.Delay);
        }

        double length = Math.Max(Duration ?? recipe.Duration, ShortestPass);
        double until = recipe.Loop ? _elapsed : Math.Min(_elapsed, length);
        long firstPass = recipe.Loop ? (long)(Math.Max(before, 0) / length) : 0;
        long lastPass = recipe.Loop ? (long)(_elapsed / length) : 0;
        float lastBurst = 0;
        foreach (var burst in recipe.Bursts)
        {
            if (burst.Time > length)
                continue;
            lastBurst = MathF.Max(lastBurst, burst.Time);
            for (long pass = firstPass; pass <= lastPass; pass++)
            {
                double moment = pass * length + burst.Time;
                // The window leaves out before and takes in until, so a burst on the edge between
                // two frames comes once. With a length of 1, a step from 0.9 to 2.1 tries passes 0
                // to 2, and a burst at 0 fires at 1 and 2.
                for (int i = 0; moment > before && moment <= until && i < burst.Count; i++)
                    Spawn(recipe, moment, delta);
            }
        }

        // Strictly less, so an unlooped second at a Rate of 10 gives ten births, at 0 to 0.9.
        for (; recipe.Rate > 0 && _streamed / (double)recipe.Rate < until; _streamed++)
            Spawn(recipe, _streamed / (double)recipe.Rate, delta);

        _lastPosition = Node.Position;
        if (!recipe.Loop && _elapsed >= (recipe.Rate > 0 ? length : lastBurst))
            _phase = Phase.Stopped;
    }

    private void Spawn(ParticleRecipe recipe, double moment, float delta)
    {
        var random = Run.EffectRandom;
        float age = (float)(_elapsed - moment);
        var (position, direction) = recipe.Emitter.Draw(random);
        var particle = new Particle
        {
            BornAt = _store.Now - age,
            Life = recipe.Life.Draw(random),
            Position = position,
            Velocity = direction * recipe.Speed.Draw(random),
            Size = recipe.Size.Draw(random),
            Rotation = recipe.Rotation.Draw(random),
            Spin = recipe.Spin.Draw(random),
            Color = recipe.Colors.IsEmpty ? Color.White : recipe.Colors[random.Range(0, recipe.Colors.Length)],
            Sway = recipe.Flutter,
            Phase = recipe.Flutter == 0 ? 0 : random.Value(),
        };
        var pull = new Vector3(0, -recipe.Gravity, 0);
        if (recipe.WorldSpace)
        {
            // One born part of the way through the frame starts where the node was then, so a fast node leaves no gaps.
            var lag = age < delta ? (_lastPosition - Node.Position) * (age / delta) : Vector3.Zero;
            // Paint doesn't scale world-space particles, so the node's scale goes into them at
            // birth.
            float scale = Node.FlatScale();
            particle.Position = Node.ToWorldPoint(position) + lag;
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Node.WorldMatrix);
            particle.Pull = pull * scale;
            particle.Size *= scale;
            particle.Sway *= scale;
        }
        else
        {
            particle.Pull = Node.ToLocalDirection(pull);
        }

        _store.Add(particle, recipe);
    }
}
