using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>What a shot is expected to do.</summary>
/// <param name="Worth">1 for each wanted piece that breaks, and a fraction for wearing down what covers one.</param>
/// <param name="Risk">0 when no bomb can go off, and 1 when one will. Between them, how deep one stands in a shotgun's spread.</param>
/// <param name="IsWide">It meets nothing.</param>
internal readonly record struct Outcome(float Worth, float Risk, bool IsWide = false);

/// <summary>Thinks a shot through before it is fired, against where everything will be by then.</summary>
internal sealed class Ballistics(GameScene scene, Lookout lookout)
{
    /// <summary>How far beside its plan a shot may pass, for the camera's shake and the unsteady aim.</summary>
    private const float Slip = 0.15f;

    /// <summary>The seconds by which a shot may leave early or late.</summary>
    private const float Jitter = 0.025f;

    private const float DigWorth = 0.2f;
    private const float BlastMargin = 0.3f;
    private const float SightRange = 200;
    private const float DegreesOfSpreadPerGrade = 5.3f;

    /// <summary>A bullet that doesn't leave from the muzzle appears this far in front of the camera.</summary>
    private const float HeadStart = 20;

    /// <summary>Each thing that a bullet goes through puts off the break of the next by this many seconds.</summary>
    private const float PierceDelay = 0.1f;

    private static readonly LayerMask s_scenery = LayerMask.Of(Layers.Backdrop, Layers.Floor);

    private readonly List<(Piece Piece, Vector3 Point, float Distance)> _crossed = [];

    private SkinTemplate Gun => scene.SkinTemp;

    private Node Eye => scene.Run.Stage.MainCamera!.Node;

    private Vector3 Origin => Gun.IsFromMuzzle ? scene.Obj_Muzzle!.Position : Eye.Position;

    /// <summary>The seconds from firing until the bullet is at a point.</summary>
    public float FlightTo(Vector3 point) =>
        MathF.Abs(Vector3.Distance(Origin, point) - (Gun.IsFromMuzzle ? 0 : HeadStart)) / Gun.BulletSpeed;

    /// <summary>The seconds from firing until the last thing that a shot can break has broken.</summary>
    public float TimeToSettle() => 3 * PierceDelay + lookout.Pieces.Select(piece => FlightTo(piece.Center)).DefaultIfEmpty().Max();

    /// <summary>The first surface that the crosshair finds in the direction of a point. Guns are aimed at that.</summary>
    public Vector3 SightedAt(Vector3 point)
    {
        var sight = new Ray(Eye.Position, point - Eye.Position);
        return scene.Run.Physics.Cast(sight, out var hit, SightRange) ? hit.Point : sight.PointAt(SightRange);
    }

    /// <summary>The worst that a shot does which leaves in so many seconds, give or take a little in place and time.</summary>
    /// <param name="sighted">The surface under the crosshair.</param>
    /// <param name="range">The distance at which the aim matters.</param>
    public Outcome Foresee(Vector3 sighted, float range, int grade, float delay)
    {
        var line = new Ray(Origin, sighted - Origin);
        float length = scene.Run.Physics.Cast(line, out var ground, mask: s_scenery) ? ground.Distance : float.PositiveInfinity;
        var worst = Trace(line, length, grade, delay);
        for (int corner = 0; corner < 8 && worst.Risk < 1 && (worst.Worth > 0 || worst.IsWide); corner++)
        {
            var aside = (corner % 4 < 2 ? Eye.Right : Eye.Up) * (corner % 2 == 0 ? Slip : -Slip);
            float late = corner < 4 ? -Jitter : Jitter;
            var other = Trace(new Ray(line.Origin, line.Direction * range + aside), length, grade, MathF.Max(delay + late, 0));
            worst = new Outcome(MathF.Min(worst.Worth, other.Worth), MathF.Max(worst.Risk, other.Risk), worst.IsWide && other.IsWide);
        }

        return worst;
    }

    private Outcome Trace(in Ray ray, float length, int grade, float delay)
    {
        _crossed.Clear();
        float risk = 0;
        bool nearSomething = false;
        foreach (var piece in lookout.Pieces)
        {
            if (piece.Shift(delay) is not { } shift)
            {
                risk = piece.IsBomb ? 1 : risk;
                nearSomething = true;
                continue;
            }

            if (piece.Entry(ray, shift) is { } point && Vector3.Distance(ray.Origin, point) < length)
                _crossed.Add((piece, point, Vector3.Distance(ray.Origin, point)));
            float inSpread = Gun.IsShotgun ? DepthInSpread(ray, piece.Center + shift, piece.Reach.X, grade) : 0;
            nearSomething |= inSpread > 0;
            risk = piece.IsBomb ? MathF.Max(risk, inSpread) : risk;
        }

        _crossed.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var outcome = Penetrate(ray, length, grade, delay);
        return new Outcome(outcome.Worth, MathF.Max(outcome.Risk, risk), _crossed.Count == 0 && !nearSomething);
    }

    /// <summary>Follows the bullet through what it crosses, as far as its charge carries it.</summary>
    private Outcome Penetrate(in Ray ray, float length, int grade, float delay)
    {
        var budget = GameSetting.Instance.FocoEnergiaInfos[grade];
        var (targetsLeft, wallsLeft) = (budget.HitBoss, Gun.IsShotgun ? int.MaxValue : budget.HitObstacle);
        var (worth, risk, dug, isStopped) = (0f, 0f, 0f, false);
        foreach (var (piece, point, _) in _crossed)
        {
            // What the bullet can't reach now, a later one will, unless something that never breaks lies between.
            bool isSealed = piece.Layer == Layers.Metal || piece.Breakable is { IsCanBreak: false };
            if (isSealed || (isStopped && piece.IsBomb))
            {
                if (!isStopped && piece.Layer == Layers.Metal)
                    Blast(point, delay + FlightTo(point), ref worth, ref risk);
                return new Outcome(worth, risk);
            }

            bool isTarget = piece.Layer is Layers.Target or Layers.Boss or Layers.GoldTarget;
            if (isStopped || (isTarget && targetsLeft == 0 && !piece.IsBomb))
            {
                worth = piece.IsWanted ? MathF.Max(worth, dug) : worth;
                continue;
            }

            // The ray is cast again when the bullet arrives, and what has moved off it by then is spared.
            float arrival = delay + FlightTo(point);
            bool isStillThere = piece.Shift(arrival) is { } shift && piece.Entry(ray, shift) is not null;
            if (piece.IsBomb)
                return new Outcome(0, 1);
            if (piece.Wall is { } wall)
            {
                int stagesLeft = wall.Lis_Models.Count - wall.BreakLevel;
                isStopped = !(Gun.IsExplosion || grade >= wall.HitBreakForce || stagesLeft <= 1);
                if (wallsLeft-- <= 0)
                    continue;
                dug = DigWorth / (isStopped ? stagesLeft : 1);
                if (!isStopped && isStillThere)
                    Blast(point, arrival, ref worth, ref risk);
            }
            else if (!isTarget)
            {
                isStopped = piece.Layer is Layers.Blocker or Layers.Platinum;
                worth += piece.IsWanted ? 1 : 0;
                dug = DigWorth;
            }
            else if (isStillThere)
            {
                targetsLeft--;
                dug = DigWorth;
                worth += piece.IsWanted && !Gun.IsExplosion ? 1 : 0;
                Blast(point, arrival, ref worth, ref risk);
            }
        }

        if (!isStopped && float.IsFinite(length))
            Blast(ray.PointAt(length), delay + FlightTo(ray.PointAt(length)), ref worth, ref risk);
        return new Outcome(worth, risk);
    }

    /// <summary>Adds what an explosive gun's hit at a point does.</summary>
    private void Blast(Vector3 point, float delay, ref float worth, ref float risk)
    {
        if (!Gun.IsExplosion)
            return;
        int wanted = 0;
        foreach (var piece in lookout.Pieces)
        {
            if (piece.Breakable?.Node.Position is not { } middle)
                continue;
            if (piece.IsBomb && MathF.Min(Gap(delay) ?? 0, Gap(delay + 2 * PierceDelay) ?? 0) < BlastMargin)
                risk = 1;
            wanted += piece.IsWanted && Gap(delay) < 0 ? 1 : 0;

            float? Gap(float seconds) =>
                piece.Shift(seconds) is { } shift ? Vector3.Distance(middle + shift, point) - Gun.ExplosionRadius : null;
        }

        worth = MathF.Max(worth, wanted);
    }

    /// <summary>0 for a thing that no pellet can reach, rising toward 1 for one on the line of fire.</summary>
    private static float DepthInSpread(in Ray ray, Vector3 center, float radius, int grade)
    {
        var toward = center - ray.Origin;
        float off = MathF.Acos(Math.Clamp(Vector3.Dot(toward.Normalized(), ray.Direction), -1, 1)) - MathF.Atan(radius / toward.Length());
        return Math.Clamp(1 - float.RadiansToDegrees(off) / (DegreesOfSpreadPerGrade * (grade + 1)), 0, 0.99f);
    }
}
