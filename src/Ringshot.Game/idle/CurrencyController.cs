using System.Globalization;

namespace Ringshot.Game;

/// <summary>
/// The idle side-game's silver: twelve groups of three digits, least significant first, read from the stored settings at
/// its first use in a run and written back, flushed, by every credit and debit. The top group keeps whatever a carry puts
/// into it, so the balance never wraps around.
/// </summary>
public static class CurrencyController
{
    /// <summary>The stored form of a new player's 2000 silver.</summary>
    public const string DefaultSilver = "0,2,0,0,0,0,0,0,0,0,0,0";

    private const int GroupCount = LargeNumberController.GroupCount;
    private const int Top = GroupCount - 1;
    private const int GroupSize = 1000;

    /// <summary>The currencies by index. Only silver, index 0, has a balance.</summary>
    public static IReadOnlyList<string> CURRENCIES { get; } = ["silver", "speed", "ruby"];

    private static string SilverKey => CURRENCIES[0];

    private static State Shared => Run.Current.State<State>();

    /// <summary>Raised after every credit and every debit that was made.</summary>
    public static event ED_Void? onBalanceChanged
    {
        add => Shared.BalanceChanged += value;
        remove => Shared.BalanceChanged -= value;
    }

    /// <summary>The balance, which callers compare with a price before they debit it.</summary>
    /// <exception cref="ArgumentException">A new balance that is not twelve groups of 0 to 999 (the top group any size).</exception>
    public static List<ScientificCount> Lis_SilverBalance
    {
        get => Shared.Balance ??= ReadStored();
        set => Shared.Balance = IsWellFormed(value.Select(group => group.UnitNumber).ToList())
            ? value
            : throw new ArgumentException("A balance is twelve groups of 0 to 999, but for the top one.", nameof(value));
    }

    /// <summary>Reads the balance again from the stored settings, as after the stored value was written by hand.</summary>
    public static void ReloadBalance() => Shared.Balance = ReadStored();

    /// <summary>The short form of the balance, such as "2K".</summary>
    public static string GetTextBalance(int index) => LargeNumberController.ToText(Lis_SilverBalance);

    /// <summary>Adds the amount, rounded to a whole number. Nothing happens for another currency than silver.</summary>
    public static void CreditBalance(int index, float value) => CreditBalance(index, LargeNumberController.ToScientificCountForFloat(value));

    /// <inheritdoc cref="AddBalance"/>
    public static void CreditBalance(int index, IReadOnlyList<ScientificCount> value)
    {
        AddBalance(index, value);
        Shared.BalanceChanged?.Invoke();
    }

    /// <summary>Takes the amount, rounded to a whole number.</summary>
    /// <returns>False, with nothing changed, when the balance doesn't cover it.</returns>
    public static bool DebitBalance(int index, float value) => DebitBalance(index, LargeNumberController.ToScientificCountForFloat(value));

    /// <inheritdoc cref="SubBalance"/>
    public static bool DebitBalance(int index, IReadOnlyList<ScientificCount> value)
    {
        if (!SubBalance(index, value))
            return false;
        Shared.BalanceChanged?.Invoke();
        return true;
    }

    /// <summary>Adds the amount and stores the balance, without raising the event. Only silver, index 0, is added to.</summary>
    /// <exception cref="ArgumentException">The amount is not twelve groups of 0 or more.</exception>
    public static void AddBalance(int index, IReadOnlyList<ScientificCount> value)
    {
        var amount = Amount(value);
        if (index != 0)
            return;
        var balance = Lis_SilverBalance;
        long carry = 0;
        for (int i = 0; i < GroupCount; i++)
        {
            long sum = balance[i].UnitNumber + amount[i] + carry;
            (carry, sum) = i < Top ? (sum / GroupSize, sum % GroupSize) : (0, Math.Min(sum, int.MaxValue));
            balance[i].UnitNumber = (int)sum;
        }

        Store(balance);
    }

    /// <summary>Takes the amount from the balance and stores it, without raising the event.</summary>
    /// <returns>False, with nothing changed or stored, when the balance doesn't cover the amount.</returns>
    /// <exception cref="ArgumentException">The amount is not twelve groups of 0 or more.</exception>
    public static bool SubBalance(int index, IReadOnlyList<ScientificCount> value)
    {
        var amount = Amount(value);
        var balance = Lis_SilverBalance;
        if (Compare(balance.Select(group => (long)group.UnitNumber).ToList(), amount) < 0)
            return false;

        long borrow = 0;
        for (int i = 0; i < GroupCount; i++)
        {
            long difference = balance[i].UnitNumber - amount[i] - borrow;
            borrow = difference < 0 ? 1 : 0;
            balance[i].UnitNumber = (int)(difference + borrow * GroupSize);
        }

        Store(balance);
        return true;
    }

    /// <summary>The stored form: the twelve group numbers joined by commas.</summary>
    public static string ToStoredForm(IReadOnlyList<ScientificCount> groups) =>
        string.Join(',', groups.Select(group => group.UnitNumber.ToString(CultureInfo.InvariantCulture)));

    private static void Store(List<ScientificCount> balance)
    {
        CPlayerPrefs.SetString(SilverKey, ToStoredForm(balance));
        CPlayerPrefs.Save();
    }

    /// <summary>The stored balance; 2000 silver when there is none, or when what is stored is not a balance.</summary>
    private static List<ScientificCount> ReadStored()
    {
        string text = CPlayerPrefs.GetString(SilverKey, DefaultSilver);
        try
        {
            var groups = LargeNumberController.ToScientificCountForCache(text);
            if (IsWellFormed(groups.Select(group => group.UnitNumber).ToList()))
                return groups;
        }
        catch (FormatException)
        {
        }

        Run.Current.Log.Warning($"The stored silver \"{text}\" is not a balance; it reads as {DefaultSilver}.");
        return LargeNumberController.ToScientificCountForCache(DefaultSilver);
    }

    private static bool IsWellFormed(List<int> groups) =>
        groups.Count == GroupCount && groups.Index().All(group => group.Item >= 0 && (group.Index == Top || group.Item < GroupSize));

    /// <summary>The amount's groups with every group below the top one brought under 1000, the excess carried up.</summary>
    private static List<long> Amount(IReadOnlyList<ScientificCount> value)
    {
        if (value.Count != GroupCount || value.Any(group => group.UnitNumber < 0))
            throw new ArgumentException("An amount is twelve groups of 0 or more.", nameof(value));
        var groups = new List<long>(GroupCount);
        long carry = 0;
        for (int i = 0; i < GroupCount; i++)
        {
            long group = value[i].UnitNumber + carry;
            (carry, group) = i < Top ? (group / GroupSize, group % GroupSize) : (0, group);
            groups.Add(group);
        }

        return groups;
    }

    private static int Compare(List<long> a, List<long> b)
    {
        for (int i = Top; i >= 0; i--)
        {
            if (a[i] != b[i])
                return a[i] > b[i] ? 1 : -1;
        }

        return 0;
    }

    private sealed class State
    {
        public List<ScientificCount>? Balance;
        public ED_Void? BalanceChanged;
    }
}
