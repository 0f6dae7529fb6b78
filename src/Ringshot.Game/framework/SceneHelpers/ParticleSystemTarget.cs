namespace Ringshot.Game;

/// <summary>Draws the particles of the effect on its node to a target, the harder the older they are.</summary>
public sealed class ParticleSystemTarget : Component
{
    /// <summary>The share of the remaining way that a particle one second old covers in a frame.</summary>
    public float Speed = 1;

    /// <summary>The power of its age by which a particle's pull grows.</summary>
    public float SpeedSmoothness = 1;

    public Node? Target;

    protected override void OnUpdate()
    {
        var effect = Node.Require<Particles>();
        if (!Target.Exists() || !effect.IsPlaying)
            return;
        var goal = effect.Recipe is { WorldSpace: true } ? Target.Position : Node.ToLocalPoint(Target.Position);
        foreach (ref var particle in effect.Live)
        {
            float share = Math.Clamp(MathF.Pow(particle.Age, SpeedSmoothness) * Speed, 0, 1);
            particle.Position = Vector3.Lerp(particle.Position, goal, share);
        }
    }
}
