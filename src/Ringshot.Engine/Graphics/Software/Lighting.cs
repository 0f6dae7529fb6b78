namespace Ringshot.Engine.Graphics;

/// <summary>The light and the air in which the software renderer sees meshes.</summary>
internal readonly record struct Lighting(Vector3 TowardSun, Vector3 Sun, Vector3 SkyFill, Vector3 GroundFill)
{
    /// <summary>How bright a face is that looks straight at a white sun.</summary>
    private const float FullSun = 1.08f;

    /// <summary>For a stage without a sun: the fills alone.</summary>
    public static Lighting Sunless => Of(new Light { Intensity = 0 }, Quaternion.Identity);

    public Fog? Fog { get; init; }

    public static Lighting Of(Light light, Quaternion rotation) =>
        new(rotation.Rotate(-Vector3.UnitZ), Rgb(light.Color) * light.Intensity, Rgb(light.SkyFill), Rgb(light.GroundFill));

    // The matte light is that of the window's mesh shader, so that a model looks the same in an icon as in the world.
    public Vector4 Shade(Color color, Material material, Vector3 normal, Vector3 towardEye)
    {
        var own = Rgb(color);
        float sunward = Vector3.Dot(normal, TowardSun);
        float peak = MathF.Max(MathF.Max(color.R, color.G), MathF.Max(color.B, 1e-3f));
        float saturation = 1 - MathF.Min(MathF.Min(color.R, color.G), color.B) / peak;
        var fill = Vector3.Lerp(GroundFill, SkyFill, normal.Y * 0.35f + 0.65f) * (0.97f + 0.07f * MathF.Min(sunward, 0));
        fill = Vector3.Lerp(fill, new Vector3(Vector3.Dot(fill, new Vector3(0.3f, 0.45f, 0.25f))), 0.7f * saturation)
            * Vector3.Lerp(Vector3.One, own / peak, 0.28f);
        float direct = MathF.Max(sunward, 0);
        var light = fill + Sun * Vector3.Max(new Vector3(FullSun) - fill, Vector3.Zero) * direct * (1.35f - 0.35f * direct);
        var shaded = own * Vector3.Lerp(light, Vector3.One, material.Glow);
        if (material.Gloss > 0)
        {
            float highlight = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, (TowardSun + towardEye).Normalized())), 32);
            float rim = MathF.Pow(1 - MathF.Min(1, MathF.Abs(Vector3.Dot(normal, towardEye))), 3);
            shaded += material.Gloss * (Sun * highlight + SkyFill * rim) / 2;
        }

        return new Vector4(Vector3.Min(shaded, Vector3.One), color.A);
    }

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();
}

internal readonly record struct Fog(Color Color, float Start, float End)
{
    public Vector4 Over(Vector4 color, float depth) => depth <= Start
        ? color
        : Vector4.Lerp(color, Color.WithAlpha(color.W).ToVector(), MathF.Min(1, (depth - Start) / MathF.Max(End - Start, 1e-3f)));
}
