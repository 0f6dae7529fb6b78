/*
 * Renders cameras one after another into a single shared Raster. Both public methods lead to the
 * private Capture, which starts from opaque black and, for each camera, paints the backdrop, then
 * the meshes on its layers, then the canvases. Later cameras therefore cover earlier ones, and a
 * camera whose backdrop is neither Sky nor Plain keeps what is already there.
 */
using System.Runtime.CompilerServices;

namespace Ringshot.Engine.Graphics;

/// <summary>Draws a run's sky, meshes and the pictures on its canvases without a window. It leaves out all else.</summary>
public sealed class SoftwareRenderer : ICameraCapture
{
    /// <summary>The sine of the angle above the horizon at which the sky reaches its own colour.</summary>
    private const float SkyReach = 0.45f;

    public Picture Capture(Camera camera, int width, int height) => Capture([camera], width, height);

    public Picture CaptureScreen(Run run, int width, int height)
    {
        List<Camera> cameras = [.. run.Stage.Cameras];
        // The sort is stable, so cameras of equal order keep their order in the stage.
        return Capture(cameras.OrderBy(camera => camera.Order), width, height);
    }

    private static Picture Capture(IEnumerable<Camera> cameras, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var raster = new Raster(width, height);
        Array.Fill(raster.Colors, Color.Black.ToVector());
        foreach (var camera in cameras)
        {
            var (stage, lens) = (camera.Run.Stage, Lens.Of(camera));
            if (camera.Backdrop == Backdrop.Sky)
                PaintSky(raster, lens, stage.FogColor, camera.BackgroundColor);
            else if (camera.Backdrop == Backdrop.Plain)
                Array.Fill(raster.Colors, Raster.Premultiplied(camera.BackgroundColor.ToVector()));

            List<MeshView> views = [.. stage.Meshes];
            var lighting = stage.Sun is { } sun ? Lighting.Of(sun, sun.Node.Rotation) : Lighting.Sunless;
            raster.Draw(
                views.Where(view => camera.Layers.Contains(view.Node.Layer)),
                lens,
                lighting with { Fog = new Fog(stage.FogColor, stage.FogStart, stage.FogEnd) });
            camera.Run.Ui.Paint(new PicturePainter(camera, raster));
        }

        return raster.ToPicture();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintSky(Raster raster, in Lens lens, Color horizon, Color overhead)
    {
        // Turning the world's up into view space once lets each pixel's ray be compared with it
        // directly, without rotating every ray.
        var up = Quaternion.Inverse(lens.Rotation).Rotate(Vector3.UnitY);
        // In an orthographic view the spread is 0, so all rays point straight ahead and the sky is
        // one even colour.
        float spread = lens.Orthographic ? 0 : 2 * lens.HalfHeight / raster.Height;
        for (int y = 0; y < raster.Height; y++)
        {
            for (int x = 0; x < raster.Width; x++)
            {
                var ray = new Vector3((x - raster.Width / 2f) * spread, (y - raster.Height / 2f) * spread, 1).Normalized();
                // The dot product is the sine of the ray's elevation. At 0.225, half of SkyReach,
                // haze is 0.5 and its square gives the horizon a weight of 0.25; below the horizon
                // it stays at 1.
                float haze = 1 - Math.Clamp(Vector3.Dot(ray, up) / SkyReach, 0, 1);
                raster.Colors[y * raster.Width + x] = Color.Lerp(overhead, horizon, haze * haze).WithAlpha(1).ToVector();
            }
        }
    }
}
