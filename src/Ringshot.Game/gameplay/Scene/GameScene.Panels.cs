namespace Ringshot.Game;

// The panels that the scene lays over itself.
public sealed partial class GameScene
{
    /// <summary>The aim panel, from the first frame on.</summary>
    public TouchPanel sTouchPanel = null!;

    /// <summary>False while a menu is open: a touch then starts no level.</summary>
    public bool IsCanStartGame = true;

    private HomePanel? sHomePanel;
    private GamePanel? sGamePanel;

    private Node MainCanvas => Run.Tree.Require("Canvas");

    private Node TopCanvas => Run.Tree.Require("TopCanvas");

    /// <summary>Makes the panels of a mode afresh, and starts a level under them.</summary>
    /// <param name="isReset">True starts the current level; false puts the next group together first.</param>
    public void LoadUI(bool isReset, bool isShowLogo, GameMode model)
    {
        Enum_GameMode = model;
        var old = sTouchPanel.IfAlive();
        IsNoAmmo = old?.IsNoAmmo ?? IsNoAmmo;
        old?.DirectDestroy();
        CloseHomeScreen();
        CloseHellScreen();
        sGamePanel.IfAlive()?.FadeOutAndDestroy();
        sGamePanel = null;

        sTouchPanel = PanelManager.Create<TouchPanel>("UI/Prefabs/TouchPanel", MainCanvas, SetUpAimPanel);
        if (isReset)
            InitGameStartManage();
        else
            UpdateMapList();
        if (model == GameMode.BasicMode)
            OpenHomeScreen(isShowLogo);
        else if (IsHellMode)
            OpenHellScreen();

        sTouchPanel.IsCameraMove = old?.IsCameraMove ?? false;
        sTouchPanel.IsShopping = old?.IsShopping ?? false;
        sTouchPanel.IsNoAmmo = IsNoAmmo;

        // Also after a loss, when the old panel still took touches: a retried level may begin with a banner.
        sTouchPanel.IsLevelEnd = !_isLevelReady && model != GameMode.BountyMode;
        sTouchPanel.IsNoGame = false;
    }

    /// <summary>Keeps the gun from firing and a touch from starting a level while a menu is open.</summary>
    public void BlockPlay(bool blocked) => (sTouchPanel.IsShopping, IsCanStartGame) = (blocked, !blocked);

    private void SetUpAimPanel(TouchPanel panel)
    {
        panel.IsGod = IsGod;
        panel.SkinTemp = SkinTemp;
        panel.Tager = Obj_SightTager = Obj_SightTager.IfAlive() ?? Node.Create("Tager", Tran_Art);
        panel.ED_OnTouchFireDown += OnTouchFireDown;
        panel.ED_OnTouchDown += OnTouchDown;
        panel.ED_OnTouchUp += OnTouchUp;
        panel.ED_OnTouchFire += OnTouchFire;
        panel.ED_OnTouchMove += OnTouchMove;
        panel.ED_OnTouchEnd += OnTouchEnd;
    }

    private void OpenHomeScreen(bool isShowLogo) => sHomePanel = PanelManager.Create<HomePanel>("UI/Prefabs/HomePanel", MainCanvas, panel =>
    {
        panel.IsFullAutomatic = SkinTemp.FullAutomatic;
        panel.Lis_MapLis = Lis_NowMapTemp;
        panel.IsShowLogo = isShowLogo;
        panel.ED_OnClickSkin += OnClickSkin;
        panel.NowMapIndex = NowMapIndex;
        panel.Score = GodMeter;
        panel.ED_OnClickAchievement += OnClickOpenAchievementPanel;
        panel.ED_OnClickGod = OnClickGod;
        panel.ED_OnClickModel += OnClickModel;
        panel.ED_OnClickGift += OnClickOpenAttentionPanel;
        panel.ED_OnClickSetting += OnClickSetting;
    });

    private void CloseHomeScreen()
    {
        sHomePanel.IfAlive()?.FadeOutAndDestroy();
        sHomePanel = null;
    }

    /// <summary>The first touch of a level.</summary>
    private void OnTouchDown()
    {
        if (!IsCanStartGame)
            return;
        if (Enum_GameMode == GameMode.BasicMode)
            OnBasicTouchDown();
        else if (IsHellMode)
            OnHellTouchDown();
    }

    private void OnBasicTouchDown()
    {
        CloseHomeScreen();
        OpenGamePanel(byGodMode: false);
        GameArchives.s_start_game_time = Run.LocalNow;
        Report("levelstart", new() { ["lv"] = GameArchives.LevelIndex });
    }

    private void OpenGamePanel(bool byGodMode) => sGamePanel = PanelManager.Create<GamePanel>(
        "UI/Prefabs/GamePanel",
        MainCanvas,
        panel =>
        {
            panel.Score = GodMeter;
            panel.Lis_MapLis = Lis_NowMapTemp;
            panel.BulletCount = BulletCount;
            panel.NowMapIndex = NowMapIndex;
            panel.IsUseGod = byGodMode;
            panel.IsFullAutomatic = SkinTemp.FullAutomatic;
            panel.ED_OnClickGod += OnClickGod;
            panel.ED_OnClickReset += OnGamePanel_ClickReset;
            panel.ED_OnClickResurgence += OnGamePanel_ClickResurgence;
        },
        PanelManager.CloseType.FadeIn);
}
