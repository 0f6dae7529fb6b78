/*
 * Describes the family of guns that keep firing while the trigger is held: its handling figures,
 * its shot sound and the models of its guns. The Family initialiser calls each gun method once and
 * stores the resulting records, while the meshes stay behind lambdas and are built anew when Body,
 * MovingPart or Magazine is invoked. All parts of a gun share one space, with Z along the barrel
 * and Y up, so the parts line up without further placing. Muzzle is a separate number in that
 * space and has to be moved by hand when the barrel changes.
 */
using static Ringshot.Content.Guns.GunParts;
using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Guns.Families;

internal static class Automatics
{
    /// <summary>
    /// Passing a gun here is what puts it in the game's lists, since Armoury reads Family.Guns. No
    /// Bullet is set on the family or its guns in this initialiser. Bullets are thus left to the
    /// family's default, and Recovery also reaches the shot's sound level.
    /// </summary>
    public static Family Family { get; } = new("Automatic", Hornet(), Monarch(), Popper(), Fanfare(), Cloudburst(), Sunspinner())
    {
        Firing = Firing.WhileHeld,
        Recovery = 0.125f,
        Kick = 0.35f,
        Stroke = 0.14f,
        Size = 0.56f,
        Streak = 0.11f,
        Hit = HitEffects.Pepper,
        Sound = Shot,
    };

    /// <summary>
    /// A falling band of noise gives the crack and a tone dropping from 270 to 80 gives the thump.
    /// Both are summed before Drive, so they distort together. The longer layer lasts 0.11, which
    /// fits inside the family's Recovery of 0.125; lengthening it past that makes successive shots
    /// overlap.
    /// </summary>
    private static Signal Shot() =>
        (Noise(0.11f, seed: 4).BandPass(2700, to: 700, sharpness: 0.8f).Decay(5) + Tone(0.1f, 270, to: 80).Decay(3) * 0.8f).Drive(2.5f);

    /// <summary>
    /// The nozzle's 1.25 and 0.17 are the Z and Y of Muzzle, so change them together. Repeat counts
    /// the first copy: the three studs sit at Z 0.7, 0.81 and 0.92, within the barrel section that
    /// ends at 1.02.
    /// </summary>
    private static Gun Hornet() => new(nameof(Hornet), Brass, Muzzle: new(0, 0.17f, 1.25f))
    {
        Body = () => new MeshBuilder()
            .Grip(Navy, Brass)
            .Block(Brass, -0.24f, 0.62f, 0.16f, 0.3f, 0.32f)
            .Block(Navy, -0.1f, 0.01f, 0.16f, 0.32f, 0.34f).Repeat(3, 0, 0, 0.23f)
            .Barrel(Navy, -0.62f, -0.22f, 0.16f, 0.02f, 0.14f)
            .Barrel(Navy, 0.6f, 1.02f, 0.17f, 0.12f)
            .Stud(Brass, 0.7f, 0.17f, 0.04f, 0.25f).Repeat(3, 0, 0, 0.11f)
            .Barrel(Steel, 1, 1.15f, 0.17f, 0.06f)
            .Nozzle(Tip, 1.25f, 0.17f, 0.105f)
            .Sphere(Color.Hex(0xD6F3FF), 0.1f, 8).Scale(0.9f, 0.25f, 2.4f).At(0, 0, -0.2f).Turn(22, -24, 20)
            .At(0.07f, 0.33f, 0.52f).Mirror(Axis.X)
            .Bead(Brass, 0.95f, 0.28f),
        MovingPart = () => new MeshBuilder().Block(Tip, -0.04f, 0.1f, 0.35f, 0.1f, 0.1f),
        Magazine = () => new MeshBuilder()
            .Stud(Navy, 0.6f, -0.2f, 0.25f, 0.22f)
            .Stud(Brass, 0.6f, -0.2f, 0.17f, 0.26f)
            .Stud(Tip, 0.6f, -0.2f, 0.07f, 0.3f),
    };

    /// <summary>
    /// The six barrels are drawn 0.135 off the Z axis and fanned round it, and only then does
    /// All().At lift the whole cluster to 0.18, the height of Muzzle. Lifting first would swing the
    /// barrels round the wrong centre. The crown's points follow the same pattern: they are fanned
    /// round the Y axis at radius 0.095, then moved 0.17 forward onto their base.
    /// </summary>
    private static Gun Monarch()
    {
        var plum = Color.Hex(0x7B46D6);
        return new Gun(nameof(Monarch), Color.Hex(0xC58BFF), Muzzle: new(0, 0.18f, 1.4f))
        {
            Body = () => new MeshBuilder()
                .Grip(Navy, Brass)
                .Barrel(plum, -0.22f, 0.58f, 0.18f, 0.24f)
                .Barrel(Brass, -0.26f, -0.14f, 0.18f, 0.26f).Repeat(2, 0, 0, 0.74f)
                .Dome(Theme.Danger, 0.14f, 8).Along(Axis.Z).Turn(0, 180, 0).At(0, 0.18f, -0.25f)
                .Star(Brass, 0.17f, 0.18f, 0.13f, 0.5f)
                .Cylinder(Brass, 0.13f, 0.1f, 0.015f).At(0, 0.44f, 0.17f)
                .Cone(Brass, 0.055f, 0.14f, sides: 4).At(0, 0.55f, 0.095f).Around(5).At(0, 0, 0.17f),
            Movement = Movement.Turns,
            MovingPart = () => new MeshBuilder()
                .Barrel(Cream, 0.55f, 1.3f, 0.135f, 0.052f).Around(6, Axis.Z)
                .Nozzle(Brass, 1.4f, 0.135f, 0.065f, 0.1f).Around(6, Axis.Z)
                .Barrel(plum, 0.82f, 0.9f, 0, 0.215f).Repeat(2, 0, 0, 0.33f)
                .All().At(0, 0.18f, 0),
            Magazine = () => new MeshBuilder().Block(plum, 0.38f, 0.72f, -0.2f, 0.3f, 0.32f)
                .Stud(Theme.Danger, 0.55f, -0.22f, 0.08f, 0.34f),
        };
    }

    /// <summary>
    /// The leaves are drawn at gun height, so they are lowered by 0.13 to put the bore on the Z
    /// axis, fanned in three, and raised again. A point at Y 0.31 turns at radius 0.18 and returns
    /// to 0.31 in the first copy. The nozzle belongs to Body and so stays still while the beaded
    /// barrel turns.
    /// </summary>
    private static Gun Popper()
    {
        var (red, butter) = (Color.Hex(0xF2404B), Color.Hex(0xFFE27A));
        // The tub's paint test cuts the circle into twelve wedges of 30 degrees and reddens the
        // even ones. The extra half centres a wedge on angle zero: 12.5 floors to 12, which is
        // red. At plus and minus half a turn the values are 18.5 and 6.5, giving 18 and 6, both
        // even, so no seam shows at the back.
        return new Gun(nameof(Popper), butter, Muzzle: new(0, 0.13f, 1.2f))
        {
            Body = () => new MeshBuilder()
                .Grip(red, Cream)
                .Block(red, -0.22f, 0.56f, 0.11f, 0.28f, 0.26f)
                .Stud(butter, 0.36f, 0.1f, 0.07f, 0.32f)
                .Profile(
                    Color.Hex(0x4CC25E), [(0.5f, 0.1f), (0.56f, 0.26f), (0.72f, 0.31f), (0.88f, 0.4f), (0.76f, 0.2f)], 0.16f, 0.02f)
                .At(0, -0.13f, 0).Around(3, Axis.Z).At(0, 0.13f, 0)
                .Nozzle(Tip, 1.2f, 0.13f, 0.1f),
            Movement = Movement.Turns,
            MovingPart = () => new MeshBuilder()
                .Sphere(Brass, 0.066f, 6).At(0, 0.085f, 0.62f).Around(6, Axis.Z).Repeat(5, 0, 0, 0.105f)
                .Barrel(butter, 0.55f, 1.1f, 0, 0.09f)
                .All().At(0, 0.13f, 0),
            Magazine = () => new MeshBuilder()
                .Cone(Cream, 0.15f, 0.32f, 0.23f)
                .Paint(red, (center, _) => (int)MathF.Floor(MathF.Atan2(center.X, center.Z) / MathF.Tau * 12 + 12.5f) % 2 == 0)
                .Blob(Cream, 0.1f, seed: 1, lumps: 0.25f).At(0.15f, 0.2f, 0).Around(5)
                .Blob(butter, 0.085f, seed: 2, lumps: 0.25f).At(-0.08f, 0.28f, 0).Around(3)
                .Blob(Color.White, 0.08f, seed: 3, lumps: 0.25f).At(0, 0.35f, 0)
                .All().Turn(-10, 0, 0).At(0, 0.37f, 0.04f),
        };
    }

    /// <summary>
    /// The side tubes lie at Y 0.08 and 0.30, and the bends have radius 0.11 about Y 0.19, so they
    /// meet the tubes exactly; move one and the other must follow. Their sweep of 200 degrees, more
    /// than a half turn, runs the ends into the tubes.
    /// </summary>
    private static Gun Fanfare()
    {
        var (red, blue) = (Color.Hex(0xE8384F), Color.Hex(0x2F6BE0));
        // The drum is modelled upright, then All() tips and places it as one piece. The star comes
        // after that step because its position is already in gun space and would otherwise be
        // moved twice. Mirroring one cord makes a V, and eight of them form the zigzag.
        return new Gun(nameof(Fanfare), Brass, Muzzle: new(0, 0.2f, 1.4f))
        {
            Body = () => new MeshBuilder()
                .Grip(blue, Cream)
                .Block(blue, -0.16f, 0.5f, 0.04f, 0.2f, 0.12f)
                .Barrel(Brass, -0.42f, 0.95f, 0.2f, 0.065f)
                .Barrel(Steel, -0.54f, -0.38f, 0.2f, 0.12f, 0.05f)
                .Cylinder(Brass, 0.085f, 0.3f, 0.02f, 8).At(0, 0.22f, 0.04f).Repeat(3, 0, 0, 0.16f)
                .Torus(Brass, 0.11f, 0.045f, sweep: 200, segments: 6).Turn(0, 180, 90).At(0.09f, 0.19f, -0.12f).Mirror(Axis.X)
                .Barrel(Steel, -0.12f, 0.7f, 0.08f, 0.045f).Repeat(2, 0, 0.22f, 0).At(0.09f, 0, 0).Mirror(Axis.X)
                .Torus(Brass, 0.11f, 0.045f, sweep: 200, segments: 6).Along(Axis.X).At(0.09f, 0.19f, 0.7f).Mirror(Axis.X)
                .HornBell(red, 1.4f, 0.2f, 0.28f, 0.55f),
            MovingPart = () => new MeshBuilder().ValveKeys(red, 0.04f, 0.36f),
            Magazine = () => new MeshBuilder()
                .Cylinder(red, 0.24f, 0.26f)
                .Pipe(blue, 0.27f, 0.21f, 0.06f, 0.015f).At(0, 0.13f, 0).Mirror(Axis.Y)
                .Cylinder(Cream, 0.22f, 0.29f)
                .Rod(Cream, new(0.245f, -0.11f, -0.09f), new(0.255f, 0.11f, 0), 0.016f, sides: 4).Mirror(Axis.Z).Around(8)
                .All().Along(Axis.X).At(0, -0.22f, 0.64f)
                .Star(red, 0.64f, -0.22f, 0.13f, 0.32f),
        };
    }

    /// <summary>
    /// The rings widen from 0.1 to 0.22 towards the front and are centred on the Z axis before
    /// being raised to the muzzle height of 0.18. The steel underside is picked by normals pointing
    /// down past -0.4.
    /// </summary>
    private static Gun Cloudburst()
    {
        var (storm, cloud, rain) = (Color.Hex(0x5563C9), Color.Hex(0xEAF1FF), Color.Hex(0x3FC4FF));
        return new Gun(nameof(Cloudburst), rain, Muzzle: new(0, 0.18f, 1.45f))
        {
            Body = () => new MeshBuilder()
                .Grip(storm, Brass)
                .Sphere(cloud, 0.27f).At(0, 0.3f, 0.12f).Paint(Steel, (_, normal) => normal.Y < -0.4f)
                .Sphere(cloud, 0.21f).At(0, 0.21f, 0.43f)
                .Sphere(cloud, 0.2f).At(0, 0.2f, -0.17f)
                .Sphere(cloud, 0.15f, 10).At(0.14f, 0.11f, -0.02f).Repeat(3, 0, 0, 0.22f).Mirror(Axis.X)
                .Lightning(Brass, 0.62f, 0.07f).Turn(28, 0, 0).At(0.3f, 0.13f, 0.22f).Mirror(Axis.X)
                .Add(Rainbow()).At(0, 0.2f, -0.3f)
                .Nozzle(rain, 1.45f, 0.18f, 0.1f),
            Movement = Movement.Turns,
            MovingPart = () => new MeshBuilder()
                .Barrel(storm, 0.55f, 1.35f, 0, 0.07f, 0.16f)
                .Torus(rain, 0.1f, 0.04f, segments: 12).Along(Axis.Z).At(0, 0, 0.72f)
                .Torus(cloud, 0.14f, 0.045f, segments: 12).Along(Axis.Z).At(0, 0, 0.9f)
                .Torus(rain, 0.18f, 0.05f, segments: 12).Along(Axis.Z).At(0, 0, 1.09f)
                .Torus(Brass, 0.22f, 0.055f, segments: 12).Along(Axis.Z).At(0, 0, 1.29f)
                .All().At(0, 0.18f, 0),
            Magazine = () => new MeshBuilder()
                .Lathe(rain, [(0, -0.17f), (0.12f, -0.13f), (0.17f, -0.02f), (0.13f, 0.1f), (0.02f, 0.3f)], sides: 10)
                .Gradient(cloud).At(0, -0.24f, 0.54f),
        };

        // Each band's index shrinks its radius by 0.07, giving 0.4, 0.33, 0.26 and 0.19. With a
        // tube radius of 0.042 neighbours overlap slightly, leaving no gaps. Scaling Y while the
        // rings still lie flat widens the bow sideways; after Along the same scale would stretch
        // its height.
        static MeshBuilder Rainbow() => new[] { Theme.Danger, Brass, Theme.Go, Color.Hex(0x8A63F5) }.Index()
            .Aggregate(
                new MeshBuilder(), (bow, band) => bow.Torus(band.Item, 0.4f - 0.07f * band.Index, 0.042f, sweep: 130, segments: 8))
            .All().Scale(1, 2, 1).Along(Axis.X).Turn(-125, 0, 0).At(0, -0.16f, 0);
    }

    /// <summary>
    /// The ring and its three gems are nested in their own builder so that Turn and At tilt them
    /// together about the sun. The magazine's pale band is painted before its tilt, so it leans
    /// with the globe. Muzzle, at 1.7, lies between the nozzles at 1.6 and the central spike's tip
    /// at 1.78.
    /// </summary>
    private static Gun Sunspinner()
    {
        var (night, sun, nebula) = (Color.Hex(0x3B2F9E), Color.Hex(0xFF4A1F), Color.Hex(0xFF5FC8));
        return new Gun(nameof(Sunspinner), nebula, Muzzle: new(0, 0.2f, 1.7f))
        {
            Body = () => new MeshBuilder()
                .Grip(night, Brass)
                .Barrel(night, -0.3f, 0.72f, 0.2f, 0.17f, 0.22f)
                .Barrel(Brass, 0.58f, 0.7f, 0.2f, 0.27f)
                .Sphere(sun, 0.3f, 14).Gradient(Brass).At(0, 0.26f, 0.18f)
                .Profile(Brass, Outline.Star(0.56f, 0.35f, 12), 0.09f, 0.02f).At(0, 0.26f, 0.18f)
                .Star(Color.White, 0.18f, 0.26f, 0.14f, 0.63f)
                .Add(new MeshBuilder()
                    .Pipe(nebula, 0.47f, 0.39f, 0.04f, 0.01f, 20)
                    .Sphere(Theme.Gem, 0.085f, 8).At(0.36f, 0, 0.24f).Around(3))
                .Turn(-22, 0, 0).At(0, 0.24f, 0.18f)
                .Shard(nebula, new(0, 0.2f, -0.2f), new(0, 0.24f, -0.8f), 0.12f)
                .Shard(Theme.Gem, new(0.06f, 0.24f, -0.2f), new(0.2f, 0.5f, -0.62f), 0.08f).Mirror(Axis.X)
                .Shard(Brass, new(0.06f, 0.14f, -0.2f), new(0.22f, -0.04f, -0.62f), 0.08f).Mirror(Axis.X),
            Movement = Movement.Turns,
            MovingPart = () => new MeshBuilder()
                .Barrel(night, 0.68f, 1.5f, 0.16f, 0.06f).Around(6, Axis.Z)
                .Nozzle(Cream, 1.6f, 0.16f, 0.075f).Around(6, Axis.Z)
                .Shard(nebula, new(0, 0, 0.7f), new(0, 0, 1.78f), 0.11f)
                .Pipe(Brass, 0.25f, 0.12f, 0.07f, 0.015f).Along(Axis.Z).At(0, 0, 1.02f)
                .Sphere(Theme.Gem, 0.06f, 8).At(0, 0.27f, 1.02f).Around(6, Axis.Z)
                .Extrude(Brass, Outline.Star(0.38f, 0.23f, 6), 0.08f, 0.02f).At(0, 0, 1.38f)
                .All().At(0, 0.2f, 0),
            Magazine = () => new MeshBuilder()
                .Sphere(Theme.Gem, 0.17f).Paint(Cream, (center, _) => center.Y is > 0.08f and < 0.14f)
                .Pipe(Brass, 0.27f, 0.2f, 0.03f, sides: 16)
                .All().Turn(20, 0, 0).At(0, -0.19f, 0.68f),
        };
    }
}
