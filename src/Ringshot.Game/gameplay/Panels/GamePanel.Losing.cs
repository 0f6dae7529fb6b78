namespace Ringshot.Game;

// The lose screen, with its retry and its revive for an advert.
public sealed partial class GamePanel
{
    private const float ReviveDelay = 0.3f;
    private const string ReviveSource = "ResurgenceofGamePanel";

    /// <summary>The player wants to try again. True stands for the same level.</summary>
    public ED_Void_B? ED_OnClickReset;

    /// <summary>The advert that pays for a revive was watched.</summary>
    public ED_Void? ED_OnClickResurgence;

    /// <summary>A revive is under way, and the buttons ignore clicks.</summary>
    [NotCopied] private bool isClick;

    [NotCopied] private Button btn_ads = null!;

    /// <summary>The whole lose screen.</summary>
    [NotCopied] private Node sp_mask = null!;

    public void GameLose()
    {
        btn_ads.Node.Active = GameScene.instance is not { IsResurgence: true };
        sp_mask.Active = true;
    }

    private void PrepareLoseScreen()
    {
        sp_mask = Node.Require("sp_mask");
        btn_ads = Node.OnClick("btn_ads", OnClickAds);
        Node.OnClick("btn_Reset", OnClickResetGame);
        Node.OnClick("btn_back", OnClickBack).Node.Active = false;

        Node.Require<Image>("tryagain").ShowAtOwnSize(StringTemplate.TextOf("@1006"));
    }

    private void OnClickResetGame()
    {
        if (isClick)
            return;
        sp_mask.Active = false;
        ED_OnClickReset?.Invoke(true);
    }

    private void OnClickBack()
    {
        if (!isClick)
            ED_OnClickReset?.Invoke(true);
    }

    private void OnClickAds()
    {
        var bridge = GameApplication.Instance;
        if (isClick || bridge.IsRewardPending)
            return;
        string tag = Run.Configuration.GetString("Placements/Revive");
        if (!bridge.IsIncentivizedAdAvailableForTag(tag))
        {
            PopupTipsPanel.PopupTips(StringTemplate.TextOf("@1021"));
            return;
        }

        // Straight through the bridge: a revive doesn't count toward the daily advert task.
        isClick = true;
        bridge.ShowIncentivizedAdForTag(tag, OnAdvertEnd);
    }

    private void OnAdvertEnd(bool rewarded)
    {
        OrderedDictionary<string, object?> report = new() { ["action"] = rewarded ? "finish" : "fail", ["from"] = ReviveSource };
        if (!rewarded)
        {
            (report["reason"], report["network"]) = ("cancel", Run.Options.Reachability().ToString());
            isClick = false;
        }
        else if (IsAlive)
        {
            CallLater(nameof(GetRaw), ReviveDelay, GetRaw);
        }

        GameApplication.Instance.EngineAnalyticsCustom("rewardedVideo", report);
    }

    /// <summary>Grants the revive.</summary>
    private void GetRaw()
    {
        isClick = false;
        sp_mask.Active = false;
        ED_OnClickResurgence?.Invoke();
    }
}
