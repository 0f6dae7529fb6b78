namespace Ringshot.Engine.Graphics;

/// <summary>The light and the air in which the software renderer sees meshes.</summary>
internal readonly record struct Lighting(Vector3 TowardSun, Vector3 Sun, Vector3 SkyFill, Vector3 GroundFill)
{
    private const float SunShare = 0.55f;
    private const float FillShare = 0.85f;

    /// <summary>For a stage without a sun: everything shows its own colour.</summary>
    public static Lighting Even => new(Vector3.UnitY, Vector3.Zero, Vector3.One, Vector3.One);

    public Fog? Fog { get; init; }

    public static Lighting Of(Light light, Quaternion rotation) => new(
        rotation.Rotate(-Vector3.UnitZ),
        Rgb(light.Color) * light.Intensity * SunShare,
        Rgb(light.SkyFill) * FillShare,
        Rgb(light.GroundFill) * FillShare);

    public Vector4 Shade(Color color, Material material, Vector3 normal, Vector3 towardEye)
    {
        float facing = MathF.Max(0, Vector3.Dot(normal, TowardSun));
        var light = Vector3.Lerp(GroundFill, SkyFill, normal.Y / 2 + 0.5f) + Sun * facing;
        var shaded = Rgb(color) * Vector3.Lerp(light, Vector3.One, material.Glow);
        if (material.Gloss > 0)
        {
            float highlight = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, (TowardSun + towardEye).Normalized())), 32);
            float rim = MathF.Pow(1 - MathF.Min(1, MathF.Abs(Vector3.Dot(normal, towardEye))), 3);
            shaded += material.Gloss * (Sun * highlight + SkyFill * rim / 2);
        }

        return new Vector4(Vector3.Min(shaded, Vector3.One), color.A);
    }

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();
}

internal readonly record struct Fog(Color Color, float Start, float End)
{
    public Vector4 Over(Vector4 color, float distance) => distance <= Start
        ? color
        : Vector4.Lerp(color, Color.WithAlpha(color.W).ToVector(), MathF.Min(1, (distance - Start) / MathF.Max(End - Start, 1e-3f)));
}
