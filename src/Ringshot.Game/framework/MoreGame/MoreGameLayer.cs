namespace Ringshot.Game;

/// <summary>A button that opens the platform's own page of more games. It removes itself where there is no such page.</summary>
public sealed class MoreGameLayer : Component
{
    public Button? mClothBtn { get; set; }

    protected override void OnStart()
    {
        if (GameApplication.Instance.IsNeedShowMoreGame())
            mClothBtn?.Clicked += GameApplication.Instance.MoreGameClick;
        else
            Node.Destroy();
    }
}
