using System.Globalization;
using System.Text.Json.Nodes;
using static Ringshot.Game.ObjectTargetController;

namespace Ringshot.Game;

/// <summary>
/// A plainer mover for the same records as the level objects: no kinds, shields or puffs, and no fallbacks. Its random path
/// goes back to the first point after every other.
/// </summary>
public sealed class ObjectMove : EffectWidget
{
    private const float GrowTime = 0.3f;

    [NotCopied] public readonly List<TrackPoint> lis_TrackPoint = [];

    /// <summary>Raised with the model's breakable as it is loaded, if the record marks it as a target.</summary>
    public ED_1Param<BrokenControl>? ED_OnIsTarget;

    public JsonObject? Json_LineData;

    /// <summary>Only <see cref="MoveTypes.Path"/> and <see cref="MoveTypes.RandomPath"/> move.</summary>
    public int MoveType;

    public int IsTarget;

    /// <summary>In units a second.</summary>
    public float Speed;

    /// <summary>The index of the track point at which it is, or to which it is going.</summary>
    public int pahtpoint;

    [NotCopied] private Node? _pivot;

    /// <summary>The pivot: the node that moves, with the model below it.</summary>
    public Node ScenePrefab => _pivot ?? throw new InvalidOperationException($"{this} needs a child \"Object\".");

    /// <exception cref="InvalidDataException">A key is missing or malformed.</exception>
    public void LoadJson(JsonObject record)
    {
        Required<float>(record, "objz");
        MoveType = Required<int>(record, "movetype");
        Speed = Required<float>(record, "speed");
        string model = Required<string>(record, "objname");
        IsTarget = Required<int>(record, "istarger");
        Required<string>(record, "linepos");
        foreach (var (place, stopTime) in RecordReader.Track(record))
        {
            var point = Node.Create(stopTime.ToString(CultureInfo.InvariantCulture), Node);
            point.LocalPosition = place;
            lis_TrackPoint.Add(new TrackPoint(lis_TrackPoint.Count, point, stopTime));
        }

        ScenePrefab.Position = lis_TrackPoint[0].ObjTrack.Position;
        if (LoadModel(model)?.Get<BrokenControl>() is { } breakable && IsTarget == 1)
            ED_OnIsTarget?.Invoke(breakable);
    }

    public void MovePath() => RunLeg((pahtpoint + 1) % lis_TrackPoint.Count, nameof(MovePath), MovePath);

    public void RandomPath() => RunLeg(pahtpoint == 0 ? Run.Random.Range(1, lis_TrackPoint.Count) : 0, nameof(RandomPath), RandomPath);

    protected override void SuperOnAwake() => _pivot = Node.Child("Object");

    protected override void SuperOnStart()
    {
        try
        {
            LoadJson(Json_LineData ?? throw new InvalidDataException("it has no record"));
        }
        catch (InvalidDataException fault)
        {
            Run.Log.Warning($"{Node.Path} can't be built: {fault.Message}");
            return;
        }

        ScenePrefab.LocalScale = Vector3.Zero;
        ScenePrefab.TweenScale(1, GrowTime).OnComplete(BeginMovement);
    }

    private static T Required<T>(JsonObject record, string key)
        where T : IParsable<T> =>
        QvTools.JsonTryGetData(record, key, "") is not "" and var text && T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new InvalidDataException($"\"{key}\" is missing or malformed");

    private Node? LoadModel(string name)
    {
        if (Run.Resources.Load<Template>(PoolManager.FolderOf(PoolType.Object) + name) is null)
        {
            Run.Log.Warning($"{Node.Path} moves without a model: there is none named \"{name}\".");
            return null;
        }

        var model = PoolManager.Live.CreatePool(name, PoolType.Object, ScenePrefab);
        model.LocalPosition = Vector3.Zero;
        return model;
    }

    private void BeginMovement()
    {
        if (MoveType == MoveTypes.Path && Speed > 0)
            MovePath();
        else if (MoveType == MoveTypes.RandomPath && Speed > 0 && lis_TrackPoint.Count > 1)
            RandomPath();
    }

    private void RunLeg(int index, string nameOfNext, Action next)
    {
        pahtpoint = index;
        var goal = lis_TrackPoint[index];
        ScenePrefab.TweenPosition(goal.ObjTrack.Position, Vector3.Distance(ScenePrefab.Position, goal.ObjTrack.Position) / Speed)
            .WithEase(Ease.Linear)
            .OnComplete(() => CallLater(nameOfNext, goal.StopTime, next));
    }
}
