namespace Ringshot.Game;

/// <summary>A plane on the merge board: dragged between places, merged with its twin, or thrown in the bin.</summary>
public sealed class ParkingPlane : Component
{
    public const string TemplatePath = "UI/Prefabs/ParkingPlane";

    private const int MergeMilliseconds = 600;
    private const float PopupDelay = 2;
    private const float MostRandomDelay = 12;
    private const float SlideTime = 0.5f;

    /// <summary>The plane's row of the gun table.</summary>
    [NotCopied] public SkinTemplate? planeSkinTemplate;

    /// <summary>The first earnings pop-up comes after a random delay.</summary>
    public bool isRandomTime;

    /// <summary>A merge is playing on this plane: it is neither dragged nor chosen as a partner.</summary>
    public bool IsMerge;

    /// <summary>The place that holds the plane.</summary>
    [NotCopied] public ParkingPlace? parkPlace;

    /// <summary>Seconds toward the next earnings pop-up; four with the x2 boost.</summary>
    public int TimerTimes;

    [NotCopied] private bool _dragging;

    public SkinTemplate? PlaneSkinTemplate
    {
        get => planeSkinTemplate;
        set
        {
            planeSkinTemplate = value;
            if (value is not null)
                SetPlaneTempData();
        }
    }

    public UiNode rectTransform => (UiNode)Node;

    public Animator an_Animator => Node.Require<Animator>();

    public int Level => planeSkinTemplate?.Level ?? 0;

    /// <summary>The level that the save records: a merge under way counts as done.</summary>
    public int SavedLevel => IsMerge ? Level + 1 : Level;

    private static ParkingController Hub => ParkingController.instance ?? throw new InvalidOperationException("The idle hub is gone.");

    /// <summary>Shows the plane's row, and starts its earnings pop-up again.</summary>
    public void SetPlaneTempData()
    {
        float first = isRandomTime ? Run.Random.Range(0, MostRandomDelay) : PopupDelay;
        isRandomTime = false;
        CancelCalls(nameof(UpdateEarning));
        CallRepeating(nameof(UpdateEarning), first, 1, UpdateEarning);
        var sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, planeSkinTemplate!.SkinIcon);
        Node.Require<Image>("sp_Icon").Sprite = sprite;
        Node.Require<Image>("Item1").Sprite = sprite;
        Node.Require<Image>("Item2").Sprite = sprite;
        if (Node.Find("tx_planelevel") is { } badge)
            QvTools.SetText(badge, Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Plays the merge on this plane, which then rises a level.</summary>
    /// <param name="isplay">Plays the closing sound.</param>
    public void PlaneLevelUp(bool isplay)
    {
        IsMerge = true;
        if (Node.Find("particleSystem")?.Get<Particles>() is { } burst)
        {
            burst.Clear();
            burst.Play();
        }

        SampleSound2D.PlayEffect("Merging");
        GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Heavy);
        an_Animator.Play("Merge");
        TimerManager.Live.DoOnce(MergeMilliseconds, () =>
        {
            if (!IsAlive)
                return;
            if (isplay)
                SampleSound2D.PlayEffect("Merge");
            Hub.PlaneLevelUp(Level + 1, this, true);
            IsMerge = false;
            parkPlace?.SetParkingPlane(this);
        });
    }

    /// <summary>Takes the plane off the board.</summary>
    /// <param name="isUpdate">Recomputes the hub's earnings.</param>
    public void DismantlePlane(bool isUpdate)
    {
        Node.DestroyNow();
        parkPlace?.SetParkingPlane(null);
        if (isUpdate)
            Hub.UpdateEarningsSpeed();
    }

    /// <summary>Makes the place the plane's own, and slides it there.</summary>
    public void MoveToPlace(ParkingPlace newPlace)
    {
        parkPlace = newPlace;
        Node.SetParent(newPlace.Node);
        rectTransform.TweenAnchoredPosition(Vector2.Zero, SlideTime);
        newPlace.SetParkingPlane(this);
    }

    public float GetEarningPerSecond() => LargeNumberController.AnalysisPowerForString(planeSkinTemplate!.Earning) * Hub.GainGold * 0.01f;

    /// <summary>Each second: every fourth (or, with the x2 boost, every) second shows what the plane earns.</summary>
    public void UpdateEarning()
    {
        TimerTimes += Hub.IsGainSpeed ? 4 : 1;
        if (TimerTimes < 4)
            return;
        var label = Node.Require<Label>("tx_popup_earnings");
        label.Color = QvTools.ColorHx16toRGB(ParkingPlayerPrefs.IsGainGoldX5() ? "#FFFD00" : "#FFFFFF");
        QvTools.SetText(label, "+" + LargeNumberController.ToText(GetEarningPerSecond()));
        an_Animator.Play("MergeEarning");
        TimerTimes = 0;
    }

    protected override void OnStart()
    {
        var events = Node.Require<GuiEvent>();
        events.onPointerDown += _ => OnPress();
        events.onDrag += OnDrag;
        events.onPointerUp += OnRelease;
    }

    private void OnPress()
    {
        if (!Hub.IsDialogShowed() && !IsMerge)
            SampleSound2D.PlayEffect("Move");
    }

    private void OnDrag(PointerEvent e)
    {
        if (Hub.IsDialogShowed())
        {
            BackHome();
            return;
        }

        if (IsMerge || parkPlace is null)
            return;
        _dragging = true;
        var camera = Canvas.Of(Node)?.Camera;
        if (camera is null)
            return;
        float depth = Node.Position.Z - camera.Node.Position.Z;
        var world = camera.ScreenToWorld(new Vector3(e.Position, depth));
        Node.Position = world with { Z = Node.Position.Z };
        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        LiftAbovePlaces(true);
        Hub.parkingManager.TipsEqualLevelPlace(Level, parkPlace.PlaceIndex, true);
        parkPlace.sp_level?.Active = false;
    }

    private void OnRelease(PointerEvent e)
    {
        if (!_dragging)
            return;
        _dragging = false;
        LiftAbovePlaces(false);
        var hub = Hub;

        // A dialog that opened under the finger, or a press taken away as when the window lost the mouse: the player let go
        // of nothing, and the board looks as before the drag.
        if (hub.IsDialogShowed() || e.IsCancelled)
        {
            BackHome();
            parkPlace?.sp_level?.Active = true;
            hub.parkingManager.TipsEqualLevelPlace(0, 0, false);
            return;
        }

        if (!IsMerge && parkPlace is { } own)
            Drop(hub, own);
        hub.parkingManager.TipsEqualLevelPlace(0, 0, false);
    }

    private void Drop(ParkingController hub, ParkingPlace own)
    {
        own.sp_level?.Active = true;
        var target = hub.parkingManager.GetNearestPlace(own, Level);
        if (target is null || target == own)
        {
            if (Vector3.Distance(Node.Position, hub.deleteBin.Position) < ParkingManager.BinDistance && ParkingPlayerPrefs.IsGuideDone())
            {
                SampleSound2D.PlayEffect("Delete");
                hub.an_Down.Play("Delete");
                DismantlePlane(true);
                return;
            }

            BackHome();
            SampleSound2D.PlayEffect("Move");
            return;
        }

        if (target.IsEmpty())
        {
            own.SetParkingPlane(null);
            TakePlace(target);
            SampleSound2D.PlayEffect("Move");
            return;
        }

        if (target.GetPlane() is not { IsMerge: false } partner)
        {
            BackHome();
            SampleSound2D.PlayEffect("Move");
            return;
        }

        Node.Position = partner.Node.Position;
        if (partner.Level == Level && Level < hub.Dic_SkinTemplate.Count)
            Merge(hub, partner);
        else
            Swap(own, target, partner);
    }

    private void Merge(ParkingController hub, ParkingPlane partner)
    {
        int level = Level;
        if (!ParkingPlayerPrefs.IsGuideDone())
        {
            ParkingPlayerPrefs.SetMergedPlane();
            hub.parkingGuideManager.HideGuides();
            hub.parkingGuideManager.UpdateAfter(1);
            ParkingPlayerPrefs.SetReturnedPlane();
        }

        DismantlePlane(false);
        bool newLevel = ParkingPlayerPrefs.GetUnlockedPlaneLevel() == level;
        if (newLevel)
        {
            ParkingPlayerPrefs.SetUnlockedPlaneLevel(level + 1);
            if (SkinTemplate.Tem((level + 1001).ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } row)
                hub.ShowMergeNewPlane(row);
        }

        partner.PlaneLevelUp(!newLevel);
        hub.parkingLevel.UpdateProgress(level + 1);
    }

    private void Swap(ParkingPlace own, ParkingPlace target, ParkingPlane partner)
    {
        TakePlace(target);
        partner.MoveToPlace(own);
        SampleSound2D.PlayEffect("Move");
    }

    private void TakePlace(ParkingPlace target)
    {
        parkPlace = target;
        Node.SetParent(target.Node);
        rectTransform.AnchoredPosition = Vector2.Zero;
        target.SetParkingPlane(this);
    }

    private void BackHome()
    {
        rectTransform.AnchoredPosition = Vector2.Zero;
        LiftAbovePlaces(false);
    }

    /// <summary>A dragged plane is drawn above the other places, which come later in the board.</summary>
    private void LiftAbovePlaces(bool lifted)
    {
        if (parkPlace?.Node is { } place)
            place.SiblingIndex = lifted ? place.Parent!.Children.Count - 1 : place.Get<ParkingPlace>()!.PlaceIndex;
    }
}
