using Ringshot.Content.Effects;

namespace Ringshot.Content.Maps;

/// <summary>The shower of a cold map: flakes that drift down and sway, in place of rain, under the same name and rules.</summary>
internal static class Snowfall
{
    /// <summary>Gives a map snow where it had rain. The shower keeps its name and place, and is switched on and off alike.</summary>
    public static Node InPlaceOfRain(Node map)
    {
        var rain = map.Require("FX_Rain");
        var snow = Build(rain.Name);
        snow.Active = rain.Active;
        int place = rain.SiblingIndex;
        rain.SetParent(null, keepWorldPlacement: false);
        map.AddChild(snow).SiblingIndex = place;
        return map;
    }

    private static Node Build(string name) => new Node(name).With(new Rain()).Holding(
        Flakes("flakes", 110, (0.07f, 0.12f), (2.2f, 3.2f), new Vector3(18, 12, 22), 14),
        Flakes("near_flakes", 14, (0.1f, 0.16f), (1.6f, 2.4f), new Vector3(7, 6, 4), 5));

    /// <summary>Flakes let fall from a box around a point so far ahead of the camera, with a little wind from the left.</summary>
    private static Node Flakes(string name, float rate, Between size, Between speed, Vector3 box, float ahead) =>
        new Node(name).At(0, 2, ahead).With(new Particles
        {
            Recipe = new ParticleRecipe
            {
                Sprite = ParticleSprites.Glow,
                Loop = true,
                Prewarm = true,
                Rate = rate,
                Emitter = Emitter.Box(box, new Vector3(0.2f, -1, 0)),
                Life = (4, 5),
                Speed = speed,
                Size = size,
                Flutter = 0.35f,
                Colors = [Color.White.WithAlpha(0.95f), Color.Hex(0xEAF4FF, 0.85f)],
            },
        });
}
