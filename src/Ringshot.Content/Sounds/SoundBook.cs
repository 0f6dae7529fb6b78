using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The recipe of every sound. Each is a clip at "Sound/" and its name.</summary>
public static class SoundBook
{
    public const string Folder = "Sound/";

    public static void Register(ResourceCatalog catalog)
    {
        Add("Gold_Collect", RewardSounds.GoldCollect, loudness: 0.4f);
        Add("Silver_Collect", RewardSounds.SilverCollect, loudness: 0.4f);
        Add("BossStart", StageSounds.BossStart, loudness: 1.1f);
        Add("LuckyStart", StageSounds.LuckyStart, loudness: 0.9f);
        Add("LuckyEnd", StageSounds.LuckyEnd);
        foreach (int number in Enumerable.Range(1, 6))
            Add($"Victory{number}", () => StageSounds.Victory(number));
        Add("CoinLanding", StageSounds.CoinLanding, loudness: 0.3f);
        Add("ClockTick", CountdownSounds.Tick, loudness: 0.7f);
        Add("SaucerHum", SaucerSounds.Hum, loudness: 0.5f);
        Add("SaucerCaught", SaucerSounds.Caught, loudness: 0.7f);
        Add("GiftRattle", GiftSounds.Rattle, loudness: 0.8f);
        Add("GiftPop", GiftSounds.Pop, loudness: 0.8f);
        Add("GiftFanfare", GiftSounds.Fanfare, loudness: 0.8f);
        Add("SignStamp", GiftSounds.Stamp, loudness: 0.9f);
        Add("IdleMerging", IdleSounds.Merging, loudness: 0.6f);
        Add("IdleMerge", IdleSounds.Merge, loudness: 0.7f);
        Add("IdleDelete", IdleSounds.Delete, loudness: 0.8f);
        Add("IdleOpen", IdleSounds.Open, loudness: 0.8f);
        Add("IdleLevelUp", IdleSounds.LevelUp, loudness: 0.8f);
        Add("Slump", LossSounds.Slump, loudness: 0.8f);
        Add("Rain", StageSounds.Rain, loudness: 0.3f);
        Add("ModeTurn", ModeSounds.Turn, loudness: 0.6f);
        Add("Carnival", BountySounds.Carnival, loudness: 0.8f);
        Add("PigChuckle", BountySounds.Chuckle, loudness: 0.7f);
        Add("BountyWin", BountySounds.Win, loudness: 0.9f);
        Add("Purchase", ShopSounds.Purchase, loudness: 0.8f);
        Add("Selection", ShopSounds.Selection, loudness: 0.7f);
        Add("Click", Click, loudness: 0.5f);
        Add("Release", Release, loudness: 0.45f);
        Add("WoodBreak", WoodBreak);
        Add("GoldBreak", ObjectSounds.GoldBreak);
        Add("BanditBreak", ObjectSounds.BanditBreak, loudness: 1.15f);
        Add("CyclopsBreak", ObjectSounds.CyclopsBreak, loudness: 1.15f);
        Add("RobotBreak", ObjectSounds.RobotBreak, loudness: 1.15f);
        BossSounds.Register(Add);
        Add("ShieldBlock", ObjectSounds.ShieldBlock, loudness: 0.85f);
        Add("LockBreak", ObjectSounds.LockBreak);
        Add("MetalHit", ObjectSounds.MetalHit, loudness: 0.85f);
        Add("GlassBreak", ObjectSounds.GlassBreak);
        Add("PigOink", PigSounds.Oink, loudness: 0.8f);
        Add("PigGrunt", PigSounds.Grunt, loudness: 0.8f);
        Add("PigSqueak", PigSounds.Squeak, loudness: 0.7f);
        Add("PigSmash", PigSounds.Smash, loudness: 1.1f);
        Add("Bomb", ObjectSounds.Bomb, loudness: 1.4f);
        Add("PlankCrack", ObjectSounds.PlankCrack);
        Add("PlankBreak", ObjectSounds.PlankBreak);
        Add("BrickCrack", ObjectSounds.BrickCrack);
        Add("BrickBreak", ObjectSounds.BrickBreak);
        Add("StoneCrack", ObjectSounds.StoneCrack);
        Add("StoneBreak", ObjectSounds.StoneBreak);
        Add("Coin", Coin, loudness: 0.7f);
        Add("WheelTick", WheelSounds.Tick, loudness: 0.5f);
        Add("WheelAward", WheelSounds.Award, loudness: 0.8f);

        void Add(string name, Func<Signal> recipe, float loudness = 1) =>
            catalog.Add(Folder + name, () => recipe().ToClip(name, loudness));
    }

    private static Signal Click() =>
        Tone(0.07f, 620, to: 980).Decay(3)
        + Struck(0.03f, 1500, Timbre.Wood) * 0.4f;

    private static Signal Release() =>
        Tone(0.06f, 880, to: 560).Decay(3)
        + Struck(0.03f, 1150, Timbre.Wood) * 0.4f;

    private static Signal WoodBreak()
    {
        var snap = Noise(0.09f).BandPass(2200, to: 900).Decay(4);
        var knock = Struck(0.16f, 230, Timbre.Wood) + Struck(0.12f, 370, Timbre.Wood).At(0.018f) * 0.8f;
        var splinters = Scatter(0.3f, 11, random => Struck(0.05f, random.Range(480f, 1250f), Timbre.Wood));
        return (snap * 1.3f + knock * 0.8f + splinters.At(0.03f) * 0.55f).Drive(1.5f).Room(0.15f, 0.12f);
    }

    private static Signal Coin() => Melody("D6 A6 -", 0.06f, Bells);
}
