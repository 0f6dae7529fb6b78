using System.Globalization;

namespace Ringshot.Game;

// The gun, drawn at random from the first guns of the table, and its shots.
public sealed partial class EditPreview
{
    private const int FirstGun = 1001;
    private const int LastGun = 1010;

    /// <summary>The scale that a gun's template expects of the scene, as the game gives it.</summary>
    private const float GunScale = 20;

    /// <summary>How far in front of the camera a bullet appears, unless it leaves from the muzzle, as in the game.</summary>
    private const float BulletLead = 20;

    private static readonly string[] s_muzzleEffects = ["0", "1", "2", "god"];

    /// <summary>The gun model's effects of the charge grades 0 to 2, and of god mode.</summary>
    [NotCopied] public Particles?[] Lis_MuzzleEffect = new Particles?[4];

    /// <summary>The gun model's animator, whose state named after the model is its kick.</summary>
    [NotCopied] public Animator An_Weapon = null!;

    /// <summary>The gun's model.</summary>
    [NotCopied] public Node Obj_Gunsight = null!;

    /// <summary>Where the bullets of a gun that fires from its muzzle leave.</summary>
    [NotCopied] public Node? Obj_Muzzle;

    /// <summary>Puts a gun of the keys 1001 to 1010, drawn at random, into the holder.</summary>
    public void UpdateWeaponModel()
    {
        SkinTemp = SkinTemplate.Require(Run.Random.Range(FirstGun, LastGun + 1).ToString(CultureInfo.InvariantCulture));
        var gun = Obj_Gunsight = PoolManager.Live.CreatePool(SkinTemp.WeaponModel, PoolType.Weapon, Tran_Weapon);
        foreach (var (slot, suffix) in s_muzzleEffects.Index())
            Lis_MuzzleEffect[slot] = WzUtils.FindComponent<Particles>(gun, $"muzzle_{SkinTemp.WeaponModel}_{suffix}");
        Obj_Muzzle = gun.Find("muzzle");
        gun.LocalScale = new Vector3(GunScale);
        An_Weapon = gun.Require<Animator>();
    }

    /// <summary>Fires the game's bullet toward the aim point, with the grade that the press reached.</summary>
    private void OnTouchFire(int speedGrade)
    {
        SampleSound2D.PlayEffect(SkinTemp.Sound);
        Lis_MuzzleEffect[speedGrade]?.Play();
        An_Weapon.Play(SkinTemp.WeaponModel);

        var bullet = PoolManager.Live.CreatePool(SkinTemp.BulletModel, PoolType.Bullet, uEditParent).Require<Warhead>();
        bullet.Node.Rotation = Obj_Gunsight.Rotation;

        // Most guns' shots are cast from the eye, as in the game, so that they land under the crosshair.
        Vector3 direction;
        if (SkinTemp.IsFromMuzzle && Obj_Muzzle is { } muzzle)
        {
            direction = (Obj_SightTager.Position - muzzle.Position).Normalized();
            bullet.Node.Position = muzzle.Position;
        }
        else
        {
            var eye = Run.Stage.MainCamera!.Node.Position;
            direction = (Obj_SightTager.Position - eye).Normalized();
            bullet.Node.Position = eye + direction * BulletLead;
        }

        bullet.SkinTemp = SkinTemp;
        bullet.Range = new Warhead.ShotRange(uEditParent, Obj_Muzzle, Obj_SightTager);
        bullet.ResetFier(speedGrade, direction * SkinTemp.BulletSpeed);
    }
}
