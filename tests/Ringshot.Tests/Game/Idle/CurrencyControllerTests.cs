/*
 * Checks the silver balance, which is kept as twelve groups of three digits with the smallest
 * first and stored as text under the key silver. The tests credit and debit it through
 * CurrencyController and compare the groups in memory, the stored text and the number of change
 * notices. StoreAndReload sets a starting balance, while Groups, GroupsOf and ValueOf convert
 * between plain numbers and group lists. A long random run repeats the comparison against
 * BigInteger, and one test follows a label on the screen.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using static Ringshot.Game.LargeNumberController;

namespace Ringshot.Tests.Game;

public class CurrencyControllerTests : ArchiveTest
{
    /// <summary>
    /// These nine groups complete a text of three groups to the twelve that a stored balance needs.
    /// </summary>
    private const string Zeros = ",0,0,0,0,0,0,0,0,0";

    private int _changes;

    /// <summary>
    /// The handler is attached after the start, so _changes counts only what a test itself causes.
    /// </summary>
    public CurrencyControllerTests()
    {
        Play.Start();
        CurrencyController.onBalanceChanged += () => _changes++;
    }

    private static List<ScientificCount> Balance => CurrencyController.Lis_SilverBalance;

    [Fact]
    public void ANewPlayerHasTwoThousandSilverAndEachCreditIsOnDiskAtOnce()
    {
        Assert.Equal(("2K", 2000), (CurrencyController.GetTextBalance(0), ValueOf(Balance)));
        // Reading the default balance does not store it; the first credit does.
        Assert.False(Run.Settings.Has("silver"));

        CurrencyController.CreditBalance(0, 1500);
        // 3500 is 500 and three thousands, hence 500,3,0. OnDisk reads the database file itself,
        // so the credit is proved to be there before the restart.
        Assert.Equal(("3.5K", "500,3,0" + Zeros, 1), (CurrencyController.GetTextBalance(0), OnDisk("silver"), _changes));
        Restart();
        Assert.Equal(3500, ValueOf(Balance));
    }

    /// <summary>
    /// A carry runs up through full groups, but the top group has none above it and grows to 1000.
    /// Halves round away from zero: 5 and 2.5 make 8. A negative credit adds nothing. A borrow
    /// takes from the next group: 5000 less 1234 leaves 3766, stored as 766,3.
    /// </summary>
    [Theory]
    [InlineData("999,999,0" + Zeros, "+1", "0,0,1" + Zeros)]
    [InlineData("0,0,1" + Zeros, "-1", "999,999,0" + Zeros)]
    [InlineData("999,999,999,999,999,999,999,999,999,999,999,999", "+1", "0,0,0,0,0,0,0,0,0,0,0,1000")]
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,1000", "-1", "999,999,999,999,999,999,999,999,999,999,999,999")]
    [InlineData("5,0,0" + Zeros, "+2.6", "8,0,0" + Zeros)]
    [InlineData("5,0,0" + Zeros, "+2.5", "8,0,0" + Zeros)]
    [InlineData("5,0,0" + Zeros, "+0.4", "5,0,0" + Zeros)]
    [InlineData("5,0,0" + Zeros, "+-7", "5,0,0" + Zeros)]
    [InlineData("5,0,0" + Zeros, "-4.6", "0,0,0" + Zeros)]
    [InlineData("0,1,0" + Zeros, "-0.5", "999,0,0" + Zeros)]
    [InlineData("0,5,0" + Zeros, "-1234.4", "766,3,0" + Zeros)]
    public void CarriesAndBorrowsRippleAndFloatsAreRoundedFirst(string before, string change, string after)
    {
        StoreAndReload(before);
        // The first character chooses credit or debit and the rest is the amount, so "+-7" is a
        // credit of minus seven.
        float amount = float.Parse(change[1..], CultureInfo.InvariantCulture);
        if (change[0] == '+')
            CurrencyController.CreditBalance(0, amount);
        else
            Assert.True(CurrencyController.DebitBalance(0, amount));

        // One notice is expected in each case, even where the amount rounds to nothing.
        Assert.Equal((after, after, 1), (CurrencyController.ToStoredForm(Balance), Play.Stored("silver"), _changes));
    }

    [Fact]
    public void ADebitBeyondTheBalanceIsRefusedAndChangesNothing()
    {
        // The three refused amounts are 2001, a million and again 2001, given as a float and as
        // groups.
        Assert.False(CurrencyController.DebitBalance(0, 2001));
        Assert.False(CurrencyController.DebitBalance(0, Groups(0, 0, 1)));
        Assert.False(CurrencyController.SubBalance(0, Groups(1, 2)));
        Assert.Equal((2000, false, 0), (ValueOf(Balance), Run.Settings.Has("silver"), _changes));

        // Nothing is what the hub debits to show a balance it has just set.
        Assert.True(CurrencyController.DebitBalance(0, 0));
        Assert.True(CurrencyController.DebitBalance(0, Groups(0, 2)));
        // The debit of nothing gave a notice as well, so there are two, and a debit of the whole
        // balance is allowed.
        Assert.Equal((0, "0,0,0" + Zeros, 2), (ValueOf(Balance), Play.Stored("silver"), _changes));
    }

    [Fact]
    public void OnlySilverIsCreditedAndMalformedAmountsAreRefused()
    {
        // A credit of another currency number is ignored without an exception.
        CurrencyController.CreditBalance(1, 500);
        Assert.Equal(2000, ValueOf(Balance));

        // A lower group of 1000 or more is carried up before the sum.
        CurrencyController.CreditBalance(0, Groups(1500, 999));
        Assert.Equal(2000 + 1500 + 999000, ValueOf(Balance));

        // A list needs twelve groups and none below zero. The setter is stricter than a credit: it
        // refuses a lower group of 1000, which a credit would carry up.
        Assert.Throws<ArgumentException>(() => CurrencyController.CreditBalance(0, Groups(5)[..11]));
        Assert.Throws<ArgumentException>(() => CurrencyController.DebitBalance(0, Groups(-1, 1)));
        Assert.Throws<ArgumentException>(() => CurrencyController.Lis_SilverBalance = Groups(1000));
        // None of the three refusals has changed a part of the balance.
        Assert.Equal(2000 + 1500 + 999000, ValueOf(Balance));
    }

    /// <summary>
    /// Among the cases are texts with too few or too many groups, a lower group above 999, a
    /// negative group, a fraction and a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("lots")]
    [InlineData("1,2,3")]
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData("1000,0,0" + Zeros)]
    [InlineData("-1,5,0" + Zeros)]
    [InlineData("0,0,0" + ",0,0,0,0,0,0,0,0,1.5")]
    [InlineData("0,0,0" + ",0,0,0,0,0,0,0,0,99999999999")]
    public void ADamagedStoredBalanceReadsAsTheDefault(string stored)
    {
        Run.Settings.SetString("silver", stored);
        Restart();
        Assert.Equal(2000, ValueOf(Balance));

        // The next credit starts from the default and replaces the damaged text.
        CurrencyController.CreditBalance(0, 1);
        Assert.Equal("1,2,0" + Zeros, Play.Stored("silver"));
    }

    [Fact]
    public void TheBalanceIsReadOncePerRunAndATopGroupPastNineHundredNinetyNineIsKept()
    {
        // This first read fixes the balance in memory, so the text written next is not seen until
        // ReloadBalance.
        _ = Balance;
        Run.Settings.SetString("silver", "7,0,0,0,0,0,0,0,0,0,0,4321");
        Assert.Equal(2000, ValueOf(Balance));

        CurrencyController.ReloadBalance();
        Assert.Equal(4321 * BigInteger.Pow(1000, 11) + 7, ValueOf(Balance));
        // The text names the highest group alone, and the 7 at the bottom is left out.
        Assert.Equal("4321D", CurrencyController.GetTextBalance(0));
    }

    [Fact]
    public void SilverArithmeticAgreesWithBigIntegerOverRandomCreditsAndDebits()
    {
        // The fixed seed gives the same steps in each run, so a failure can be repeated.
        var random = new Random(11);
        BigInteger model = 2000;
        int refusals = 0;
        bool overflowed = false;
        for (int step = 0; step < 3000; step++)
        {
            bool asFloat = random.Next(3) == 0;
            BigInteger amount;
            List<ScientificCount>? groups = null;
            float value = 0;
            if (asFloat)
            {
                // Below ten million a float is exact to a whole number, and its fraction decides the rounding.
                value = (float)(random.NextDouble() * Math.Pow(10, random.Next(1, 8)));
                // The model has to round halves as the balance does, away from zero, or the two
                // would drift apart.
                amount = new BigInteger(Math.Round(value, MidpointRounding.AwayFromZero));
            }
            else
            {
                amount = RandomAmount(random, random.Next(0, 12));
                groups = GroupsOf(amount);
            }

            int changesBefore = _changes;
            if (random.Next(2) == 0)
            {
                if (groups is null)
                    CurrencyController.CreditBalance(0, value);
                else
                    CurrencyController.CreditBalance(0, groups);
                model += amount;
                Assert.Equal(changesBefore + 1, _changes);
            }
            else
            {
                // A float debit keeps the amount drawn above, which may also exceed a small
                // balance.
                if (groups is not null)
                {
                    // A list debit takes a part of the balance, or all of it, or a little more than all of it.
                    amount = random.Next(5) switch
                    {
                        0 => model + 1 + RandomAmount(random, random.Next(0, 3)),
                        1 when random.Next(4) == 0 => model,
                        _ => model * random.Next(1, 1000) / 1000,
                    };
                    // The groups drawn earlier belong to the old amount and have to be built
                    // again.
                    groups = GroupsOf(amount);
                }

                // A debit equal to the whole balance is still covered.
                bool covered = amount <= model;
                bool debited = groups is null ? CurrencyController.DebitBalance(0, value) : CurrencyController.DebitBalance(0, groups);
                Assert.Equal(covered, debited);
                if (covered)
                    model -= amount;
                else
                    refusals++;
                Assert.Equal(changesBefore + (covered ? 1 : 0), _changes);
            }

            Assert.Equal(model, ValueOf(Balance));
            // The eleven lower groups stay within three digits after each step; the top one may
            // grow beyond them.
            Assert.All(Balance[..11], group => Assert.InRange(group.UnitNumber, 0, 999));
            Assert.Equal(CurrencyController.ToStoredForm(Balance), Play.Stored("silver"));
            overflowed |= Balance[11].UnitNumber >= 1000;
        }

        // Without this check the random run could pass without having met enough refusals or a top
        // group past 999.
        Assert.True(refusals > 100 && overflowed, $"{refusals} refusals; the top group went past 999: {overflowed}");
        Restart();
        Assert.Equal(model, ValueOf(Balance));
    }

    [Fact]
    public void ALabelShowsTheBalanceFromItsStartUntilItIsDestroyed()
    {
        var canvas = Run.Tree.Require("Canvas");
        var shown = canvas.AddChild(new UiNode("Silver"));
        var label = shown.Add<Label>();
        var counter = shown.Add(new CurrencyBallance());
        // This counter has no label beside it, and a change of the balance must not fail because
        // of that.
        var bare = canvas.AddChild(new UiNode("Bare")).Add(new CurrencyBallance());
        Play.Frame();
        Assert.Equal("2K", label.Text);

        CurrencyController.CreditBalance(0, 1500);
        Assert.Equal("3.5K", label.Text);

        shown.Destroy();
        bare.Node.Destroy();
        Play.Frame();
        // The balance goes on to 4500, but the destroyed label keeps its last text because its
        // counter no longer listens.
        CurrencyController.CreditBalance(0, 1000);
        Assert.Equal(("3.5K", false), (label.Text, counter.IsAlive));
    }

    private object? OnDisk(string key)
    {
        // A separate read-only connection sees what has reached the file and not what the game
        // merely holds in memory. Without pooling, the file is let go when the connection is
        // disposed.
        using var connection = new SqliteConnection($"Data Source={Run.Options.Data!.DatabaseFile};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM settings WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar();
    }

    private void StoreAndReload(string stored)
    {
        // Writing the setting alone would leave the balance in memory as it was.
        Run.Settings.SetString("silver", stored);
        CurrencyController.ReloadBalance();
    }

    /// <summary>A whole number of 0 to <paramref name="groups"/> groups of three digits, a few of them at their ends.</summary>
    private static BigInteger RandomAmount(Random random, int groups)
    {
        BigInteger amount = 0;
        // The loop runs once more than the number given, so 0 gives one group and 11 gives twelve.
        // One draw in four is 0 or 999, where carries and borrows arise.
        for (int i = 0; i <= groups; i++)
            amount = amount * 1000 + (random.Next(4) == 0 ? random.Next(2) * 999 : random.Next(1000));
        return amount;
    }

    /// <summary>
    /// Groups that are not given become zero. The numbers are not checked, so a test can build a
    /// malformed list on purpose.
    /// </summary>
    private static List<ScientificCount> Groups(params int[] numbers) =>
        [.. Enumerable.Range(0, GroupCount).Select(i => new ScientificCount(Dic_UnitKeySort[i], i < numbers.Length ? numbers[i] : 0))];

    /// <summary>
    /// Each lower group is cut to three digits and the top one takes all that remains: 1234567
    /// becomes 567, 234 and 1.
    /// </summary>
    private static List<ScientificCount> GroupsOf(BigInteger amount) =>
        Groups([.. Enumerable.Range(0, GroupCount).Select(i => (int)(i < GroupCount - 1 ? amount / BigInteger.Pow(1000, i) % 1000 : amount / BigInteger.Pow(1000, i)))]);

    /// <summary>
    /// Each group counts a thousand times as much as the one before it, so the groups 500 and 3
    /// give 3500.
    /// </summary>
    private static BigInteger ValueOf(List<ScientificCount> groups) =>
        groups.Index().Aggregate(BigInteger.Zero, (sum, group) => sum + group.Item.UnitNumber * BigInteger.Pow(1000, group.Index));
}
