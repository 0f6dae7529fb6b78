using static Ringshot.Content.Kit.Synth;

namespace Ringshot.Content.Sounds;

/// <summary>The recipe of every sound. Each is a clip at "Sound/" and its name.</summary>
public static class SoundBook
{
    public const string Folder = "Sound/";

    // A reward flies up to twenty icons to a counter within a second, each with its own sound, so the shower is made as loud as
    // an effect, and one coin on its own is about as quiet as a tick. Coins thrown from a target land a little further apart.
    private static readonly SoundLevel Shower = new(SoundKind.Effect, Every: 0.05f);
    private static readonly SoundLevel Landing = new(SoundKind.Effect, Every: 0.1f);

    public static void Register(ResourceCatalog catalog)
    {
        Add("Gold_Collect", RewardSounds.GoldCollect, Shower);
        Add("Silver_Collect", RewardSounds.SilverCollect, Shower);
        Add("BossStart", StageSounds.BossStart, SoundLevel.Sting);
        Add("LuckyStart", StageSounds.LuckyStart, SoundLevel.Sting);
        Add("LuckyEnd", StageSounds.LuckyEnd, SoundLevel.Sting);
        foreach (int number in Enumerable.Range(1, 6))
            Add($"Victory{number}", () => StageSounds.Victory(number), SoundLevel.Sting);
        Add("CoinLanding", StageSounds.CoinLanding, Landing);
        Add("ClockTick", CountdownSounds.Tick, SoundLevel.Tick);
        Add("SaucerHum", SaucerSounds.Hum);
        Add("SaucerCaught", SaucerSounds.Caught);
        Add("GiftRattle", GiftSounds.Rattle);
        Add("GiftPop", GiftSounds.Pop);
        Add("GiftFanfare", GiftSounds.Fanfare, SoundLevel.Sting);
        Add("SignStamp", GiftSounds.Stamp);
        Add("IdleMerging", IdleSounds.Merging);
        Add("IdleMerge", IdleSounds.Merge);
        Add("IdleDelete", IdleSounds.Delete);
        Add("IdleOpen", IdleSounds.Open);
        Add("IdleLevelUp", IdleSounds.LevelUp, SoundLevel.Sting);
        Add("Slump", LossSounds.Slump, SoundLevel.Sting);
        Add("Rain", StageSounds.Rain, SoundLevel.Loop);
        Add("ModeTurn", ModeSounds.Turn, SoundLevel.Tick);
        Add("Carnival", BountySounds.Carnival, SoundLevel.Sting);
        Add("PigChuckle", BountySounds.Chuckle);
        Add("BountyWin", BountySounds.Win, SoundLevel.Sting);
        Add("Purchase", ShopSounds.Purchase);
        Add("Selection", ShopSounds.Selection, SoundLevel.Tick);
        Add("Click", Click, SoundLevel.Tick);
        Add("Release", Release, SoundLevel.Tick);
        Add("WoodBreak", WoodBreak);
        Add("TargetBreak", TargetBreak);
        Add("GoldBreak", ObjectSounds.GoldBreak);
        Add("BanditBreak", ObjectSounds.BanditBreak);
        Add("CyclopsBreak", ObjectSounds.CyclopsBreak);
        Add("RobotBreak", ObjectSounds.RobotBreak);
        BossSounds.Register((name, recipe) => Add(name, recipe));
        Add("ShieldBlock", ObjectSounds.ShieldBlock);
        Add("LockBreak", ObjectSounds.LockBreak);
        Add("MetalHit", ObjectSounds.MetalHit);
        Add("GlassBreak", ObjectSounds.GlassBreak);
        Add("PigOink", PigSounds.Oink);
        Add("PigGrunt", PigSounds.Grunt);
        Add("PigSqueak", PigSounds.Squeak);
        Add("PigSmash", PigSounds.Smash);
        Add("Bomb", ObjectSounds.Bomb);
        Add("PlankCrack", ObjectSounds.PlankCrack);
        Add("PlankBreak", ObjectSounds.PlankBreak);
        Add("BrickCrack", ObjectSounds.BrickCrack);
        Add("BrickBreak", ObjectSounds.BrickBreak);
        Add("StoneCrack", ObjectSounds.StoneCrack);
        Add("StoneBreak", ObjectSounds.StoneBreak);
        Add("WheelTick", WheelSounds.Tick, SoundLevel.Tick);
        Add("WheelAward", WheelSounds.Award, SoundLevel.Sting);

        void Add(string name, Func<Signal> recipe, SoundLevel? level = null) => catalog.AddSound(name, recipe, level ?? SoundLevel.Effect);
    }

    /// <summary>Adds the clip that a recipe makes at the level of its kind, and that level beside it, at the same path.</summary>
    public static ResourceCatalog AddSound(this ResourceCatalog catalog, string name, Func<Signal> recipe, SoundLevel level) => catalog
        .Add(Folder + name, () => recipe().ToClip(name, level))
        .Add(Folder + name, () => level);

    private static Signal Click() =>
        Tone(0.07f, 620, to: 980).Decay(3)
        + Struck(0.03f, 1500, Timbre.Wood) * 0.4f;

    private static Signal Release() =>
        Tone(0.06f, 880, to: 560).Decay(3)
        + Struck(0.03f, 1150, Timbre.Wood) * 0.4f;

    /// <summary>A painted board taking a shot square on: a hollow knock, a bright split, and the halves clattering apart.</summary>
    private static Signal TargetBreak()
    {
        var split = Noise(0.06f, seed: 5).BandPass(3400, to: 1500).Decay(5);
        var board = Struck(0.22f, 180, Timbre.Wood) + Struck(0.1f, 520, Timbre.Wood).At(0.004f) * 0.6f;
        var halves = Struck(0.08f, 610, Timbre.Wood).At(0.09f) * 0.45f + Struck(0.07f, 760, Timbre.Wood).At(0.15f) * 0.3f;
        return (split + board * 0.9f + halves).Drive(1.8f).Room(0.14f, 0.1f);
    }

    private static Signal WoodBreak()
    {
        var snap = Noise(0.09f).BandPass(2200, to: 900).Decay(4);
        var knock = Struck(0.16f, 230, Timbre.Wood) + Struck(0.12f, 370, Timbre.Wood).At(0.018f) * 0.8f;
        var splinters = Scatter(0.3f, 11, random => Struck(0.05f, random.Range(480f, 1250f), Timbre.Wood));
        return (snap * 1.3f + knock * 0.8f + splinters.At(0.03f) * 0.55f).Drive(1.5f).Room(0.15f, 0.12f);
    }
}
