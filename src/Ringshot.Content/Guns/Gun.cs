namespace Ringshot.Content.Guns;

/// <summary>How a gun's moving part moves at each shot.</summary>
internal enum Movement
{
    /// <summary>Back and forward again: a slide, a pump, a bolt.</summary>
    Slides,

    /// <summary>A sixth of a turn about its own middle: a drum, a cluster of barrels.</summary>
    Turns,
}

/// <summary>
/// All that sets a gun apart from the rest of its family. Its meshes share one space: the origin is the top of the grip, +z
/// is forward, and a pistol is about one unit long.
/// </summary>
/// <param name="Name">The WeaponModel of its row. Its BulletModel is this and "Bullet", its SkinIcon "gun_" and this.</param>
/// <param name="Glow">The colour of its flash, its charge and its bullet.</param>
/// <param name="Muzzle">
/// Where the shot leaves. Every gun is held so that this point has the same place on the screen, but for one so tall that it
/// would rise into the lowest lane, which is held lower.
/// </param>
internal sealed record Gun(string Name, Color Glow, Vector3 Muzzle)
{
    public required Func<MeshBuilder> Body { get; init; }

    public Func<MeshBuilder>? MovingPart { get; init; }

    public Movement Movement { get; init; }

    /// <summary>What is taken out and put back in a reload.</summary>
    public Func<MeshBuilder>? Magazine { get; init; }

    /// <summary>What is seen in flight, if not its family's bullet.</summary>
    public Func<MeshBuilder>? Bullet { get; init; }

    /// <summary>The whole gun at rest, in one piece.</summary>
    public MeshBuilder Whole() =>
        new[] { MovingPart, Magazine }.OfType<Func<MeshBuilder>>().Aggregate(Body(), (whole, part) => whole.Add(part())).All();
}
