namespace Ringshot.Game;

/// <summary>One place of the merge board, which holds a plane, a gift box or nothing.</summary>
public sealed class ParkingPlace : Component
{
    /// <summary>0 to 11.</summary>
    public int PlaceIndex;

    /// <summary>The level on the badge.</summary>
    [NotCopied] public Label? tx_level;

    /// <summary>The badge.</summary>
    [NotCopied] public Node? sp_level;

    /// <summary>The light shown while a plane of the same level is dragged.</summary>
    [NotCopied] public Node? tx_light;

    [NotCopied] public ParkingGiftBox? parkingGiftBox;

    [NotCopied] public ParkingPlane? parkingPlane;

    public bool IsEmpty() => Node.Active && GetPlane() is null && GetBox() is null;

    public ParkingPlane? GetPlane() => parkingPlane.IfAlive();

    public ParkingGiftBox? GetBox() => parkingGiftBox.IfAlive();

    public int GetPlaceIndex() => PlaceIndex;

    public void SetParkingGiftBox(ParkingGiftBox? box) => parkingGiftBox = box;

    /// <summary>Records the plane on the place, with its level on the badge; with none, hides the badge.</summary>
    public void SetParkingPlane(ParkingPlane? plane)
    {
        parkingPlane = plane;
        if (plane?.planeSkinTemplate is { } row && tx_level is not null)
            QvTools.SetText(tx_level, row.Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (sp_level is not null)
            sp_level.Active = plane is not null;
        ParkingController.instance?.BoardChanged();
    }

    public void ShowTipsLigth()
    {
        if (tx_light is not null)
            tx_light.Active = true;
    }

    public void HideTIpsLigth()
    {
        if (tx_light is not null)
            tx_light.Active = false;
    }

    /// <summary>Starts opening the box on the place, if there is one.</summary>
    public void CheckAutoOpenGift() => GetBox()?.StartAutoOpen();
}
