namespace Ringshot.Game;

/// <summary>Sizes the canvas on its node, and that canvas's orthographic camera, so that a least size is in view.</summary>
public sealed class CanvasScalerAdjust : UiComponent
{
    /// <summary>World units to a canvas unit.</summary>
    public float Scale = 0.01f;

    /// <summary>In canvas units.</summary>
    public float MinWidth = 768;

    /// <summary>In canvas units.</summary>
    public float MinHeight = 1280;

    public void ResetCamera()
    {
        var canvas = Node.Require<Canvas>();
        var camera = canvas.Camera ?? throw new InvalidOperationException($"{canvas} has no camera.");

        // A canvas that fits itself would undo all this within the frame.
        canvas.FitsScreen = false;
        Node.LocalScale = new Vector3(Scale);
        var seenPerSize = new Vector2(camera.Aspect, 1) * 2 / Scale;
        camera.OrthographicSize = MathF.Max(MinWidth / seenPerSize.X, MinHeight / seenPerSize.Y);
        UiNode.Size = Vector2.Round(seenPerSize * camera.OrthographicSize);
    }

    protected override void OnCreate() => ResetCamera();
}
