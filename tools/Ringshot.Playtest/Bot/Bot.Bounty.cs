using Ringshot.Game;

namespace Ringshot.Playtest;

// The bounty game: it shoots whatever crosses but the bombs until the goal, then the pigs, and collects the settlement.
public sealed partial class Bot
{
    private const string GameOverPanel = "ChallengeFailure";
    private const string SettlementPanel = "BountySettlement";

    /// <summary>A bounty game is under way, or one of its end panels is up.</summary>
    public bool IsBountyOn => GameScene.instance is { Enum_GameMode: GameScene.GameMode.BountyMode }
        || game.IsShown(GameOverPanel) || game.IsShown(SettlementPanel);

    /// <summary>The bounty game takes a press, and there is something to be shot.</summary>
    private bool IsBountyReady => GameScene.instance is { Enum_GameMode: GameScene.GameMode.BountyMode, isBountyModePitfall: false } scene
        && !LoadingScene.Loading && scene.sTouchPanel.IfAlive() is { IsCanTouch: true } && FreeSpot() is not null
        && (scene.Lis_Obj.Count > 0 || scene.sPlatinaTargetController.sObjectTargetController.Exists()
            || (scene.diePih < scene.PigCount && scene.IsBountyModeMaxScore));

    private static int BountyWins => GameScene.instance?.Run.Settings.GetInt(GameScene.BountyWinsKey) ?? 0;

    /// <summary>Wins so many bounty games, starting each after the first from the carousel, and collects each settlement.</summary>
    public void PlayBounty(int games)
    {
        for (int won = 0, tries = 0; won < games;)
        {
            if (!IsBountyOn)
                game.StartMode(GameScene.GameMode.BountyMode);
            if (TryBountyGame())
                (won, tries) = (won + 1, 0);
            else if (++tries == MostTries)
                throw game.Failure($"the bot lost the bounty game {MostTries} times");
        }
    }

    /// <summary>
    /// Plays the bounty game that is on until it is won and paid, or lost and left. A game that is won already, whose last
    /// coins are falling or whose settlement is up, is collected.
    /// </summary>
    public bool TryBountyGame()
    {
        int wins = BountyWins;
        while (true)
        {
            Await(() => IsWon() || IsBountyLost() || IsBountyReady, "the bounty game to go on");
            if (IsWon() || IsBountyLost())
                break;
            ShootBest();
        }

        // A lost game is left by the ways out; a won one is collected.
        bool won = IsWon();
        if (won)
            Await(() => TryCollect() || !game.IsShown(SettlementPanel) && GameScene.instance is { Enum_GameMode: GameScene.GameMode.BasicMode }, "the settlement");
        Await(() => GameScene.instance is { Enum_GameMode: GameScene.GameMode.BasicMode } && !game.IsShown(SettlementPanel)
            && !game.IsShown(GameOverPanel), "the bounty game's end");
        return won;

        static bool IsBountyLost() => GameScene.instance is { isBountyModePitfall: true };

        bool IsWon() => BountyWins != wins || game.IsShown(SettlementPanel)
            || (GameScene.instance is { Enum_GameMode: GameScene.GameMode.BountyMode, IsBountyModeMaxScore: true, PigCount: > 0 } scene
                && scene.diePih >= scene.PigCount);
    }

    private bool TryCollect()
    {
        string collect = SettlementPanel + "/Btn_Close";
        if (game.CanTap(collect))
            game.Tap(collect);
        return false;
    }
}
