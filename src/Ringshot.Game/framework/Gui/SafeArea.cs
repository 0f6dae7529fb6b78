namespace Ringshot.Game;

/// <summary>Lowers its node's top edge on a screen whose edges are partly hidden.</summary>
public sealed class SafeArea : UiComponent
{
    /// <summary>The room that panels leave at their top in any case.</summary>
    private const float Margin = 23;

    protected override void OnStart()
    {
        var hidden = Run.Options.ScreenInsets;
        float inset = (hidden.Top + hidden.Bottom) / 2;
        if (inset > 0)
            UiNode.OffsetMax -= new Vector2(0, inset - Margin);
    }
}
