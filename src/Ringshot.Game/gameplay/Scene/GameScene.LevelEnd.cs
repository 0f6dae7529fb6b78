/*
 * Takes a cleared level on to the next. LoadNextMapTemp stops play, runs the level's end codes and
 * counts the clear, which for a basic level leaves the next step in TweenEnd. The default end code
 * moves the camera at once, while a banner does so later from its GameEndTweenEnd callback. Once
 * the camera has settled, InvokeInitObject lowers IsMapEnd and _isClearCounted and invokes
 * TweenEnd, which reloads the panels through LoadUI.
 */
namespace Ringshot.Game;

// What follows a clear: the counting, the end codes and the step to the next level.
public sealed partial class GameScene
{
    private const string FirstPlayKey = "GA-FirstPlayGame";

    private GuiAnimationEvent? victory;
    private GuiAnimationEvent? goldProspector;

    /// <summary>Both a timer and the last coin lead on from a clear, and only the first of them may count it.</summary>
    private bool _isClearCounted;

    private void LoadNextMapTemp()
    {
        // A call that returns here has changed nothing, so a later one can still count the clear.
        if (IsHaveGold || !IsMapEnd || _isClearCounted || IsPigStagePausing)
            return;
        _isClearCounted = true;

        GameArchives.ShowBanner();
        GameArchives.OnLineGameTimes++;
        GameArchives.s_end_game_time = Run.LocalNow;
        int seconds = (int)(GameArchives.s_end_game_time - GameArchives.s_start_game_time).TotalSeconds;
        // Building this text also raises the gun's use count, so it runs in hell mode too, where
        // the text goes unused.
        string gunUse = FormattableString.Invariant($"{SkinTemp.key}={CountUp($"GA-UseGunTimes-{SkinTemp.key}")}");
        if (Run.Settings.GetInt(FirstPlayKey) == 0)
            Run.Settings.SetInt(FirstPlayKey, 1);

        Timers.ClearTimer(GodTimeEnd);
        foreach (var bullet in ActiveBullets())
            bullet.LoseEfficacy();
        GameOverManage();
        if (IsHellMode)
            CountHellLevel();
        else
            CountBasicLevel(seconds, gunUse);
        sTouchPanel.IsCameraMove = true;
    }

    private void CountBasicLevel(int seconds, string gunUse)
    {
        GameArchives.AddLevelIndex();
        Save(ClearedKey(CurrentLevel), 1);
        NowMapIndex++;
        sGamePanel.IfAlive()?.OverMapTemp(NowMapIndex, true);
        Report("levelend", new() { ["leveTime"] = seconds, ["armsUse"] = gunUse, ["model"] = Enum_GameMode.ToString() });
        // NowMapIndex has already moved on: with a GroupSize of 5, clearing index 3 gives 4 and
        // starts that level, while clearing index 4 gives 5 and has the next group put together.
        // Setting this after the end codes is in time, because InvokeInitObject reads it from a
        // timer.
        TweenEnd = NowMapIndex < GroupSize ? OnEndLevel : OnEndAllLevel;
        if (NowMapIndex == GroupSize)
        {
            IsResurgence = false;
            CountUp(GroupsDoneKey);
        }
    }

    private void GameOverManage()
    {
        sTouchPanel.IsNoGame = true;
        DoGameOverManage(CurrentLevel.GameOverManage);
    }

    private void DoGameOverManage(string manage)
    {
        GameArchives.SendSingleUseData(GameArchives.FunnelPrefix, "EveryDayPlay1", isOnce: true);
        foreach (string code in manage.Split(','))
        {
            switch (code)
            {
                case "1":
                    victory = ShowEndBanner("@1010");
                    SampleSound2D.PlayEffect($"bossEnd{Run.Random.Range(1, 7)}");
                    GameArchives.AddTaskData(TaskCounters.BossLevel, 1);
                    break;
                case "2":
                    goldProspector = ShowEndBanner("@1012");
                    SampleSound2D.PlayEffect("luckyEnd");
                    GameArchives.AddTaskData(TaskCounters.GoldLevel, 1);
                    break;
                case "3":
                    // The same clip lowers the gun under a banner, where it must not lead on.
                    LowerGun();
                    An_Parent.SetTrigger("LeadOn");
                    break;
                default:
                    RotateStart();
                    break;
            }
        }
    }

    private GuiAnimationEvent ShowEndBanner(string nameKey)
    {
        GameArchives.SendSingleUseData(GameArchives.FunnelPrefix, "EveryDayPlay5", isOnce: true);
        GameArchives.SendSingleUseData(GameArchives.FunnelPrefix, "BOSS_GOLD_End", isOnce: false);
        LowerGun();
        var banner = ShowBanner(nameKey, TopCanvas);
        // Callbacks are registered under their method names, so renaming one of these methods also
        // changes its key.
        banner.SetCallBackEvent(nameof(GameEndTweenEnd), GameEndTweenEnd);
        // If this raises isChangeMap before GameEndTweenEnd runs, RotateStart skips the camera's
        // travel and goes straight to RotateEnd.
        banner.SetCallBackEvent(nameof(ChangeMap), ChangeMap);
        if (WzUtils.GetLanguage() == ConfigManager.Chinese)
            LoadAdsMask();
        else
            banner.SetCallBackEvent(nameof(LoadAdsMask), LoadAdsMask);
        return banner;
    }

    private void GameEndTweenEnd()
    {
        SignBoardPanel();
        if (GameArchives.IsProbationPlayer)
        {
            GameArchives.IsProbationPlayer = false;
            UpdateWeaponModel();
        }

        // The callback is shared by both banners, so it removes whichever is still alive.
        goldProspector.IfAlive()?.Node.Destroy();
        victory.IfAlive()?.Node.Destroy();
        RotateStart();
    }

    private void OnEndLevel() => LoadUI(isReset: true, isShowLogo: false, GameMode.BasicMode);

    private void OnEndAllLevel() => LoadUI(isReset: false, isShowLogo: false, GameMode.BasicMode);
}
