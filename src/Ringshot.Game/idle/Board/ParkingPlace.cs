namespace Ringshot.Game;

/// <summary>One place of the merge board, which holds a plane, a gift box or nothing.</summary>
public sealed class ParkingPlace : Component
{
    /// <summary>0 to 11.</summary>
    public int PlaceIndex;

    public bool IsEmpty() => Node.Active;
}
