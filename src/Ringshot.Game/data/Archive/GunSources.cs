namespace Ringshot.Game;

/// <summary>Where a gun came from, as the "unlockGun" event reports it.</summary>
public static class GunSources
{
    public const int Shop = 0;
    public const int GiftCode = 1;
    public const int GiftBox = 2;
    public const int SignBoard = 3;
    public const int HellRun = 4;
    public const int Achievement = 5;
}
