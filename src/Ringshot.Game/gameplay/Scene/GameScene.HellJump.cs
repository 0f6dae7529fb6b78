using System.Globalization;

namespace Ringshot.Game;

// The offer to begin a hell run halfway to the best level, for an advert.
public sealed partial class GameScene
{
    public const string HellJumpTemplatePath = "UI/Prefabs/HellJumpPanel";

    private const int LeastBestForJump = 10;
    private const int JumpOfferPercent = 21;

    [NotCopied] private readonly AdvertClaim _jumpClaim = new();

    private GuiAnimationEvent? HellJumpPanel;

    /// <summary>Half the best level, rounded up.</summary>
    private static int JumpLevel => GameArchives.MaxHellLevelIndex - GameArchives.MaxHellLevelIndex / 2;

    public void OpenHellJumpPanel()
    {
        var offer = PanelManager.Instantiate(HellJumpTemplatePath, MainCanvas);
        Write("tx_level", StringTemplate.TextOf("@1107"), GameArchives.MaxHellLevelIndex);
        Write("tx_jump", StringTemplate.TextOf("@1108"), JumpLevel);
        Write("tx_gold", "X{0}", JumpLevel * 10L);
        HellJumpPanel = offer.Require<GuiAnimationEvent>();
        HellJumpPanel.SetCallBackEvent(nameof(HellJumpPanelClose), HellJumpPanelClose);
        offer.OnClick("Btn_ads", OnClickHellJumpPanelAds);
        offer.OnClick("Btn_no", OnClickHellJumpPanelNo);

        void Write(string label, string format, long number) =>
            offer.Require<Label>(label).Text = string.Format(CultureInfo.InvariantCulture, format, number);
    }

    private void MaybeOfferHellJump()
    {
        bool isDue = GameArchives.MaxHellLevelIndex >= LeastBestForJump && MaxHellLevel == 1 && !HellJumpPanel.Exists();
        if (isDue && Run.Random.Range(0, 100) < JumpOfferPercent)
            OpenHellJumpPanel();
    }

    private void OnClickHellJumpPanelAds() => _jumpClaim.Watch(
        new RewardedAdvert("RV_HellJumpPanel", "HellJumpPanel", "HellJump") { Detail = ("maxHellLevel", GameArchives.MaxHellLevelIndex) },
        GetHellJumpPanelRaw,
        completed: static () => GameApplication.Instance.ReYunTrackEvent("event_11"));

    private void OnClickHellJumpPanelNo()
    {
        // The offer covers the screen until an earned jump has landed, so that the run can't move on before it.
        if (!_jumpClaim.IsBusy)
            CloseHellJumpOffer();
    }

    private void GetHellJumpPanelRaw()
    {
        if (!IsAlive || Run.IsQuitting || !IsHellMode)
            return;
        Report("HellJump", new() { ["jump"] = "ok" });
        CloseHellJumpOffer();
        MaxHellLevel = JumpLevel;
        NowMapIndex = Math.Min(JumpLevel, Lis_HellModeTemp.Count - 1);
        LoadUI(isReset: true, isShowLogo: false, GameMode.HellMode);
    }

    private void CloseHellJumpOffer() => HellJumpPanel.IfAlive()?.Node.Require<Animator>().Play("close");

    /// <summary>Takes away an offer that was left unanswered, since what is started next is no longer the run it was made for.</summary>
    private void DropHellJumpOffer()
    {
        HellJumpPanel.IfAlive()?.Node.DestroyNow();
        HellJumpPanel = null;
    }

    private void HellJumpPanelClose()
    {
        Report("HellJump", new() { ["jump"] = "close" });
        HellJumpPanel.IfAlive()?.Node.Destroy();
        HellJumpPanel = null;
    }
}
