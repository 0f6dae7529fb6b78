using System.Globalization;
using Ringshot.Content.Data;
using Ringshot.Content.Kit;
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Has the bot play each shipped level once, as a player first meets it: basic ones in groups, hell ones in a run.</summary>
public static class LevelTrials
{
    private const int VipOnly = 6;

    /// <summary>The levels whose clear rate is given together.</summary>
    private const int Stretch = 25;

    private const string Bomb = "a bomb went off", OutOfBullets = "out of bullets";

    /// <param name="gunKeys">Keys of the weapon table, or "all", or "families". With none, the starting gun plays.</param>
    /// <exception cref="PlaytestException">A level was not cleared.</exception>
    /// <param name="choice">Which levels to play; by default all.</param>
    public static void Run(DriverOptions options, string[] gunKeys, TextWriter output, LevelChoice? choice = null)
    {
        var (guns, levels, hell) = ReadTables(options, gunKeys, choice ?? LevelChoice.All);
        var results = PlayAll(options, [.. guns.Select(gun => new Player(gun))], levels, hell);
        int count = levels.Count + hell.Levels.Length;
        foreach (var ofGun in results.GroupBy(result => result.Player.Gun))
        {
            List<string> failures = [.. ofGun.Where(result => result.Failure is not null).Select(result => result.Describe())];
            output.WriteLine($"gun {ofGun.Key.key}: {count - failures.Count} of {count} levels cleared");
            failures.ForEach(failure => output.WriteLine($"  {failure}"));
        }

        if (results.Count(result => result.Failure is not null) is > 0 and int failed)
            throw new PlaytestException($"Levels not cleared: {failed}.");
    }

    /// <summary>
    /// Has a person play every level from its start, so many times, and prints the share of first tries that cleared, for
    /// each stretch of levels. Each try draws the person's errors from the seed, the try and the level.
    /// </summary>
    /// <exception cref="PlaytestException">A try ended otherwise than by a clear or a loss, such as by a logged error.</exception>
    public static void Measure(
        DriverOptions options, string[] gunKeys, PersonTraits person, int attempts, TextWriter output, LevelChoice? choice = null)
    {
        var (guns, levels, hell) = ReadTables(options, gunKeys, choice ?? LevelChoice.All);
        var players = guns.SelectMany(gun => Enumerable.Range(0, attempts).Select(attempt => new Player(gun, person, attempt)));
        var results = PlayAll(options, [.. players], levels, hell);
        List<string> troubles = [];
        foreach (var ofGun in results.GroupBy(result => result.Player.Gun))
        {
            output.WriteLine($"gun {ofGun.Key.key}, {attempts} first tries of each level:");
            var byLevel = ofGun.ToLookup(result => result.Level);
            foreach (var (course, rows, first) in new[] { ("basic", levels.Cast<LevelRow>().ToList(), levels.FirstOrDefault()?.MapIndex ?? 1), ("hell", [.. hell.Levels], hell.First) })
            {
                foreach (var stretch in rows.Index().Select(row => (Index: row.Index + first - 1, row.Item)).Chunk(Stretch))
                {
                    var tries = stretch.SelectMany(row => byLevel[row.Item]).ToList();
                    int cleared = tries.Count(result => result.Failure is null);
                    var hardest = stretch
                        .Select(row => (row.Item.key, Cleared: byLevel[row.Item].Count(result => result.Failure is null)))
                        .Where(level => level.Cleared < attempts)
                        .OrderBy(level => level.Cleared)
                        .Take(3)
                        .Select(level => $"{level.key} {level.Cleared} of {attempts}");
                    output.WriteLine(
                        $"  {course} levels {stretch[0].Index + 1}-{stretch[^1].Index + 1}: {tries.Count} attempts, "
                        + $"{100.0 * cleared / Math.Max(tries.Count, 1):0}% cleared"
                        + (hardest.Any() ? $"; hardest {string.Join(", ", hardest)}" : ""));
                }
            }

            troubles.AddRange(ofGun.Where(result => result.IsTrouble).Select(result => result.Describe()));
        }

        troubles.ForEach(trouble => output.WriteLine($"  {trouble}"));
        if (troubles.Count > 0)
            throw new PlaytestException($"Tries that ended otherwise than by a clear or a loss: {troubles.Count}.");
    }

    /// <summary>Options for a game that plays these levels in turn, as the level editor's test run does.</summary>
    /// <param name="levelKeys">One to five keys of the level table. The last fills the rest of the group.</param>
    public static DriverOptions Queueing(this DriverOptions options, params string[] levelKeys) => options with
    {
        Adjust = given =>
        {
            var launch = options.Adjust(given);
            var tuning = launch.Resources.Require<GameSetting>(GameSetting.ResourceName) with
            {
                IsEdit = true,
                lis_Level = [.. levelKeys, .. Enumerable.Repeat(levelKeys[^1], GameScene.GroupSize - levelKeys.Length)],
            };
            return launch with { Resources = new ResourceCatalog(launch.Resources).Add(GameSetting.ResourceName, () => tuning) };
        },
    };

    /// <summary>Before the game starts, makes a gun the player's own and selects it.</summary>
    public static void Arm(this Driver game, string gunKey)
    {
        game.Set($"GA-Unlock-{gunKey}", 1);
        game.Set("GA-PlayerModel", gunKey);
    }

    /// <summary>The guns that handle alike have the same family.</summary>
    public static string FamilyOf(SkinTemplate gun) => gun switch
    {
        { IsExplosion: true } => "launcher",
        { IsColdWeapon: true } => "blade",
        { IsShotgun: true } => "shotgun",
        { IsSnipe: true } => "sniper",
        { FullAutomatic: true } => "automatic",
        _ => gun.key == GameArchives.DefaultGunKey ? "pistol" : "rifle",
    };

    /// <summary>Who plays: a gun in the bot's hand, aimed perfectly or as a person would on the given try.</summary>
    private sealed record Player(SkinTemplate Gun, PersonTraits? Person = null, int Attempt = 0);

    /// <summary>How a level went: null if it was cleared, else why not.</summary>
    private sealed record Result(Player Player, LevelRow Level, string? Failure)
    {
        /// <summary>The try ended otherwise than by a clear or a loss.</summary>
        public bool IsTrouble => Failure is not null && Failure != Bomb && !Failure.StartsWith(OutOfBullets, StringComparison.Ordinal);

        public string Describe() =>
            $"{(Level is HellModeTemplate ? "hell level" : "level")} {Level.key} ({Level.MapConfigName}): {Failure}"
            + (Player.Person is null ? "" : $", on try {Player.Attempt + 1}");
    }

    /// <summary>
    /// The hell run's levels to play in table order, the place of the first of them in the run, from 1, and the player's level
    /// from which the run can be entered.
    /// </summary>
    private sealed record HellRun(HellModeTemplate[] Levels, int First, int Opens);

    private static (List<SkinTemplate> Guns, List<MapTemplate> Levels, HellRun Hell) ReadTables(
        DriverOptions options, string[] gunKeys, LevelChoice choice)
    {
        using var game = new Driver(options with { DataPath = null, Window = false });
        game.Start();
        var all = SkinTemplate.Dic().Values;
        var guns = gunKeys.DefaultIfEmpty(GameArchives.DefaultGunKey).SelectMany(key => key switch
        {
            "all" => all,
            "families" => all.DistinctBy(FamilyOf),
            _ => [SkinTemplate.Tem(key) ?? throw new PlaytestException($"There is no gun {key}.")],
        });
        var hellMode = ModeTemplate.Lis().Single(row => row.Mode == GameScene.GameMode.HellMode);
        var basic = MapTemplate.Dic().Values.Where(level => !level.IsNull).OrderBy(level => level.MapIndex);
        var hell = HellModeTemplate.Lis().Where(level => !level.IsNull).Index().Where(level => choice.Hell.Holds(level.Index + 1)).ToList();
        return (
            [.. guns.Distinct()],
            [.. basic.Index().Where(level => choice.Basic.Holds(level.Index + 1)).Select(level => level.Item)],
            new([.. hell.Select(level => level.Item)], hell.Count > 0 ? hell[0].Index + 1 : 1, hellMode.Level));
    }

    /// <summary>Each player plays every basic level, in groups of five, and the hell run. Results come in the players' order.</summary>
    private static List<Result> PlayAll(DriverOptions options, Player[] players, List<MapTemplate> levels, HellRun hell)
    {
        var trials = players.SelectMany(player => levels
            .Chunk(GameScene.GroupSize)
            .Select(group => (Func<DriverOptions, List<Result>>)(fresh => Play(fresh, player, group)))
            .Append(fresh => PlayHell(fresh, player, hell)));

        // A window belongs to one thread.
        List<Result> Try(Func<DriverOptions, List<Result>> trial) => trial(options with { DataPath = null });
        return options.Window ? [.. trials.SelectMany(Try)] : [.. trials.AsParallel().AsOrdered().SelectMany(Try)];
    }

    /// <summary>Plays levels in a row, so that the camera's stations take turns too. After a failure, a fresh game goes on.</summary>
    private static List<Result> Play(DriverOptions options, Player player, MapTemplate[] levels)
    {
        List<Result> results = [];
        for (int next = 0; next < levels.Length;)
        {
            using var game = new Driver(options.Queueing([.. levels[next..].Select(level => level.key)]).TriedBy(player));
            Arm(game, player.Gun, options.Now);

            string? failure = null;
            while (failure is null && next < levels.Length)
                results.Add(new(player, levels[next], failure = Try(game, player, levels[next++], options.Seed)));
        }

        return results;
    }

    /// <summary>
    /// Plays the hell run from its first level, entered by the carousel. After a failure, a fresh game goes on with a run whose
    /// list begins at the next level.
    /// </summary>
    private static List<Result> PlayHell(DriverOptions options, Player player, HellRun hell)
    {
        List<Result> results = [];
        var levels = hell.Levels;
        for (int next = 0; next < levels.Length;)
        {
            using var game = new Driver((next == 0 && hell.First == 1 ? options : options.RunningHell(levels[next..])).TriedBy(player));
            Arm(game, player.Gun, options.Now);
            game.Set("GA-FirstPlayGame", 1);
            game.Set("GA-LevelIndex", hell.Opens);

            // A run that can't be entered counts against the level that it would have begun with.
            string? failure = Enter(game);
            if (failure is not null)
                results.Add(new(player, levels[next++], failure));
            while (failure is null && next < levels.Length)
                results.Add(new(player, levels[next], failure = Try(game, player, levels[next++], options.Seed)));
        }

        return results;

        static string? Enter(Driver game)
        {
            try
            {
                game.StartMode(GameScene.GameMode.HellMode);
                return null;
            }
            catch (PlaytestException failure)
            {
                return $"the run could not be entered: {failure.Message.ReplaceLineEndings("\n    ")}";
            }
        }
    }

    /// <summary>Options for the game of a player's try: each try has random numbers of its own.</summary>
    private static DriverOptions TriedBy(this DriverOptions options, Player player) =>
        options with { Seed = options.Seed + (player.Attempt * 7919) };

    private static void Arm(Driver game, SkinTemplate gun, DateTime now)
    {
        game.Arm(gun.key);
        if (gun.CurrencyType == VipOnly)
            Subscribe(game, now);
    }

    /// <summary>Options for a game whose hell run plays these levels, in this order.</summary>
    internal static DriverOptions RunningHell(this DriverOptions options, HellModeTemplate[] levels) => options with
    {
        Adjust = given =>
        {
            var launch = options.Adjust(given);
            var keys = levels.Select(level => level.key).ToHashSet();
            string file = Assets.Text($"tables/{nameof(HellModeTemplate)}.tsv");
            string[] lines = file.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n');
            var rows = lines.Skip(1).Where(line => keys.Contains(line.Split('\t')[0]));
            string table = string.Join('\n', rows.Prepend(lines[0]));
            string name = ConfigManager.ResourceName(typeof(HellModeTemplate), options.Language);
            return launch with
            {
                Resources = new ResourceCatalog(launch.Resources)
                    .Add(name, () => TableFiles.ToRecords(typeof(HellModeTemplate), table, options.Language)),
            };
        },
    };

    private static void Subscribe(Driver game, DateTime now) => game.Set(
        WzApplication.SubscriptionKey,
        new DateTimeOffset(now.AddDays(30), TimeSpan.Zero).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture));

    /// <summary>Why the level was not cleared, or null.</summary>
    private static string? Try(Driver game, Player player, LevelRow level, int seed)
    {
        try
        {
            game.Bot.AimAs(player.Person, SeedOf(seed, player.Attempt, level.key));
            game.Bot.WaitUntilReady();
            var scene = GameScene.instance!;
            if (scene.SkinTemp.key != player.Gun.key || GameArchives.t_play_map_key != level.MapConfigName)
                return $"the game put up {GameArchives.t_play_map_key} with gun {scene.SkinTemp.key}";

            // A lucky level is counted even when the bullets run out first.
            bool isCounted = game.Bot.TryLevel();
            int standing = scene.Lis_BrokenControl.Count(target => !target.IsBroken);
            return isCounted ? null : scene.IsGameLose ? Bomb : $"{OutOfBullets}, with {standing} standing";
        }
        catch (PlaytestException failure)
        {
            return failure.Message.ReplaceLineEndings("\n    ");
        }
    }

    /// <summary>A seed of its own for each try of each level, however the tries are shared out.</summary>
    private static int SeedOf(int seed, int attempt, string levelKey)
    {
        uint hash = 2166136261;
        foreach (char letter in $"{seed}/{attempt}/{levelKey}")
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}

/// <summary>The places in the order of play, from 1, of the levels of a course to play.</summary>
public readonly record struct LevelSpan(int First, int Last)
{
    public static LevelSpan Every { get; } = new(1, int.MaxValue);

    public static LevelSpan None { get; } = new(0, -1);

    public bool Holds(int place) => place >= First && place <= Last;
}

/// <summary>The levels of each course to play.</summary>
public sealed record LevelChoice(LevelSpan Basic, LevelSpan Hell)
{
    public static LevelChoice All { get; } = new(LevelSpan.Every, LevelSpan.Every);

    /// <summary>
    /// Reads "basic 91-125" or "hell 1-20" (one or more, separated by commas); a course that is not named is left out.
    /// </summary>
    /// <exception cref="FormatException">The text names no course and range as above.</exception>
    public static LevelChoice Parse(string text)
    {
        var choice = new LevelChoice(LevelSpan.None, LevelSpan.None);
        foreach (string part in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            string[] words = part.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            string[] ends = words.Length == 2 ? words[1].Split('-') : [];
            if (ends.Length is < 1 or > 2 || !int.TryParse(ends[0], CultureInfo.InvariantCulture, out int first)
                || !int.TryParse(ends[^1], CultureInfo.InvariantCulture, out int last) || first < 1 || last < first)
                throw new FormatException($"\"{part}\" is not a course and a range of levels, such as \"basic 91-125\".");
            var span = new LevelSpan(first, last);
            choice = words[0] switch
            {
                "basic" => choice with { Basic = span },
                "hell" => choice with { Hell = span },
                _ => throw new FormatException($"\"{words[0]}\" is not a course: basic or hell."),
            };
        }

        return choice;
    }
}
