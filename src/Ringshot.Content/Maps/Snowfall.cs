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
        Flakes("flakes", 200, (0.12f, 0.2f), (2.2f, 3.2f), new Vector3(22, 12, 20), 18),
        Flakes("near_flakes", 16, (0.035f, 0.055f), (1.2f, 1.8f), new Vector3(6, 6, 2), 6));

    /// <summary>Flakes let fall from a box around a point so far ahead of the camera, with a little wind from the left.</summary>
    private static Node Flakes(string name, float rate, Between size, Between speed, Vector3 box, float ahead) =>
        new Node(name).At(0, 2, ahead).With(new Particles
        {
            Recipe = new ParticleRecipe
            {
                Sprite = ParticleSprites.Disc,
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
