namespace Ringshot.Game;

/// <summary>The overlay of a basic level. Beside the path of the group it shows the bullets left, and the lose screen.</summary>
public sealed partial class GamePanel : LevelPanel
{
    private const int BulletIcons = 7;
    private const float GodSeconds = 5;

    /// <summary>The panel opens while god mode runs.</summary>
    public bool IsUseGod;

    public int BulletCount;

    [NotCopied] private Node[] Lis_Bullet = [];
    [NotCopied] private BulletCounter _bullets = null!;

    /// <param name="isTw">Lets the meter take a second to get there.</param>
    public void SetGod(float score, bool isTw) => Gauge.Show(Score = score, isTw ? 1 : 0);

    /// <summary>Shows <see cref="BulletCount"/>, whatever the level.</summary>
    public void SetNowMapTemp(MapTemplate? nextTemp = null)
    {
        for (int i = 0; i < Lis_Bullet.Length; i++)
            Lis_Bullet[i].Active = i < BulletCount || BulletCount == GameScene.UnlimitedBullets;
        _bullets.Show(BulletCount);
    }

    /// <summary>Counts a shot, and answers whether it was the last.</summary>
    public bool UseOneBullet()
    {
        BulletCount--;
        SetNowMapTemp();
        _bullets.Bump();
        if (BulletCount == 0)
            Gauge.Hide();
        return BulletCount == 0;
    }

    /// <summary>The level is cleared.</summary>
    public void GameEnd()
    {
        Gauge.Hide();
        _bullets.Hide();

        // A last bullet can land after the level was given up for lost. A retry would then run into the step to the next level.
        sp_mask.Active = false;
    }

    protected override void SuperOnAwake()
    {
        base.SuperOnAwake();
        _bullets = new BulletCounter(Node);
        Lis_Bullet = [.. Enumerable.Range(0, BulletIcons).Select(i => Node.Require($"bullet_{i}"))];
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
}
