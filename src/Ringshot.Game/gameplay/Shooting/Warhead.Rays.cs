namespace Ringshot.Game;

// The rays of a shot, and which of their hits get a handler.
public sealed partial class Warhead
{
    /// <summary>A shotgun's pellets, each as a far point that also serves as its direction.</summary>
    [NotCopied] private readonly List<Vector3> lisPos = [];

    /// <summary>Where later pellets of the shot stop.</summary>
    [NotCopied] private readonly List<Collider> Lis_Collider = [];

    /// <summary>The objects that the shot has taken, and that later pellets pass.</summary>
    [NotCopied] private readonly List<Node> Lis_GameObject = [];

    [NotCopied] private readonly List<CastHit> _hits = [];

    /// <summary>The ray cast last.</summary>
    [NotCopied] private Ray ray;

    /// <summary>The ray along which the player aimed: the only one, or that of a shotgun's first pellet.</summary>
    [NotCopied] private Ray _aimedRay;

    private Vector3 RayOrigin => SkinTemp.IsFromMuzzle ? StartPos : CameraNode.Position;

    private static BrokenControl? BreakableOf(CastHit hit) => hit.Node.Parent?.Get<BrokenControl>();

    /// <summary>The hit's breakable, if it is whole and accepts the hit.</summary>
    private static BrokenControl? FreeBreakableOf(CastHit hit) =>
        BreakableOf(hit) is { IsBroken: false } breakable && breakable.CanBreakToPieces(hit) ? breakable : null;

    private void CastRays()
    {
        lisPos.Clear();
        Lis_Collider.Clear();
        Lis_GameObject.Clear();
        _aimedRay = new Ray(RayOrigin, StopVelocity);
        if (!SkinTemp.IsShotgun)
        {
            PhysicsRaycast(StopVelocity);
            return;
        }

        var (pellets, spread) = SpeedGrade > 0 ? (10, 10f) : (5, 5f);
        var random = Run.Random;
        for (int i = 0; i < pellets; i++)
        {
            var axis = CameraNode.ToLocalDirection(new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), 0));
            float angle = i == 0 ? 0 : random.Range(-spread, spread);
            lisPos.Add(QvTools.V3RotateRound(StopVelocity * 20, CameraNode.Position, axis, angle));
            PhysicsRaycast(lisPos[i]);
        }
    }

    private List<CastHit> HitsAlong(Ray path)
    {
        Run.Physics.CastAll(path, _hits, 200 * StopVelocity.Length(), Layers.SeenByBullets);
        return _hits;
    }

    private void PhysicsRaycast(Vector3 vector)
    {
        if (SkinTemp.IsShowTrajectory)
            ShowTrajectory(vector);
        ray = new Ray(RayOrigin, vector);

        // Without a level to give the depth axis, the hits stay as they come: nearest first.
        var level = Range?.Level.IfAlive() ?? GameScene.instance?.Tran_ObjParent.IfAlive();
        var path = new RayPath();
        foreach (var hit in HitsAlong(ray).OrderBy(hit => level?.ToLocalPoint(hit.Point).Z ?? hit.Distance))
        {
            // Most bullets appear some way out, even beyond a near object, which must still be reached before a farther one.
            int travelTime = (int)(Vector3.Distance(StartPos, hit.Point) / StopVelocity.Length() * 1000);
            path.TravelTime = Math.Max(path.TravelTime, travelTime);
            if ((SkinTemp.IsShotgun && Lis_Collider.Contains(hit.Collider)) || !Dispatch(hit, path))
                break;
        }
    }

    /// <summary>Schedules what the hit's layer calls for. False when the ray stops there.</summary>
    private bool Dispatch(CastHit hit, RayPath path)
    {
        switch (hit.Node.Layer)
        {
            case Layers.Backdrop or Layers.Floor or Layers.Metal:
                if (hit.Node.Layer != Layers.Backdrop)
                    Pulse(WzApplication.TapticImpactType.Medium);
                OnArrival(path, () => Stop(hit, path));
                return false;

            case Layers.Obstacle when hit.Node.Parent?.Parent?.Get<Obstacle>() is { } obstacle:
                return Lis_GameObject.Contains(obstacle.Node) || DispatchObstacle(hit, obstacle, path);

            case Layers.Boss or Layers.GoldTarget or Layers.Target when Take(hit) is { } target:
                OnArrival(path, () => BreakTarget(hit, target, path));
                return true;

            case Layers.Shield when BreakableOf(hit) is { IsBroken: false } shield:
                return DispatchShield(hit, shield, path);

            case Layers.Substitute:
                After(path.TravelTime, () => KnockOutSubstitute(hit));
                return true;

            case Layers.Blocker when FreeBreakableOf(hit) is { } blocker:
                Lis_Collider.Add(hit.Collider);
                OnArrival(path, () => BreakBlocker(hit, blocker));
                return false;

            case Layers.Pig when hit.Node.Parent?.Parent?.Get<ObjectGoldenPig>() is { } pig:
                OnArrival(path, () => WoundPig(hit, pig));
                return true;

            case Layers.Platinum when Take(hit) is { } platinum:
                Lis_Collider.Add(hit.Collider);
                OnArrival(path, () => BreakPlatinum(hit, platinum, path));
                return false;

            default:
                return true;
        }
    }

    private bool DispatchObstacle(CastHit hit, Obstacle obstacle, RayPath path)
    {
        if (!obstacle.CanHitObstacle(SpeedGrade) && !SkinTemp.IsExplosion)
        {
            Lis_Collider.Add(hit.Collider);
            OnArrival(path, () => StopAtObstacle(hit, obstacle));
            return false;
        }

        if (FreeBreakableOf(hit) is { } stage)
        {
            Lis_GameObject.Add(obstacle.Node);
            OnArrival(path, () => PierceObstacle(hit, stage, path));
        }

        return true;
    }

    private bool DispatchShield(CastHit hit, BrokenControl shield, RayPath path)
    {
        if (shield.CanBreakToPieces(hit))
        {
            Lis_Collider.Add(hit.Collider);
            OnArrival(path, () => Smash(hit, shield));
            return true;
        }

        Lis_GameObject.Add(shield.Node);
        OnArrival(path, () => StopAtShield(hit));
        return false;
    }

    /// <summary>Claims the hit's breakable for this shot, if it is free and no earlier pellet has.</summary>
    private BrokenControl? Take(CastHit hit)
    {
        if (FreeBreakableOf(hit) is not { } breakable || Lis_GameObject.Contains(breakable.Node))
            return null;
        Lis_GameObject.Add(breakable.Node);
        return breakable;
    }

    private void OnArrival(RayPath path, Action handler) => After(path.TravelTime, () =>
    {
        DelayShock();
        handler();
    });

    /// <summary>Where the shot meets a collider as things stand now, if it still does.</summary>
    private CastHit? FindAgain(Collider collider)
    {
        // The aimed pellet comes first, so that a stray one doesn't spoil the ring of a well-aimed shot.
        Ray[] rays = SkinTemp.IsShotgun
            ? [_aimedRay, ray, .. lisPos.Select(pellet => new Ray(CameraNode.Position, pellet))]
            : [ray];
        foreach (var hit in rays.SelectMany(HitsAlong))
        {
            if (hit.Collider == collider)
                return hit;
        }

        return null;
    }

    /// <summary>Sends a streak from the gun along one ray.</summary>
    private void ShowTrajectory(Vector3 vector)
    {
        var streak = PoolManager.Live.CreatePool("trajectory/" + SkinTemp.TrajectoryModel, PoolType.Effect);
        streak.Position = TrajectoryStart();
        streak.TweenPosition(SkinTemp.IsShotgun ? vector : StartPos, 0.3f).OnComplete(() => streak.Destroy(0.5f));
    }

    private Vector3 TrajectoryStart()
    {
        var (scene, eye) = (GameScene.instance, CameraNode.Position);
        if (!SkinTemp.IsSnipe && (Range is null ? scene?.Obj_Muzzle : Range.Muzzle).IfAlive() is { } muzzle)
            return muzzle.Position;
        var aim = (Range?.Sight ?? scene?.Obj_SightTager).IfAlive() is { } sight ? sight.Position - eye : StopVelocity;
        return eye + aim.Normalized() * 2 - Vector3.UnitY * 0.3f;
    }

    /// <summary>The timing of one ray, in milliseconds.</summary>
    private sealed class RayPath
    {
        /// <summary>From the firing to the hit that is being dispatched.</summary>
        public int TravelTime;

        /// <summary>How much the objects that the ray has gone through hold up its later breaks.</summary>
        public int AddTime;
    }
}
