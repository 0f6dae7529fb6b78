namespace Ringshot.Game;

/// <summary>Repeats the sprite of its node's image, and scrolls it.</summary>
public sealed class RawImageMove : UiComponent
{
    private const float RepeatWidth = 10;

    /// <summary>Repeats a second by which the pattern moves right, despite the name.</summary>
    public float VerticalSpeed = 5;

    /// <summary>Repeats a second by which the pattern moves up, despite the name.</summary>
    public float HorizontalSpeed;

    public bool NeedMoveUV = true;

    /// <summary>Repeats the sprite both ways at its natural size. Otherwise it repeats in a single row of narrow stripes.</summary>
    public bool NeedSelfAdaption;

    protected override void OnUpdate()
    {
        var image = Node.Require<Image>();
        var repeats = NeedSelfAdaption && image.Sprite is { } sprite
            ? UiNode.Size / sprite.Size
            : new Vector2(UiNode.Size.X / RepeatWidth, 1);
        var corner = image.UvRect.Min;
        if (NeedMoveUV)
            corner -= Time.Delta * new Vector2(VerticalSpeed, HorizontalSpeed);

        // Whole repeats are dropped, or after some hours the offset would be too coarse to move smoothly.
        image.UvRect = new Rect(corner - Vector2.Truncate(corner), repeats);
    }
}
