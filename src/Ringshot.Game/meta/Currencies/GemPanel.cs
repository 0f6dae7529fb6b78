namespace Ringshot.Game;

/// <summary>The gem counter. The idle side-game has no gems, and hides it.</summary>
public sealed class GemPanel : CurrencyCounter
{
    /// <summary>The gem counter that started last, of those that are still there.</summary>
    public static GemPanel? Instance => Latest<GemPanel>();

    /// <summary>Whether it takes presses, and offers more.</summary>
    public bool Interactable
    {
        get => Node.Require<Button>("btn_gem").Interactable;
        set
        {
            Node.Require<Button>("btn_gem").Interactable = value;
            Node.Require<Button>("bgClick").Interactable = value;
            Btn_add.Node.Active = value && !GameArchives.IsParkingOpen() && GameApplication.Instance.IapCanBuy();
        }
    }

    protected override int Balance => GameArchives.GemCount;

    protected override string LabelName => "lb_gemcount";

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.OnClick("btn_gem", OpenShop);
        Node.OnClick("bgClick", OpenShop);

        // Without a store the shop stays shut, and a plus that does nothing would only puzzle.
        Btn_add.Node.Active = GameApplication.Instance.IapCanBuy();
        PlaceForIdleGame();
    }

    protected override void OnStart()
    {
        if (GameArchives.IsParkingOpen())
        {
            Node.Active = false;
            return;
        }

        base.OnStart();
    }
}
