namespace Ringshot.Game;

/// <summary>The home screen, which lies over the range between basic levels. It decides nothing: each button raises an event.</summary>
public sealed class HomePanel : LevelPanel
{
    /// <summary>The gun shop and the modes are on offer beyond this level.</summary>
    public const int LastBeginnerLevel = 5;

    public const string HellHintPath = "UI/Prefabs/GuidancePanel";

    /// <summary>The stored setting that is 1 once the hint toward the hell run has been followed.</summary>
    public const string HellHintKey = "GA-UnlockHellMode";

    /// <summary>The mode button. True stands for the one in the hint toward the hell run.</summary>
    public ED_Void_B? ED_OnClickModel;

    /// <summary>The gun shop's button.</summary>
    public ED_Void? ED_OnClickSkin;

    // These three are passed on to the menu.
    public ED_Void? ED_OnClickAchievement;
    public ED_Void? ED_OnClickGift;
    public ED_Void? ED_OnClickSetting;

    /// <summary>Shows the logo in place of the group's path.</summary>
    public bool IsShowLogo = true;

    /// <summary>What <see cref="SetNoGodBtn"/> was last told.</summary>
    public bool IsHaveGod = true;

    /// <summary>
    /// The gun shop and the modes share one throttle, so that they can't be opened over each other. The hell run's screen
    /// uses it too.
    /// </summary>
    internal static bool AcceptsSideClick => WzUtils.CanClick("Skin", 2);

    public static void OnClickRanking()
    {
        if (GameApplication.Instance.leaderboardSupported)
            GameApplication.Instance.ShowLeaderboard();
    }

    /// <summary>Shows the gun shop's badge while a gun that the player lacks could be had.</summary>
    public void IsHaveNew() => Node.Require("new").Active =
        SkinTemplate.Dic().Keys.Any(key => !GameArchives.IsUnlockModel(key) && GameArchives.UnlockModel(key, isShop: false));

    /// <param name="isHave">True for a gun that is not fully automatic.</param>
    public void SetNoGodBtn(bool isHave)
    {
        IsHaveGod = isHave;
        Node.Require("Image (1)").Active = false;
        Gauge.HideHint();
    }

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        Node.Require<Image>("sp_logo").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, StringTemplate.TextOf("@1004"));
        bool isSeasoned = Run.Settings.GetInt("GA-FirstPlayGame") != 0 && GameArchives.LevelIndex > LastBeginnerLevel;
        Node.OnClick("btn_skin", OnClickSkin).Node.Active = isSeasoned;
        Node.OnClick("btn_model", OnClickModel).Node.Active = isSeasoned;
    }

    protected override void SuperOnStart()
    {
        Node.Require<HomeBtnPanel>(nameof(HomeBtnPanel)).Notify(ED_OnClickAchievement, ED_OnClickGift, ED_OnClickSetting);
        Node.Require("sp_logo").Active = IsShowLogo;
        Node.Require("plan").Active = !IsShowLogo;
        base.SuperOnStart();
        Gauge.Show(Score);
        IsHaveNew();
        IsHaveNewModel();
        SetNoGodBtn(!IsFullAutomatic);
        ShowHellHint();
        if (Node.Child(nameof(WzMoreGame)) is { } slot)
            WzMoreGame.Instance.Show(slot);
    }

    protected override void OnDestroy() => GameArchives.ShowBanner();

    protected override void OnClickGod()
    {
        GodGauge.NoteUse();
        ED_OnClickGod?.Invoke();
    }

    /// <summary>Shows the mode button's badge while a mode that the player has reached was never opened.</summary>
    private void IsHaveNewModel() => Node.Require("newmodel").Active = ModeTemplate.Dic().Values.Any(mode =>
        mode.CurrencyType == ModeTemplate.OpensByLevel && mode.Level <= GameArchives.LevelIndex && Run.Settings.GetInt(mode.OpenedKey) == 0);

    /// <summary>Once the hell run is open, points a player who has not yet followed the way there to the mode button.</summary>
    private void ShowHellHint()
    {
        var canvas = Run.Tree.Require("Canvas");
        if (Run.Settings.GetInt(HellHintKey) != 0 || GameArchives.LevelIndex <= GameSetting.Instance.HellModelUnlockLevel)
            return;

        // A home screen that is made again while the hint is up must not cover it, nor bring a second one.
        if (canvas.Child("GuidancePanel") is { } shown)
        {
            shown.SiblingIndex = canvas.Children.Count - 1;
            return;
        }

        var hint = PanelManager.Instantiate(HellHintPath, canvas);
        hint.Name = "GuidancePanel";
        hint.Require<Group>().TweenAlpha(1, 0.3f);
        var modes = ED_OnClickModel;
        hint.OnClick("btn_model", () =>
        {
            Run.Settings.SetInt(HellHintKey, 1);
            modes?.Invoke(true);
            hint.Destroy();
        });
    }

    private void OnClickSkin()
    {
        if (AcceptsSideClick)
            ED_OnClickSkin?.Invoke();
    }

    private void OnClickModel()
    {
        if (AcceptsSideClick)
            ED_OnClickModel?.Invoke(false);
    }
}
