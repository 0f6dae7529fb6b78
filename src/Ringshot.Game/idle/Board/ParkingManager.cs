// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>The places of the merge board that are open.</summary>
public sealed class ParkingManager : Component
{
    [NotCopied] public readonly List<ParkingPlace> places = [];

    /// <summary>Opens the places up to this count, twelve at the most. Those that are open stay as they are.</summary>
    public void SpawnNewPlace(int numPlaces)
    {
    }

    /// <summary>The first empty place, or none.</summary>
    public ParkingPlace? GetEmptyPlace() => places.Find(place => place.IsEmpty());

    public int GetEmptyPlaceCount() => places.Count(place => place.IsEmpty());
}
