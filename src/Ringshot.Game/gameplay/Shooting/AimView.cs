namespace Ringshot.Game;

/// <summary>What the crosshair does to the view, alike in the game's aim panel and the level editor's preview.</summary>
public static class AimView
{
    /// <summary>How far the aim's rays reach.</summary>
    public const float Reach = 200;

    /// <summary>How far from the middle, in canvas units, the crosshair tilts the camera fully.</summary>
    private const float FullTiltOffset = 200;

    /// <summary>Turns the camera, by one physics step, toward the crosshair at this offset from the middle.</summary>
    public static void TiltCamera(Node camera, Vector2 crosshair, float step)
    {
        var tuning = GameSetting.Instance;
        var tilt = Vector2.Clamp(crosshair / FullTiltOffset, -Vector2.One, Vector2.One) * tuning.CamareMaxAngle;
        float share = MathF.Min(step * tuning.CamareSmoothFactor, 1);
        camera.LocalRotation = Quaternion.Lerp(camera.LocalRotation, Rotations.Euler(-tilt.Y, tilt.X, 0), share);
    }

    /// <summary>Moves the aim point onto the first surface along the ray, and tells where the ray meets the backdrop.</summary>
    public static void Aim(Ray ray, Node? tager, ED_1Param<Vector3>? onBackdrop)
    {
        PlaceTager(ray, tager);
        if (Run.Current.Physics.Cast(ray, out var backdrop, Reach, LayerMask.Of(Layers.Backdrop)))
            onBackdrop?.Invoke(backdrop.Point);
    }

    /// <summary>Moves the aim point onto the first surface along the ray, if there is one.</summary>
    public static void PlaceTager(Ray ray, Node? tager)
    {
        if (tager.Exists() && Run.Current.Physics.Cast(ray, out var surface, Reach))
            tager.Position = surface.Point;
    }
}
