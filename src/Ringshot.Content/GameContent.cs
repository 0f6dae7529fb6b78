/*
 * Gathers all authored content into one catalog by handing a new ResourceCatalog to the Register
 * method of each content class in turn. Catalog holds the result for the whole run. StartScene is
 * a constant, so reading it does not cause the build.
 */
using Ringshot.Content.Data;
using Ringshot.Content.Editor;
using Ringshot.Content.Effects;
using Ringshot.Content.Guns;
using Ringshot.Content.Idle;
using Ringshot.Content.Maps;
using Ringshot.Content.Models;
using Ringshot.Content.Panels;
using Ringshot.Content.Scenes;
using Ringshot.Content.Services;
using Ringshot.Content.Sounds;

namespace Ringshot.Content;

/// <summary>The index of everything authored.</summary>
public static class GameContent
{
    /// <summary>The scene with which a run begins.</summary>
    public const string StartScene = StartupScene.Name;

    /// <summary>
    /// Built once, by the first read at the latest. An exception in any Register call surfaces as a
    /// TypeInitializationException, and later reads fail the same way.
    /// </summary>
    public static ResourceCatalog Catalog { get; } = Build();

    /// <summary>
    /// New content needs its Register call here, or its paths will be missing from the catalog.
    /// </summary>
    private static ResourceCatalog Build()
    {
        var catalog = new ResourceCatalog();
        Sprites.Register(catalog);
        TableFiles.Register(catalog);
        LevelFiles.Register(catalog);
        Tuning.Register(catalog);
        SoundBook.Register(catalog);
        Armoury.Register(catalog);
        StartupScene.Register(catalog);
        PromotionSlot.Register(catalog);
        LoadingScenes.Register(catalog);
        LevelStatus.Register(catalog);
        HomeScreen.Register(catalog);
        ModeCarousel.Register(catalog);
        GunShop.Register(catalog);
        LevelScreen.Register(catalog);
        BountyClock.Register(catalog);
        BountyPanels.Register(catalog);
        HellScreen.Register(catalog);
        FlyIn.Register(catalog);
        GiftBox.Register(catalog);
        GiftEffects.Register(catalog);
        SignBoard.Register(catalog);
        AdvertOffers.Register(catalog);
        AdvertBreak.Register(catalog);
        HellJumpOffer.Register(catalog);
        TrialOffers.Register(catalog);
        Saucer.Register(catalog);
        MoneyShop.Register(catalog);
        VipPanels.Register(catalog);
        SettingsPanels.Register(catalog);
        ShareOffer.Register(catalog);
        TaskLists.Register(catalog);
        Toasts.Register(catalog);
        GoalNotices.Register(catalog);
        LevelObjects.Register(catalog);
        ComboCounter.Register(catalog);
        LevelBanners.Register(catalog);
        Coins.Register(catalog);
        ShootingMaps.Register(catalog);
        WaitingCover.Register(catalog);
        ObjectModels.Register(catalog);
        PigModels.Register(catalog);
        // Adds only the two effects that are looked up by path; the other object effects are built
        // by direct calls.
        ObjectEffects.Register(catalog);
        AimPanel.Register(catalog);
        // Reads the translations while it registers, because the words are part of the template
        // paths.
        RingWords.Register(catalog);
        ServiceViews.Register(catalog);
        ShootingScene.Register(catalog);
        EditorContent.Register(catalog);
        IdleContent.Register(catalog);
        return catalog;
    }
}
