namespace Ringshot.Engine.Graphics;

/// <summary>All that a renderer needs to draw a run's world.</summary>
public sealed class Stage
{
    public ActiveSet<Camera> Cameras { get; } = new();

    public ActiveSet<Light> Lights { get; } = new();

    public ActiveSet<MeshView> Meshes { get; } = new();

    public ActiveSet<Drawable> Drawables { get; } = new();

    /// <summary>The colour that distant things fade to, and of the sky at the horizon.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xD8F0FF);

    /// <summary>The distance at which fog begins.</summary>
    public float FogStart { get; set; } = 40;

    /// <summary>The distance at which nothing but fog is seen.</summary>
    public float FogEnd { get; set; } = 260;

    /// <summary>The running camera that draws first: the one that shows the world.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            foreach (var camera in Cameras)
            {
                if (first is null || camera.Order < first.Order)
                    first = camera;
            }

            return first;
        }
    }

    /// <summary>The light that shines: the first that is running.</summary>
    public Light? Sun
    {
        get
        {
            foreach (var light in Lights)
                return light;
            return null;
        }
    }
}
