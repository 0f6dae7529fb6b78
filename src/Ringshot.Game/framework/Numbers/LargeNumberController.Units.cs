using System.Collections.Frozen;

namespace Ringshot.Game;

public static partial class LargeNumberController
{
    /// <summary>The letter of the lowest group, which is never shown.</summary>
    private const string Ones = "@";

    private const string Letters = Ones + "KMGTPEZYBND";

    /// <summary>The power that stands for a number outside every unit.</summary>
    private const int NoUnitPower = 38;

    /// <summary>From a group's index to its letter.</summary>
    public static FrozenDictionary<int, string> Dic_UnitKeySort { get; } =
        Letters.Index().ToFrozenDictionary(unit => unit.Index, unit => unit.Item.ToString());

    /// <summary>From a letter to its group's index.</summary>
    public static FrozenDictionary<string, int> Dic_UnitValueSort { get; } =
        Dic_UnitKeySort.ToFrozenDictionary(unit => unit.Value, unit => unit.Key);

    /// <summary>From a letter to its power of ten.</summary>
    public static FrozenDictionary<string, int> Dic_UnitPower { get; } =
        Dic_UnitKeySort.ToFrozenDictionary(unit => unit.Value, unit => unit.Key * 3);

    /// <summary>Splits a number into its unit's power of ten and the signed count of that unit.</summary>
    public static void AnalysisPowerForInt(float num, out float newNum, out int power)
    {
        power = GetUnitNumber(MathF.Abs(num));
        newNum = num / PowerOfTen(power);
    }

    /// <summary>The power of ten of the number's unit, or 38 when it has none.</summary>
    public static int GetUnitNumber(float num) => UnitIndexOf(num) * 3 ?? NoUnitPower;

    /// <summary>The letter of the number's unit, or "∞" when it has none.</summary>
    public static string GetUnitSymbol(float num) => UnitIndexOf(num) is { } index ? Dic_UnitKeySort[index] : "∞";

    /// <summary>The index of the unit after a letter, or -1 when there is none.</summary>
    public static int GetNewUnitSortNumber(string letter) =>
        Dic_UnitValueSort.TryGetValue(letter, out int index) && index + 1 < GroupCount ? index + 1 : -1;

    /// <summary>The letter of the unit after a letter, or empty text when there is none.</summary>
    public static string GetNewUnitSortSymbol(string letter) => Dic_UnitKeySort.GetValueOrDefault(GetNewUnitSortNumber(letter), "");

    private static int? UnitIndexOf(float num)
    {
        float exponent = MathF.Truncate(MathF.Log10(num));
        return exponent is >= 0 and < GroupCount * 3 ? (int)exponent / 3 : null;
    }
}
