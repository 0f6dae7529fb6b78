namespace Ringshot.Game;

/// <summary>The places of the merge board that are open.</summary>
public sealed class ParkingManager : Component
{
    public const int MostPlaces = 12;

    /// <summary>A plane let go this near a plane of its level merges with it.</summary>
    public const float MergeDistance = 0.15f;

    /// <summary>A plane let go this near a place lands there.</summary>
    public const float PlaceDistance = 0.12f;

    /// <summary>A plane let go this near the bin is thrown away.</summary>
    public const float BinDistance = 0.13f;

    /// <summary>The second row of places shows beyond this many.</summary>
    private const int FirstRowPlaces = 4;

    [NotCopied] public readonly List<ParkingPlace> places = [];

    /// <summary>Opens as many places as the stored count.</summary>
    public void SpawnPlaces() => SpawnNewPlace(ParkingPlayerPrefs.GetNumOfPlaces());

    /// <summary>Opens the places up to this count, twelve at the most. Those that are open stay as they are.</summary>
    public void SpawnNewPlace(int numPlaces)
    {
        bool secondRow = numPlaces > FirstRowPlaces;
        foreach (string row in (string[])["sp_cols_2", "cols_2"])
        {
            if (Node.Find(row) is { } found)
                found.Active = secondRow;
        }

        for (int i = 0; i < numPlaces && i < MostPlaces; i++)
        {
            string index = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var place = Node.Require<ParkingPlace>("Place_" + index);
            place.Node.Active = true;
            if (!places.Contains(place))
                places.Add(place);
            var picture = Node.Require("sp_Place_" + index);
            picture.Active = true;
            place.tx_level = picture.Require<Label>("tx_level");
            place.sp_level = picture.Require("sp_level");
            place.tx_light = picture.Require("sp_p_l");
            place.PlaceIndex = i;
        }
    }

    /// <summary>The open place at that position, or none.</summary>
    public ParkingPlace? GetPlace(int index) => index >= 0 && index < places.Count ? places[index] : null;

    /// <summary>The first empty place, or none.</summary>
    public ParkingPlace? GetEmptyPlace() => places.Find(place => place.IsEmpty());

    public int GetEmptyPlaceCount() => places.Count(place => place.IsEmpty());

    /// <summary>
    /// Where a plane of that level, let go where it is now, lands: the first place in order near enough, a twin's first. The
    /// plane's own place counts too, and then it goes back.
    /// </summary>
    public ParkingPlace? GetNearestPlace(ParkingPlace place, int level)
    {
        if (place.GetPlane() is not { } dragged)
            return null;
        var at = dragged.Node.Position;
        if (ParkingController.instance is { } hub && level < hub.Dic_SkinTemplate.Count
            && places.Find(other => other.GetPlane() is { IsMerge: false } plane && plane.Level == level
                && Vector3.Distance(other.Node.Position, at) < MergeDistance) is { } partner)
        {
            return partner;
        }

        return places.Find(other => Vector3.Distance(other.Node.Position, at) < PlaceDistance);
    }

    /// <summary>Lights the places whose plane has that level, other than the given one; or, without isShow, none.</summary>
    public void TipsEqualLevelPlace(int level, int placeIndex, bool isShow)
    {
        foreach (var place in places)
        {
            if (isShow && place.PlaceIndex != placeIndex && place.GetPlane() is { } plane && plane.Level == level)
                place.ShowTipsLigth();
            else
                place.HideTIpsLigth();
        }
    }

    /// <summary>Starts opening every box on the board.</summary>
    public void OpenGiftBoxes() => places.ForEach(place => place.CheckAutoOpenGift());

    /// <summary>The silver a second that the planes on the board earn.</summary>
    public float GetEarningsSpeed() => places.Sum(place =>
        place.GetPlane() is { } plane ? LargeNumberController.AnalysisPowerForString(plane.planeSkinTemplate!.Earning) : 0);
}
