namespace Ringshot.Game;

/// <summary>A bar that is as wide as its value's share of the background.</summary>
public sealed class GuiSlider : Component
{
    private const float SecondsPerUnit = 3;

    public UiNode FillRect = null!;
    public UiNode BackGroud = null!;
    public float Value = 1;

    /// <summary>The value is capped at this. Only above 1 is it also the value of a full bar.</summary>
    public float MaxValue = 1;

    /// <summary>Raises the value gradually. A lower one is taken in a single step.</summary>
    public void TweenAdd(float value, ED_Void? callback = null) => Run.Tweens
        .To(() => Value, reached => Value = reached, value, (value - Value) * SecondsPerUnit)
        .OwnedBy(this)
        .OnComplete(() => callback?.Invoke());

    protected override void OnUpdate()
    {
        float ratio = MathF.Min(Value, MaxValue) / MathF.Max(MaxValue, 1);
        FillRect.Size = BackGroud.Size * new Vector2(ratio, 1);
    }
}
