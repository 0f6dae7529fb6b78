namespace Ringshot.Engine.Graphics;

public enum Backdrop
{
    /// <summary>A gradient from the fog's colour at the horizon to the background colour overhead.</summary>
    Sky,

    /// <summary>The background colour all over.</summary>
    Plain,

    /// <summary>Nothing: the camera draws over the cameras before it.</summary>
    None,
}

/// <summary>
/// Looks along its node's z. Screen points are in the run's screen size and viewport points run from 0 to 1; both start
/// at the bottom left, and their z is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 500;

    /// <summary>Cameras draw in rising order.</summary>
    public int Order { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All.Without(LayerMask.UiLayer);

    public Backdrop Backdrop { get; set; }

    public Color BackgroundColor { get; set; } = Color.Hex(0x8FD3FF);

    /// <summary>The screen's width over its height.</summary>
    public float Aspect => Run.ScreenSize.X / Run.ScreenSize.Y;

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.ToWorldDirection(((point.XY() * 2 - Vector2.One) * HalfView(point.Z)).WithZ(point.Z));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Node.ToLocalDirection(point - Node.Position);
        return ((seen.XY() / HalfView(seen.Z) + Vector2.One) / 2).WithZ(seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / Run.ScreenSize.WithZ(1));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * Run.ScreenSize.WithZ(1);

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(point.WithZ(Near));
        return new Ray(origin, ScreenToWorld(point.WithZ(Far)) - origin);
    }

    protected override void OnEnable() => Run.Stage.Cameras.Add(this);

    protected override void OnDisable() => Run.Stage.Cameras.Remove(this);

    private Vector2 HalfView(float depth) => new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));
}
