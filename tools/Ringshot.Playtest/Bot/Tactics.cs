using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>A spot on a piece, as a share of its half width and height, and the charge to shoot it with.</summary>
internal sealed record Aim(Piece Piece, Vector2 Spot, int Grade);

/// <summary>Chooses one shot. It holds out for a clean hit, and settles for less the longer none is to be had.</summary>
internal sealed class Tactics(GameScene scene, Lookout lookout)
{
    /// <summary>The seconds for which moving things are given to uncover a target before it is dug out.</summary>
    private const float DigAfter = 8;

    /// <summary>The seconds after which it begins to put up with a bomb in a shotgun's spread, and those that it takes.</summary>
    private const float GambleAfter = 12, GambleRamp = 30;

    /// <summary>The middle first, since it scores best, then two rings about it.</summary>
    private static readonly Vector2[] s_spots = [Vector2.Zero, .. Ring(0.45f), .. Ring(0.8f)];

    private readonly Ballistics _ballistics = new(scene, lookout);
    private readonly double _since = scene.Run.Time.Now;

    public Ballistics Ballistics => _ballistics;

    /// <summary>Which wanted pieces may be aimed at now, or null for all.</summary>
    public Func<Piece, bool>? CanAimAt { get; init; }

    private float Waited => (float)(scene.Run.Time.Now - _since);

    private Node Eye => scene.Run.Stage.MainCamera!.Node;

    /// <summary>The best shot that could leave in so many seconds, at a charge within the grades, or null if none will do.</summary>
    public Aim? Choose(int lowestGrade, int highestGrade, float delay)
    {
        Aim? best = null;
        float bestScore = float.NegativeInfinity;
        foreach (var piece in lookout.Pieces.Where(piece => piece.IsWanted && CanAimAt?.Invoke(piece) != false))
        {
            for (int grade = lowestGrade; grade <= highestGrade; grade++)
            {
                foreach (var spot in s_spots)
                {
                    var aim = new Aim(piece, spot, grade);
                    if (PointOf(aim, delay) is not { } point)
                        break;
                    var outcome = Foresee(_ballistics.SightedAt(point), point, grade, delay);
                    float score = outcome.Worth - 2 * outcome.Risk - 0.01f * (spot.Length() + grade);
                    if (!WillDo(outcome))
                        continue;
                    if (score > bestScore)
                        (best, bestScore) = (aim, score);
                    if (outcome is { Worth: >= 1, Risk: 0 })
                        break;
                }
            }
        }

        return best;
    }

    /// <summary>Where to point for a shot that leaves in so many seconds. The spot has to be near the ray both then and on arrival.</summary>
    public Vector3? PointOf(Aim aim, float delay) => aim.Piece.IsStanding ? SpotOf(aim) + aim.Piece.Shift(Ahead(aim, delay)) : null;

    /// <summary>The seconds ahead for which a shot that leaves in so many is led: half its flight, since it is cast twice.</summary>
    public float Ahead(Aim aim, float delay) =>

        // A pig is hit if it is on the ray as the shot leaves, wherever it is afterwards.
        delay + (aim.Piece.IsPig ? 0 : _ballistics.FlightTo(SpotOf(aim)) / 2);

    /// <summary>Whether a shot at the surface under the crosshair, meant for a point, is worth its bullet.</summary>
    public bool WillDo(Vector3 sighted, Vector3 point, int grade, float delay) => WillDo(Foresee(sighted, point, grade, delay));

    /// <summary>A point to shoot at that is sure to hit nothing, or null.</summary>
    public Vector3? ChooseWide(int grade, float delay)
    {
        const float range = 30;
        foreach (var spot in Ring(0.9f).OrderByDescending(spot => spot.Y))
        {
            var point = Eye.Position + scene.Tran_Art.ToWorldDirection((spot * 0.6f).WithZ(1)) * range;
            if (Foresee(_ballistics.SightedAt(point), point, grade, delay) is { IsWide: true, Worth: 0, Risk: 0 })
                return point;
        }

        return null;
    }

    private Vector3 SpotOf(Aim aim) => aim.Piece.Center + scene.Tran_ObjParent!.ToWorldDirection((aim.Spot * aim.Piece.Reach).WithZ());

    private static IEnumerable<Vector2> Ring(float radius) =>
        Enumerable.Range(0, 8).Select(step => MathF.SinCos(step * MathF.Tau / 8)).Select(at => new Vector2(at.Cos, at.Sin) * radius);

    private Outcome Foresee(Vector3 sighted, Vector3 point, int grade, float delay) =>
        _ballistics.Foresee(sighted, Vector3.Distance(Eye.Position, point), grade, delay);

    private bool WillDo(Outcome outcome) => outcome.Risk <= Math.Clamp((Waited - GambleAfter) / GambleRamp, 0, 0.99f)
        && (outcome.Worth >= 1 || (outcome.Worth > 0 && (Waited > DigAfter || lookout.IsAllStill)));
}
