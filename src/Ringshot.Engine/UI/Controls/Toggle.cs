namespace Ringshot.Engine.UI;

/// <summary>A switch. Under a <see cref="ToggleGroup"/> it is one of several choices.</summary>
public class Toggle : Control
{
    /// <summary>The player or code changed <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            Changed?.Invoke(value);
        }
    }

    /// <summary>A node that is active only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    internal ToggleGroup? Choices => IsOnNode ? Node.GetAbove<ToggleGroup>() : null;

    public override void OnClick(PointerEvent e)
    {
        if (IsUsable)
            IsOn = !IsOn || Choices is not null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowState();
    }

    private void ShowState()
    {
        Mark.IfAlive()?.Active = IsOn;
        if (IsOn)
            Choices?.SwitchOffAllBut(this);
    }
}

/// <summary>At most one of the toggles below it is on, and a click never switches that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Node.GetAllBelow<Toggle>())
        {
            if (toggle != chosen && toggle.Choices == this)
                toggle.IsOn = false;
        }
    }
}
