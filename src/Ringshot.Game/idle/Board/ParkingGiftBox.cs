namespace Ringshot.Game;

/// <summary>A gift box on the merge board. Tapped, or after 5 seconds, it opens into a plane of its level.</summary>
public sealed class ParkingGiftBox : Component
{
    public const string TemplatePath = "UI/Prefabs/ParkingGiftBox";

    private const int OpenMilliseconds = 5000;
    private const float FreeLevelUpPause = 30;

    /// <summary>The row of the plane inside.</summary>
    [NotCopied] public SkinTemplate? PlaneSkinTemplate;

    [NotCopied] public ParkingPlace? parkPlace;

    public bool opened;

    public bool isOpening;

    /// <summary>The plane inside comes out one level higher.</summary>
    public bool isLevelUp;

    public UiNode rectTransform => (UiNode)Node;

    public Animator animator => Node.Require<Animator>();

    /// <summary>Shows the box's picture, records the plane inside, and starts the timer after which it opens.</summary>
    public void SetPlaneTempData(SkinTemplate row, int from)
    {
        Node.Require<Image>("GiftBoxIcon").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, "box_" + from.ToString(System.Globalization.CultureInfo.InvariantCulture));
        PlaneSkinTemplate = row;
        TimerManager.Live.DoOnce(OpenMilliseconds, TimingOpenBox);
    }

    public void TimingOpenBox() => StartAutoOpen();

    /// <summary>Starts the opening, unless it has begun.</summary>
    public void StartAutoOpen()
    {
        if (!IsAlive || opened || isOpening)
            return;
        isOpening = true;
        animator.SetTrigger("open");
    }

    /// <summary>The opening reached the point where the plane comes out.</summary>
    public void OpenBox()
    {
        if (opened)
            return;
        SampleSound2D.PlayEffect("Open");
        opened = true;
        var place = parkPlace;
        place?.SetParkingGiftBox(null);
        if (place is not null && PlaneSkinTemplate is { } row && ParkingController.instance is { } hub)
        {
            int level = isLevelUp && hub.Dic_SkinTemplate.ContainsKey(row.Level + 1) ? row.Level + 1 : row.Level;
            hub.SpawnAPlane(level, place, false, false);
        }

        isLevelUp = false;
    }

    public void DestroySelf() => Node.Destroy();

    /// <summary>Opens the box with the plane inside raised a level, or not.</summary>
    public void OnFreeLevelUp(bool up)
    {
        animator.SetTrigger("open");
        isLevelUp = up;
        ParkingPlayerPrefs.SetActionTime(ParkingPlayerPrefs.AdsLevelUp, QvTools.GetCurrentTime() + FreeLevelUpPause);
    }

    protected override void OnCreate()
    {
        var events = Node.GetOrAdd<GuiAnimationEvent>();
        events.SetCallBackEvent(nameof(OpenBox), OpenBox);
        events.SetCallBackEvent(nameof(DestroySelf), DestroySelf);
    }

    protected override void OnStart() => Node.Require<GuiEvent>().onPointerClick += _ => StartAutoOpen();
}
