namespace Ringshot.Game;

/// <summary>A drag pad for diagnosing input: it writes every step of a drag on its <see cref="GuiEvent"/> to the error log.</summary>
public sealed class EasyTouch : EffectWidget
{
    /// <summary>Where the latest drag began, in the space of the node's parent.</summary>
    public Vector2 StartPos { get; private set; }

    protected override void SuperOnAwake()
    {
        var events = Node.Require<GuiEvent>();
        events.onBeginDrag += Report;
        events.onBeginDrag += e => StartPos = GuiDrag.PositionConvert(Node, e.Position);
        events.onDrag += Report;
        events.onEndDrag += Report;
    }

    protected override void SuperOnStart()
    {
    }

    private void Report(PointerEvent e) => Run.Log.Error(FormattableString.Invariant($"{e.Position}"));
}
