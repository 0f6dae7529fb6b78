using System.Globalization;

namespace Ringshot.Game;

/// <summary>
/// The screen of the hell run: the menus before a level's first touch, the bullets after it, and the lose screen. The scene makes
/// a new one for each level and each retry.
/// </summary>
public sealed partial class HellPanel : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/HellPanel";

    private const float GodSeconds = 5;

    /// <summary>Whether the gun in hand goes on firing while it is held.</summary>
    public bool IsFullAutomatic;

    /// <summary>The god meter, which is full at 1.</summary>
    public float Score;

    /// <summary>The bullets left, or <see cref="GameScene.UnlimitedBullets"/>.</summary>
    public int BulletCount;

    /// <summary>The run's level when the panel was made.</summary>
    public int HellLEvelIndex;

    /// <summary>The level shown.</summary>
    public int MaxHellLevel;

    public ED_Void? ED_OnClickGod;

    // These three are passed on to the menu.
    public ED_Void? ED_OnClickGift;
    public ED_Void? ED_OnClickSetting;
    public ED_Void? ED_OnClickAchievement;

    /// <summary>The gun shop's button.</summary>
    public ED_Void? ED_OnClickSkin;

    /// <summary>The mode button, which raises it with false.</summary>
    public ED_Void_B? ED_OnClickModel;

    [NotCopied] private Label tx_level = null!;
    [NotCopied] private HomeBtnPanel hbp = null!;
    [NotCopied] private GodGauge _gauge = null!;
    [NotCopied] private BulletCounter _bullets = null!;

    private static string BestLevelText => Format("@1029", GameArchives.MaxHellLevelIndex);

    /// <summary>Changes from the menus to play, with so many bullets.</summary>
    public void GameBullet(int count)
    {
        hbp.Node.Active = false;
        Node.Require("Btn").Active = false;
        Node.Require("Bullet").Active = true;
        SetLevelTx(HellLEvelIndex);
        _bullets.Show(BulletCount = count);
    }

    /// <summary>Counts a shot, and answers whether it was the last.</summary>
    public bool UseOneBullet()
    {
        _bullets.Show(--BulletCount);
        _bullets.Bump();
        if (BulletCount == 0)
            _gauge.Hide();
        return BulletCount == 0;
    }

    /// <param name="isTw">Lets the meter take a second to get there.</param>
    public void SetGod(float score, bool isTw) => _gauge.Show(Score = score, isTw ? 1 : 0);

    public void SetLevelTx(int index) => tx_level.Text = LevelText(MaxHellLevel = index);

    /// <summary>The level is cleared.</summary>
    public void GameEnd()
    {
        _gauge.Hide();
        _bullets.Hide();

        // A last bullet can land after the level was given up for lost. A retry would then run into the step to the next level.
        CloseLoseScreen();
    }

    /// <summary>The hell run offers god mode with no gun: its meter is kept up to date, but out of sight.</summary>
    public void SetNoGodBtn(bool isHave) => _gauge.Hide();

    protected override void SuperOnAwake()
    {
        tx_level = Node.Require<Label>(nameof(tx_level));
        hbp = Node.Require<HomeBtnPanel>(nameof(HomeBtnPanel));
        (_gauge, _bullets) = (new GodGauge(Node), new BulletCounter(Node));
        Node.OnClick("btn_god", OnClickGod);
        Node.OnClick("btn_skin", () =>
        {
            if (HomePanel.AcceptsSideClick)
                ED_OnClickSkin?.Invoke();
        });
        Node.OnClick("btn_model", () =>
        {
            if (HomePanel.AcceptsSideClick)
                ED_OnClickModel?.Invoke(false);
        }).Node.Active = !GameArchives.IsParkingOpen();
        PrepareLoseScreen();
    }

    protected override void SuperOnStart()
    {
        hbp.Notify(ED_OnClickAchievement, ED_OnClickGift, ED_OnClickSetting);
        SetNoGodBtn(!IsFullAutomatic);
        if (HellLEvelIndex > 1)
            SetLevelTx(HellLEvelIndex);
        else
            tx_level.Text = BestLevelText;
        SetGod(Score, false);
        if (GameArchives.IsVip())
            HellCanRetryTime = VipRetries;
    }

    protected override void OnDestroy() => StopCountdown();

    private static string LevelText(int level) => Format("@1033", level);

    private static string Format(string key, int level) => string.Format(CultureInfo.InvariantCulture, StringTemplate.TextOf(key), level);

    private void OnClickGod()
    {
        if (Score >= 1)
            _gauge.Show(Score = 0, GodSeconds);
        ED_OnClickGod?.Invoke();
    }
}
