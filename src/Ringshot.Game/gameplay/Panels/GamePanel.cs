namespace Ringshot.Game;

/// <summary>The overlay of a basic level. Beside the path of the group it shows the bullets left, and the lose screen.</summary>
public sealed partial class GamePanel : LevelPanel
{
    private const int BulletIcons = 7;
    private const int SmallBulletIcons = 3;
    private const float GodSeconds = 5;

    /// <summary>The panel opens while god mode runs.</summary>
    public bool IsUseGod;

    public int BulletCount;

    [NotCopied] private Node[] Lis_Bullet = [];

    /// <summary>The small bullets beside the count.</summary>
    [NotCopied] private Node[] Lis_Bulletb = [];

    [NotCopied] private Label Tx_Count = null!;

    /// <param name="isTw">Lets the meter take a second to get there.</param>
    public void SetGod(float score, bool isTw) => Gauge.Show(Score = score, isTw ? 1 : 0);

    /// <summary>Shows <see cref="BulletCount"/>, whatever the level.</summary>
    public void SetNowMapTemp(MapTemplate? nextTemp = null)
    {
        ShowBullets(Lis_Bullet);
        ShowBullets(Lis_Bulletb);
        Tx_Count.Text = BulletCount == GameScene.UnlimitedBullets ? "∞" : $"x{BulletCount}";
    }

    /// <summary>Counts a shot, and answers whether it was the last.</summary>
    public bool UseOneBullet()
    {
        BulletCount--;
        SetNowMapTemp();
        var count = Tx_Count.Node;
        Run.Tweens.Kill(count);
        count.TweenScale(1.2f, 0.1f).OnComplete(() => count.TweenScale(1, 0.1f));
        if (BulletCount == 0)
            Gauge.Hide();
        return BulletCount == 0;
    }

    /// <summary>The level is cleared.</summary>
    public void GameEnd()
    {
        Gauge.Hide();
        Tx_Count.Node.Parent!.Active = false;

        // A last bullet can land after the level was given up for lost. A retry would then run into the step to the next level.
        sp_mask.Active = false;
    }

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        Tx_Count = Node.Require<Label>("tx_count");
        Lis_Bullet = [.. Enumerable.Range(0, BulletIcons).Select(i => Node.Require($"bullet_{i}"))];
        Lis_Bulletb = [.. Enumerable.Range(0, SmallBulletIcons).Select(i => Tx_Count.Node.Require($"bulletb_{i}"))];
        PrepareLoseScreen();
    }

    protected override void SuperOnStart()
    {
        // God mode is entered from the home screen: in a level the meter is kept up to date, but out of sight.
        Gauge.Hide();
        base.SuperOnStart();
        SetNowMapTemp();
        if (IsUseGod)
        {
            IsUseGod = false;
            Gauge.Show(1);
            Gauge.Show(Score = 0, GodSeconds, () => SetGod(0, false));
        }
        else
        {
            SetGod(Score, false);
        }
    }

    protected override void OnClickGod()
    {
        if (Score >= 1)
        {
            GodGauge.NoteUse();
            Gauge.Show(Score = 0, GodSeconds);
        }

        ED_OnClickGod?.Invoke();
    }

    private void ShowBullets(Node[] icons)
    {
        for (int i = 0; i < icons.Length; i++)
            icons[i].Active = i < BulletCount || BulletCount == GameScene.UnlimitedBullets;
    }
}
