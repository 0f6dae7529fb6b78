namespace Ringshot.Content.Effects;

/// <summary>
/// Stands its node on its parent, facing the main camera, and scales it so that one of its units covers one screen point at
/// any depth and zoom.
/// </summary>
internal sealed class ScreenSized : Component
{
    /// <summary>The screen points by which it keeps clear of the left and right edges.</summary>
    public float Margin { get; init; }

    protected override void OnLateUpdate()
    {
        if (Run.Stage.MainCamera is not { } camera || Node.Parent is not { } anchor)
            return;
        var point = camera.WorldToScreen(anchor.Position);
        if (point.Z <= camera.Near)
            return;
        point.X = Math.Clamp(point.X, Margin, Run.ScreenSize.X - Margin);
        (Node.Position, Node.Rotation) = (camera.ScreenToWorld(point), camera.Node.Rotation);
        Node.LocalScale = new Vector3(Vector3.Distance(Node.Position, camera.ScreenToWorld(point + Vector3.UnitY * 100)) / 100);
    }
}
