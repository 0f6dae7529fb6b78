/*
 * MakeGroup fills the current group from one of three sources: the test list, the table in
 * ascending order, or a random draw from a pool with one list per slot. A source yields null where
 * it finds no level, and StandIn fills that gap. InitDicMap builds the pool without cleared
 * levels, until ReopenAllLevels saves the flag that lets them back in.
 */
namespace Ringshot.Game;

// Which five levels the basic mode plays next.
public sealed partial class GameScene
{
    public const int GroupSize = 5;

    private const string GroupsDoneKey = "GA-OverLevelGroup";
    private const string AllLevelsOpenKey = "GA-OverAllMap";

    /// <summary>The levels not yet drawn, by their slot in a group.</summary>
    [NotCopied] private readonly OrderedDictionary<int, List<MapTemplate>> Dic_MapTempPool = [];

    /// <summary>The levels of the current group.</summary>
    public MapTemplate[] Lis_NowMapTemp = new MapTemplate[GroupSize];

    /// <summary>The current level's place in its group, or in the hell run's list.</summary>
    public int NowMapIndex;

    private LevelRow CurrentLevel => Enum_GameMode switch
    {
        GameMode.BasicMode => Lis_NowMapTemp[NowMapIndex],
        GameMode.HellMode => CurrentHellLevel,
        _ => BountyRow,
    };

    private static string ClearedKey(LevelRow level) => $"GA-OverMap-{level.key}";

    /// <summary>Puts the next group or hell list together, and starts its first level.</summary>
    private void UpdateMapList()
    {
        if (Enum_GameMode == GameMode.BasicMode)
            MakeGroup();
        else if (IsHellMode)
            MakeHellList();
        InitGameStartManage();
    }

    private void MakeGroup()
    {
        NowMapIndex = 0;
        ClearAllLevelCount++;
        // This counts slots, not levels: a slot whose list has been drawn empty still counts, and
        // RandomGroup deals with that.
        if (Dic_MapTempPool.Count < GroupSize)
            ReopenAllLevels();

        int groupsDone = Math.Max(Run.Settings.GetInt(GroupsDoneKey), 0);
        // The limit is inclusive: with a MaxLevelAscending of 3, groups 0 to 3 ascend, which is
        // levels 1 to 20.
        var slots = Tuning.IsEdit ? TestGroup() : groupsDone <= Tuning.MaxLevelAscending ? AscendingGroup(groupsDone) : RandomGroup();
        Lis_NowMapTemp = [.. slots.Select((level, slot) => level ?? StandIn(groupsDone, slot))];
    }

    private static IEnumerable<MapTemplate?> TestGroup() => Enumerable.Range(0, GroupSize)
        .Select(slot => Tuning.lis_Level.ElementAtOrDefault(slot) is { } key ? MapTemplate.Tem(key) : null);

    /// <summary>
    /// MapIndex counts from 1, so group 2 asks for levels 11 to 15.
    /// </summary>
    private static IEnumerable<MapTemplate?> AscendingGroup(int group) => Enumerable.Range(group * GroupSize + 1, GroupSize)
        .Select(number => MapTemplate.Dic().Values.FirstOrDefault(level => level.MapIndex == number));

    private MapTemplate?[] RandomGroup()
    {
        var group = new MapTemplate?[GroupSize];
        // The keys are copied because ReopenAllLevels can add slots to the pool during the loop.
        foreach (int slot in Dic_MapTempPool.Keys.Where(slot => slot is >= 0 and < GroupSize).ToList())
        {
            var levels = Dic_MapTempPool[slot];
            if (levels.Count == 0)
                ReopenAllLevels();
            // The refill reuses the same list objects, so this list may have levels again. If not,
            // the slot stays null.
            if (levels.Count == 0)
                continue;
            var level = group[slot] = QvTools.GetRandom(levels);
            // A drawn level cannot come up again until the pool is refilled.
            levels.Remove(level);
        }

        return group;
    }

    /// <summary>Fills a slot for which the table has no level, so that play goes on.</summary>
    private MapTemplate StandIn(int group, int slot)
    {
        Run.Log.Error($"The level table has no level for slot {slot} of group {group}. A spare level takes its place.");
        return new MapTemplate { key = SpareLevel, MapConfigName = SpareLevel, BulletCount = SpareBullets };
    }

    private void ReopenAllLevels()
    {
        // The flag is saved before InitDicMap reads it; the other way round, cleared levels would
        // stay out of this refill.
        Save(AllLevelsOpenKey, 1);
        InitDicMap();
    }

    private void InitDicMap()
    {
        // Lists are emptied but kept, since RandomGroup may be holding one.
        foreach (var levels in Dic_MapTempPool.Values)
            levels.Clear();
        bool allOpen = Run.Settings.GetInt(AllLevelsOpenKey) == 1;
        foreach (var level in MapTemplate.Dic().Values)
        {
            if (level.IsNull || (!allOpen && Run.Settings.GetInt(ClearedKey(level)) == 1))
                continue;
            Dic_MapTempPool.TryAdd(level.MapGroup, []);
            Dic_MapTempPool[level.MapGroup].Add(level);
        }
    }
}
