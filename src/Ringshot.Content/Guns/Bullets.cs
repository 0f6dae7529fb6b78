using Ringshot.Content.Effects;

namespace Ringshot.Content.Guns;

/// <summary>What shows a shot's flight.</summary>
internal static class Bullets
{
    private static readonly Material s_bright = new() { Gloss = 0.4f, Glow = 0.7f, CastsShadow = false };
    private static readonly Curve s_spindle = new((0, 0.3f), (0.15f, 1), (1, 0));

    public static Node Build(Family family, Gun gun)
    {
        var model = (gun.Bullet?.Invoke() ?? family.Bullet(gun)).ToNode("model", s_bright);

        // A blade that sticks is a copy of the model alone, so what spins it must lie outside that.
        var tumble = new Clip("tumble", 0.2f).Looping().Turn("model", (0, Vector3.Zero), (0.2f, new Vector3(0, 360, 0)));
        return new Node(gun.Name)
            .With(new Body { HasGravity = false }, new Warhead())
            .Holding(family.IsThrown ? new Node("Animator").Holding(model).Playing(tumble) : model)
            .Holding(Grade.All.Select(grade => new Node($"trajectory_{grade}")
                .With(Streak(grade == 0 ? Fire.Hot : gun.Glow, family.Streak * Grade.Might(grade), 0.3f))));
    }

    /// <summary>Flies from the muzzle in place of a bullet that appears far out.</summary>
    public static Node Tracer(Family family) => new Node(family.Name)
        .With(Streak(Fire.Flame, family.Streak, 0.14f), Streak(Fire.Hot, family.Streak * 0.55f, 0.14f, order: 1));

    private static Trail Streak(Color color, float width, float life, int order = 0) => new()
    {
        Sprite = ParticleSprites.Beam,
        Color = color,
        Width = width,
        Life = life,
        WidthOverLife = s_spindle,
        ColorOverLife = OverLife.FadeOut,
        SortOrder = order,
    };
}
