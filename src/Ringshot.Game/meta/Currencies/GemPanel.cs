namespace Ringshot.Game;

/// <summary>The gem counter. The idle side-game has no gems, and hides it.</summary>
public sealed class GemPanel : CurrencyCounter
{
    /// <summary>The gem counter that started last, unless it has been destroyed.</summary>
    public static GemPanel? Instance => Run.Current.State<Shared>().Instance.IfAlive();

    /// <summary>Whether it takes presses, and offers more.</summary>
    public bool Interactable
    {
        get => Node.Require<Button>("btn_gem").Interactable;
        set
        {
            Node.Require<Button>("btn_gem").Interactable = value;
            Node.Require<Button>("bgClick").Interactable = value;
            Btn_add.Node.Active = value && !GameArchives.IsParkingOpen();
        }
    }

    protected override int Balance => GameArchives.GemCount;

    protected override string LabelName => "lb_gemcount";

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.OnClick("btn_gem", OpenShop);
        Node.OnClick("bgClick", OpenShop);
        PlaceForIdleGame();
    }

    protected override void OnStart()
    {
        if (GameArchives.IsParkingOpen())
        {
            Node.Active = false;
            return;
        }

        Run.State<Shared>().Instance = this;
        base.OnStart();
    }

    private sealed class Shared
    {
        public GemPanel? Instance;
    }
}
