using System.Globalization;
using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

/// <summary>Every value that the game has stored, put to junk of the wrong type or out of its range, and the game played on.</summary>
public sealed class JunkStoredValueTests
{
    /// <summary>
    /// Junk of each stored type. The largest whole number is left a little room: a count held there stays there, and the bot,
    /// which measures progress by the player's level, would play on for ever.
    /// </summary>
    private static readonly object[] s_junk =
    [
        -1, 0, int.MinValue, int.MaxValue - 1_000, 1_000_000_000, "", " ", "junk", "-1", "1e39", "NaN", "2147483648",
        "9223372036854775807", "0001-01-01T00:00:00", "9999-12-31T23:59:59", "2026-02-30", "31/01/2026", "{\"a\":", "😀",
        -1f, float.NaN, float.PositiveInfinity, float.MaxValue,
    ];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void JunkInEveryStoredValueLeavesTheGamePlayable(int seed, bool idle)
    {
        using var folder = new TemporaryFolder();
        var options = new DriverOptions { Seed = seed, Idle = idle, DataPath = folder.Root };
        Mutator.WithinTime(TimeSpan.FromSeconds(120), () =>
        {
            List<string> keys;
            using (var game = new Driver(options))
            {
                new Monkey(game, seed).Play(TimeSpan.FromMinutes(4));
                game.Bot.Play(2);
                keys = [.. game.Run.Settings.Keys];
            }

            using var damaged = new Driver(options with { Seed = seed + 100 });
            var random = new RandomSource(seed);
            bool damagedYet = false;
            damaged.Starting += run =>
            {
                foreach (string key in keys.Where(_ => !damagedYet && random.Chance(0.7f)))
                {
                    switch (random.Pick(s_junk))
                    {
                        case int number:
                            run.Settings.SetInt(key, number);
                            break;
                        case float number:
                            run.Settings.SetFloat(key, number);
                            break;
                        case var text:
                            run.Settings.SetString(key, Convert.ToString(text, CultureInfo.InvariantCulture)!);
                            break;
                    }
                }

                damagedYet = true;
            };
            new Monkey(damaged, seed).Play(TimeSpan.FromMinutes(4));
        });
    }
}
