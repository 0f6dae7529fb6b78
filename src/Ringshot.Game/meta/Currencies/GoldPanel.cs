namespace Ringshot.Game;

/// <summary>The gold counter.</summary>
public sealed class GoldPanel : CurrencyCounter
{
    /// <summary>The gold counter that started last, of those that are still there.</summary>
    public static GoldPanel? Instance => Latest<GoldPanel>();

    /// <summary>Whether it takes presses, and offers more.</summary>
    public bool Interactable
    {
        get => Node.Require<Button>("btn_gold").Interactable;
        set
        {
            Node.Require<Button>("btn_gold").Interactable = value;
            Btn_add.Node.Active = value && GameApplication.Instance.IapCanBuy();
        }
    }

    protected override int Balance => GameArchives.GoldCount;

    protected override string LabelName => "lb_goldcount";

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.OnClick("btn_gold", OpenShop);
        Btn_add.Node.Active = GameApplication.Instance.IapCanBuy();
        if (Btn_add.Node.Active)
            PlaceForIdleGame();
    }

    protected override void OnStart()
    {
        Interactable = true;
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        base.OnStart();
    }
}
