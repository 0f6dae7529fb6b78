using Ringshot.Content.Effects;

namespace Ringshot.Content.Maps;

/// <summary>
/// The shower of a cold map: wet sleet, streaks of rain among heavy flakes, so that it sounds as it looks. It takes the place
/// of the rain under the same name and rules.
/// </summary>
internal static class Sleet
{
    /// <summary>Gives a map sleet where it had rain. The shower keeps its name and place, and is switched on and off alike.</summary>
    public static Node InPlaceOfRain(Node map)
    {
        var rain = map.Require("FX_Rain");
        var sleet = Build(rain.Name);
        sleet.Active = rain.Active;
        int place = rain.SiblingIndex;
        rain.SetParent(null, keepWorldPlacement: false);
        map.AddChild(sleet).SiblingIndex = place;
        return map;
    }

    // Sleet falls slower than rain and faster than snow, and the wind that drives it comes from the left.
    private static Node Build(string name) => new Node(name).With(new Rain()).Holding(
        new Node("streaks").At(0, 7, 14).With(new Particles
        {
            Recipe = new ParticleRecipe
            {
                Sprite = ParticleSprites.Raindrop,
                Loop = true,
                Prewarm = true,
                Rate = 230,
                Emitter = Emitter.Box(new Vector3(20, 12, 20), new Vector3(0.22f, -1, 0)),
                Life = 1.2f,
                Speed = (14, 18),
                Size = (0.04f, 0.06f),
                Stretch = 0.05f,
                Colors = [Color.White.WithAlpha(0.7f), Color.Hex(0xDDE8F4, 0.6f)],
            },
        }),
        Flakes("flakes", 170, (0.11f, 0.18f), (4.5f, 6), new Vector3(22, 12, 20), 18),
        Flakes("near_flakes", 14, (0.03f, 0.045f), (2.4f, 3.2f), new Vector3(6, 6, 2), 6),
        new Node("slush").At(0, -6.1f, 22).With(new Particles
        {
            Recipe = new ParticleRecipe
            {
                Sprite = Sprites.Named("splash"),
                Loop = true,
                Rate = 30,
                Emitter = Emitter.Box(new Vector3(18, 0, 24), Vector3.UnitY),
                Life = 0.3f,
                Size = (0.35f, 0.55f),
                SizeOverLife = OverLife.Expand,
                ColorOverLife = OverLife.FadeOut,
                Colors = [Color.Hex(0xE4ECF6, 0.8f)],
            },
        }));

    /// <summary>Wet flakes let fall from a box around a point so far ahead of the camera. They are heavy, and sway little.</summary>
    private static Node Flakes(string name, float rate, Between size, Between speed, Vector3 box, float ahead) =>
        new Node(name).At(0, 2, ahead).With(new Particles
        {
            Recipe = new ParticleRecipe
            {
                Sprite = ParticleSprites.Disc,
                Loop = true,
                Prewarm = true,
                Rate = rate,
                Emitter = Emitter.Box(box, new Vector3(0.25f, -1, 0)),
                Life = (2.4f, 3),
                Speed = speed,
                Size = size,
                Flutter = 0.15f,
                Colors = [Color.White.WithAlpha(0.9f), Color.Hex(0xDCE6F0, 0.8f)],
            },
        });
}
