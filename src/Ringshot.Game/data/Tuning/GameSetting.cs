namespace Ringshot.Game;

/// <summary>The tuning numbers that are no table's columns. A vector of two is a range, from X to Y.</summary>
public sealed partial record GameSetting
{
    public const string ResourceName = "GameSetting";

    /// <summary>The run's own copy of the authored settings, since the test queue is written to.</summary>
    public static GameSetting Instance => Run.Current.State<State>().Loaded ??= Load();

    /// <summary>Not used by the present rules: the switch is <see cref="GameArchives.IsParkingOpen"/>.</summary>
    public bool IsOpenParkingDefault { get; init; }

    /// <summary>Set by the editor's test picker: every group of five is <see cref="lis_Level"/>.</summary>
    public bool IsEdit { get; set; }

    /// <summary>The test picker's five level keys.</summary>
    public string[] lis_Level { get; init; } = ["", "", "", "", ""];

    /// <summary>The last group of five that holds its levels in order; later ones are drawn at random.</summary>
    public int MaxLevelAscending { get; init; } = 50;

    /// <summary>Not used by the present rules.</summary>
    public float CameraMoveSpeed { get; init; } = 60;

    /// <summary>Where the main camera stands at the start.</summary>
    public Vector3 CameraPos_Start { get; init; } = new(0, 3.25f, -6);

    /// <summary>Where the gun's pivot stands at the start.</summary>
    public Vector3 WeaponPos_Start { get; init; } = new(0, 1, 0);

    /// <summary>The time scale of bullet time.</summary>
    public float BulletTimeScale { get; init; } = 0.3f;

    /// <summary>The time scale of the speed-up.</summary>
    public float SpeedTimeScale { get; init; } = 1.5f;

    /// <summary>Not used by the present rules.</summary>
    public float Speed { get; init; } = 3;

    /// <summary>The most that aiming tilts the camera, in degrees.</summary>
    public float CamareMaxAngle { get; init; } = 10;

    /// <summary>How quickly the camera follows the aim.</summary>
    public float CamareSmoothFactor { get; init; } = 3;

    /// <summary>Not used by the present rules.</summary>
    public int CamareMaxfieldOfView { get; init; } = 40;

    /// <summary>Not used by the present rules.</summary>
    public int CamareToMaxTime { get; init; } = 3;

    /// <summary>What a shot can go through, by charge grade 0 to 2.</summary>
    public IReadOnlyList<FocoEnergiaInfo> FocoEnergiaInfos { get; init; } = [];

    /// <summary>The most maps that the basic mode chooses from.</summary>
    public int MapCount { get; init; }

    /// <summary>The basic level that unlocks map 0.</summary>
    public int Map_0_Unlock { get; init; }

    /// <summary>The basic level that unlocks map 1.</summary>
    public int Map_1_Unlock { get; init; }

    /// <summary>The basic level that unlocks map 2.</summary>
    public int Map_2_Unlock { get; init; } = 50;

    /// <summary>The basic level that unlocks map 3.</summary>
    public int Map_3_Unlock { get; init; } = 100;

    /// <summary>The fog's colour, by map number.</summary>
    public IReadOnlyList<Color> FogColor { get; init; } = [];

    /// <summary>The sun's colour, by map number.</summary>
    public IReadOnlyList<Color> LightColor { get; init; } = [];

    /// <summary>The camera's background, by map number.</summary>
    public IReadOnlyList<Color> BackGroudColor { get; init; } = [];

    /// <summary>The gems of a platinum target in the basic mode.</summary>
    public Vector2 BasicModePlatinaTargetGemRandom { get; init; } = new(10, 20);

    /// <summary>Not used by the present rules.</summary>
    public int BasicModePlatinaTargetCreateRandom { get; init; } = 90;

    /// <summary>Not used by the present rules.</summary>
    public int BasicModeGoldLevelDoubleRandom { get; init; } = 100;

    /// <summary>Not used by the present rules.</summary>
    public int SkinPanelUFOShowRandom { get; init; } = 10;

    /// <summary>The coins for a hit on a pig of a hell guide level.</summary>
    public Vector2 HellModelHitPigGold { get; init; } = new(8, 10);

    /// <summary>The coins when such a pig dies.</summary>
    public Vector2 HellModelDiePigGold { get; init; } = new(3, 5);

    /// <summary>Not used by the present rules.</summary>
    public Vector2 HellModelHitPigGem { get; init; } = new(8, 10);

    /// <summary>Not used by the present rules.</summary>
    public Vector2 HellModelDiePigGem { get; init; } = new(3, 5);

    /// <summary>The basic level after which the hell run is introduced. Adverts and offers wait for it.</summary>
    public int HellModelUnlockLevel { get; init; } = 30;

    /// <summary>The gun that the hell run gives.</summary>
    public string HellModelUnlockGunKey { get; init; } = "1007";

    /// <summary>The best hell level at which that gun is given.</summary>
    public int HellModelUnlockGun { get; init; } = 30;

    /// <summary>The seconds from the start of a run to the archive's online time.</summary>
    public int AutomaticSignInTime { get; init; } = 180;

    /// <summary>The heading of each group of the gun shop, by <see cref="SkinTemplate.Group"/>.</summary>
    public IReadOnlyList<WeaponLevelData> WeaponLevelColors { get; init; } = [];

    private static GameSetting Load()
    {
        var authored = Run.Current.Resources.Require<GameSetting>(ResourceName);
        return authored with { lis_Level = [.. authored.lis_Level] };
    }

    /// <summary>What one shot can go through.</summary>
    public sealed record FocoEnergiaInfo
    {
        /// <summary>The bosses, gold targets and targets that it may break.</summary>
        public int HitBoss { get; init; } = 2;

        /// <summary>The obstacles that it may pierce.</summary>
        public int HitObstacle { get; init; } = 2;
    }

    /// <summary>The heading of a group of guns.</summary>
    public sealed record WeaponLevelData
    {
        /// <summary>The text key of its title.</summary>
        public string NameTempKey { get; init; } = "";

        public Color Color { get; init; }
    }

    private sealed class State
    {
        public GameSetting? Loaded { get; set; }
    }
}
