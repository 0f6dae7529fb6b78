namespace Ringshot.Game;

// A level from its start codes to its clear or loss, and the retry and revive after a loss.
public sealed partial class GameScene
{
    private const int AfterClearMs = 600;

    /// <summary>The level is over, and the next has not begun.</summary>
    public bool IsMapEnd;

    /// <summary>A pitfall has lost the level.</summary>
    public bool IsGameLose;

    /// <summary>This group's one revive has been used.</summary>
    public bool IsResurgence;

    /// <summary>Running out of bullets ends the level instead of losing it.</summary>
    private bool IsAwardLevel;

    /// <inheritdoc cref="IsAwardLevel"/>
    private bool IsLuckyShotAwardLevel;

    private GuiAnimationEvent? bossFight;
    private GuiAnimationEvent? luckyShot;

    private bool CanLevelEnd => _isLevelReady && !IsMapEnd && !IsGameLose;

    /// <summary>Whether every counted target is broken, and every pig of a guide level dead.</summary>
    public bool IsTBroken() => HellModelPigCount <= 0 && Lis_BrokenControl.TrueForAll(static target => target.IsBroken);

    /// <summary>As <see cref="IsTBroken"/>, but obstacles count too while an automatic gun is firing, and in god mode.</summary>
    public bool IsAllBroken() => IsTBroken()
        && (!(IsGod || (isTouchDown && SkinTemp.FullAutomatic)) || Lis_ObjectControl.TrueForAll(static obstacle => obstacle.IsBroken));

    /// <summary>Starts the current level by its start codes.</summary>
    private void InitGameStartManage()
    {
        (IsAwardLevel, IsLuckyShotAwardLevel, _isLevelReady) = (false, false, false);
        CallOffPigStage();
        foreach (string code in CurrentLevel.GameStartManage.Split(','))
        {
            switch (code)
            {
                case "1":
                    bossFight = ShowStartBanner("@1009");
                    SampleSound2D.PlayEffect("bossStart");
                    break;
                case "2":
                    luckyShot = ShowStartBanner("@1011");
                    SampleSound2D.PlayEffect("luckyStart");
                    IsLuckyShotAwardLevel = true;
                    break;
                case "3":
                    StartBountyGame();
                    break;
                default:
                    IsAwardLevel |= code == "4";
                    InitOject();
                    break;
            }
        }
    }

    private GuiAnimationEvent ShowStartBanner(string nameKey)
    {
        var banner = ShowBanner(nameKey, MainCanvas);
        banner.SetCallBackEvent(nameof(GameStartTweenEnd), GameStartTweenEnd);
        return banner;
    }

    /// <param name="nameKey">The text that names the banner's template in the player's language.</param>
    private static GuiAnimationEvent ShowBanner(string nameKey, Node parent)
    {
        string path = $"UI/Prefabs/{StringTemplate.TextOf(nameKey)}";
        return WzUtils.InstantiateDump(path, parent)?.Require<GuiAnimationEvent>()
            ?? throw new KeyNotFoundException($"There is no banner \"{path}\".");
    }

    private void GameStartTweenEnd()
    {
        bossFight.IfAlive()?.Node.Destroy();
        luckyShot.IfAlive()?.Node.Destroy();
        InitOject();
    }

    /// <summary>Clears the level if nothing is left to break.</summary>
    private void OnHitSomething()
    {
        if (CanLevelEnd && IsAllBroken())
            ClearLevel();
    }

    private void ClearLevel()
    {
        // First of all, since leaving god mode lifts the finger, which tests for the clear again.
        IsMapEnd = true;
        sGamePanel.IfAlive()?.GameEnd();
        sHellPanel.IfAlive()?.GameEnd();
        if (IsGod)
            ExitGod();
        sTouchPanel.IsLevelEnd = true;
        CeaseFire();
        GoOnOnceCoinsHaveLanded(AfterClearMs);
    }

    /// <summary>With coins in flight it does nothing: the last of them leads on.</summary>
    private void GoOnOnceCoinsHaveLanded(int delayMs)
    {
        if (!IsHaveGold && !IsGameLose)
            Timers.DoOnce(delayMs, LoadNextMapTemp);
    }

    private void OnIsPitfall(BrokenControl pitfall)
    {
        if (IsGod || IsMapEnd || IsGameLose)
            return;
        IsGameLose = true;
        CeaseFire();
        ShowLoss();
    }

    /// <summary>Slows time, and ends the shot under way and the wait for the last bullet.</summary>
    private void CeaseFire()
    {
        BulletTime();
        TouchResetSights();

        // The aim panel reports no release after this, and obstacles would go on counting for an automatic gun.
        isTouchDown = false;
        foreach (var bullet in ActiveBullets())
            bullet.ED_OnNoAmmo = null;
        Timers.ClearTimer(OnNoAmmo);
    }

    private void ShowLoss()
    {
        MissTagert();
        sGamePanel.IfAlive()?.GameLose();
        sHellPanel.IfAlive()?.GameLose();
    }

    /// <param name="isJump">True builds the same level again; false starts its group anew.</param>
    private void OnGamePanel_ClickReset(bool isJump)
    {
        IsResurgence = false;
        string level = GameArchives.t_play_map_key;
        Report("retry", new() { ["retryLv"] = level, ["retry"] = CountUp($"GA-ResetLevel-{level}") });
        LoadUI(isJump, isShowLogo: false, GameMode.BasicMode);
        PlayAds();
    }

    private void OnGamePanel_ClickResurgence()
    {
        // A late hit has cleared the level while the advert ran, and there is nothing left to revive.
        if (IsMapEnd)
            return;
        (IsResurgence, IsGameLose) = (true, false);
        GiveBulletsBack();

        // The shot that struck the pitfall may have broken the last target too.
        OnHitSomething();
    }

    private void GiveBulletsBack()
    {
        (IsNoAmmo, sTouchPanel.IsNoAmmo) = (false, false);
        if (BulletCount != UnlimitedBullets)
            BulletCount = LevelBullets;
        if (!sGamePanel.Exists())
            return;
        sGamePanel.BulletCount = BulletCount;
        sGamePanel.SetNowMapTemp(null);
    }
}
