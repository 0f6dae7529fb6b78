namespace Ringshot.Game;

/// <summary>A label that follows something in the world. It has to be anchored to the canvas's bottom left corner.</summary>
public sealed class GuiHUD : EffectWidget
{
    /// <summary>What it follows. Once that is inactive, the label's children are hidden for good.</summary>
    public Node? Tager;

    protected override void SuperOnAwake()
    {
    }

    protected override void SuperOnStart()
    {
    }

    protected override void OnPhysicsStep()
    {
        if (!Tager.Exists() || Node is not UiNode label)
            return;
        if (!Tager.Active)
        {
            for (int i = 0; i < label.Children.Count; i++)
                label.Children[i].Active = false;
        }
        else if (Run.Stage.MainCamera is { } camera)
        {
            label.AnchoredPosition = camera.WorldToViewport(Tager.Position).XY() * MainCanvas.Size;
        }
    }
}
