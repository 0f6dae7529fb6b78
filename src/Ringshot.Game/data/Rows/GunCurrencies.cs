namespace Ringshot.Game;

/// <summary>How a gun is obtained: the values of <see cref="SkinTemplate.CurrencyType"/>.</summary>
public static class GunCurrencies
{
    public const int Gold = 1;
    public const int Adverts = 2;
    public const int Gems = 3;
    public const int Gift = 4;
    public const int Feat = 5;
    public const int Vip = 6;
}
