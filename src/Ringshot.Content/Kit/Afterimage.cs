namespace Ringshot.Content.Kit;

/// <summary>
/// Softens the end of a widget that the rules switch off at once: a picture of it stays behind for a moment and fades. The
/// picture bears none of its names and takes no pointer.
/// </summary>
public sealed class Afterimage : UiComponent
{
    private const float Seconds = 0.22f;

    /// <summary>How far the picture drifts as it fades.</summary>
    public Vector2 Drift { get; init; }

    protected override void OnDisable()
    {
        // A widget that goes with its panel leaves nothing.
        if (Node.Active || Node.Parent is not { IsActiveInTree: true } parent)
            return;
        var picture = parent.AddChild(Trace(UiNode));
        picture.TweenAnchoredPosition(picture.AnchoredPosition + Drift, Seconds).Unscaled();
        picture.GetOrAdd<Group>().TweenAlpha(0, Seconds).Unscaled().OnComplete(() => picture.Destroy());
    }

    private static UiNode Trace(UiNode node)
    {
        var trace = new UiNode(nameof(Afterimage))
        {
            AnchorMin = node.AnchorMin,
            AnchorMax = node.AnchorMax,
            Pivot = node.Pivot,
            ExtraSize = node.ExtraSize,
            AnchoredPosition = node.AnchoredPosition,
        };
        if (node.Get<Label>() is { } label)
            trace.Add(new Label { Text = label.Text, Style = label.Style, Color = label.Color });
        if (node.Get<Image>() is { } image)
        {
            trace.Add(new Image { Sprite = image.Sprite, Color = image.Color, IsPlain = image.IsPlain, Fit = image.Fit })
                .BorderScale = image.BorderScale;
        }

        return trace.Holding(node.Children.OfType<UiNode>().Where(child => child.Active).Select(Trace));
    }
}
