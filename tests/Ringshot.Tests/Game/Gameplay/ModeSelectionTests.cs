/*
 * Opens the mode carousel over a running game and leaves it by its close button, by a start, by
 * gold or by an advert. Begin stores the player's level, gold and hint before the game starts.
 * Centred, Actions and Card then read what the carousel shows, while gold, gems, events and
 * scenery tell what a choice has changed. A test ends with PlaysOn where it matters that the mode
 * can really be played, since a closed panel alone would not prove that.
 */
using static Ringshot.Game.GameScene.GameMode;

namespace Ringshot.Tests.Game;

/// <summary>The mode carousel: browsed, left and paid by pointer.</summary>
public sealed class ModeSelectionTests : GameTest
{
    private const string Carousel = nameof(ModeSelectionPanel);
    /// <summary>
    /// This is the purse that Begin stores unless told otherwise; a bounty game bought with gold
    /// leaves 800 of it.
    /// </summary>
    private const int Gold = 1000;
    private const int BountyPrice = 200;

    private static GameScene Scene => GameScene.instance!;

    [Fact]
    public void BrowsingTurnsTheSceneryAndTheButtonsAndClosingPlaysOnAsBefore()
    {
        // Level 29 is one short of the hell run's 30, so its card shows the locked button with
        // 29/30.
        Begin(level: 29);
        List<string> sounds = [];
        // The handler is attached before the carousel opens, so the count further down includes
        // the sounds of the opening.
        Run.Audio.ClipStarted += (_, clip) => sounds.Add(clip.Name);
        // A score other than zero is needed to show that closing the carousel resets it.
        Scene.GodScore = 40;
        Play.OpenModes();
        Assert.Equal((BasicMode, "Btn_Start"), (Centred(), Actions()));
        // The basic game's scenery is one of 0 to 3, while the bounty game has 4 and the hell run
        // 5.
        Assert.InRange(Scene.MapIndex, 0, 3);

        Play.BrowseTo(BountyMode);
        Assert.Equal((4, "Btn_Gold Btn_Ads"), (Scene.MapIndex, Actions()));
        Assert.Equal((StringTemplate.TextOf("@3036"), "200"), (Play.Text($"{Carousel}/tx_modelName"), Play.Text($"{Carousel}/tx_gold")));
        // The level's objects are gone while another mode is browsed, and the scenery is back at
        // the origin without a turn.
        Assert.False(Scene.Tran_ObjParent.Exists());
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (Scene.Tran_Art.Position, Scene.Tran_Art.Rotation));

        Play.BrowseTo(HellMode);
        Assert.Equal((5, "Btn_Level", "29/30"), (Scene.MapIndex, Actions(), Play.Text($"{Carousel}/tx_level")));
        Play.Tap($"{Carousel}/Btn_Level");
        Play.Until("PopupTipsPanel");
        Assert.Equal("Reach level 30 to open this mode.", Play.Text("PopupTipsPanel"));

        // A card at the side comes to the middle when it is tapped.
        Play.Tap(Play.ScreenPoint(Card("model_1"))!.Value);
        Play.Wait(1);
        // The first 4 counts the turning sounds, the second is the bounty game's scenery.
        Assert.Equal((BountyMode, 4, 4), (Centred(), sounds.Count(sound => sound == "ModeTurn"), Scene.MapIndex));

        Play.TapWhenReady($"{Carousel}/Btn_Close");
        Play.Gone(Carousel);
        // Closing starts no mode and costs nothing, though the bounty game was in the middle.
        Assert.Equal((BasicMode, 0, Gold), (Scene.Enum_GameMode, Scene.GodScore, GameArchives.GoldCount));
        Assert.InRange(Scene.MapIndex, 0, 3);
        Assert.Empty(Play.EventsNamed("BountyMode"));
        PlaysOn(BasicMode);
    }

    /// <summary>
    /// Basic and hell start freely, while the bounty game takes 200 gold or an advert.
    /// </summary>
    [Theory]
    [InlineData(BasicMode, "Btn_Start")]
    [InlineData(BountyMode, "Btn_Gold")]
    [InlineData(BountyMode, "Btn_Ads")]
    [InlineData(HellMode, "Btn_Start")]
    public void EachWayInStartsItsModeAndPaysOnlyItsPrice(GameScene.GameMode mode, string way)
    {
        Begin(level: 30);
        var row = ModeTemplate.Lis().Single(row => row.Mode == mode);
        Play.OpenModes();
        Play.BrowseTo(mode);
        Play.Tap($"{Carousel}/{way}");
        if (way == "Btn_Ads")
        {
            Play.WatchAdvert();
        }
        else
        {
            // The emblem leaps for a second, in which the carousel takes no press.
            Play.Wait(0.5f);
            Assert.False(Play.CanTap($"{Carousel}/Btn_Close"));
        }

        Play.Gone(Carousel, 1.5f);
        Play.Wait(2);
        // This number serves twice: it is the source that the mode's event reports, and the gems
        // the player then owns, since the advert brings one gem and the other ways none.
        int from = way == "Btn_Ads" ? 1 : 0;
        Assert.Equal((mode, 1), (Scene.Enum_GameMode, Run.Time.Scale));
        Assert.Equal((way == "Btn_Gold" ? Gold - BountyPrice : Gold, from), (GameArchives.GoldCount, GameArchives.GemCount));
        Assert.Equal("1", Play.Stored(row.OpenedKey));
        // The basic mode sends no event of its own, so its expected list is empty.
        Assert.Equal(mode == BasicMode ? [] : [from], Play.EventsNamed(row.ModelType).Select(sent => sent.Parameters["from"]));
        Assert.Equal(way == "Btn_Ads" ? [from] : [], Play.EventsNamed("Ads_BountyMode").Select(sent => sent.Parameters["from"]));
        Assert.Equal(way == "Btn_Ads" ? ["1002"] : [], Play.EventsNamed("RV_ModeSelectionPanel").Select(sent => sent.Parameters["skinkey"]));
        PlaysOn(mode);
    }

    [Fact]
    public void WithoutGoldOrAWatchedAdvertTheCarouselStaysOpenAndTakesNothing()
    {
        // One gold less than the price tests the exact limit.
        Begin(level: 30, gold: BountyPrice - 1);
        Play.OpenModes();
        Play.BrowseTo(BountyMode);
        Play.Tap($"{Carousel}/Btn_Gold");
        Play.Until("PopupTipsPanel");
        Assert.Equal(StringTemplate.TextOf("@1019"), Play.Text("PopupTipsPanel"));

        Play.Tap($"{Carousel}/Btn_Ads");
        Play.SkipAdvert();
        // A skipped advert and one that isn't ready are separate failures, and the second is
        // answered with a toast.
        Play.Platform.Answers.RewardedReady = false;
        Play.TapWhenReady($"{Carousel}/Btn_Ads");
        Play.Wait(1);
        Assert.Equal(StringTemplate.TextOf("@1021"), Play.Text("PopupTipsPanel"));
        Assert.Equal((BountyPrice - 1, 0, BasicMode), (GameArchives.GoldCount, GameArchives.GemCount, Scene.Enum_GameMode));
        Assert.Empty(Play.EventsNamed("BountyMode"));

        // The same carousel is used again, which shows that the failed tries have not locked its
        // buttons.
        Play.Platform.Answers.RewardedReady = true;
        Play.TapWhenReady($"{Carousel}/Btn_Ads");
        Play.WatchAdvert();
        Play.Gone(Carousel);
        Assert.Equal(BountyMode, Scene.Enum_GameMode);
    }

    [Fact]
    public void TheGuidanceHoldsTheCarouselOnTheHellRunAndLeavesOnlyItsCardAndActions()
    {
        Begin(level: 31, hinted: false);
        Play.TapWhenReady("GuidancePanel/btn_model");
        Play.Until(Carousel);
        // So soon after the opening the start button must not take a press, as the carousel is not
        // yet at rest on the hell run.
        Play.Wait(0.3f);
        Assert.False(Play.CanTap($"{Carousel}/Btn_Start"));

        Play.Wait(1.5f);
        Assert.Equal((HellMode, 5), (Centred(), Scene.MapIndex));
        // The guidance lets presses through to the hell run's card but not to its neighbour, and
        // the drag below must not turn the carousel either.
        Assert.Equal((true, false), (Play.CanTap(Card("model_2")), Play.CanTap(Card("model_1"))));
        Play.Drag($"{Carousel}/Scroll View", new Vector2(300, 0));
        Play.Wait(1);
        Assert.Equal(HellMode, Centred());

        Play.TapWhenReady($"{Carousel}/Btn_Start");
        Play.Gone(Carousel);
        Assert.Equal([0], Play.EventsNamed("HellMode").Select(sent => sent.Parameters["from"]));
        PlaysOn(HellMode);
    }

    /// <summary>
    /// Everything is stored before Play.Start so that the game starts with it. Leaving hinted false
    /// brings up the guidance to the mode button.
    /// </summary>
    private void Begin(int level, int gold = Gold, bool hinted = true)
    {
        Play.Set("GA-ReachgameStart01", 1);
        Play.Set("GA-LevelIndex", level);
        Play.Set("GA-FirstPlayGame", 1);
        Play.Set(HomePanel.HellHintKey, hinted ? 1 : 0);
        Play.Set("GA-GoldCount", gold);
        Play.Start();
    }

    /// <summary>
    /// This works only while the carousel exists, because the panel is required and not just looked
    /// for.
    /// </summary>
    private GameScene.GameMode? Centred() => Play.Find(Carousel).Require<ModeSelectionPanel>().SelectTemplate.Mode;

    /// <summary>The action buttons that are shown, in their order.</summary>
    private string Actions() =>
        string.Join(' ', new[] { "Btn_Start", "Btn_Gold", "Btn_Ads", "Btn_Level" }.Where(button => Play.IsShown($"{Carousel}/{button}")));

    /// <summary>The press area of the card that shows this emblem.</summary>
    private Node Card(string emblem) =>
        Play.FindAll($"{Carousel}/Btn_Select").Single(card => card.Find(emblem) is { } shown && shown.IsShown());

    /// <summary>The mode has begun and can be played: a basic or hell level is cleared, or a bounty game scores.</summary>
    private void PlaysOn(GameScene.GameMode mode)
    {
        Play.Bot.WaitUntilReady();
        // A clock that stands still or a shop flag left set would keep the mode from being played.
        Assert.Equal((mode, 1, false), (Scene.Enum_GameMode, Run.Time.Scale, Scene.sTouchPanel.IsShopping));
        switch (mode)
        {
            case BountyMode:
                int score = Scene.BountyMode_AllScore;
                // The condition itself fires, so the bot shoots again at each check until a shot
                // has scored.
                Play.WaitFor(() => { Play.Bot.ShootBest(); return Scene.BountyMode_AllScore > score; }, "a bounty score");
                break;
            case HellMode:
                Play.Bot.Play(1);
                Assert.Equal((2, 1), (Scene.MaxHellLevel, Play.EventsNamed("HellModeStart").Count));
                break;
            default:
                // The level is read first because playing moves it on; the test may have begun at
                // 29 or 30.
                int level = GameArchives.LevelIndex;
                Play.Bot.Play(1);
                Assert.Equal(level + 1, GameArchives.LevelIndex);
                break;
        }
    }
}
