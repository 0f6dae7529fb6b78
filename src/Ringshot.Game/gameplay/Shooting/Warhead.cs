namespace Ringshot.Game;

/// <summary>
/// A pooled bullet. A shot is decided by rays at the moment of firing, and each hit takes effect after the time that the
/// bullet needs to get there; the body that is seen flying touches nothing.
/// </summary>
public sealed partial class Warhead : Component
{
    /// <summary>The grade of a shot in god mode.</summary>
    public const int GodGrade = -1;

    /// <summary>The gun, set before every shot.</summary>
    [NotCopied] public SkinTemplate SkinTemp = null!;

    /// <summary>
    /// Set before every shot that is fired outside the shooting scene, as the level editor's preview fires them: what the
    /// scene would otherwise give. Such a shot breaks what it hits by the same rules, but keeps no combo.
    /// </summary>
    [NotCopied] public ShotRange? Range;

    /// <summary>Once, a second after the shot has ended.</summary>
    public ED_Void? ED_OnNoAmmo;

    /// <summary>The shot has ended without a scoring hit. God shots never miss.</summary>
    public ED_Void? ED_OnMissTagert;

    /// <summary>The point, the coins, and -1 if they come from a gold target.</summary>
    public ED_Void_V3_I_I? ED_OnBasicModeCreateGold;

    public ED_Void_V3_I? ED_OnBountyModeCreateGem;

    /// <summary>The point, the coins and the score.</summary>
    public ED_Void_V3_I_I? ED_OnBountyModeCreateScore;

    public ED_Void_V3_I? ED_OnHellModeCreateGold;

    /// <summary>The god points of a scored hit.</summary>
    public ED_Void_I? ED_OnAddDoubleHitTimes;

    /// <summary>The trails, by grade.</summary>
    [NotCopied] private Node?[] _trails = [];

    [NotCopied] private Animator? _animator;
    [NotCopied] private Body sRigidbody = null!;
    [NotCopied] private Node Obj_Model = null!;

    /// <summary>Counts the firings, by which a timer knows that the bullet has since gone out again.</summary>
    [NotCopied] private int _firing;

    /// <summary>What the shot may go through.</summary>
    [NotCopied] private GameSetting.FocoEnergiaInfo sFocoEnergiaInfo = null!;

    /// <summary>The velocity at which it was fired.</summary>
    [NotCopied] private Vector3 StopVelocity;

    [NotCopied] private Vector3 StartPos;
    [NotCopied] private int SpeedGrade;

    /// <summary>The bosses, gold targets and targets that the shot has broken.</summary>
    [NotCopied] private int HitBoss;

    /// <summary>The obstacles that the shot has pierced.</summary>
    [NotCopied] private int HitObstacle;

    /// <summary>The combo at the moment of firing.</summary>
    [NotCopied] private int OldComboCount;

    /// <summary>The shot has made a scoring hit.</summary>
    [NotCopied] private bool IsHit;

    /// <summary>It was fired in god mode.</summary>
    [NotCopied] private bool IsGad;

    /// <summary>The shot has ended.</summary>
    [field: NotCopied]
    public bool IsLoseEfficacy { get; private set; }

    private Node CameraNode => Run.Stage.MainCamera?.Node ?? throw new InvalidOperationException($"{this} needs a main camera.");

    /// <summary>Fires the bullet from where it has been placed.</summary>
    /// <param name="speedGrade">The charge grade from 0 to 2, or <see cref="GodGrade"/>.</param>
    /// <param name="vector">The velocity.</param>
    public void ResetFier(int speedGrade, Vector3 vector)
    {
        _firing++;
        _animator?.Enabled = true;
        (StartPos, StopVelocity) = (Node.Position, vector);
        (HitBoss, HitObstacle, OldComboCount) = (0, 0, GameArchives.ComboCount);
        (IsHit, IsLoseEfficacy, IsGad) = (false, false, speedGrade == GodGrade);
        SpeedGrade = IsGad ? 0 : speedGrade;
        sFocoEnergiaInfo = GameSetting.Instance.FocoEnergiaInfos[SpeedGrade];
        ShowTrail(SkinTemp.IsShowTrajectory ? null : _trails[SpeedGrade]);
        Obj_Model.Active = SkinTemp.IsShowModel;
        CastRays();
        sRigidbody.Velocity = vector;
    }

    /// <summary>Ends the shot at no place in particular.</summary>
    public void LoseEfficacy() => LoseEfficacy(isHide: false, Vector3.Zero);

    /// <summary>Ends the shot, once. Hits that are already on their way still take effect.</summary>
    /// <param name="isHide">Has no effect: the model is always hidden.</param>
    /// <param name="hitpos">Where a blade stays stuck.</param>
    public void LoseEfficacy(bool isHide, Vector3 hitpos)
    {
        if (!IsAlive || IsLoseEfficacy)
            return;
        IsLoseEfficacy = true;
        if (SkinTemp.IsColdWeapon)
            LeaveBlade(hitpos);
        _animator?.Enabled = false;
        if (!IsHit && !IsGad)
            Miss();
        sRigidbody.Velocity = Vector3.Zero;
        Obj_Model.Active = false;
        After(1000, RaiseNoAmmo);
        After(3000, ReturnToPool);
    }

    /// <summary>Takes the shot back: it neither hits nor misses, and the bullet returns to the pool.</summary>
    public void Recall()
    {
        _firing++;
        (IsLoseEfficacy, ED_OnNoAmmo) = (true, null);
        sRigidbody.Velocity = Vector3.Zero;
        ReturnToPool();
    }

    /// <summary>Shows the gun's hit effect.</summary>
    public void PlayEffect(Vector3 pos) => PassingEffect.Show($"hit/{SkinTemp.HitEffect}_{SpeedGrade}", pos);

    /// <summary>The two haptic pulses that follow a hit of a heavy gun.</summary>
    public void DelayShock()
    {
        if (!SkinTemp.IsDelayShock)
            return;
        After(100, () => Pulse(WzApplication.TapticImpactType.Heavy));
        After(200, () => Pulse(WzApplication.TapticImpactType.Medium));
    }

    /// <summary>Offers what a hit has earned to every mode. The scene listens only for the one in play.</summary>
    public void PopupGold(Vector3 pos, int count, int score, int gemcount) => PopupGold(pos, count, score, gemcount, gemcount);

    /// <param name="goldMark">The gems, or -1 for a gold or platinum target, as the basic mode hears them.</param>
    /// <param name="gems">The gems, or -1 for a platinum target: a gold target's mark pays no gems.</param>
    private void PopupGold(Vector3 pos, int count, int score, int goldMark, int gems)
    {
        ED_OnBasicModeCreateGold?.Invoke(pos, count, goldMark);
        ED_OnHellModeCreateGold?.Invoke(pos, count);
        ED_OnBountyModeCreateScore?.Invoke(pos, count, score);
        ED_OnBountyModeCreateGem?.Invoke(pos, gems);
    }

    protected override void OnCreate()
    {
        sRigidbody = Node.Require<Body>();
        Obj_Model = Node.Require("model");
        _animator = Node.Find("Animator")?.Get<Animator>();
        _trails = [Node.Find("trajectory_0"), Node.Find("trajectory_1"), Node.Find("trajectory_2")];
    }

    private static void Pulse(WzApplication.TapticImpactType strength) => GameApplication.Instance.TapticImpact(strength);

    /// <summary>Runs a later step of this shot, unless the bullet has been destroyed or fired again by then.</summary>
    private void After(int milliseconds, Action step)
    {
        int firing = _firing;
        TimerManager.Live.DoOnce(milliseconds, () =>
        {
            if (IsAlive && _firing == firing)
                step();
        });
    }

    private void ShowTrail(Node? shown)
    {
        shown?.GetAllBelow<Trail>().ForEach(static trail => trail.Clear());
        foreach (var trail in _trails)
            trail?.Active = trail == shown;
    }

    private void LeaveBlade(Vector3 position)
    {
        var blade = Obj_Model.Copy();
        (blade.Position, blade.Rotation, blade.LocalScale) = (position, Obj_Model.Rotation, Obj_Model.WorldScale);
        blade.GetAllBelow<Animator>().ForEach(static spin => spin.Enabled = false);
        blade.Destroy(3);
    }

    private void RaiseNoAmmo()
    {
        var listeners = ED_OnNoAmmo;
        ED_OnNoAmmo = null;
        listeners?.Invoke();
    }

    private void ReturnToPool()
    {
        ShowTrail(null);
        PoolManager.Live.RecycleObj(Node);
    }

    /// <summary>A place to shoot at that is not the shooting scene.</summary>
    /// <param name="Level">The root of the level's objects, whose depth axis orders the hits.</param>
    /// <param name="Muzzle">Where the gun's shots leave, if it has a muzzle.</param>
    /// <param name="Sight">The point under the crosshair.</param>
    public sealed record ShotRange(Node Level, Node? Muzzle, Node Sight);
}
