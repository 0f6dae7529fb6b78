/*
 * Checks the arithmetic of large amounts, which are held as groups of three digits, each with a
 * unit from @ (ones) through K and M up to D (10 to the 33rd). Amounts reach that form from a
 * float or from a stored text, and ToText and CompareTheSize work on it. The broad test compares
 * the groups with exact integers, which ValueOf rebuilds from the unit powers.
 */
using static Ringshot.Game.LargeNumberController;

namespace Ringshot.Tests.Game;

public sealed class LargeNumberTests
{
    /// <summary>
    /// Amounts are rounded to a whole number first, halves upwards, so 999.5 becomes 1K. The digits
    /// are then cut, not rounded: 12345 reads 12.34K. Trailing zeros go before the cut, so 1010
    /// gives 1.01K, but 999001 keeps the zero in 999.0K. Anything from 10 to the 36th upwards is
    /// lost, which turns 1.002e36 into 2D.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "0")]
    [InlineData(0.5f, "1")]
    [InlineData(2.5f, "3")]
    [InlineData(999, "999")]
    [InlineData(999.5f, "1K")]
    [InlineData(1010, "1.01K")]
    [InlineData(1345, "1.345K")]
    [InlineData(12345, "12.34K")]
    [InlineData(999001, "999.0K")]
    [InlineData(1100000, "1.1M")]
    [InlineData(123456789, "123.4M")]
    [InlineData(2000000000, "2G")]
    [InlineData(1e33f, "1D")]
    [InlineData(1.002e36f, "2D")]
    [InlineData(-5, "0")]
    [InlineData(float.NaN, "0")]
    public void TheShortFormCutsToFiveCharacters(float amount, string text) => Assert.Equal(text, ToText(amount));

    [Fact]
    public void GroupsAndComparisonsAgreeWithExactArithmeticAtEveryMagnitude()
    {
        var random = new Random(7);
        var previous = ToScientificCountForFloat(0);
        for (int i = 0; i < 5000; i++)
        {
            // The exponent grows by 0.0076 a step with up to 0.02 of noise, so neighbours go down
            // as well as up. The fixed seed repeats the same amounts.
            float amount = (float)Math.Pow(10, i * 38.0 / 5000 + random.NextDouble() / 50);
            var exact = new BigInteger(Math.Floor(amount + 0.5));
            // Seven significant digits are kept, with halves rounded up: 12345678 has a step of 10
            // and becomes 12345680.
            var step = BigInteger.Pow(10, Math.Max($"{exact}".Length - 7, 0));
            var rounded = exact - exact % step + (exact % step * 2 >= step ? step : 0);

            var groups = ToScientificCountForFloat(amount);
            // Twelve groups hold 36 digits, so whatever lies above them is missing from the
            // result.
            Assert.Equal(rounded % BigInteger.Pow(10, 36), ValueOf(groups));
            Assert.All(groups, group => Assert.InRange(group.UnitNumber, 0, 999));
            Assert.Equal((ValueOf(groups) - ValueOf(previous)).Sign, CompareTheSize(groups, previous));
            previous = groups;
        }
    }

    /// <summary>
    /// A number that cannot be read, such as one with a comma, counts as 0, whereas a missing or
    /// unknown unit throws.
    /// </summary>
    [Theory]
    [InlineData("3^@", 3)]
    [InlineData("1.5^K", 1500)]
    [InlineData("2^M", 2e6f)]
    [InlineData("1^D", 1e33f)]
    [InlineData("1,5^K", 0)]
    [InlineData("NaN^K", 0)]
    public void ACellIsANumberTimesItsUnit(string cell, float value) => Assert.Equal(value, AnalysisPowerForString(cell));

    [Fact]
    public void TheStoredFormGivesAGroupToEachPart()
    {
        // The parts run from the smallest unit upwards, so a 2 in second place is 2000.
        Assert.Equal(0, CompareTheSize(ToScientificCountForCache("0,2,0,0,0,0,0,0,0,0,0,0"), ToScientificCountForFloat(2000)));
        Assert.Equal([("@", 5), ("K", 1)], ToScientificCountForCache("5,1").Select(group => (group.UnitSymbol, group.UnitNumber)));
        // A stored group may exceed 999. The four digits stay whole and one decimal of the 567
        // below follows.
        Assert.Equal("1234.5D", ToText(ToScientificCountForCache("0,0,0,0,0,0,0,0,0,0,567,1234")));
    }

    [Fact]
    public void MalformedTextsAreRefused()
    {
        // The first has no separator, the second a unit in the wrong case, the third no unit.
        Assert.All(["15", "1^k", "1^"], cell => Assert.Throws<FormatException>(() => AnalysisPowerForString(cell)));
        Assert.All(
            ["", "1,x", "1.5", "99999999999", "0,0,0,0,0,0,0,0,0,0,0,0,0"],
            stored => Assert.Throws<FormatException>(() => ToScientificCountForCache(stored)));
    }

    [Fact]
    public void UnitsAreFoundByMagnitudeAndInOrder()
    {
        // Below 1000 the power is 0. From 10 to the 36th on, no unit fits and the answer is 38
        // with ∞, which an amount of 0 gets as well.
        Assert.Equal(
            [(0, "@"), (0, "@"), (3, "K"), (33, "D"), (38, "∞"), (38, "∞")],
            new[] { 0.5f, 999, 1000, 9e35f, 2e36f, 0 }.Select(amount => (GetUnitNumber(amount), GetUnitSymbol(amount))));
        // These return the unit after the given one: @ leads to K in position 1. The last unit and
        // an unknown one give -1.
        Assert.Equal(
            [(1, "K"), (11, "D"), (-1, ""), (-1, "")],
            new[] { "@", "N", "D", "?" }.Select(letter => (GetNewUnitSortNumber(letter), GetNewUnitSortSymbol(letter))));
        // The sign stays with the count, so the power is that of the magnitude.
        AnalysisPowerForInt(-2500000, out float count, out int power);
        Assert.Equal((-2.5f, 6), (count, power));
    }

    private static BigInteger ValueOf(List<ScientificCount> groups) => groups.Aggregate(
        BigInteger.Zero, (sum, group) => sum + group.UnitNumber * BigInteger.Pow(10, Dic_UnitPower[group.UnitSymbol]));
}
