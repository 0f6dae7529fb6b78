using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>The mode carousel on each mode, with the scenery behind it, and its guidance toward the hell run.</summary>
internal static class ModeTours
{
    private const string Carousel = nameof(ModeSelectionPanel);

    /// <summary>The level at which the mode table opens the hell run, and past which the home screen points it out.</summary>
    private const int HellRunLevel = 30;

    public static Exhibit[] Exhibits { get; } = [new("modes", Browse), new("modes-guidance", Guidance)];

    private static void Browse(Driver game, Action<string> photograph)
    {
        game.Set("GA-LevelIndex", HellRunLevel - 1);
        game.Set("GA-FirstPlayGame", 1);
        game.Set(HomePanel.HellHintKey, 1);
        game.Set("GA-GoldCount", 1000);
        game.OpenModes();
        Settled("basic");
        game.BrowseTo(GameScene.GameMode.BountyMode);
        Settled("bounty");
        game.BrowseTo(GameScene.GameMode.HellMode);
        Settled("hell-locked");
        game.Tap($"{Carousel}/Btn_Level");
        game.Wait(0.5f);
        photograph("hell-level-needed");

        game.BrowseTo(GameScene.GameMode.BountyMode);
        game.Wait(1);
        game.Tap($"{Carousel}/Btn_Gold");
        game.Wait(0.4f);
        photograph("bounty-starting");
        game.Gone(Carousel);

        void Settled(string name)
        {
            game.Wait(1);
            photograph(name);
        }
    }

    private static void Guidance(Driver game, Action<string> photograph)
    {
        game.Set("GA-LevelIndex", HellRunLevel + 1);
        game.Set("GA-FirstPlayGame", 1);
        game.Start();
        game.TapWhenReady("GuidancePanel/btn_model");
        game.Until(Carousel);
        game.Wait(0.3f);
        photograph("opening");
        game.Wait(1.5f);
        photograph("hell-pointed-out");
        game.TapWhenReady($"{Carousel}/Btn_Start");
        game.Gone(Carousel);
        game.Wait(1);
        photograph("hell-run");
    }
}
