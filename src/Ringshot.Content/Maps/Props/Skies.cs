namespace Ringshot.Content.Maps.Props;

/// <summary>What hangs in the sky.</summary>
public static class Skies
{
    /// <summary>A heap of puffs with a flat underside, about 6 long in x.</summary>
    public static MeshBuilder Cloud(Color underside, Color top, int seed)
    {
        var random = new RandomSource(seed);
        var cloud = new MeshBuilder();
        foreach (var (x, size) in new[] { (-2.2f, 0.65f), (-1.25f, 1), (0, 1.35f), (1.3f, 0.95f), (2.2f, 0.6f) })
        {
            float radius = size * random.Range(0.85f, 1.15f);
            cloud.Blob(underside, radius, random.Range(0, 1000), lumps: 0.04f).At(x, radius * 0.4f, random.Range(-0.3f, 0.3f));
        }

        return cloud.All().Warp(point => point.Y < 0 ? point with { Y = point.Y * 0.25f } : point)
            .Shade((point, _) => Color.Lerp(underside, top, Math.Clamp(point.Y + 0.3f, 0, 1)));
    }

    /// <summary>A hot-air balloon, about 3 high, with its basket at the origin.</summary>
    public static MeshBuilder Balloon(Color stripe, Color ground) => new MeshBuilder()
        .Lathe(ground, [(0.2f, 0.6f), (0.55f, 1), (0.92f, 1.55f), (1.04f, 2), (0.95f, 2.45f), (0.68f, 2.8f), (0.2f, 3)], 16)
        .Paint(stripe, (center, _) => MathF.Cos(8 * MathF.Atan2(center.X, center.Z)) > 0)
        .Box(Farmyard.Timber.Darker(0.2f), 0.28f, 0.24f, 0.28f).Taper(1.2f, 1.2f).On(0, 0, 0)
        .Rod(Farmyard.Timber.Darker(0.4f), new(0.14f, 0.2f, 0.14f), new(0.15f, 0.65f, 0.15f), 0.015f, sides: 3).Around(4);

    /// <summary>A half circle of bands about the origin, facing along z, whose feet fade into the given haze.</summary>
    public static MeshBuilder Rainbow(float radius, Color haze)
    {
        var rainbow = new MeshBuilder();
        float band = radius * 0.028f;
        foreach (uint color in new uint[] { 0xFF9C9C, 0xFFC890, 0xFFF2A0, 0xB0F0B0, 0x98D0FF, 0xC0B0FF })
        {
            rainbow.Extrude(
                Color.Hex(color), [.. Outline.Arc(0, 0, radius, 0, 180, 32), .. Outline.Arc(0, 0, radius - band, 180, 0, 32)], 0.1f);
            radius -= band;
        }

        return rainbow.All().Shade((point, color) => Color.Lerp(haze, color, Math.Clamp(point.Y / radius, 0, 1)));
    }
}
