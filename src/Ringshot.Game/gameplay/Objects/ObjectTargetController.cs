using System.Text.Json.Nodes;

namespace Ringshot.Game;

/// <summary>
/// What all level objects have in common. The creator takes a kind's template from the pool and, in the same frame, gives it a
/// record or sets its fields. On its first frame the object loads its model, adds its shield, lays its track and grows in.
/// </summary>
public abstract partial class ObjectTargetController : Component
{
    private const string ShieldTemplate = "Entities/Prefabs/Object/Object_Shield";
    private const float GrowTime = 0.3f;
    private const float ShieldGap = 0.5f;

    /// <summary>The name of the model, within the folder of its kind.</summary>
    public string ObjectName = "";

    /// <summary>The object has been broken.</summary>
    public ED_Void? ED_OnHitSomething;

    /// <summary>The object has been broken: for spawners, which need to know which one.</summary>
    public ED_Void_Go? ED_OnBountyModeBroken;

    /// <summary>A crossing has reached the far side.</summary>
    public ED_Void_Go? ED_OnDeModeBroken;

    /// <summary>The object, its shield or a lock can't be built, for that reason. Nothing of it is left to be hit.</summary>
    public ED_Void_S? ED_OnBuildFailed;

    /// <summary>The object's record in the level file. Without one it is built from its fields, and has no shield.</summary>
    public JsonObject? Json_LineData;

    /// <summary>The records of a shield's locks.</summary>
    public JsonArray? Json_UnlockData;

    /// <summary>The model.</summary>
    public Node? LoadObject;

    /// <summary>The depth of the object and of all its track points.</summary>
    public float ObjZ = 10;

    /// <summary>1 when the object has to be broken to clear the level.</summary>
    public int IsTarget = -1;

    /// <summary>How often the level must have been built before the object appears in it.</summary>
    public int LoadLevel;

    /// <summary>Below 0: no shield. 0: one that never gives way. Above: one that does when its locks are gone.</summary>
    public int ShieldLevel;

    [NotCopied] private Node? _pivot;
    [NotCopied] private ObjectShield? _shield;
    [NotCopied] private bool _isBroken;
    [NotCopied] private bool _isWithdrawn;

    /// <summary>The pivot: the node that moves and turns, with the model and the shield below it.</summary>
    public Node ScenePrefab => _pivot ??= Node.Require("Object");

    /// <summary>The sound that targets make when the selected gun breaks them.</summary>
    protected static string GunsTargetSound => SkinTemplate.Require(GameArchives.PlayerModel).TargetSound;

    private Node Model => LoadObject ?? throw new InvalidOperationException($"{this} has no model yet.");

    /// <exception cref="InvalidDataException">The record, or one of its locks, is malformed.</exception>
    public void LoadJson(JsonObject record)
    {
        RecordReader.Check(record);
        ObjZ = RecordReader.Depth(record);
        MoveType = QvTools.JsonTryGetData(record, "movetype", MoveTypes.Still);
        Interval = QvTools.JsonTryGetData(record, "interval", 0f);
        Delayed = QvTools.JsonTryGetData(record, "delayed", 0f);
        IsTarget = QvTools.JsonTryGetData(record, "istarger", 0);
        LoadLevel = QvTools.JsonTryGetData(record, "loadlevel", 0);
        ShieldLevel = QvTools.JsonTryGetData(record, "shieldlevel", -1);
        Speed = QvTools.JsonTryGetData(record, "speed", 0f);
        ObjectName = QvTools.JsonTryGetData(record, "objname", ObjectName);
        LinePos = RecordReader.Place(record);
    }

    /// <summary>Loads the kind's model, and listens for its break.</summary>
    public abstract void InitObject();

    public virtual void InitShield()
    {
        if (ShieldLevel < 0)
            return;
        _shield = PoolManager.Live.CreatePool(ShieldTemplate, ScenePrefab).Require<ObjectShield>();
        _shield.Parent = Node.Parent;
        _shield.ShieldLevel = ShieldLevel;
        _shield.Node.LocalPosition = new Vector3(0, 0, -ShieldGap);
        if (LoadObject?.Get<BrokenControl>() is { ShieldScale: var scale })
            _shield.Node.LocalScale = new Vector3(scale, scale, 1);
        _shield.Json_UnlockData = Json_LineData is null ? null : RecordReader.Locks(Json_LineData);
        _shield.ED_OnBuildFailed += FailBuild;
    }

    /// <summary>Grows the model in, and then sets it moving.</summary>
    public void StartMove()
    {
        Model.LocalScale = Vector3.Zero;
        Model.TweenScale(1, GrowTime).OnComplete(BeginMovement);
    }

    /// <summary>Builds the object from its fields.</summary>
    public void UpdateNew()
    {
        if (!LoadObject.Exists())
            InitObject();
        InitMove();
        StartMove();
    }

    /// <summary>Makes a broken model whole again.</summary>
    public virtual void UpdateNewTarget(Fracture fractured, BrokenControl broken)
    {
        (broken.IsBroken, broken.IsDelayBroken) = (false, false);
        (_isBroken, _isHalted) = (false, false);
        fractured.Reset();
        fractured.Whole.Require<Collider>().Enabled = true;
    }

    /// <summary>Takes the object out of the level, with the locks of its shield, which are not below it.</summary>
    internal virtual void Withdraw()
    {
        _isWithdrawn = true;
        Halt();
        _shield?.Withdraw();
        Node.Active = false;
    }

    protected override void OnStart()
    {
        try
        {
            if (Json_LineData is { } record)
                Build(record);
            else
                UpdateNew();
        }
        catch (InvalidDataException fault)
        {
            FailBuild(fault.Message);
        }
    }

    protected void FailBuild(string reason)
    {
        if (_isWithdrawn)
            return;
        Withdraw();
        if (ED_OnBuildFailed is { } listeners)
            listeners(reason);
        else
            Run.Log.Warning($"{Node.Path} can't be built: {reason}");
    }

    /// <summary>Takes the model from the pool, at scale zero, and gives the component by which it breaks.</summary>
    /// <exception cref="InvalidDataException">There is no such model, or it doesn't suit the object.</exception>
    protected T LoadModel<T>(string path, Node? parent)
        where T : Component
    {
        if (Run.Resources.Load<Template>(PoolManager.FolderOf(PoolType.Object) + path) is null)
            throw new InvalidDataException($"there is no model \"{path}\"");
        LoadObject = PoolManager.Live.CreatePool(path, PoolType.Object, parent);
        LoadObject.LocalScale = Vector3.Zero;

        // Found out here, before the kind registers, so that the scene never waits for an object that is withdrawn.
        CheckCanMove();
        return LoadObject.Get<T>() ?? throw new InvalidDataException($"the model \"{path}\" has no {typeof(T).Name}");
    }

    /// <inheritdoc cref="LoadModel"/>
    protected BrokenControl LoadBreakable(string path)
    {
        var breakable = LoadModel<BrokenControl>(path, Node);
        breakable.TweenId = ScenePrefab;
        return breakable;
    }

    /// <summary>
    /// Notes that the object is broken; false if it already was. A blast announces the break of every model within its reach
    /// again, and what is gone must not sound, pay or lose the level a second time.
    /// </summary>
    protected bool NoteBreak()
    {
        if (_isBroken)
            return false;
        _isBroken = true;
        HideSubstitute();
        return true;
    }

    private void Build(JsonObject record)
    {
        LoadJson(record);
        InitObject();
        InitShield();
        InitMove();
        StartMove();
    }
}
