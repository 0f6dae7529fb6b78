using System.Globalization;
using Ringshot.Content.Data;
using Ringshot.Content.Kit;
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Has the bot play each shipped level once, as a player first meets it: basic ones in groups, hell ones in a run.</summary>
public static class LevelTrials
{
    private const int VipOnly = 6;

    /// <param name="gunKeys">Keys of the weapon table, or "all", or "families". With none, the starting gun plays.</param>
    /// <exception cref="PlaytestException">A level was not cleared.</exception>
    public static void Run(DriverOptions options, string[] gunKeys, TextWriter output)
    {
        var (guns, levels, hell) = ReadTables(options, gunKeys);
        var trials = guns.SelectMany(gun => levels
            .Chunk(GameScene.GroupSize)
            .Select(group => (Gun: gun, Play: (Func<DriverOptions, List<string>>)(fresh => Play(fresh, gun, group))))
            .Append((gun, fresh => PlayHell(fresh, gun, hell))));

        // A window belongs to one thread.
        var results = options.Window ? trials.Select(Try).ToList() : [.. trials.AsParallel().AsOrdered().Select(Try)];
        int count = levels.Count + hell.Levels.Length;
        foreach (var ofGun in results.GroupBy(result => result.Gun, result => result.Failures))
        {
            List<string> failures = [.. ofGun.SelectMany(found => found)];
            output.WriteLine($"gun {ofGun.Key.key}: {count - failures.Count} of {count} levels cleared");
            failures.ForEach(failure => output.WriteLine($"  {failure}"));
        }

        if (results.Sum(result => result.Failures.Count) is > 0 and int failed)
            throw new PlaytestException($"Levels not cleared: {failed}.");

        (SkinTemplate Gun, List<string> Failures) Try((SkinTemplate Gun, Func<DriverOptions, List<string>> Play) trial) =>
            (trial.Gun, trial.Play(options with { DataPath = null }));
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

    /// <summary>The hell run's levels in table order, and the player's level from which it can be entered.</summary>
    private sealed record HellRun(HellModeTemplate[] Levels, int Opens);

    private static (List<SkinTemplate> Guns, List<MapTemplate> Levels, HellRun Hell) ReadTables(DriverOptions options, string[] gunKeys)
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
        return (
            [.. guns.Distinct()],
            [.. MapTemplate.Dic().Values.Where(level => !level.IsNull).OrderBy(level => level.MapIndex)],
            new([.. HellModeTemplate.Lis().Where(level => !level.IsNull)], hellMode.Level));
    }

    /// <summary>Plays levels in a row, so that the camera's stations take turns too. After a failure, a fresh game goes on.</summary>
    private static List<string> Play(DriverOptions options, SkinTemplate gun, MapTemplate[] levels)
    {
        List<string> failures = [];
        for (int next = 0; next < levels.Length;)
        {
            using var game = new Driver(options.Queueing([.. levels[next..].Select(level => level.key)]));
            game.Arm(gun.key);
            if (gun.CurrencyType == VipOnly)
                Subscribe(game, options.Now);

            string? failure = null;
            while (failure is null && next < levels.Length)
                failure = Try(game, gun, levels[next++]);
            if (failure is not null)
                failures.Add($"level {levels[next - 1].key} ({levels[next - 1].MapConfigName}): {failure}");
        }

        return failures;
    }

    /// <summary>
    /// Plays the hell run from its first level, entered by the carousel. After a failure, a fresh game goes on with a run whose
    /// list begins at the next level.
    /// </summary>
    private static List<string> PlayHell(DriverOptions options, SkinTemplate gun, HellRun hell)
    {
        List<string> failures = [];
        var levels = hell.Levels;
        for (int next = 0; next < levels.Length;)
        {
            using var game = new Driver(next == 0 ? options : options.RunningHell(levels[next..]));
            game.Arm(gun.key);
            if (gun.CurrencyType == VipOnly)
                Subscribe(game, options.Now);
            game.Set("GA-FirstPlayGame", 1);
            game.Set("GA-LevelIndex", hell.Opens);

            // A run that can't be entered counts against the level that it would have begun with.
            string? failure = Enter(game);
            next += failure is null ? 0 : 1;
            while (failure is null && next < levels.Length)
                failure = Try(game, gun, levels[next++]);
            if (failure is not null)
                failures.Add($"hell level {levels[next - 1].key} ({levels[next - 1].MapConfigName}): {failure}");
        }

        return failures;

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

    /// <summary>Options for a game whose hell run plays these levels, in this order.</summary>
    private static DriverOptions RunningHell(this DriverOptions options, HellModeTemplate[] levels) => options with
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
    private static string? Try(Driver game, SkinTemplate gun, LevelRow level)
    {
        try
        {
            game.Bot.WaitUntilReady();
            var scene = GameScene.instance!;
            if (scene.SkinTemp.key != gun.key || GameArchives.t_play_map_key != level.MapConfigName)
                return $"the game put up {GameArchives.t_play_map_key} with gun {scene.SkinTemp.key}";

            // A lucky level is counted even when the bullets run out first.
            bool isCounted = game.Bot.TryLevel();
            int standing = scene.Lis_BrokenControl.Count(target => !target.IsBroken);
            return isCounted ? null : scene.IsGameLose ? "a bomb went off" : $"out of bullets, with {standing} standing";
        }
        catch (PlaytestException failure)
        {
            return failure.Message.ReplaceLineEndings("\n    ");
        }
    }
}
