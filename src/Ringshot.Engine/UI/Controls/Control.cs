namespace Ringshot.Engine.UI;

public enum ControlState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>
/// Something the player works with the pointer. It has no look of its own: it needs an element that takes the pointer at
/// or below its node, and a skin follows its <see cref="State"/>.
/// </summary>
public abstract class Control : UiComponent, IHoverListener, IPressListener
{
    [NotCopied]
    private bool _hovered;

    [NotCopied]
    private bool _held;

    [NotCopied]
    private ControlState _announced;

    public event Action<ControlState>? StateChanged;

    /// <summary>The control's own switch. One that is off still stops the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Whether the control and every group at or above it are interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = IsOnNode ? Node : null; node is not null; node = node.Parent)
            {
                if (node.Get<Group>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : _held && (_hovered || StaysPressedOutside) ? ControlState.Pressed
        : _hovered ? ControlState.Hover
        : ControlState.Normal;

    /// <summary>True for a control that goes on following a held pointer beyond its edge.</summary>
    protected virtual bool StaysPressedOutside => false;

    public virtual void OnPointerEnter(PointerEvent e) => Change(ref _hovered, true);

    public virtual void OnPointerExit(PointerEvent e) => Change(ref _hovered, false);

    public virtual void OnPointerDown(PointerEvent e) => Change(ref _held, IsUsable);

    public virtual void OnPointerUp(PointerEvent e) => Change(ref _held, false);

    public virtual void OnClick(PointerEvent e)
    {
    }

    internal void RefreshState()
    {
        var state = State;
        if (state == _announced)
            return;
        _announced = state;
        OnStateChanged(state);
    }

    protected virtual void OnStateChanged(ControlState state) => StateChanged?.Invoke(state);

    protected override void OnEnable() => RefreshState();

    protected override void OnDisable() => Change(ref _held, false);

    private void Change(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }
}
