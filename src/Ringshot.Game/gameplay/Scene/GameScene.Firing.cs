namespace Ringshot.Game;

// From the gun clip's fire event to the bullet leaving, and what happens when the last has gone.
public sealed partial class GameScene
{
    /// <summary>The bullet count of a level that has no limit.</summary>
    public const int UnlimitedBullets = -1;

    /// <summary>How far in front of the camera a bullet appears, unless it leaves from the muzzle.</summary>
    private const float BulletLead = 20;

    /// <summary>Every bullet fired in this scene, once. They are pooled, so the list stays short.</summary>
    private readonly List<Warhead> Lis_Warhead = [];

    public int BulletCount;

    /// <summary>The last bullet has been fired.</summary>
    public bool IsNoAmmo;

    /// <summary>Plays the sound of a breaking target.</summary>
    public static void OnBreakToPieces() => SampleSound2D.PlayEffect("target");

    private List<Warhead> ActiveBullets() => Lis_Warhead.FindAll(static bullet => bullet.IsAlive && bullet.Node.IsActiveInTree);

    /// <param name="SpeedGrade">The charge grade, or -1 for a shot in god mode.</param>
    private void OnTouchFire(int SpeedGrade)
    {
        if (IsChangeMagazine || (BulletCount <= 0 && BulletCount != UnlimitedBullets))
            return;
        SetContinuousFireTimes(ContinuousFireTimes - 1);
        if (++ShootCount >= SkinTemp.MagazineClip && SkinTemp.MagazineClip >= 1)
            An_Weapon.SetTrigger(nameof(IsChangeMagazine));

        GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Light);
        ShakeForShot();
        SampleSound2D.PlayEffect(SkinTemp.Sound);
        Lis_MuzzleEffect[Math.Max(SpeedGrade, 0)]?.Play();
        if (!SkinTemp.FullAutomatic && !SkinTemp.IsSnipe)
            An_Weapon.Play(SkinTemp.WeaponModel, IsGod ? 0.4f : 0);

        Launch(SpeedGrade);
        if (BulletCount != UnlimitedBullets)
            SpendBullet();
    }

    private void ShakeForShot()
    {
        if (!IsGod)
        {
            sShakeObj.ShakeCamera(SkinTemp.ShakeTime, SkinTemp.ShakeX, SkinTemp.ShakeY, SkinTemp.ShakeZ);
            return;
        }

        sShakeObj.shakeRange = s_godShotShake;
        Timers.DoOnce(100, () => sShakeObj.shakeRange = s_godTremble);
    }

    private void Launch(int grade)
    {
        var bullet = Pool.CreatePool(SkinTemp.BulletModel, PoolType.Bullet, Tran_Ammo).Require<Warhead>();
        bullet.Node.Rotation = Obj_Gunsight!.Rotation;
        var direction = bullet.Node.Forward;
        if (SkinTemp.IsFromMuzzle)
        {
            bullet.Node.Position = Obj_Muzzle!.Position;
            direction = (Obj_SightTager!.Position - Obj_Muzzle.Position).Normalized();
        }
        else
        {
            bullet.Node.Position = MainCamera.Node.Position + direction * BulletLead;
        }

        bullet.SkinTemp = SkinTemp;
        bullet.ED_OnAddDoubleHitTimes = IsBountyMode ? null : OnAddDoubleHitTimes;
        bullet.ED_OnBasicModeCreateGold = Enum_GameMode == GameMode.BasicMode ? BasicModePopupGold : null;
        bullet.ED_OnHellModeCreateGold = IsHellMode ? HellModePopupScore : null;
        bullet.ED_OnBountyModeCreateScore = IsBountyMode ? BountyModePopupScore : null;
        bullet.ED_OnBountyModeCreateGem = IsBountyMode ? BountyModePopupGem : null;
        bullet.ED_OnMissTagert ??= MissTagert;
        bullet.ResetFier(grade, direction * SkinTemp.BulletSpeed);
        if (!Lis_Warhead.Contains(bullet))
            Lis_Warhead.Add(bullet);
    }

    private void SpendBullet()
    {
        if (!IsGod)
        {
            BulletCount--;
            sGamePanel.IfAlive()?.UseOneBullet();
            sHellPanel.IfAlive()?.UseOneBullet();
        }

        if (BulletCount != 0)
            return;
        CallOffShot();
        (isTouchDown, IsNoAmmo, sTouchPanel.IsNoAmmo) = (false, true, true);
        Timers.DoOnce(SkinTemp.FullAutomatic ? 500 : 2000, OnNoAmmo);
    }

    /// <summary>Runs once the last bullet has had time to land.</summary>
    private void OnNoAmmo()
    {
        if (IsMapEnd || !IsNoAmmo)
            return;
        if (IsLuckyShotAwardLevel || IsAwardLevel)
        {
            IsMapEnd = true;
            TouchResetSights();
            GoOnOnceCoinsHaveLanded(IsLuckyShotAwardLevel ? 100 : AfterClearMs);
            return;
        }

        if (SkinTemp.FullAutomatic)
            TouchResetSights();
        if (IsTBroken())
            OnHitSomething();
        else
            ShowLoss();
    }
}
