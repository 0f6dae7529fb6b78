namespace Ringshot.Game;

/// <summary>A button that opens the platform's own page of more games. It removes itself where there is no such page.</summary>
public sealed class MoreGameLayer : Component
{
    /// <summary>The button that opens the page: that of the component's own node, unless another is given.</summary>
    public Button? mClothBtn { get; set; }

    protected override void OnStart()
    {
        if (!GameApplication.Instance.IsNeedShowMoreGame())
        {
            Node.Destroy();
            return;
        }

        (mClothBtn ?? Node.Require<Button>()).Clicked += GameApplication.Instance.MoreGameClick;
    }
}
