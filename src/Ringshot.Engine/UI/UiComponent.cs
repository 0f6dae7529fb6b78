namespace Ringshot.Engine.UI;

/// <summary>A component that needs the rectangle of a <see cref="UI.UiNode"/>.</summary>
public abstract class UiComponent : Component
{
    public UiNode UiNode => Node as UiNode ?? throw new InvalidOperationException($"{this} needs a UiNode.");
}
