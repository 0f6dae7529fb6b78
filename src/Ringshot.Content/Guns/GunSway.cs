namespace Ringshot.Content.Guns;

/// <summary>Keeps the visible gun low on the screen wherever its root points, and lets it swing after the aim.</summary>
internal sealed class GunSway : Component
{
    private const float UnzoomedView = 60;

    /// <summary>How far the gun sinks for each degree that the view narrows.</summary>
    private const float ZoomDrop = 0.025f;

    private const float Briskness = 12;

    /// <summary>The direction of the aim as the camera sees it, a little late.</summary>
    [NotCopied]
    private Vector2 _aim;

    /// <summary>Is turned as the camera is.</summary>
    public required Node Eye { get; init; }

    public required Node Hand { get; init; }

    /// <summary>The hand's place before the eye while the aim is straight ahead.</summary>
    public required Vector3 Rest { get; init; }

    protected override void OnLateUpdate()
    {
        if (Run.Stage.MainCamera is not { } camera)
            return;
        Eye.Rotation = camera.Node.Rotation;
        _aim = Vector2.Lerp(_aim, camera.Node.ToLocalDirection(Node.Forward).XY(), 1 - MathF.Exp(-Briskness * Time.Delta));

        float breath = (float)Math.Sin(Time.Now * 1.8) * 0.007f;
        float drop = MathF.Max(UnzoomedView - camera.FieldOfView, 0) * ZoomDrop;
        Hand.LocalPosition = Rest + new Vector3(_aim.X * 0.35f, _aim.Y * 0.1f + breath - drop, 0);
        Hand.LocalRotation = Rotations.Euler(_aim.Y * -22, _aim.X * 45, _aim.X * -14);
    }
}
