namespace Ringshot.Game;

// The offers of a bounty game and of a gun on loan, which follow an interstitial advert or take its place.
public sealed partial class GameScene
{
    /// <summary>The level from which the next bounty offer may come.</summary>
    private const string NextBountyOfferKey = "GA-FreeBountyMode";

    private const double GunOfferPauseSeconds = 180;

    /// <summary>The home screen is about to lead the player to the hell mode, and no advert or offer may get in its way.</summary>
    private bool IsHellGuidancePending =>
        Run.Settings.GetInt(HomePanel.HellHintKey) == 0 && GameArchives.LevelIndex > Tuning.HellModelUnlockLevel;

    /// <summary>One attempt at an offer.</summary>
    public void RandomTryUse()
    {
        if (!IsHellGuidancePending && !TryOfferBounty())
            OfferGun();
    }

    public void OnClickProbationClose() => GameArchives.s_game_try_use_gun_time = Run.LocalNow;

    public void OnProbationPanel()
    {
        GameArchives.s_game_try_use_gun_time = Run.LocalNow;
        SwapGun();
    }

    private bool TryOfferBounty()
    {
        int level = GameArchives.LevelIndex;
        if (level < Tuning.TryPlayPigModel || level < Run.Settings.GetInt(NextBountyOfferKey))
            return false;
        bool isFree = Run.Settings.GetInt("GA-OpenBountyMode") == 0;
        if (!isFree && Run.Random.Range(0, 100) >= Tuning.TryPlayPigModelProbability)
            return false;

        Save(NextBountyOfferKey, level + Tuning.TryPlayPigModelInterval);
        PanelManager.Create<ProbationBPanel>(ProbationBPanel.TemplatePath, MainCanvas, panel =>
        {
            panel.IsFree = isFree;
            panel.ED_OnClickProbationClose += OnClickProbationClose;
            panel.ED_OnClickSelect += OnClickSelectModel;
        });
        return true;
    }

    private void OfferGun()
    {
        List<SkinTemplate> guns = [.. SkinTemplate.Lis().Where(gun => gun.IsTryUseGun && !IsUsable(gun))];
        if (guns.Count == 0)
            return;
        var offered = QvTools.GetRandom(guns);
        if ((Run.LocalNow - GameArchives.s_game_try_use_gun_time).TotalSeconds < GunOfferPauseSeconds)
            return;

        PanelManager.Create<ProbationPanel>(ProbationPanel.TemplatePath, MainCanvas, panel =>
        {
            panel.ED_UpdateWeaponModel += OnProbationPanel;
            panel.ED_OnClickProbationClose += OnClickProbationClose;
            panel.ProbationTemp = offered;
        });

        static bool IsUsable(SkinTemplate gun) =>
            GameArchives.IsUnlockModel(gun.key) || (gun.CurrencyType == GunCurrencies.Vip && GameArchives.IsVip());
    }
}
