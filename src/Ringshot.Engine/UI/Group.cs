namespace Ringshot.Engine.UI;

/// <summary>Fades everything at and below its node, or keeps it from the pointer.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When false, the pointer passes through to whatever lies behind. The alpha has no say in this.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the controls in the group are disabled, though they still stop the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshControls();
        }
    } = true;

    protected override void OnEnable()
    {
        if (!Interactable)
            RefreshControls();
    }

    protected override void OnDisable()
    {
        if (!Interactable)
            RefreshControls();
    }

    private void RefreshControls()
    {
        if (!IsInRun)
            return;
        foreach (var control in Node.GetAllBelow<Control>(activeOnly: true))
            control.RefreshState();
    }
}
