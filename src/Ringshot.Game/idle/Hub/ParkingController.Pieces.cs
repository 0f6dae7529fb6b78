namespace Ringshot.Game;

// The pieces on the board, the queue of those that wait for a place, the board's save, and the timed gift boxes.
public sealed partial class ParkingController
{
    private const float QueueBeat = 0.5f;

    /// <summary>A timed gift box holds a plane this many levels, or one more, below the highest made.</summary>
    private const int GiftLevelsBelow = 10;

    [NotCopied] private bool _boardChanged;
    [NotCopied] private bool _loading;

    /// <summary>Makes a plane of that level on the place.</summary>
    /// <param name="israndom">Its first earnings pop-up comes after a random delay, as for a plane restored from the save.</param>
    public ParkingPlane SpawnAPlane(int level, ParkingPlace parkPlace, bool scaleUp, bool israndom)
    {
        var plane = PanelManager.Instantiate(ParkingPlane.TemplatePath, parkPlace.Node).Require<ParkingPlane>();
        plane.Node.Active = true;
        plane.isRandomTime = israndom;
        plane.planeSkinTemplate = Dic_SkinTemplate[level];
        plane.SetPlaneTempData();
        plane.rectTransform.AnchoredPosition = Vector2.Zero;
        plane.parkPlace = parkPlace;
        parkPlace.SetParkingPlane(plane);
        if (scaleUp)
            plane.an_Animator.Play("MergeDone");
        UpdateEarningsSpeed();
        BoardChanged();
        return plane;
    }

    /// <summary>Makes a gift box holding a plane of that level on the place. It opens when tapped, or after 5 seconds.</summary>
    public ParkingGiftBox SpawnABox(int level, ParkingPlace parkPlace)
    {
        var box = PanelManager.Instantiate(ParkingGiftBox.TemplatePath, parkPlace.Node).Require<ParkingGiftBox>();
        box.Node.Active = true;
        box.SetPlaneTempData(Dic_SkinTemplate[level], 1);
        box.rectTransform.AnchoredPosition = Vector2.Zero;
        box.parkPlace = parkPlace;
        parkPlace.SetParkingGiftBox(box);
        BoardChanged();
        return box;
    }

    /// <summary>Gives a plane the row of another level.</summary>
    public ParkingPlane PlaneLevelUp(int level, ParkingPlane plane, bool scaleUp)
    {
        plane.planeSkinTemplate = Dic_SkinTemplate[level];
        plane.SetPlaneTempData();
        plane.rectTransform.AnchoredPosition = Vector2.Zero;
        if (scaleUp)
            plane.an_Animator.Play("MergeDone");
        UpdateEarningsSpeed();
        BoardChanged();
        return plane;
    }

    /// <summary>Puts pieces of one level on the first empty places, and queues those that find none.</summary>
    /// <param name="hasBox">Gift boxes, in place of planes.</param>
    public void CacheAndSpawnNewPlane(int level, int count, bool hasBox)
    {
        if (!Dic_SkinTemplate.ContainsKey(level))
            return;
        for (int i = 0; i < count; i++)
        {
            if (parkingManager.GetEmptyPlace() is { } place)
            {
                Place(level, place, hasBox);
            }
            else
            {
                Lis_CacheObject.Add(new CacheObject { level = level, type = hasBox ? CacheObject.BoxType : CacheObject.PlaneType });
                StartQueue();
            }
        }

        BoardChanged();
    }

    /// <summary>The queue's step: as many waiting pieces as there are empty places go on the board, oldest first.</summary>
    public void UpdateCacheObject()
    {
        if (Lis_CacheObject.Count == 0)
        {
            CancelCalls(nameof(UpdateCacheObject));
            return;
        }

        while (Lis_CacheObject.Count > 0 && parkingManager.GetEmptyPlace() is { } place)
        {
            var first = Lis_CacheObject[0];
            Lis_CacheObject.RemoveAt(0);
            Place(first.level, place, first.type == CacheObject.BoxType);
        }
    }

    /// <summary>Writes the board and the queue to the stored settings. A merge under way is written as its result.</summary>
    public void SaveGame()
    {
        _boardChanged = false;
        var save = new SaveObject();
        foreach (var place in parkingManager.places)
        {
            if (place.GetPlane() is { } plane)
                save.listPlanes.Add(new PlaneObject { level = plane.SavedLevel, parkingIndex = place.PlaceIndex });
            else if (place.GetBox() is { } box)
                save.listBoxes.Add(new BoxObject { level = box.PlaneSkinTemplate!.Level, parkingIndex = place.PlaceIndex });
        }

        save.listCaches.AddRange(Lis_CacheObject.Select(cache => new CacheObject { level = cache.level, type = cache.type }));
        ParkingPlayerPrefs.SetSaveObject(save);
        CPlayerPrefs.Save();
    }

    /// <summary>Puts the saved board back: pieces on their places, restored boxes opening at once, and the queue.</summary>
    public void LoadGame()
    {
        var save = ParkingPlayerPrefs.GetSaveObject();
        _loading = true;
        foreach (var plane in save.listPlanes.Where(plane => Dic_SkinTemplate.ContainsKey(plane.level)))
        {
            if (parkingManager.GetPlace(plane.parkingIndex) is { } place && place.IsEmpty())
                SpawnAPlane(plane.level, place, false, true);
        }

        foreach (var box in save.listBoxes.Where(box => Dic_SkinTemplate.ContainsKey(box.level)))
        {
            if (parkingManager.GetPlace(box.parkingIndex) is { } place && place.IsEmpty())
                SpawnABox(box.level, place).StartAutoOpen();
        }

        foreach (var cache in save.listCaches.Where(cache => Dic_SkinTemplate.ContainsKey(cache.level)))
        {
            if (parkingManager.GetEmptyPlace() is { } place)
            {
                Place(cache.level, place, cache.type == CacheObject.BoxType);
            }
            else
            {
                Lis_CacheObject.Add(new CacheObject { level = cache.level, type = cache.type });
                StartQueue();
            }
        }

        _loading = false;
        SaveGame();
    }

    /// <summary>Arms the first timed gift box.</summary>
    public void TimingGiveBox()
    {
        float seconds = Run.Random.Range(GiftTimeRandom.X, GiftTimeRandom.Y);
        TimerManager.Live.DoOnce((int)(seconds * 1000), UpdateGiveBox);
    }

    /// <summary>The timed gift box: one on the first empty place once the tutorial is done, and the timer armed again.</summary>
    public void UpdateGiveBox()
    {
        if (!IsAlive)
            return;
        if (ParkingPlayerPrefs.IsGuideDone() && parkingManager.GetEmptyPlace() is { } place)
        {
            int unlocked = ParkingPlayerPrefs.GetUnlockedPlaneLevel();
            int level = Run.Random.Range(unlocked - GiftLevelsBelow - 1, unlocked - GiftLevelsBelow + 1);

            // Merges never raise the best plane past the top one, but a stored value written by hand may.
            SpawnABox(Math.Clamp(level, 1, Dic_SkinTemplate.Count), place);
        }

        TimingGiveBox();
    }

    /// <summary>Notes that the board changed, so that it is written at the end of the frame.</summary>
    internal void BoardChanged()
    {
        if (!_loading)
            _boardChanged = true;
    }

    protected override void OnLateUpdate()
    {
        if (_boardChanged)
            SaveGame();
    }

    private void Place(int level, ParkingPlace place, bool hasBox)
    {
        if (hasBox)
            SpawnABox(level, place);
        else
            SpawnAPlane(level, place, false, false);
    }

    private void StartQueue()
    {
        if (!IsCallPending(nameof(UpdateCacheObject)))
            CallRepeating(nameof(UpdateCacheObject), QueueBeat, QueueBeat, UpdateCacheObject);
    }
}
