using Ringshot.Content.Maps;
using Ringshot.Content.Scenes;
using static Ringshot.Game.GameSetting;

namespace Ringshot.Content.Data;

/// <summary>The authored tuning settings. What is not set here has the default of <see cref="GameSetting"/>.</summary>
public static class Tuning
{
    public static void Register(ResourceCatalog catalog) => catalog.Add(ResourceName, Build);

    public static GameSetting Build()
    {
        // By map number. Those from MapCount to 3 are never drawn.
        Daylight[] maps =
        [
            Meadow.Daylight,
            Canyon.Daylight,
            SnowVillage.Daylight,
            Harbour.Daylight,
            Fairground.Daylight,
            Volcano.Daylight,
        ];
        return new GameSetting
        {
            MaxLevelAscending = 50,
            CameraPos_Start = CameraRig.Eye,
            WeaponPos_Start = CameraRig.Eye,
            MapCount = 4,
            FogColor = [.. maps.Select(map => map.Fog)],
            LightColor = [.. maps.Select(map => map.Sun)],
            BackGroudColor = [.. maps.Select(map => map.Sky)],
            FocoEnergiaInfos =
            [
                // With no obstacle to spend, a quick shot could not even chip a wall.
                new() { HitBoss = 1, HitObstacle = 1 },
                new() { HitBoss = 3, HitObstacle = 2 },
                new() { HitBoss = 4, HitObstacle = 3 },
            ],

            // The outer rings pay too, so that a player who seldom keeps a combo going still saves up for a gun.
            BountyMode_Target_Gold_One_Ring = 4,
            BountyMode_Target_Gold_Two_Ring = 3,
            BountyMode_Target_Gold_Three_Ring = 2,
            BountyMode_Boss_Gold_One_Ring = 5,
            BountyMode_Boss_Gold_Two_Ring = 4,
            BountyMode_Boss_Gold_Three_Ring = 3,
            BountyMode_Boss_Gold_Four_Ring = 2,
            BountyModeLevelInfos =
            [
                Bounty(goal: 40, crossing: 7, pigs: new(3, 4), pitfalls: 0),
                Bounty(goal: 60, crossing: 6, pigs: new(4, 5), pitfalls: 6),
                Bounty(goal: 80, crossing: 5.5f, pigs: new(4, 6), pitfalls: 8),
                Bounty(goal: 100, crossing: 5, pigs: new(5, 7), pitfalls: 10),
                Bounty(goal: 120, crossing: 4.5f, pigs: new(5, 8), pitfalls: 12),
            ],

            // The far lanes of the default region dip 9 below the stage.
            TargetRegion = new(0.33f, 0.57f),
            PigModelFogColor = Fairground.Night.Fog,
            PigModelLightColor = Fairground.Night.Sun,
            PigModelBackGroudColor = Fairground.Night.Sky,
            HellModelUnlockGunKey = "1039",
            WeaponLevelColors =
            [
                new() { NameTempKey = "@4110", Color = Theme.Go },
                new() { NameTempKey = "@4111", Color = Theme.Gem },
                new() { NameTempKey = "@4112", Color = Theme.Sky },
                new() { NameTempKey = "@4113", Color = Theme.Advert },
                new() { NameTempKey = "@4114", Color = Color.Hex(0xF06BB5) },
                new() { NameTempKey = "@4115", Color = Color.Hex(0xFF8A2B) },
                new() { NameTempKey = "@4116", Color = Theme.Gold },
            ],
        };
    }

    /// <summary>A calm first half with plenty of gold, then a faster one with pitfalls.</summary>
    /// <param name="crossing">The seconds in which the slowest objects cross.</param>
    /// <param name="pitfalls">The share of pitfalls in the second half, in percent.</param>
    private static BountyModeLevelInfo Bounty(int goal, float crossing, Vector2 pigs, int pitfalls) => new()
    {
        AllScore = goal,
        pigCount = pigs,
        BountyModeInfos =
        [
            new()
            {
                MaxScore = goal / 2,
                TargetbCount = 6,
                TargetProb = 55,
                BossProb = 75,
                GoldProb = 97,
                PitfallProb = 97,
                TargetSpeed = new(crossing - 1, crossing),
            },
            new()
            {
                MaxScore = goal,
                TargetbCount = 9,
                TargetProb = 45,
                BossProb = 65,
                GoldProb = 95 - pitfalls,
                PitfallProb = 95,
                TargetSpeed = new(crossing - 2, crossing),
            },
        ],
    };
}
