using System.Globalization;

namespace Ringshot.Game;

// The edit objects: making them with their rows and panels, numbering, selecting, picking, copying and deleting them.
public sealed partial class EditMapEditor
{
    /// <summary>The number that selects no object.</summary>
    public const int NoObject = -999;

    private const string EditFolder = "Entities/Prefabs/Edit/";

    public EditObstacle InstantiateEditObstacle() => Make<EditObstacle>("Edit_Obstacle", "Edit_Obstacle_", TagerType.Obstacle, TagerType.None);

    public EditTarget InstantiateEditTarget() => Make<EditTarget>("Edit_Target", "Edit_Target_", TagerType.Target, TagerType.Target);

    public EditGoldTarget InstantiateEditGoldTarget() =>
        Make<EditGoldTarget>("Edit_GoldTarget", "Edit_GoldTarget_", TagerType.GoldTarget, TagerType.None);

    public EditPitfall InstantiateEditPitfall() => Make<EditPitfall>("Edit_Pitfall", "Edit_Pitfall_", TagerType.Pitfall, TagerType.Pitfall);

    // The boss shares the gold target's prefix; its record says that it is a boss.
    public EditBoss InstantiateEditBoss() => Make<EditBoss>("Edit_Boss", "Edit_GoldTarget_", TagerType.Boss, TagerType.Boss);

    /// <summary>A shield piece for an owner. It leaves the selection as it is.</summary>
    public EditUnlock InstantiateEditUnlock() => Make<EditUnlock>("Edit_Unlock", "Edit_Shield_", TagerType.Unlock, TagerType.Unlock);

    /// <summary>The number for a new object: the highest free one below the row count, or else the row count.</summary>
    public int GetTagerIndex()
    {
        int count = Lis_TagerData.Count;
        for (int i = count - 1; i >= 0; i--)
        {
            if (!Lis_TagerData.Exists(row => row.TagerIndex == i))
                return i;
        }

        return count;
    }

    /// <summary>Selects the object of that number, and makes the point the one being edited; <see cref="NoObject"/> selects none.</summary>
    public void SelectTager(int inex, Node? obj)
    {
        foreach (var row in Lis_TagerData.ToArray())
            SetEditShowHide(row, inex != NoObject && row.TagerIndex == inex, obj);
    }

    public static void SetEditShowHide(TagerData data, bool isShow, Node? obj)
    {
        if (data.Object.IfAlive() is not { } edited)
            return;
        edited.IsSelect = isShow;
        if (isShow && obj is not null)
            edited.OnClickDragTract(obj);
        data.Rect_Select?.Active = isShow;
    }

    /// <summary>A tap on the 3D view: what was hit is an object's "Object" part, or one of its track points.</summary>
    public void OnMoustUp(Node? tran)
    {
        if (tran is null)
        {
            SelectTager(NoObject, null);
            return;
        }

        bool isPoint = tran.Parent?.Name == "Track";
        var owner = isPoint ? tran.Parent?.Parent : tran.Parent;
        string name = owner?.Name ?? "";
        if (!int.TryParse(name.AsSpan(name.LastIndexOf('_') + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int number))
            return;
        SelectTager(number, isPoint ? tran : null);
    }

    /// <summary>Makes a new object of the same kind from the record of that one, its shield pieces and track included.</summary>
    public void CopyThisObject(int inex)
    {
        if (Lis_TagerData.Find(row => row.TagerIndex == inex) is not { } row || RecordOf(row) is not { } fields)
            return;
        CreatePrefabForJson("{" + fields + "}");
    }

    /// <summary>Deletes the object of that number, and with it its shield pieces.</summary>
    public void DestroyLine(int inex)
    {
        if (Lis_TagerData.Find(row => row.TagerIndex == inex) is not { } row)
            return;
        Lis_TagerData.Remove(row);
        row.TagerObj.IfAlive()?.Destroy();
        if (row.Object.IfAlive() is { } edited)
        {
            edited.Node.Destroy();
            LetGoOfPieces(edited);
        }
    }

    /// <summary>The pieces go with their owner at once, so that the list never holds a row whose owner is gone.</summary>
    private static void LetGoOfPieces(EditMoveTargetController owner)
    {
        owner.sEditorLis.IfAlive()?.Node.Destroy();
        foreach (var piece in owner.Lis_sEditUnlock.ToArray())
            piece.ED_DestroySelf?.Invoke();
        owner.Lis_sEditUnlock.Clear();
    }

    private T Make<T>(string template, string prefix, TagerType kind, TagerType panelKind)
        where T : EditMoveTargetController
    {
        var node = WzUtils.InstantiateDump(EditFolder + template, Tran_Art)
            ?? throw new KeyNotFoundException($"There is no template at \"{EditFolder + template}\".");
        var rowNode = (UiNode)TagerModel.Copy(ObjContent);
        rowNode.Active = true;
        int number = GetTagerIndex();
        node.Name = prefix + number.ToString(CultureInfo.InvariantCulture);
        rowNode.Name = "Row_" + number.ToString(CultureInfo.InvariantCulture);
        var edited = node.Require<T>();
        if (kind is TagerType.Target or TagerType.GoldTarget or TagerType.Pitfall or TagerType.Boss)
            edited.ED_OnTimeDoSomething += InstantiateEditUnlock;
        var row = new TagerData(number, kind, rowNode, edited);
        edited.EditParent = EditParent;
        var panel = PanelManager.Create<EditorLis>(PropertyPanelPath, EditParent, lis => lis.EditorTypr = panelKind);
        panel.Node.Name = "EditorLis";
        edited.sEditorLis = panel;
        panel.Node.OnClick("DestroyLine", () => DestroyLine(number));
        edited.ED_BtnSelect = () => SelectTager(number, null);
        edited.ED_DestroySelf += () => DestroyLine(number);
        edited.ED_DestroyLine += () => DestroyLine(number);
        edited.ED_Copy += () => CopyThisObject(number);
        rowNode.Require<Button>().Clicked += () => SelectTager(number, null);
        Lis_TagerData.Add(row);
        if (kind == TagerType.Unlock)
            SetEditShowHide(row, false, null);
        else
            SelectTager(number, null);
        return edited;
    }

    /// <summary>One row of the object list.</summary>
    public sealed class TagerData
    {
        /// <summary>The object's number, which ends its scene name.</summary>
        public int TagerIndex;

        public TagerType eTagerType;
        public EditBoss? sEditBoss;
        public EditObstacle? sEditObstacle;
        public EditGoldTarget? sEditGoldTarget;
        public EditTarget? sEditTarget;
        public EditPitfall? sEditPitfall;
        public EditUnlock? sEditUnlock;
        public UiNode TagerObj;

        /// <summary>The mark of the selected row.</summary>
        public Node? Rect_Select;

        public TagerData(int index, UiNode row, EditBoss boss) : this(index, TagerType.Boss, row, boss) { }

        public TagerData(int index, UiNode row, EditObstacle obstacle) : this(index, TagerType.Obstacle, row, obstacle) { }

        public TagerData(int index, UiNode row, EditGoldTarget gold) : this(index, TagerType.GoldTarget, row, gold) { }

        public TagerData(int index, UiNode row, EditTarget target) : this(index, TagerType.Target, row, target) { }

        public TagerData(int index, UiNode row, EditPitfall pitfall) : this(index, TagerType.Pitfall, row, pitfall) { }

        public TagerData(int index, UiNode row, EditUnlock piece) : this(index, TagerType.Unlock, row, piece) { }

        internal TagerData(int index, TagerType kind, UiNode row, EditMoveTargetController edited)
        {
            (TagerIndex, eTagerType, TagerObj) = (index, kind, row);
            sEditBoss = edited as EditBoss;
            sEditObstacle = edited as EditObstacle;
            sEditGoldTarget = edited as EditGoldTarget;
            sEditTarget = edited as EditTarget;
            sEditPitfall = edited as EditPitfall;
            sEditUnlock = edited as EditUnlock;
            row.Find("Name")?.Get<Label>()?.Text = index.ToString(CultureInfo.InvariantCulture) + "预制";
            row.Find("Kind")?.Get<Label>()?.Text = KindName(kind);
            Rect_Select = row.Find("Select");
        }

        /// <summary>The row's edit object, whatever its kind.</summary>
        public EditMoveTargetController? Object =>
            (EditMoveTargetController?)sEditBoss ?? sEditObstacle ?? sEditGoldTarget ?? sEditTarget ?? sEditPitfall ?? (EditMoveTargetController?)sEditUnlock;

        private static string KindName(TagerType kind) => kind switch
        {
            TagerType.GoldTarget => "Gold target",
            TagerType.Unlock => "Shield piece",
            _ => kind.ToString(),
        };
    }
}
