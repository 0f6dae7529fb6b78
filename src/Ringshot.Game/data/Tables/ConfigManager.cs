namespace Ringshot.Game;

/// <summary>Hands each configuration table its text resource, in the player's language, once in a run.</summary>
public static class ConfigManager
{
    public const string RecordSeparator = "%-%";
    public const string CellSeparator = "%^%";

    /// <summary>The name by which the tables know simplified Chinese.</summary>
    public const string Chinese = "chinese";

    private static readonly OrderedDictionary<Type, Func<ITable>> s_tables = new(
    [
        Entry<AchievementTemplate>(), Entry<DialTemplate>(), Entry<ExpTemplate>(), Entry<HellModeTemplate>(),
        Entry<MapTemplate>(), Entry<MessageTemplate>(), Entry<ModeTemplate>(), Entry<ParkingLevelTemplate>(),
        Entry<PrivilegeTemplate>(), Entry<ShopTemplate>(), Entry<SignBoardTemplate>(), Entry<SignInTemplate>(),
        Entry<SkinTemplate>(), Entry<SoundTemplate>(), Entry<StringTemplate>(), Entry<TaskTemplate>(),
        Entry<VipWeaponTemplate>(),
    ]);

    public static IReadOnlyList<Type> RowTypes => s_tables.Keys;

    /// <summary>When set, it converts the language's name before the tables' variants are chosen.</summary>
    public static Func<string, string>? onLanguageConvert
    {
        get => Shared.LanguageConvert;
        set => Shared.LanguageConvert = value;
    }

    private static State Shared => Run.Current.State<State>();

    public static void Initialize()
    {
        if (Shared.Initialized)
            return;
        string language = WzUtils.GetLanguage();
        language = onLanguageConvert?.Invoke(language) ?? language;
        foreach (var (rowType, table) in s_tables)
            table().SetText(GetConfigText(ResourceName(rowType, language)));
        Shared.Initialized = true;
    }

    /// <summary>Hands every table its text anew, so that each is parsed again at its next lookup.</summary>
    public static void Reset()
    {
        Shared.Initialized = false;
        Initialize();
    }

    /// <summary>The text resource of that name, or null. A table without one is refused at its first lookup.</summary>
    public static string? GetConfigText(string name) => Run.Current.Resources.Load<string>(name);

    /// <summary>The name of a table's text resource for a language as <see cref="WzUtils.GetLanguage"/> names it.</summary>
    public static string ResourceName(Type rowType, string language) => rowType.Name + (rowType.Name, language) switch
    {
        (nameof(SkinTemplate) or nameof(StringTemplate), Chinese) => "_Chinese",
        (nameof(StringTemplate), SystemLanguage.ChineseTraditional) => "_ChineseTraditional",
        _ => "",
    };

    internal static ITable TableOf(Type rowType) => s_tables[rowType]();

    private static KeyValuePair<Type, Func<ITable>> Entry<TRow>()
        where TRow : TableRow, new() => new(typeof(TRow), () => Table<TRow>.Current);

    private sealed class State
    {
        public bool Initialized { get; set; }

        public Func<string, string>? LanguageConvert { get; set; }
    }
}
