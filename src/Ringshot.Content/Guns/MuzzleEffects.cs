/*
 * Makes the particle nodes that GunRig.Build hangs at a gun's muzzle: one shot effect for each
 * grade, a looping blaze and a looping glow for the charge. Of chooses the layers, Bang or Swish
 * supplies those of a shot, and Waiting scales them and makes the node. No layer plays on
 * activation, so each effect stays still until it is told to play. The node names are the handles
 * for that, and the shot effects and the blaze carry the gun's name in theirs.
 */
using Ringshot.Content.Effects;
using static Ringshot.Content.Effects.CommonEffects;

namespace Ringshot.Content.Guns;

/// <summary>What plays at a gun's muzzle, in the units of its meshes.</summary>
internal static class MuzzleEffects
{
    /// <summary>
    /// Both layers of the charge are copies of this, so they share its delay and life and pulse
    /// together. Nothing shows in the first 0.12 seconds.
    /// </summary>
    private static readonly ParticleRecipe s_charge =
        new() { Loop = true, Delay = 0.12f, Life = 0.22f, SizeOverLife = OverLife.Pulse };

    /// <summary>
    /// The box is longest along z, the line of the shot, and its particles rise along y, so the
    /// flames lick up over the end of the gun.
    /// </summary>
    private static readonly ParticleRecipe s_blaze = new()
    {
        Loop = true,
        Emitter = Emitter.Box(new Vector3(0.4f, 0.2f, 0.8f), Vector3.UnitY),
        Speed = (0.3f, 0.9f),
        Life = (0.3f, 0.5f),
        SizeOverLife = OverLife.Pop,
    };

    /// <summary>
    /// Only the shots grow with the family's flash and the grade's might; the blaze and the charge
    /// keep size 1 on every gun. In the charge, the ring's sparks have a negative speed and so run
    /// against its emitting direction: at 2 units a second for 0.22 seconds they cover 0.44 of the
    /// ring's radius of 0.55.
    /// </summary>
    public static IEnumerable<Node> Of(Family family, Gun gun) =>
    [
        .. Grade.All.Select(grade => Waiting(
            $"muzzle_{gun.Name}_{grade}", family.Flash * Grade.Might(grade), family.IsThrown ? Swish(gun.Glow) : Bang(gun.Glow, grade))),
        Waiting(
            $"muzzle_{gun.Name}_god",
            1,
            s_blaze with { Sprite = ParticleSprites.Glow, Rate = 40, Size = (0.5f, 0.8f), Colors = [Fire.Flame, Theme.Gold, Fire.Ember] },
            s_blaze with { Sprite = ParticleSprites.Twinkle, Rate = 20, Size = (0.14f, 0.28f), Colors = [Fire.Hot] }).At(0, 0, -0.2f),
        Waiting(
            "force_effect",
            1,
            s_charge with { Sprite = ParticleSprites.Glow, Rate = 30, Size = (0.8f, 1), Colors = [gun.Glow, gun.Glow.Lighter(0.6f)] },
            s_charge with
            {
                Sprite = ParticleSprites.Twinkle,
                Rate = 30,
                Emitter = Emitter.Ring(0.55f),
                Speed = -2,
                Size = (0.18f, 0.3f),
                Colors = [gun.Glow, Fire.Hot],
            }),
    ];

    /// <summary>
    /// The recipes passed in are often shared ones, such as Flash; scaling and "with" give copies,
    /// so those stay as they are. The node is put 0.14 ahead of the muzzle along the shot.
    /// </summary>
    private static Node Waiting(string name, float size, params ParticleRecipe[] layers) =>
        Layered(name, Array.ConvertAll(layers, layer => layer.Scaled(size) with { PlaysOnActivation = false })).At(0, 0, 0.14f);

    /// <summary>A charged shot flashes in the gun's own colour, within a ring.</summary>
    private static ParticleRecipe[] Bang(Color glow, int grade) =>
    [
        Dust.Scaled(0.3f) with { Bursts = [4], Emitter = Emitter.Cone(Vector3.UnitZ, 50), Life = (0.25f, 0.4f) },
        ShockWave with { Bursts = [Math.Sign(grade)], Size = 0.9f, Life = 0.2f, Colors = [glow] },
        Spray(glow, 6 + 4 * grade),
        Flash with { Size = 0.85f, Life = 0.12f, Colors = [grade == 0 ? Fire.Flame : glow] },
        Flash with { Size = 0.5f, Life = 0.1f, Colors = [Fire.Hot] },
    ];

    /// <summary>
    /// For thrown weapons: no dust and no flash. The grade isn't passed in, so it changes only the
    /// size, through Waiting.
    /// </summary>
    private static ParticleRecipe[] Swish(Color glow) => [ShockWave with { Size = 0.7f, Life = 0.16f }, Spray(glow, 6)];

    /// <summary>
    /// Sparks thrown forward along the shot. Bang asks for 6 + 4 * grade of them, so 6 at grade 0
    /// and 10 at grade 1, while Swish keeps to 6.
    /// </summary>
    private static ParticleRecipe Spray(Color glow, int count) => Sparks.Scaled(0.3f) with
    {
        Bursts = [count],
        Emitter = Emitter.Cone(Vector3.UnitZ, 45),
        Life = (0.12f, 0.25f),
        Colors = [glow, Fire.Hot],
    };
}
