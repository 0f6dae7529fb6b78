using System.Globalization;
using System.Text.Json.Nodes;

namespace Ringshot.Game;

/// <summary>
/// The editor's counterpart of one level object: its model at its place, its track, its shield marker and its shield pieces.
/// Its property panel edits its values, and its point editor its track points.
/// </summary>
public abstract partial class EditMoveTargetController : Component
{
    public const string ShieldTemplate = "Entities/Prefabs/Edit/Edit_Shield";
    public const string PointEditTemplate = "UI/Prefabs/Edit/PointEditPanel";

    /// <summary>The most pieces that a shield is given. The file has no bound, but no level wants more.</summary>
    public const int MostShieldPieces = 100;

    private const float PieceSpacing = 1.5f;
    private const float PieceDrop = 2;

    /// <summary>The selection, which shows the panel, the track and the point editor. It starts selected.</summary>
    [NotCopied] private bool isSelect = true;

    /// <summary>The folder of the kind's models, below "Entities/Prefabs/".</summary>
    public string ObjectPath = "";

    /// <summary>The name of the model in the kind's folder.</summary>
    public string ObjectName = "";

    /// <summary>The canvas's container of panels.</summary>
    [NotCopied] public UiNode? EditParent;

    /// <summary>Asks the canvas to select this object.</summary>
    [NotCopied] public ED_Void? ED_BtnSelect;

    /// <summary>Asks the canvas to delete this object.</summary>
    [NotCopied] public ED_Void? ED_DestroyLine;

    /// <summary>Raised by an owner on each of its pieces as it lets them go.</summary>
    [NotCopied] public ED_Void? ED_DestroySelf;

    /// <summary>Asks the canvas to copy this object.</summary>
    [NotCopied] public ED_Void? ED_Copy;

    [NotCopied] public EditorLis? sEditorLis;

    /// <summary>The part that is placed, picked and dragged: "Object".</summary>
    [NotCopied] public Node ScenePrefab = null!;

    /// <summary>The model, under <see cref="ScenePrefab"/>.</summary>
    [NotCopied] public Node? LoadObject;

    /// <summary>The hidden template of a track point.</summary>
    [NotCopied] public Node TrackPoint = null!;

    /// <summary>The line of the track, and the parent of its points.</summary>
    [NotCopied] public Line Track = null!;

    [NotCopied] public Node? sPointEditPanel;
    [NotCopied] public InputField? stopTime;
    [NotCopied] public Label? time;

    public float ObjZ = 10;
    public float Speed;
    public int IsTarget = -1;
    public int LoadLevel;
    public int ShieldLevel = -1;
    public int MoveType;
    public float Interval = -1;
    public float Delayed = -1;

    [NotCopied] public EditShield? sEditShield;

    /// <summary>Makes a new shield piece. Only the kinds that can carry a shield have one.</summary>
    [NotCopied] public ED_0Param_Return<EditUnlock>? ED_OnTimeDoSomething;

    [NotCopied] public List<EditUnlock> Lis_sEditUnlock = [];
    [NotCopied] public List<TrackData> lis_TrackPoint = [];

    /// <summary>The place in <see cref="lis_TrackPoint"/> of the point being edited.</summary>
    [NotCopied] public int SelectIndex;

    [NotCopied] public Node? SelectTrack;

    /// <summary>Where the circle of a spin begins, which turns a little further at every drawing.</summary>
    [NotCopied] private Quaternion q = Quaternion.Identity;

    /// <summary>A record filled the object, its model included, before its first frame.</summary>
    [NotCopied] private bool mIsRead;

    public bool IsSelect
    {
        get => isSelect;
        set
        {
            isSelect = value;
            sEditorLis.IfAlive()?.Node.Active = value;
            Track.Node.Active = IsSpin ? true : value && MoveType != 0;
            sPointEditPanel.IfAlive()?.Active = value;
        }
    }

    /// <summary>Move types 5 and 6 turn around point 0.</summary>
    private bool IsSpin => MoveType is 5 or 6;

    /// <summary>The template path of the model of that name, below "Entities/Prefabs/".</summary>
    protected virtual string ModelPath(string name) => ObjectPath + name;

    public virtual void LoadJson(JsonObject record) => ReadRecord(record);

    /// <summary>Has no caller in the editor; kept for kinds that want a timed step.</summary>
    public virtual void OnTimeDoSomething()
    {
    }

    /// <summary>Asks the canvas to select this object.</summary>
    public void OnClickSelect() => ED_BtnSelect?.Invoke();

    protected virtual void SuperOnAwake()
    {
    }

    protected virtual void SuperOnStart()
    {
    }

    protected override void OnCreate()
    {
        ScenePrefab = Node.Require("Object");
        Track = Node.Require<Line>("Track");
        TrackPoint = Track.Node.Require("TrackPoint");
        SuperOnAwake();
    }

    protected override void OnStart()
    {
        if (sEditorLis is { } panel)
        {
            panel.ED_Centered += OnClickCentered;
            panel.ED_Mirroring += OnClickMirroring;
            panel.ED_Copy += () => ED_Copy?.Invoke();
            panel.ED_ChangeRectObj_01 += OnChangeInput01;
            panel.ED_ChangeRectObj_02 += OnChangeInput02;
            panel.ED_SetDirection_01 += OnSetDirection01;
            panel.ED_Changed_Float_1 += OnChanged_Float_1;
            panel.ED_Changed_Float_2 += OnChanged_Float_2;
            panel.ED_Changed_Float_3 += OnChanged_Float_3;
            panel.ED_Changed_Float_4 += b => OnChanged_Float_4(b);
            panel.ED_ChangeDirection += OnChangeDirection;
            panel.ED_ChangedName += OnChangedName;
            ((UiNode)panel.Node).AnchoredPosition = Vector2.Zero;
        }

        MakePointEditor();
        if (lis_TrackPoint.Count == 0)
        {
            var at = ScenePrefab.LocalPosition;
            AddTrackPoint(at - Vector3.UnitX, 1);
            AddTrackPoint(at + Vector3.UnitX, 1);
        }

        UpdateLineRender();
        ShowCanDelete();
        ShowEditedPoint();
        OnChangeInput01(ObjZ);
        sEditorLis?.UpdateLabelChangeInput01(ObjZ);
        sEditorLis?.UpdateLabelChangeInput02(Speed);
        sEditorLis?.UpdateLabelDirection(Whole(MoveType));
        sEditorLis?.SetDirection01(IsTarget);
        if (!mIsRead)
            OnChangedName(ObjectName);
        OnChanged_Float_1(Delayed);
        OnChanged_Float_2(Interval);
        OnChanged_Float_3(LoadLevel);
        ShowShieldLevel(ShieldLevel);
        IsSelect = isSelect;
        SuperOnStart();
    }

    protected override void OnPhysicsStep()
    {
        if (isSelect || IsSpin)
            UpdateLineRender();
        if (IsSpin && lis_TrackPoint.Count > 0)
        {
            var centre = lis_TrackPoint[0].ObjTrack.Position;
            float radius = lis_TrackPoint[0].StopTime;
            var part = ScenePrefab.Position;
            var outward = part - centre;
            if (outward.Length() > radius)
                ScenePrefab.Position = centre + Vector3.Normalize(outward) * MathF.Max(radius, 0);
        }
    }

    protected override void OnDestroy()
    {
        sPointEditPanel.IfAlive()?.Destroy();
        if (!sEditorLis.Exists())
            return;
        sEditorLis!.Node.Destroy();
        foreach (var piece in Lis_sEditUnlock.ToArray())
            piece.ED_DestroySelf?.Invoke();
        Lis_sEditUnlock.Clear();
    }

    // The panel's values.
    public void OnChangeInput01(float obj)
    {
        ObjZ = obj;
        ScenePrefab.LocalPosition = ScenePrefab.LocalPosition with { Z = obj };
        foreach (var piece in Lis_sEditUnlock)
            piece.IfAlive()?.OnChangeInput01(obj);
    }

    public void OnChangeInput02(float sped) => Speed = sped;

    public void OnSetDirection01(int b) => IsTarget = b;

    public void OnChanged_Float_1(float b)
    {
        Delayed = b;
        sEditorLis?.UpdateLabel_Float_1(EditorLis.Number(b));
    }

    public void OnChanged_Float_2(float b)
    {
        Interval = b;
        sEditorLis?.UpdateLabel_Float_2(EditorLis.Number(b));
    }

    public void OnChanged_Float_3(float b)
    {
        LoadLevel = (int)b;
        sEditorLis?.UpdateLabel_Float_3(Whole(LoadLevel));
    }

    /// <summary>A new shield level: a marker for 0 or more, and for 1 or more that many pieces.</summary>
    public virtual void OnChanged_Float_4(float b)
    {
        // A slip of the keyboard would otherwise make the editor build pieces for minutes, or wrap round to a negative level.
        if (b > MostShieldPieces)
        {
            Run.Log.Warning($"A shield has at most {MostShieldPieces.ToString(CultureInfo.InvariantCulture)} pieces.");
            sEditorLis?.UpdateLabel_Float_4(Whole(ShieldLevel));
            return;
        }

        int level = (int)b;
        sEditorLis?.UpdateLabel_Float_4(Whole(level));
        if (level == ShieldLevel)
            return;
        ShieldLevel = level;
        sEditShield.IfAlive()?.Node.Destroy();
        sEditShield = null;
        if (level >= 0)
            MakeShieldMarker();
        if (level >= 1)
        {
            while (Lis_sEditUnlock.Count > level)
                LetGoOf(Lis_sEditUnlock[^1]);
            while (Lis_sEditUnlock.Count < level && ED_OnTimeDoSomething?.Invoke() is { } piece)
            {
                // A new piece stands below its owner, beside the pieces before it, at its owner's depth.
                var at = ScenePrefab.LocalPosition;
                piece.ScenePrefab.LocalPosition = new Vector3(at.X + (Lis_sEditUnlock.Count - 1) * PieceSpacing, at.Y - PieceDrop, at.Z);
                piece.OnChangeInput01(ObjZ);
                Lis_sEditUnlock.Add(piece);
            }
        }
        else
        {
            foreach (var piece in Lis_sEditUnlock.ToArray())
                LetGoOf(piece);
        }
    }

    /// <summary>A new move type. One with a fraction counts as 0. A spin starts again from one point at the object.</summary>
    public void OnChangeDirection(float b)
    {
        int moveType = b == MathF.Truncate(b) && MathF.Abs(b) < int.MaxValue ? (int)b : 0;
        if (moveType == MoveType)
            return;
        MoveType = moveType;
        Track.Node.Active = IsSpin || (isSelect && moveType != 0);
        if (IsSpin)
        {
            SelectIndex = 0;
            while (lis_TrackPoint.Count > 0)
                DestroyPoint(0);
            AddTrackPoint(ScenePrefab.LocalPosition, 1);
            OnClickDragTract(lis_TrackPoint[0].ObjTrack);
        }

        sEditorLis?.UpdateLabelDirection(Whole(moveType));
        ShowStopUnit();
        UpdateLineRender();
    }

    /// <summary>
    /// A new model. A name that finds no model of the kind, or that would reach outside its folder or break the level file,
    /// is refused, and the object keeps the model it has.
    /// </summary>
    public void OnChangedName(string name)
    {
        if (!IsModelName(name) || Run.Resources.Load<Template>(PoolManager.FolderOf(PoolType.Object) + ModelPath(name)) is null)
        {
            Run.Log.Warning("没有" + ObjectPath + name + "这个物体");
            return;
        }

        LoadObject.IfAlive()?.Destroy();
        LoadObject = PoolManager.Live.CreatePool(ModelPath(name), PoolType.Object, ScenePrefab);
        LoadObject.LocalPosition = Vector3.Zero;
        ObjectName = name;
        sEditorLis?.UpdateLabelName(name);
    }

    /// <summary>Sets the object's x to 0. The track stays.</summary>
    public void OnClickCentered() => ScenePrefab.LocalPosition = ScenePrefab.LocalPosition with { X = 0 };

    /// <summary>Mirrors the object's x. The track stays.</summary>
    public void OnClickMirroring() => ScenePrefab.LocalPosition = ScenePrefab.LocalPosition with { X = -ScenePrefab.LocalPosition.X };

    /// <summary>A name of one part, without quotes or backslashes, which the level file can't hold.</summary>
    internal static bool IsModelName(string name) =>
        name.Length > 0 && !name.Contains("..", StringComparison.Ordinal) && !name.Any(letter => letter is '/' or '\\' or '"' or < ' ');

    internal static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    private void MakeShieldMarker()
    {
        if (WzUtils.InstantiateDump(ShieldTemplate, ScenePrefab)?.Get<EditShield>() is not { } marker)
        {
            Run.Log.Error("没有Edit_Shield这个物体");
            return;
        }

        marker.ShieldLevel = ShieldLevel;
        marker.Node.LocalPosition = Vector3.Zero;
        sEditShield = marker;
    }

    /// <summary>The shield level of a loaded record, with its marker but without making pieces: the record brings them.</summary>
    private void ShowShieldLevel(int level)
    {
        sEditorLis?.UpdateLabel_Float_4(Whole(level));
        if (level >= 0 && !sEditShield.Exists())
            MakeShieldMarker();
    }

    private void LetGoOf(EditUnlock piece)
    {
        Lis_sEditUnlock.Remove(piece);
        piece.ED_DestroySelf?.Invoke();
    }

    /// <summary>One point of the track.</summary>
    public sealed class TrackData(Node point, float stopTime)
    {
        public Node ObjTrack = point;

        /// <summary>The seconds of waiting there; for a spin, the radius of its circle.</summary>
        public float StopTime = stopTime;
    }
}
