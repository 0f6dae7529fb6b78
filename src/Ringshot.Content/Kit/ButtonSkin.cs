namespace Ringshot.Content.Kit;

/// <summary>Shows whether the control on its node is under the pointer, pressed or disabled.</summary>
public sealed class ButtonSkin : Component
{
    private const float MoveTime = 0.06f;

    [NotCopied]
    private float _depth;

    /// <summary>The part that moves. If it has a group, it also fades while the control is disabled.</summary>
    public UiNode Cap { get; init; } = null!;

    /// <summary>How far the cap goes down when pressed.</summary>
    public float Travel { get; init; }

    /// <summary>The share by which the cap grows under the pointer and shrinks when pressed.</summary>
    public float Swell { get; init; }

    public Color Color { get; init; }

    public Image? Face { get; init; }

    public Image? Lip { get; init; }

    protected override void OnCreate()
    {
        var control = Node.Require<Control>();
        control.StateChanged += Show;
        Paint(control.State);
    }

    private void Show(ControlState state)
    {
        Paint(state);
        float depth = state switch { ControlState.Pressed => 1, ControlState.Hover => -1, _ => 0 };
        Run.Tweens.Kill(this);
        Run.Tweens.To(() => _depth, Move, depth, MoveTime).Unscaled().OwnedBy(this);
    }

    private void Paint(ControlState state)
    {
        var color = state switch
        {
            ControlState.Hover => Color.Lighter(0.16f),
            ControlState.Pressed => Color.Shaded(0.1f),
            ControlState.Disabled => Theme.Muted.Lighter(0.25f),
            _ => Color,
        };
        Face?.Color = color;
        Lip?.Color = color.Shaded();
        Cap.Get<Group>()?.Alpha = state == ControlState.Disabled ? 0.55f : 1;
    }

    private void Move(float depth)
    {
        Cap.AnchoredPosition -= new Vector2(0, Travel * (MathF.Max(depth, 0) - MathF.Max(_depth, 0)));
        Cap.LocalScale = new Vector3(1 - Swell * depth);
        _depth = depth;
    }
}
