namespace Ringshot.Content.Guns;

/// <summary>What the button does. It must agree with the FullAutomatic and IsSnipe of the guns' rows.</summary>
internal enum Firing
{
    OnRelease,
    OnReleaseZoomed,
    WhileHeld,
}

/// <summary>The handling, effects and sound that a kind of gun has in common.</summary>
/// <param name="Name">The HitEffect and TrajectoryModel of its guns' rows. Their Sound is this and "Shot".</param>
internal sealed record Family(string Name, params Gun[] Guns)
{
    public Firing Firing { get; init; }

    /// <summary>The seconds from a shot until the gun is at rest; for an automatic gun, until the next shot.</summary>
    public float Recovery { get; init; } = 0.3f;

    /// <summary>How hard the gun jumps, a pistol's kick being 1.</summary>
    public float Kick { get; init; } = 1;

    /// <summary>How far a sliding part travels.</summary>
    public float Stroke { get; init; } = 0.2f;

    public float ReloadTime { get; init; } = 0.75f;

    /// <summary>The gun itself leaves the hand and is the bullet.</summary>
    public bool IsThrown { get; init; }

    /// <summary>The scale at which the meshes are shown in the hand.</summary>
    public float Size { get; init; } = 0.62f;

    /// <summary>The Euler angles at which the gun is held, turned so far that its side shows.</summary>
    public Vector3 Pose { get; init; } = new(-2, -32, 0);

    /// <summary>The size of the muzzle flash, a pistol's being 1.</summary>
    public float Flash { get; init; } = 1;

    /// <summary>The width of the streak that a shot draws.</summary>
    public float Streak { get; init; } = 0.14f;

    /// <summary>The layers of the effect where a shot lands.</summary>
    public ParticleRecipe[] Hit { get; init; } = HitEffects.Plain;

    /// <summary>What is seen in flight, at its size there.</summary>
    public Func<Gun, MeshBuilder> Bullet { get; init; } = gun => new MeshBuilder().Capsule(gun.Glow, 0.1f, 0.6f, 6).Along(Axis.Z);

    /// <summary>A shot, made as loud as any other effect. Of a gun that fires while held, the stream of shots is.</summary>
    public required Func<Signal> Sound { get; init; }
}
