namespace Ringshot.Game;

/// <summary>A gun, keyed by its number. The same row describes it as a plane of the idle side-game.</summary>
public sealed class SkinTemplate : TableRow
{
    /// <summary>The gun shop's group, and the index into <see cref="GameSetting.WeaponLevelColors"/>.</summary>
    public int Group;

    /// <summary>The gun's value of the gun animator's weapon parameter.</summary>
    public int Index;

    /// <summary>Its sprite in the icon atlas. The locked one has "_locked" after the name.</summary>
    public string SkinIcon = "";

    /// <summary>The text key of its name.</summary>
    public string SkinName = "";

    /// <summary>The plane's level.</summary>
    public int Level;

    /// <summary>The silver that the plane earns in a second, as a big number.</summary>
    public string Earning = "";

    /// <summary>The plane's price in silver, as a big number.</summary>
    public string ParkingPrice = "";

    /// <summary>The plane's price in gold.</summary>
    public int ParkingGoldPrice;

    /// <summary>What the pop-up for a new plane pays.</summary>
    public int UnlockAward;

    /// <summary>The gun's factor in the bounty settlement.</summary>
    public int GoldModeParameter;

    /// <summary>How it is unlocked: one of <see cref="GunCurrencies"/>. With any other value the shop makes no offer.</summary>
    public int CurrencyType;

    /// <summary>The price in gold.</summary>
    public int Price;

    /// <summary>The rewarded adverts to watch for it.</summary>
    public int AdsTimes;

    /// <summary>The price in gems.</summary>
    public int AdsPrice;

    /// <summary>Not used by the present rules.</summary>
    public string CurrencyIcon = "";

    /// <summary>The text key that the shop shows for a gun that is obtained elsewhere.</summary>
    public string CurrencyText = "";

    /// <summary>The gold that the gift box pays in its place to a player who owns it.</summary>
    public int UnlockGetGold;

    /// <summary>How fast its bullet flies.</summary>
    public float BulletSpeed;

    /// <summary>The zoom of its sight.</summary>
    public float Zoom;

    /// <summary>Not used by the present rules.</summary>
    public float Force;

    /// <summary>The pace of fire in the level editor's preview.</summary>
    public int FiringRate;

    /// <summary>The timing of its sight.</summary>
    public int IntervalTime;

    /// <summary>The force of an explosive hit.</summary>
    public float ExplosionForce;

    /// <summary>The reach of an explosive hit.</summary>
    public float ExplosionRadius;

    /// <summary>Hits take effect after a delay.</summary>
    public bool IsDelayShock;

    /// <summary>The sound key of a shot.</summary>
    public string Sound = "";

    /// <summary>The template name of the gun's model.</summary>
    public string WeaponModel = "";

    /// <summary>The template name of its bullet, and the gun's name in analytics.</summary>
    public string BulletModel = "";

    /// <summary>The template name of the effect at a hit.</summary>
    public string HitEffect = "";

    /// <summary>Not used by the present rules.</summary>
    public bool Default;

    /// <summary>Not used by the present rules.</summary>
    public string TargetModel = "";

    /// <summary>The sound key of a target breaking.</summary>
    public string TargetSound = "";

    /// <summary>Not used by the present rules.</summary>
    public string MagazineSoundA = "";

    /// <summary>Not used by the present rules.</summary>
    public string MagazineSoundB = "";

    /// <summary>The shots in a burst.</summary>
    public int ContinuousFireType;

    /// <summary>The shots in a magazine; with 0 or less it never reloads.</summary>
    public int MagazineClip;

    /// <summary>It may be offered for a trial.</summary>
    public bool IsTryUseGun;

    /// <summary>The factor on a level's bullet count.</summary>
    public int BulletMultiple;

    /// <summary>The bullet is seen in flight.</summary>
    public bool IsShowModel;

    /// <summary>The bullet starts at the muzzle.</summary>
    public bool IsFromMuzzle;

    /// <summary>The bullet draws a trail.</summary>
    public bool IsShowTrajectory;

    /// <summary>The template name of the trail, under "trajectory/".</summary>
    public string TrajectoryModel = "";

    /// <summary>It fires for as long as the finger is down.</summary>
    public bool FullAutomatic;

    /// <summary>It aims through a sniper's sight.</summary>
    public bool IsSnipe;

    /// <summary>A shot spreads.</summary>
    public bool IsShotgun;

    /// <summary>A hit explodes.</summary>
    public bool IsExplosion;

    /// <summary>The kind of its sight.</summary>
    public int GunsightType;

    /// <summary>How long a shot shakes the camera.</summary>
    public float ShakeTime;

    /// <summary>The strength of the shake along x.</summary>
    public float ShakeX;

    /// <summary>The strength of the shake along y.</summary>
    public float ShakeY;

    /// <summary>The strength of the shake along z.</summary>
    public float ShakeZ;

    /// <summary>Its hits follow the rules for blades.</summary>
    public bool IsColdWeapon;
}
