namespace Ringshot.Game;

// The gun in the hand. Its clips, and no timer, decide when it fires, charges and reloads.
public sealed partial class GameScene
{
    private const int GunScale = 20;
    private const int GodEffectSlot = 3;

    /// <summary>The muzzle effects of the charge grades 0 to 2, and of god mode.</summary>
    private readonly Particles?[] Lis_MuzzleEffect = new Particles?[4];

    /// <summary>The row of the gun in the hand.</summary>
    public SkinTemplate SkinTemp = null!;

    public Node? Obj_Muzzle;

    /// <summary>The gun's model.</summary>
    private Node? Obj_Gunsight;

    private Animator An_Weapon = null!;

    /// <summary>The holder of every gun but a sniper's.</summary>
    private Node Tran_WeaponRot = null!;

    private Node Tran_SniperRot = null!;

    /// <summary>Plays while the shot is charged.</summary>
    private Particles? force_effect;

    private bool isTouchDown;
    private bool IsChangeMagazine;

    /// <summary>The shots since the last reload.</summary>
    private int ShootCount;

    /// <summary>The shots left of a burst, which the gun's animator reads.</summary>
    private int ContinuousFireTimes;

    /// <summary>Puts the trial gun, or else the selected one, into the hand.</summary>
    public void UpdateWeaponModel()
    {
        // The clips that would have ended a reload or a recovery go with the old gun.
        if (sTouchPanel.Exists())
        {
            SetReloading(false);
            sTouchPanel.EndReseting();
        }

        if (Obj_Gunsight.Exists())
        {
            SetTrigger(down: false);
            Obj_Gunsight.Destroy();
        }

        SkinTemp = ChooseGun();
        var gun = Obj_Gunsight = Pool.CreatePool(SkinTemp.WeaponModel, PoolType.Weapon, SkinTemp.IsSnipe ? Tran_SniperRot : Tran_WeaponRot);
        BindGunEvents(gun.Require<GuiAnimationEvent>());
        foreach (var (slot, suffix) in new[] { "0", "1", "2", "god" }.Index())
            Lis_MuzzleEffect[slot] = WzUtils.FindComponent<Particles>(gun, $"muzzle_{SkinTemp.WeaponModel}_{suffix}");
        Obj_Muzzle = gun.Find("muzzle");

        gun.LocalScale = new Vector3(GunScale);
        An_Weapon = gun.Require<Animator>();
        An_Weapon.SetInt("WeaponKey", SkinTemp.Index);
        An_Weapon.SetInt("ChangeMagazine", SkinTemp.Index);
        sTouchPanel.IfAlive()?.SkinTemp = SkinTemp;
        sHomePanel.IfAlive()?.SetNoGodBtn(!SkinTemp.FullAutomatic);
        sHellPanel.IfAlive()?.SetNoGodBtn(false);
        force_effect = WzUtils.FindComponent<Particles>(gun, "force_effect");
    }

    /// <summary>Takes another gun. The level is built again, since its bullets and the look of its targets follow the gun.</summary>
    private void SwapGun()
    {
        UpdateWeaponModel();

        // Between levels there is none to build, and a start banner builds its own as it ends.
        if (!IsMapEnd && !bossFight.Exists() && !luckyShot.Exists())
            InitOject();
    }

    private static SkinTemplate ChooseGun()
    {
        bool onTrial = GameArchives.IsProbationPlayer;
        var row = SkinTemplate.Tem((onTrial ? GameArchives.PlayerProbationTempKey : GameArchives.PlayerModel) ?? "");
        if (row is not null && (onTrial || GameArchives.IsTestFlightPackage() || MayKeep(row)))
            return row;
        GameArchives.SetSelectModel(GameArchives.DefaultGunKey);
        return SkinTemplate.Require(GameArchives.DefaultGunKey);

        static bool MayKeep(SkinTemplate gun) => gun.CurrencyType == GunCurrencies.Vip ? GameArchives.IsVip() : !GameArchives.IsLoanOver(gun.key);
    }

    // The aim panel is made anew for each level, so each event has to look it up when it is raised.
    private void BindGunEvents(GuiAnimationEvent events)
    {
        events.SetCallBackEvent("TouchCanFire", () => sTouchPanel.CanShoot());
        events.SetCallBackEvent("TouchDoNotFire", () => sTouchPanel.DoNotFire());
        events.SetCallBackEvent("TouchDoFire", () => sTouchPanel.DoFire());
        events.SetCallBackEvent("TouchStartReseting", () => sTouchPanel.StartReseting());
        events.SetCallBackEvent("TouchEndReseting", () => sTouchPanel.EndReseting());
        events.SetCallBackEvent("TouchOpenZoomedGunsight", () => sTouchPanel.ZoomedGunsight());
        events.SetCallBackEvent("TouchAddBulletSpeed", () => sTouchPanel.AddBulletSpeed());
        events.SetCallBackEvent(nameof(TouchResetSights), TouchResetSights);
        events.SetCallBackEvent(nameof(TouchStartChangeMagazines), TouchStartChangeMagazines);
        events.SetCallBackEvent(nameof(TouchEndChangeMagazines), TouchEndChangeMagazines);
        events.SetCallBackEvent("ResetContinuousFireTimes", () => SetContinuousFireTimes(SkinTemp.ContinuousFireType));
    }

    public void TouchResetSights()
    {
        CallOffShot();
        sTouchPanel.ResetSights();
    }

    private void TouchStartChangeMagazines()
    {
        SetReloading(true);
        ShootCount = 0;
    }

    private void TouchEndChangeMagazines()
    {
        SetReloading(false);
        OnTouchUp();
    }

    private void SetReloading(bool reloading) => IsChangeMagazine = sTouchPanel.IsChangeMagazine = reloading;

    private void SetContinuousFireTimes(int times) => An_Weapon.SetInt(nameof(ContinuousFireTimes), ContinuousFireTimes = times);

    private void SetTrigger(bool down)
    {
        An_Weapon.SetBool("IsTouchUp", !down);
        An_Weapon.SetBool("IsTouchDown", down);

        // A level can end under the finger, and the aim panel then reports no release.
        if (!down)
            force_effect?.StopEmitting();
    }

    /// <summary>Lets go of the trigger without the shot that a release would fire.</summary>
    private void CallOffShot()
    {
        SetTrigger(down: false);
        An_Weapon.SetBool("IsFier", false);
    }

    private void OnTouchFireDown()
    {
        isTouchDown = true;
        SetTrigger(down: true);
        An_Weapon.SetBool("IsFier", true);
        force_effect?.Play();
    }

    private void OnTouchUp()
    {
        isTouchDown = false;
        SetTrigger(down: false);
        if (Enum_GameMode != GameMode.BountyMode && SkinTemp.FullAutomatic && IsTBroken())
            OnHitSomething();
    }

    private void OnTouchMove(Vector3 point)
    {
        foreach (var holder in (ReadOnlySpan<Node>)[Tran_WeaponRot, Tran_SniperRot])
        {
            Run.Tweens.Kill(holder);
            holder.LookAt(point);
        }
    }

    private void OnTouchEnd()
    {
        Tran_WeaponRot.TweenLocalRotation(Quaternion.Identity, 0.5f);
        Tran_SniperRot.TweenLocalRotation(Quaternion.Identity, 0.5f);
    }
}
