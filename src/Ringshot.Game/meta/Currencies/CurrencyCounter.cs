using System.Globalization;

namespace Ringshot.Game;

/// <summary>Shows a balance on a panel. The icons of a fly-in go to the counter of their currency that started last.</summary>
public abstract class CurrencyCounter : Component
{
    private const float RefreshInterval = 0.1f;

    /// <summary>The currency's icon, at which flying icons arrive.</summary>
    [NotCopied] public Image image = null!;

    [NotCopied] private Label _label = null!;
    [NotCopied] private int? _shown;

    /// <summary>Whether the store takes purchases and no money shop is open.</summary>
    public static bool CanOpenShop => !ShopPanel.IsOpen && GameApplication.Instance.IapCanBuy();

    protected abstract int Balance { get; }

    /// <summary>The name of the text that shows the balance.</summary>
    protected abstract string LabelName { get; }

    protected Button Btn_add => Node.Require<Button>("btn_add");

    /// <summary>Opens the money shop, if it can be opened.</summary>
    public static void OpenShop()
    {
        if (CanOpenShop)
            ShopPanel.Open();
    }

    /// <summary>When a shop closes, the counter of the panel below it takes over again.</summary>
    protected static T? Latest<T>()
        where T : CurrencyCounter => Run.Current.State<Shared>().Started.OfType<T>().LastOrDefault(counter => counter.IsAlive);

    protected override void OnCreate()
    {
        image = Node.Require<Image>("Image");
        _label = Node.Require<Label>(LabelName);
        Btn_add.Clicked += OpenShop;
    }

    protected override void OnStart()
    {
        Run.State<Shared>().Started.Add(this);
        UpdateStarCount();
        CallRepeating(nameof(UpdateStarCount), RefreshInterval, RefreshInterval, UpdateStarCount);
    }

    protected override void OnDestroy() => Run.State<Shared>().Started.Remove(this);

    /// <summary>Takes the place that a counter has beside the idle side-game, where the gem counter is gone.</summary>
    protected void PlaceForIdleGame()
    {
        if (GameArchives.IsParkingOpen())
            ((UiNode)Node).AnchoredPosition = new Vector2(28, 0);
    }

    private void UpdateStarCount()
    {
        if (_shown == Balance)
            return;
        _shown = Balance;
        _label.Text = Balance.ToString(CultureInfo.InvariantCulture);
    }

    private sealed class Shared
    {
        public readonly List<CurrencyCounter> Started = [];
    }
}
