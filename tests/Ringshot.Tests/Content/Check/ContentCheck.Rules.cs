/*
 * Holds the tables, the tuning settings and the names kept in code against kinds, each of which
 * can tell whether a name exists, and leaves a fault for each name or rule that fails. CheckTables
 * reads the static tables of the game that the check has started, so a verdict belongs to that
 * game's language. Columns go through Each, conditions on a row through Every, single conditions
 * through Holds, and lists written out here through Named. The other two members serve the other
 * checks: s_preparations readies a template's copy before it is run, and KindOfArgument tells the
 * code scan what a constant argument has to name.
 */
using System.Globalization;
using static Ringshot.Game.GuiAtlas;

namespace Ringshot.Tests.Content;

// What the check can't find out by itself. A new rule is one line.
internal sealed partial class ContentCheck
{
    /// <summary>By template path: what the maker of a copy sets before its first frame, where it can't run without.</summary>
    private static readonly Dictionary<string, Action<Node>> s_preparations = new()
    {
        [ObjectGoldenPig.GoldenTemplate] = GivePigRoom,
        [ObjectGoldenPig.PlatinumTemplate] = GivePigRoom,
        [SharePanel.TemplatePath] = copy => copy.Require<SharePanel>().mSkinTemplate = SkinTemplate.Require(GameArchives.DefaultGunKey),
        [ProbationPanel.TemplatePath] = copy => copy.Require<ProbationPanel>().ProbationTemp = SkinTemplate.Require("1003"),
    };

    /// <summary>Texts that hold the name of a sprite of the game atlas, so that a picture can follow the language.</summary>
    private static readonly string[] s_spriteTexts = ["@1004", "@1005", "@1006", "@1015", "@1115", "@1213", "@1251"];

    /// <summary>Checks what the tables and the tuning settings name, in the language of this check.</summary>
    public void CheckTables()
    {
        Each<AchievementTemplate>(row => row.IconName, Sprite(AtlasType.Icon));
        Each<AchievementTemplate>(row => row.AchievementName, Text);
        Each<AchievementTemplate>(row => row.AchievementInfo, Text);
        // A count of 0 becomes "", which EmptyOr lets pass; a count of 5 becomes "5" and must be
        // the key of a SkinTemplate row.
        Each<AchievementTemplate>(row => row.GunCount == 0 ? "" : row.GunCount.ToString(CultureInfo.InvariantCulture), EmptyOr(Gun));
        Each<DialTemplate>(row => row.Icon, Sprite(AtlasType.Parking));
        Each<DialTemplate>(row => row.GiftIcon, Sprite(AtlasType.Parking));
        Each<DialTemplate>(row => row.Description, Text);
        Each<HellModeTemplate>(row => row.MapConfigName, Resource<string>(LevelFile.HellFolder));
        // Placeholder rows, marked by IsNull, are left out here. For the others the folder is put
        // in front of the name before the lookup.
        Each<MapTemplate>(row => row.MapConfigName, Resource<string>(LevelFile.BasicFolder), when: row => !row.IsNull);
        Each<ModeTemplate>(row => row.ModelName, Text);
        Each<ModeTemplate>(row => row.ModelType, OneOf("BasicMode", "BountyMode", "HellMode"));
        Each<PrivilegeTemplate>(row => row.Name, Text);
        Each<PrivilegeTemplate>(row => row.Description, Text);
        Each<PrivilegeTemplate>(row => row.Price, BigNumber);
        // The sprite's name is made from a number: a GainType of 2 needs the sprite "gain_2".
        Each<PrivilegeTemplate>(row => "gain_" + row.GainType.ToString(CultureInfo.InvariantCulture), Sprite(AtlasType.Game));
        Each<ShopTemplate>(row => row.IconName, Sprite(AtlasType.Game));
        Each<SignBoardTemplate>(row => row.GiftType, OneOf("gun", "gold", "gem"));
        // The gun is looked up only where the gift is one, so a "gold" or "gem" row may hold
        // anything in this column.
        Each<SignBoardTemplate>(row => row.UnclockGun, Gun, when: row => row.GiftType == "gun");
        Each<SignInTemplate>(row => row.Gun, EmptyOr(Gun));
        Each<SkinTemplate>(row => row.SkinName, Text);
        Each<SkinTemplate>(row => row.CurrencyText, Text, when: row => row.CurrencyType is 4 or 5);
        Each<SkinTemplate>(row => row.Earning, BigNumber);
        Each<SkinTemplate>(row => row.ParkingPrice, BigNumber);
        Each<SkinTemplate>(row => row.TargetSound, Sound);
        Each<SkinTemplate>(row => row.Sound, Sound);
        Each<SkinTemplate>(row => row.SkinIcon, Sprite(AtlasType.Icon));
        // Each icon needs a twin: beside the icon itself, the atlas must hold the same name with
        // "_locked" after it.
        Each<SkinTemplate>(row => row.SkinIcon + "_locked", Sprite(AtlasType.Icon));
        Each<SkinTemplate>(row => row.WeaponModel, Pooled(PoolType.Weapon));
        Each<SkinTemplate>(row => row.BulletModel, Pooled(PoolType.Bullet));
        Each<SkinTemplate>(row => row.TrajectoryModel, Pooled(PoolType.Effect, "trajectory/"), when: row => row.IsShowTrajectory);
        // The grades are "_0", "_1" and "_2", so each HitEffect needs three templates in the
        // effect pool's "hit/" folder.
        foreach (string grade in Numbered("_", 0, 2))
            Each<SkinTemplate>(row => row.HitEffect + grade, Pooled(PoolType.Effect, "hit/"));
        // A new skin needs a target template too: the row with the key "1003" calls for
        // "target/targetS_1003" in the object pool's folder.
        Each<SkinTemplate>(row => row.key, Pooled(PoolType.Object, "target/targetS_"));
        Each<SoundTemplate>(row => row.ClipPath, Resource<SoundClip>());
        // For these keys the text itself is the sprite's name. It differs by language, so a sprite
        // missing in one language shows only when the check runs in that language.
        Each<StringTemplate>(row => row.text, Sprite(AtlasType.Game), when: row => s_spriteTexts.Contains(row.key));
        Each<TaskTemplate>(row => row.IconName, Sprite(AtlasType.Game));
        Each<TaskTemplate>(row => row.TaskName, Text);
        Each<TaskTemplate>(row => row.PlayerPrefKey, OneOf([.. TaskCounters.All]));

        var tuning = GameSetting.Instance;
        Every<MessageTemplate>(row => Resolved(row.textList));
        Every<ShopTemplate>(row => Resolved(row.ModelNameList));
        Every<VipWeaponTemplate>(row => Resolved(row.FreeWeapon1List) && Resolved(row.FreeWeapon2List) && Resolved(row.FreeWeapon3List));
        // Group is an index into WeaponLevelColors, so with 5 colours it may be 0 to 4.
        Every<SkinTemplate>(row => row.Group >= 0 && row.Group < tuning.WeaponLevelColors.Count);
        // Silence fails as well as overdrive: 0 is refused, 1 is allowed.
        Every<SoundTemplate>(row => row.volume is > 0 and <= 1);
        // Tasks come in whole threes, at least two of them: 6 or 9 rows pass, 7 or 3 fail. A
        // single added row therefore breaks the rule.
        Holds(TaskTemplate.Dic().Count is var tasks && tasks >= 6 && tasks % 3 == 0);
        // Each level is paired with the next, and MaxExp must rise strictly, so two equal
        // neighbours fail. The list pattern refuses an empty table, which would otherwise pass for
        // want of pairs.
        Holds(ExpTemplate.Lis() is [_, ..] levels && levels.Zip(levels.Skip(1)).All(pair => pair.First.MaxExp < pair.Second.MaxExp));
        // Whole weeks, at least two: 14 and 21 rows pass, 15 and 7 fail.
        Holds(SignBoardTemplate.Dic().Count is var days && days >= 14 && days % 7 == 0);
        Named("The tuning", Text, tuning.WeaponLevelColors.Select(group => group.NameTempKey));
        Named("The tuning", Gun, [tuning.HellModelUnlockGunKey]);
        Holds(tuning.FocoEnergiaInfos.Count >= 3);
        Holds(tuning.BountyModeLevelInfos is [_, ..] bountyLevels && bountyLevels.All(level => level.BountyModeInfos.Count > 0));
        Holds(new[] { tuning.FogColor, tuning.LightColor, tuning.BackGroudColor }.All(colours => colours.Count >= 6));
        Every<MapTemplate>(row => row.MapGroup is >= 0 and < GameScene.GroupSize);
        // The rule above only keeps MapGroup in range. This one asks that each slot has at least
        // one row that isn't a placeholder, so that no slot is left empty.
        Holds(Enumerable.Range(0, GameScene.GroupSize).All(slot => MapTemplate.Lis().Any(row => !row.IsNull && row.MapGroup == slot)));

        // Names that the code puts together at run time, or keeps in lists of its own.
        Named("The score toast", Sprite(AtlasType.Game), Numbered("", 0, 9));
        Named("The fly-in", Sound, ["Gold_Collect", "Silver_Collect"]);
        // The template's name is itself a text, read in the language of the running game, so each
        // language can bring its own picture.
        Named("A ring", Pooled(PoolType.Effect), Warhead.RingWordKeys.Select(key => "tips/" + StringTemplate.TextOf(key)));
        Named("The combo counter", Sprite(AtlasType.Game), Numbered("combo_", 0, 9));
        // One text holds several sound keys with "|||" between them, and each part is looked up by
        // itself.
        Named("A hurt pig", Sound, StringTemplate.TextOf(ObjectGoldenPig.SquealsKey).Split("|||"));
        Named("A coin", Pooled(PoolType.Effect), ["score/+1", "score/+10", "score/+100", "score/+1000"]);
        Named("A banner", Resource<Template>(), Numbered("@", 1009, 1012).Select(key => $"UI/Prefabs/{StringTemplate.TextOf(key)}"));
        Named("A beaten boss", Sound, Numbered("bossEnd", 1, 6));
        Named("The bounty game", Resource<Template>(), new[] { GameScene.GameOverNameKey, GameScene.SettlementNameKey }
            .Select(key => $"UI/Prefabs/{StringTemplate.TextOf(key)}"));
        Named("The bounty settlement", Sprite(AtlasType.Game), Numbered("score_", 0, 9));
        Named("The bounty game", Row<MapTemplate>(), [GameScene.BountyRowKey]);
        Named("The bounty game", Row<ModeTemplate>(), [GameScene.BountyModeKey]);
        // Numbered includes its last number, hence the minus one: a MapCount of 4 gives "map_0" to
        // "map_3".
        Named("The tuning", Pooled(PoolType.Map), Numbered("map_", 0, tuning.MapCount - 1));
        Named("A mode", Pooled(PoolType.Map), ["map_4", "map_5"]);
        // "map_5" is added by hand, but "map_4" is not: its stations are checked only if the
        // tuning's own range reaches it.
        CheckStations([.. Numbered("map_", 0, tuning.MapCount - 1), "map_5"]);
        Named("The gift box", Row<SignInTemplate>(), Numbered("", 1001, 1015));
        // The keys must run from 1 without a gap: three rows must have the keys 1, 2 and 3.
        Named("The VIP cycle", Row<VipWeaponTemplate>(), Numbered("", 1, VipWeaponTemplate.Dic().Count));
        Named("A reach pop-up", Row<AchievementTemplate>(), [.. Numbered("arrive0", 1, 9), .. Numbered("login0", 1, 3)]);
        Named("A reach pop-up", Row<AchievementTemplate>(), [.. Numbered("Collector0", 1, 2), .. Numbered("RewardModel0", 1, 2)]);
        Named("A reach pop-up", Row<AchievementTemplate>(), ["gameStart01", "arms01", "HellMode01"]);
        Named("The game", Gun, ["1001", "1004", "1008", "1014", "1025", "1039"]);
    }

    /// <summary>The camera moves between a map's stations, and a map may show rain; the bounty game's map needs neither.</summary>
    private void CheckStations(IEnumerable<string> maps)
    {
        // A map without a template is passed over here, because CheckTables has already reported
        // it through Named.
        foreach (string path in maps.Select(map => PoolManager.FolderOf(PoolType.Map) + map).Where(_catalog.Paths<Template>().Contains))
        {
            var map = _catalog.Require<Template>(path).CopyLoose();
            // The first pattern is true for a missing node as well as for one without children. A
            // map that lacks both parts still gives one fault.
            if (map.Find("TranPoint") is not { Children.Count: > 0 } || map.Find("FX_Rain") is null)
                Faults.Add($"The map {path} lacks stations under \"TranPoint\" or its \"FX_Rain\".");
        }
    }

    /// <summary>
    /// The four corners span x from -4 to 4 and y from 2 to 8 at a depth of 20, the upper pair
    /// first.
    /// </summary>
    private static void GivePigRoom(Node copy) =>
        copy.Require<ObjectGoldenPig>().ScreenCorners = [new(-4, 8, 20), new(4, 8, 20), new(-4, 2, 20), new(4, 2, 20)];

    /// <summary>What a constant must name when it is that argument of that call, or null if it needn't name anything.</summary>
    private Kind? KindOfArgument(Call call, int index) => (call.Method.DeclaringType?.Name, call.Method.Name, index) switch
    {
        (nameof(SampleSound2D), _, _) when call.Method.IsPublic => Sound,
        (nameof(TableLookups), nameof(TableLookups.Tem) or nameof(TableLookups.Require), 0) => RowOf(call.TypeArgument),
        (nameof(PoolManager), nameof(PoolManager.CreatePool), 0) => call.Known<PoolType>() is { } type ? Pooled(type) : null,
        (nameof(GuiAtlas), nameof(GetSprite), 1) => call.Known<AtlasType>() is { } atlas ? Sprite(atlas) : null,
        (nameof(PanelManager), nameof(PanelManager.Create), 0) => Resource<Template>(),
        (nameof(PanelManager), nameof(PanelManager.LoadScene), 0) => Scene,
        (nameof(WzUtils), nameof(WzUtils.Instantiate) or nameof(WzUtils.InstantiateDump), 0) => Resource<Template>(),
        (nameof(LoadingScene), nameof(LoadingScene.GotoScene), _) => Scene,
        _ => null,
    };
}
