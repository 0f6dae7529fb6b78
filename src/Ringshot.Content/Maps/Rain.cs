using Ringshot.Content.Effects;

namespace Ringshot.Content.Maps;

/// <summary>A shower that keeps in front of the camera, and dulls the daylight until a map is next shown.</summary>
internal sealed class Rain : Component
{
    private static readonly Color Overcast = Color.Hex(0x8696B2);
    private static readonly Color Mist = Color.Hex(0xC2CFDC);

    [NotCopied] private bool _hasDulled;

    public static Node Build(string name) => new Node(name).With(new Rain()).Holding(
        new Node("drops").At(1, 8, 14).With(new Particles
        {
            Recipe = new ParticleRecipe
            {
                Sprite = ParticleSprites.Raindrop,
                Loop = true,
                Prewarm = true,
                Rate = 320,
                Emitter = Emitter.Box(new Vector3(18, 12, 20), new Vector3(-0.12f, -1, 0)),
                Life = 0.7f,
                Speed = (24, 30),
                Size = (0.04f, 0.07f),
                Stretch = 0.04f,
                Colors = [Color.White.WithAlpha(0.7f), Color.Hex(0xD8ECFF, 0.55f)],
            },
        }),
        new Node("splashes").At(0, -6.1f, 22).With(new Particles
        {
            Recipe = new ParticleRecipe
            {
                Sprite = Sprites.Named("splash"),
                Loop = true,
                Rate = 70,
                Emitter = Emitter.Box(new Vector3(18, 0, 24), Vector3.UnitY),
                Life = 0.28f,
                Size = (0.45f, 0.7f),
                SizeOverLife = OverLife.Expand,
                ColorOverLife = OverLife.FadeOut,
            },
        }));

    protected override void OnEnable() => _hasDulled = false;

    protected override void OnLateUpdate()
    {
        var stage = Run.Stage;
        if (stage is not { MainCamera: { } camera, Sun: { } sun })
            return;

        // The camera's own turn is the aim's, and rain that followed it would stick to the screen.
        (Node.Position, Node.Rotation) = (camera.Node.Position, camera.Node.Parent?.Rotation ?? Quaternion.Identity);

        // Not before now, since the scene sets the map's colours after it has switched the rain on.
        if (_hasDulled)
            return;
        _hasDulled = true;
        camera.BackgroundColor = Color.Lerp(camera.BackgroundColor, Overcast, 0.7f);
        (stage.FogColor, stage.FogEnd) = (Color.Lerp(stage.FogColor, Mist, 0.7f), stage.FogEnd * 0.65f);
        sun.Intensity = 0.6f;
    }
}
