namespace Ringshot.Game;

/// <summary>Pays a reward, and flies its icons to the counters. Its creator sets the amounts, and need do nothing more.</summary>
public sealed class GemFlyPanel : EffectWidget, IRunListener
{
    public const string TemplatePath = "UI/Prefabs/GemFlyPanel";

    private const int MostIcons = 20;
    private const float Scatter = 110;
    private const float FlightDelay = 1;
    private const int LifeMs = 20000;

    public int GemCount;
    public int GoldCount;

    /// <summary>The idle side-game's money.</summary>
    public float SilverCount;

    // What the flying icons are copied from.
    [NotCopied] private Node gem = null!;
    [NotCopied] private Node gold = null!;
    [NotCopied] private Node silver = null!;

    [NotCopied] private bool _isAdded;

    /// <summary>Opens a fly-in over everything else.</summary>
    public static GemFlyPanel Pay(int gold = 0, int gems = 0) => PanelManager.Create<GemFlyPanel>(
        TemplatePath, Run.Current.Tree.Require("TopCanvas"), panel => (panel.GoldCount, panel.GemCount) = (gold, gems));

    public void OnQuit() => Add();

    protected override void SuperOnAwake() =>
        (gem, gold, silver) = (Node.Require("gem"), Node.Require("gold"), Node.Require("silver"));

    protected override void SuperOnStart()
    {
        if (!GameArchives.IsParkingOpen() && GemPanel.Instance is { } gems)
            Launch(gem, GemCount, gems.image.Node, "Gold_Collect");
        if (GoldPanel.Instance is { } purse)
            Launch(gold, GoldCount, purse.image.Node, "Gold_Collect");
        (gem.Active, gold.Active, silver.Active) = (false, false, false);
        Add();
        TimerManager.Live.DoOnce(LifeMs, Expire);
    }

    // A panel that is made as the game quits or the scene changes never has a first frame.
    protected override void OnDestroy() => Add();

    private void Launch(Node template, float amount, Node target, string sound)
    {
        var random = Run.Random;
        for (int i = 0; i < MathF.Min(amount, MostIcons); i++)
        {
            var icon = (UiNode)template.Copy(template.Parent);
            icon.Active = true;
            icon.Require<Animator>().Speed = random.Range(0.4f, 1f);
            icon.AnchoredPosition = amount > 1
                ? new Vector2(random.Range(-Scatter, Scatter), random.Range(-Scatter, Scatter))
                : Vector2.Zero;
            icon.TweenScale(0.5f, random.Value()).WithDelay(FlightDelay);
            icon.TweenPosition(target.Position, random.Value()).WithDelay(FlightDelay).OnComplete(() =>
            {
                SampleSound2D.PlayEffect(sound);
                icon.Destroy();
            });
        }
    }

    /// <summary>Has the amounts credited, once.</summary>
    private void Add()
    {
        if (_isAdded)
            return;
        _isAdded = true;
        if (!GameArchives.IsParkingOpen())
            Payouts.Pay(GemCount, GameArchives.AddGem);
        Payouts.Pay(GoldCount, GameArchives.AddGold);
        if (GameArchives.IsParkingOpen() && SilverCount > 0)
            CurrencyController.CreditBalance(0, SilverCount);
    }

    private void Expire() => this.IfAlive()?.DirectDestroy();
}
