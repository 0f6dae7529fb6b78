using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>Buying something, and taking a gun from the rack.</summary>
internal static class ShopSounds
{
    /// <summary>A till's drawer, a few coins and its bell.</summary>
    public static Signal Purchase()
    {
        var drawer = Noise(0.07f).BandPass(1800, to: 700).Decay(3) + Struck(0.08f, 260, Timbre.Wood);
        var coins = Scatter(0.25f, 7, random => Struck(0.07f, random.Range(2200f, 3600f), Timbre.Chime));
        return (drawer * 0.7f + coins.At(0.05f) * 0.3f + Melody("G5 C6 E6+G6 - -", 0.07f, Bells).At(0.06f)).Room(0.15f, 0.12f);
    }

    /// <summary>A slide pulled back and let go.</summary>
    public static Signal Selection() => Clack(1500, 420) * 0.7f + Clack(2400, 620).At(0.1f);

    private static Signal Clack(float rasp, float knock) =>
        Noise(0.05f).BandPass(rasp, to: rasp / 2).Decay(4) + Struck(0.07f, knock, Timbre.Wood) * 0.7f;
}
