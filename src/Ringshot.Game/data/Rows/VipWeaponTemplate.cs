namespace Ringshot.Game;

/// <summary>The three free guns of a VIP day, keyed "1" to "N" without gaps. Only the first of each list counts.</summary>
public sealed class VipWeaponTemplate : TableRow
{
    /// <summary>The first free gun.</summary>
    public List<SkinTemplate?> FreeWeapon1List = [];

    /// <summary>The second free gun.</summary>
    public List<SkinTemplate?> FreeWeapon2List = [];

    /// <summary>The third free gun.</summary>
    public List<SkinTemplate?> FreeWeapon3List = [];

    public SkinTemplate? FreeWeapon1 => FreeWeapon1List.FirstOrDefault();

    public SkinTemplate? FreeWeapon2 => FreeWeapon2List.FirstOrDefault();

    public SkinTemplate? FreeWeapon3 => FreeWeapon3List.FirstOrDefault();
}
