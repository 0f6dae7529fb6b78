namespace Ringshot.Game;

/// <summary>A flying saucer that wanders between waypoints until it is tapped, and then makes way for its offer.</summary>
public sealed class UFOPanel : Component
{
    public const string TemplatePath = "UI/Prefabs/UFOPanel";

    private const float Rest = 1.5f;
    private const float HumDelay = 1.3f;
    private const float OfferDelay = 0.5f;

    public Animator An_Ufo = null!;
    public Button Btn_Ufo = null!;

    /// <summary>The part that moves.</summary>
    public Node Ufo = null!;

    /// <summary>The waypoints: at least two.</summary>
    public List<Node> Lis_Point = [];

    /// <summary>The waypoint at which the saucer is, or for which it is heading.</summary>
    [NotCopied] private int nowPointIndex;
    [NotCopied] private bool isClick;

    protected override void OnStart()
    {
        Btn_Ufo.Clicked += OnClickUfo;
        nowPointIndex = Run.Random.Range(0, Lis_Point.Count);
        Ufo.Position = Lis_Point[nowPointIndex].Position;
        UfoMove();
    }

    private void UfoMove()
    {
        if (isClick)
            return;
        Run.Tweens.Kill(Ufo);
        nowPointIndex = (nowPointIndex + Run.Random.Range(1, Lis_Point.Count)) % Lis_Point.Count;
        Ufo.TweenPosition(Lis_Point[nowPointIndex].Position, Run.Random.Range(2, 5))
            .WithDelay(Rest)
            .WithId(Ufo)
            .OnComplete(() => CallLater(nameof(UfoMove), Rest, UfoMove));
        CallLater(nameof(Hum), HumDelay, Hum);
    }

    private static void Hum() => SampleSound2D.PlayEffect("UFO");

    private void OnClickUfo()
    {
        Btn_Ufo.Interactable = false;
        SampleSound2D.PlayEffect("Move");
        isClick = true;
        GameApplication.Instance.EngineAnalyticsCustom("UfoClick", "action", "click");
        Run.Tweens.Kill(Ufo);
        CallLater(nameof(OpenOffer), OfferDelay, OpenOffer);
    }

    private void OpenOffer()
    {
        An_Ufo.Play("ufo_click");
        Node.Active = false;
        UfoAdsPanel.Open();
    }
}
