namespace Ringshot.Game;

/// <summary>
/// The level editor's working panel for one level: the palette, the object list, the level-wide values, the preview, the save
/// and the close. Its edit objects lie in the 3D scene under "MapEdit"; their panels, point editors and the pick gizmo lie in
/// "EditParent".
/// </summary>
public sealed partial class EditMapEditor : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/Edit/Edit_MapEditor";
    public const string PreviewPath = "UI/Prefabs/Edit/Edit_Preview";
    public const string PropertyPanelPath = "UI/Prefabs/Edit/EditorLis";
    public const string GizmoPath = "UI/Prefabs/Edit/Editor_Fixation3D";

    /// <summary>The hell level being edited. When both rows are set, this one is used.</summary>
    [NotCopied] public HellModeTemplate? mHellModeTemplate;

    /// <summary>The basic level being edited.</summary>
    [NotCopied] public MapTemplate? mMapTemplate;

    /// <summary>The folder of the level files.</summary>
    [NotCopied] public string MapConfig = "";

    /// <summary>The folder of the thumbnails.</summary>
    [NotCopied] public string MapBrief = "";

    /// <summary>The opener's close handler.</summary>
    [NotCopied] public ED_Void? Event_CloseMapEditor;

    /// <summary>"MapEdit", the root of the edit objects.</summary>
    [NotCopied] public Node Tran_Art = null!;

    [NotCopied] public UiNode EditParent = null!;

    /// <summary>The hidden template of a row of the object list.</summary>
    [NotCopied] public UiNode TagerModel = null!;

    [NotCopied] public UiNode ObjContent = null!;
    [NotCopied] public UiNode ListPanel = null!;
    [NotCopied] public UiNode CloseTips = null!;

    /// <summary>Raised when a save has been written, thumbnail and all.</summary>
    [NotCopied] public ED_Void? OnClickSaveOver;

    [NotCopied] public UiNode mSetLengthPanel = null!;
    [NotCopied] public InputField oStar = null!, tStar = null!, sStar = null!;

    /// <summary>The pick gizmo's drag step.</summary>
    [NotCopied] public InputField moveSpeed = null!;

    /// <summary>The editing interface, hidden while the thumbnail is taken.</summary>
    [NotCopied] public UiNode mEdit = null!;

    /// <summary>The overlay of the game's portrait frame, beside the canvas.</summary>
    [NotCopied] public Node? Adaptive;

    [NotCopied] public EditFixation3D sEditFixation3D = null!;
    [NotCopied] public List<TagerData> Lis_TagerData = [];

    /// <summary>The list panel is in view.</summary>
    [NotCopied] public bool isShow = true;

    /// <summary>The three length values of the level.</summary>
    [NotCopied] public float olength, tlength, slength;

    [NotCopied] public EditPreview? sEditPreview;

    /// <summary>The overlay was shown when the preview opened.</summary>
    [NotCopied] public bool isOpenAdaptive;

    /// <summary>The level is a guide level.</summary>
    [NotCopied] public bool IsGuide;

    /// <summary>The kind of an edit object.</summary>
    public enum TagerType
    {
        None,
        GoldTarget,
        Obstacle,
        Target,
        Boss,
        Pitfall,

        /// <summary>A shield piece, written inside its owner's record.</summary>
        Unlock,
    }

    /// <summary>The level's row: the hell row if there is one.</summary>
    private LevelRow? Row => (LevelRow?)mHellModeTemplate ?? mMapTemplate;

    protected override void SuperOnAwake()
    {
        Tran_Art = Node.Create("MapEdit");
        EditParent = (UiNode)Node.Require("EditParent");
        TagerModel = (UiNode)Node.Require("TagerModel");
        TagerModel.Active = false;
        ObjContent = (UiNode)Node.Require("ObjContent");
        ListPanel = (UiNode)Node.Require("ListPanel");
        CloseTips = (UiNode)Node.Require("CloseTips");
        Adaptive = Node.Parent?.Child("Adaptive_W");
        CloseTips.Active = false;
        Node.OnClick("SaveAgain", OnClickSaveAgain);
        Node.OnClick("Close", OnClickCloseAgain);
        Node.Find("CancelClose")?.Get<Button>()?.Clicked += () => CloseTips.Active = false;

        var gizmo = PoolManager.Live.CreatePool(GizmoPath, EditParent);
        gizmo.Name = "Editor_Fixation3D";
        sEditFixation3D = gizmo.Require<EditFixation3D>();
        sEditFixation3D.ED_OnMoustUp += OnMoustUp;

        mEdit = (UiNode)Node.Require("Edit");
        mSetLengthPanel = (UiNode)Node.Require("length");
        oStar = Node.Require<InputField>("oStar");
        tStar = Node.Require<InputField>("tStar");
        sStar = Node.Require<InputField>("sStar");
        moveSpeed = Node.Require<InputField>("moveSpeed");
        oStar.EditEnded += OnEndEditoStar;
        tStar.EditEnded += OnEndEdittStar;
        sStar.EditEnded += OnEndEditsStar;
        moveSpeed.EditEnded += OnEndEditomoveSpeed;
        moveSpeed.Text = EditorLis.Number(sEditFixation3D.Speed);

        Node.OnClick("Btn_ShowPanel", OnClickShowOrHideSelf);
        Node.OnClick("Btn_SetLength", OnClickSetLength);
        foreach (string type in (string[])["test_0", "test_1", "test_2", "test_3", "boss_0"])
            Node.OnClick(type, () => OnClickAddObj(type));
        Node.OnClick("Btn_Preview", CopyThis);
        Node.OnClick("Btn_Save", OnClickSave);
        Node.OnClick("Btn_close", OnClickClose);
        Node.OnClick("Btn_Adaptive", OnClickAdaptive);
        Node.OnClick("BackGround", OnClickNoSelect);
        Node.OnClick("btn_solid", () => OnClickChangeList("btn_solid"));
        Node.OnClick("btn_other", () => OnClickChangeList("btn_other"));
        Node.OnClick("Btn_Guide", OnClickGuide);
        Node.Find("other_10")?.Active = false;
        Node.Find("OtherScroll")?.Active = false;
        mSetLengthPanel.Active = false;
        Node.Find("tager_guide")?.Active = false;
        Node.Find("Notice")?.Active = false;
    }

    protected override void SuperOnStart()
    {
        if (Row is not { } row)
            return;
        Run.Log.Info($"Opening level {row.MapConfigName}");
        Node.Find("LevelName")?.Get<Label>()?.Text = row.MapConfigName;
        OpenLevel(row);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tran_Art.IfAlive()?.Destroy();
    }

    public void OnClickShowOrHideSelf()
    {
        float x = isShow ? ListPanel.Size.X : 0;
        Run.Tweens.Kill(ListPanel);
        ListPanel.TweenAnchoredPosition(new Vector2(x, 0), 0.3f).WithId(ListPanel);
        isShow = !isShow;
    }

    public void OnClickSetLength() => mSetLengthPanel.Active = !mSetLengthPanel.Active;

    /// <summary>Adds an object of the palette button's kind.</summary>
    public void OnClickAddObj(string type)
    {
        switch (type)
        {
            case "test_0": InstantiateEditObstacle(); break;
            case "test_1": InstantiateEditTarget(); break;
            case "test_2": InstantiateEditGoldTarget(); break;
            case "test_3": InstantiateEditPitfall(); break;
            case "boss_0": InstantiateEditBoss(); break;
        }
    }

    public void OnClickNoSelect() => SelectTager(NoObject, null);

    public void OnClickChangeList(string str_name)
    {
        if (str_name is not ("btn_solid" or "btn_other"))
            return;
        bool solid = str_name == "btn_solid";
        Node.Find("SolidScroll")?.Active = solid;
        Node.Find("OtherScroll")?.Active = !solid;
        Node.Find("sp_solid_mask")?.Active = !solid;
        Node.Find("sp_other_mask")?.Active = solid;
    }

    public void OnClickGuide()
    {
        IsGuide = !IsGuide;
        Node.Find("tager_guide")?.Active = IsGuide;
    }

    public void OnEndEditoStar(string text) => olength = EditorLis.TryNumber(text, out float value) ? value : 0;

    public void OnEndEdittStar(string text) => tlength = EditorLis.TryNumber(text, out float value) ? value : 0;

    public void OnEndEditsStar(string text) => slength = EditorLis.TryNumber(text, out float value) ? value : 0;

    /// <summary>The drag step; 0 for text that is no number, which stops dragging.</summary>
    public void OnEndEditomoveSpeed(string text) => sEditFixation3D.Speed = EditorLis.TryNumber(text, out float value) ? value : 0;

    public void OnClickAdaptive() => Adaptive.IfAlive()?.Active = !Adaptive!.Active;

    /// <summary>Plays the level as it stands.</summary>
    public void CopyThis() => CopyThisTool(false);

    /// <summary>Opens the preview with the level's text; in a save, without its end button.</summary>
    public void CopyThisTool(bool isSave)
    {
        string json = GetJson();
        Node.Active = false;
        Tran_Art.Active = false;
        isOpenAdaptive = Adaptive.IfAlive()?.Active ?? false;
        Adaptive.IfAlive()?.Active = false;
        sEditPreview = PanelManager.Create<EditPreview>(PreviewPath, Run.Tree.Require("Canvas"), preview =>
        {
            preview.EventEndPreviwe = OnEndPreview;
            preview.json = json;
            preview.IsSave = isSave;
        });
    }

    public void OnEndPreview()
    {
        if (isOpenAdaptive)
        {
            Adaptive.IfAlive()?.Active = true;
            isOpenAdaptive = false;
        }

        Node.Active = true;
        Tran_Art.Active = true;
        sEditPreview.IfAlive()?.Node.Destroy();
        sEditPreview = null;
    }

    public void OnClickClose() => CloseTips.Active = true;

    /// <summary>Saves, and closes once the save has been written.</summary>
    public void OnClickSaveAgain()
    {
        CloseTips.Active = false;
        OnClickSaveOver += OnClickCloseAgain;
        OnClickSave();
    }

    public void OnClickCloseAgain()
    {
        if (Event_CloseMapEditor is null)
            return;
        Adaptive.IfAlive()?.Active = false;
        Event_CloseMapEditor();
    }
}
