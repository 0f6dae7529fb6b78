namespace Ringshot.Content.Maps;

/// <summary>A map's sun, sky and haze.</summary>
public sealed record Daylight
{
    public required Color Sun { get; init; }

    /// <summary>The Euler angles along which the sun shines.</summary>
    public required Vector3 SunAngles { get; init; }

    public required Color SkyFill { get; init; }

    public required Color GroundFill { get; init; }

    /// <summary>The colour of the sky overhead.</summary>
    public required Color Sky { get; init; }

    public required Color Fog { get; init; }

    public required float FogStart { get; init; }

    public required float FogEnd { get; init; }

    public void Apply(Stage stage, Light sun, Camera camera)
    {
        (sun.Color, sun.SkyFill, sun.GroundFill, sun.Node.EulerAngles) = (Sun, SkyFill, GroundFill, SunAngles);
        (stage.FogColor, stage.FogStart, stage.FogEnd) = (Fog, FogStart, FogEnd);
        (sun.Intensity, camera.BackgroundColor) = (1, Sky);
    }
}
