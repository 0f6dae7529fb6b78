using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Plays the shooting game. It reads the scene to aim, and acts by the pointer alone.</summary>
public sealed partial class Bot(Driver game)
{
    /// <summary>The buttons that decline or close whatever stands between a player and the level, the topmost views first.</summary>
    private static readonly string[] s_waysOut =
    [
        "advert_close",
        "store_cancel",
        "notice_close",
        "HellUnlockGunPanel/btn_get",

        // The rows of the task lists, and the idle shop's rows of planes not for sale, have buttons of those names too, which
        // close nothing.
        "ShopDialog/btn_close",
        "GemAdsPanel/btn_no",
        "GoldAdsPanel/btn_no",
        "AdsGetGoldPanel/btn_no",
        "UfoAdsPanel/btn_no",
        "boards_close",
        "Btn_no",
        "Button",
        "Btn_close",
        "Btn_ok",
        "ModeSelectionPanel/Btn_Close",

        // The idle hub's dialogs whose way out is named otherwise; the level-up gift has none but its claims.
        "TimeProps/Btn_Close",
        "LevelUpBonus/Btn_free",
        "ChallengeFailure/Btn_Close",
        "GuidancePanel/btn_model",
        "btn_close",
        "btn_return",
    ];

    private const string RetryButton = "btn_Reset";

    /// <summary>The idle side-game's hub, under its own dialogs, is left by the button of the mode that the scene is in.</summary>
    private static string HubWayOut => IdleHub.ButtonOf(GameScene.instance is { Enum_GameMode: GameScene.GameMode.HellMode }
        ? GameScene.GameMode.HellMode
        : GameScene.GameMode.BasicMode);

    /// <summary>Ends the hell run, whose lose screen may also offer a retry by advert or by subscription.</summary>
    private const string HellDecline = "btn_No";
    private const int MostTries = 5;
    private const int FramesPerLook = 10;

    /// <summary>The seconds for which banners, coins and the camera may keep a player waiting.</summary>
    private const float LongestPause = 60;

    private readonly Lookout _lookout = new();

    /// <summary>The errors of a person's eye and hand, or null for a perfect aim.</summary>
    private Person? _person;

    /// <summary>The level takes a press, and its objects stand at their full size. A bounty game's objects never stop coming.</summary>
    public bool IsReady => IsBountyReady || (GameScene.instance is { IsGameLose: false, Enum_GameMode: not GameScene.GameMode.BountyMode } scene
        && !LoadingScene.Loading && scene.sTouchPanel.IfAlive() is { IsCanTouch: true } && !scene.IsTBroken() && _lookout.IsAllGrown
        && FreeSpot() is not null);

    /// <summary>The lose screen is up.</summary>
    public bool HasLost => ShownButtons().Exists(button => button.Name is RetryButton or HellDecline);

    /// <summary>The levels counted: the player's level, or in the hell run the run's, which starts at 1 again after a loss.</summary>
    private static int Counted =>
        GameScene.instance is { Enum_GameMode: GameScene.GameMode.HellMode } scene ? scene.MaxHellLevel : GameArchives.LevelIndex;

    private GameScene Scene => GameScene.instance ?? throw game.Failure("the shooting scene is not up");

    /// <summary>Starts the game if need be, and waits until a level can be shot at. It closes whatever is in the way.</summary>
    public void WaitUntilReady()
    {
        game.Start();
        Await(() => IsReady, "a level to be ready");
    }

    /// <summary>From now on, aims as a person with these traits would, drawing their errors from the seed; or perfectly.</summary>
    public void AimAs(PersonTraits? traits, int seed = 0) => _person = traits is null ? null : new Person(traits, seed);

    /// <summary>Clears so many levels, trying again after a loss, and stops when the last is counted. In a bounty game, wins so many.</summary>
    public void Play(int levels)
    {
        game.Start();
        if (IsBountyOn)
        {
            PlayBounty(levels);
            return;
        }

        for (int cleared = 0, tries = 0; cleared < levels;)
        {
            if (TryLevel())
                (cleared, tries) = (cleared + 1, 0);
            else if (++tries == MostTries)
                throw game.Failure($"the bot lost {GameArchives.t_play_map_key} {MostTries} times");
        }
    }

    /// <summary>Plays the current level, or the next, until it is counted or lost. From a lose screen, it retries first.</summary>
    public bool TryLevel()
    {
        game.Start();
        RetryIfLost();
        int level = Counted;
        while (AwaitNextShot(level))
        {
            // A bounty game begun from the idle hub a moment ago is played out, and the level awaited after it.
            if (IsBountyOn)
                TryBountyGame();
            else
                ShootBest();
        }

        return Counted > level;
    }

    /// <summary>Fires wide until the level is lost.</summary>
    public void Miss()
    {
        WaitUntilReady();
        int level = Counted;
        if (Scene.BulletCount == GameScene.UnlimitedBullets)
            throw game.Failure("the bullets of this level never run out");
        while (AwaitNextShot(level))
            ShootWide();
        if (Counted > level)
            throw game.Failure("the level was counted instead of lost");
    }

    /// <summary>Taps one button that closes something, if any can be reached.</summary>
    /// <param name="leavingHub">The idle hub itself may be left, by the button of the scene's mode.</param>
    public bool TakeWayOut(bool leavingHub = true)
    {
        var shown = ShownButtons();
        if ((leavingHub ? s_waysOut.Append(HubWayOut) : s_waysOut).FirstOrDefault(path => shown.Exists(button => IsNamedBy(button, path)) && game.CanTap(path)) is not { } way)
            return false;
        game.Tap(way);
        return true;

        static bool IsNamedBy(Node button, string path) => path.AsSpan(path.LastIndexOf('/') + 1).SequenceEqual(button.Name);
    }

    /// <summary>
    /// It keeps tapping, since the button is deaf while a revive is on its way. The hell run is retried while it may be, for
    /// an advert if need be, and else begun again.
    /// </summary>
    private void RetryIfLost() => Await(
        () =>
        {
            if (!HasLost)
                return true;
            if (game.CanTap(RetryButton))
                game.Tap(RetryButton);
            else if (game.CanTap("btn_Vip"))
                game.Tap("btn_Vip");
            else if (game.CanTap("btn_Ads"))
                RetryForAdvert();
            else if (game.CanTap(HellDecline))
                game.Tap(HellDecline);
            return !HasLost;
        },
        "the lose screen to go");

    /// <summary>The level is built again a little after the advert has closed.</summary>
    private void RetryForAdvert()
    {
        game.Tap("btn_Ads");
        game.WatchAdvert();
        game.Gone(HellDecline);
    }

    /// <summary>False once the level is counted or lost.</summary>
    private bool AwaitNextShot(int level)
    {
        bool isOver = false;
        Await(() => (isOver = Counted != level || (IsOutOfPlay() && HasLost)) || IsReady || IsBountyOn, "the level to go on");
        return !isOver;

        static bool IsOutOfPlay() => GameScene.instance is { IsMapEnd: false } scene && (scene.IsGameLose || scene.IsNoAmmo);
    }

    private void Await(Func<bool> condition, string what)
    {
        Watch();
        for (int frames = 0; !condition(); frames++)
        {
            if (frames * Driver.FrameTime > LongestPause)
                throw game.Failure($"the bot waited {LongestPause} s in vain for {what}");
            if (frames % FramesPerLook == 0)
                TakeWayOut();
            Frame();
        }
    }

    private List<Node> ShownButtons() => [.. game.Run.Tree.FindAll<Button>().Select(button => button.Node).Where(node => node.IsShown())];

    private void Frame()
    {
        game.Frame();
        Watch();
    }

    private void Watch()
    {
        if (GameScene.instance is { } scene)
        {
            _lookout.Watch(scene);
            _person?.Watch(scene.Run.Time, _lookout.Pieces);
        }
    }
}
