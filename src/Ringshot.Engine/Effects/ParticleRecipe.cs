using System.Collections.Immutable;

namespace Ringshot.Engine.Effects;

/// <summary>Particles let out at once, so many seconds into each pass. Written as <c>(0.2f, 8)</c>, or <c>8</c> for the start.</summary>
public readonly record struct Burst(float Time, int Count)
{
    public static implicit operator Burst(int count) => new(0, count);

    public static implicit operator Burst((float Time, int Count) burst) => new(burst.Time, burst.Count);
}

/// <summary>How <see cref="Particles"/> look and move. Lengths are in the node's own units, times in seconds.</summary>
public sealed record ParticleRecipe
{
    /// <summary>Without one, a particle is a plain square.</summary>
    public Sprite? Sprite { get; init; }

    public Blend Blend { get; init; }

    /// <summary>The length of one pass of emitting.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Repeats the pass until it is stopped.</summary>
    public bool Loop { get; init; }

    /// <summary>The wait between playing and the first pass.</summary>
    public float Delay { get; init; }

    /// <summary>Starts as if it had been playing for a particle's life already, so that rain fills the sky at once.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Plays each time its node becomes active; otherwise it waits for <see cref="Particles.Play"/>.</summary>
    public bool PlaysOnActivation { get; init; } = true;

    /// <summary>Ignores slow motion and pauses.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Leaves particles behind when the node moves; otherwise they move, turn and scale with it.</summary>
    public bool WorldSpace { get; init; }

    public ImmutableArray<Burst> Bursts { get; init; } = [];

    /// <summary>A steady stream of so many particles a second.</summary>
    public float Rate { get; init; }

    public Emitter Emitter { get; init; } = Emitter.Point;

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>The width. The height follows from the sprite's shape.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Degrees anticlockwise on the screen.</summary>
    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one of these; white when there is none.</summary>
    public ImmutableArray<Color> Colors { get; init; } = [];

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>The pull toward the world's down, however the node is turned. Smoke rises on a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows a particle. Without gravity it comes to rest after its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Points the sprite's top along the flight, and draws it out behind by so many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Makes a particle flip over like a scrap of paper, swaying so far to either side.</summary>
    public float Flutter { get; init; }

    /// <summary>The same effect with every length multiplied, but for the emitter's.</summary>
    public ParticleRecipe Scaled(float factor) =>
        this with { Speed = Speed * factor, Size = Size * factor, Gravity = Gravity * factor, Flutter = Flutter * factor };
}
