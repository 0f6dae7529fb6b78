using System.Globalization;

namespace Ringshot.Game;

/// <summary>
/// What the editor's two level lists share: one row per level of a table, and rows added after its last; the folder into
/// which levels are saved; and the canvas that a tapped row opens. Both lists keep the folder and the added rows under the
/// same stored keys.
/// </summary>
/// <typeparam name="TRow">The level table's row.</typeparam>
public abstract class EditLevelList<TRow> : Component
    where TRow : LevelRow, new()
{
    public const string PathKey = "Edit_MapConfigPath";
    public const string AddCountKey = "Edit_MapConfigAddCount";

    /// <summary>The rows that one press of "btn_update" adds.</summary>
    public const int RowsPerAdd = 10;

    public const string CanvasPath = "UI/Prefabs/Edit/Edit_MapEditor";

    private const string RefreshCall = "Refresh";
    private const float RefreshDelay = 0.1f;
    private const float ScrollTime = 1;

    /// <summary>The canvas opened from this list.</summary>
    [NotCopied] public EditMapEditor? sEditMapEditor;

    /// <summary>The number of rows added after the table's last; it mirrors the stored key.</summary>
    [NotCopied] public int AddMapConfig;

    /// <summary>Not read.</summary>
    public int mGroupItemCount = 10;

    /// <summary>The output folder as it was stored when the list was made.</summary>
    [NotCopied] public string path = "";

    [NotCopied] private LevelRowViews<TRow>? _views;

    /// <summary>The folder of the level files: the output folder followed by "/MapConfig/". Empty until a folder is known.</summary>
    public static string MapConfig
    {
        get => Folders.MapConfig;
        set => Folders.MapConfig = value;
    }

    /// <summary>The folder of the thumbnails: the output folder followed by "/MapBrief/".</summary>
    public static string MapBrief
    {
        get => Folders.MapBrief;
        set => Folders.MapBrief = value;
    }

    /// <summary>The recycling list view on "Content".</summary>
    public ListScrollRect mListView => Views.ListView;

    /// <summary>The scrolled content.</summary>
    public UiNode mContent => Views.Content;

    /// <summary>The template of one row view.</summary>
    public UiNode mGardeModel => Views.Model;

    /// <summary>The output folder's field.</summary>
    public InputField input => Node.Require<InputField>("InputPath");

    /// <summary>The row view made for each view slot.</summary>
    public Dictionary<int, UiNode> mDic_MapGarde => Views.Views;

    /// <summary>What an added row's file name begins with, before its key.</summary>
    protected abstract string AddedFilePrefix { get; }

    /// <summary>The rows shown, in order.</summary>
    protected List<TRow> Rows => Views.Rows;

    private LevelRowViews<TRow> Views => _views ?? throw new InvalidOperationException($"{this} is not set up.");

    private static FolderState Folders => Run.Current.State<FolderState>();

    /// <summary>Adds one row after the last of the list, numbered on from it. Without a last row to go on from, nothing.</summary>
    public void NewMapConfig()
    {
        if (Rows.Count == 0 || !int.TryParse(Rows[^1].key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int last))
        {
            Run.Log.Error("There is no level whose key the added rows could count on from.");
            return;
        }

        string key = (last + 1).ToString(CultureInfo.InvariantCulture);
        Rows.Add(new TRow { key = key, MapIndex = Rows[^1].MapIndex + 1, MapConfigName = AddedFilePrefix + key });
    }

    /// <summary>The button "btn_update": ten rows more, kept for later starts, and a scroll to the first of them.</summary>
    public void OnClickAddOneLevel()
    {
        for (int i = 0; i < RowsPerAdd; i++)
        {
            AddMapConfig++;
            Run.Settings.SetInt(AddCountKey, AddMapConfig);
            Run.Settings.Flush();
            NewMapConfig();
        }

        mListView.ListViewTranCount(Rows.Count);
        mListView.UpdateShow();
        ContentToMaxMap(Rows.Count - RowsPerAdd);
    }

    /// <summary>Scrolls over a second until the row of that index is at the top.</summary>
    public void ContentToMaxMap(int count)
    {
        var target = mListView.GetAnchoredPositionByDataIndex(Math.Max(count, 0));
        Run.Tweens.Kill(mContent);
        Run.Tweens.To(() => mContent.AnchoredPosition.Y, y => mContent.AnchoredPosition = mContent.AnchoredPosition with { Y = y }, -target.Y, ScrollTime)
            .WithEase(Ease.InOutCubic)
            .WithId(mContent)
            .OwnedBy(this)
            .OnUpdate(mListView.UpdateShow)
            .OnComplete(mListView.UpdateShow);
    }

    public Node InstantiateItem(int modelIndex, int dataIndex) => Views.InstantiateItem(modelIndex, dataIndex);

    public void UpdateItemInfo(int modelIndex, int dataIndex) => Views.UpdateItemInfo(modelIndex, dataIndex);

    /// <summary>Opens the canvas for a row, and hides the list while it is open.</summary>
    public void SelectLevel(TRow row)
    {
        if (MapConfig.Length == 0 || MapBrief.Length == 0)
        {
            Run.Log.Warning("请输入路径");
            return;
        }

        var canvas = Run.Tree.Find("Canvas") ?? throw new InvalidOperationException("The editor has no \"Canvas\".");
        sEditMapEditor = PanelManager.Create<EditMapEditor>(CanvasPath, canvas, editor =>
        {
            Open(editor, row);
            editor.Event_CloseMapEditor = CloseMapEditor;
            editor.MapConfig = MapConfig;
            editor.MapBrief = MapBrief;
        });
        Node.Active = false;
    }

    /// <summary>The end of editing "InputPath": a folder into which the MapConfig and MapBrief folders are made.</summary>
    public void OnEndEditPath(string text)
    {
        if (text.Length == 0)
        {
            input.Text = path;
            Run.Log.Warning("请输入有效路径");
            return;
        }

        string config = text + "/MapConfig/", brief = text + "/MapBrief/";
        try
        {
            ResourceManager.CreateFile(config);
            ResourceManager.CreateFile(brief);
        }
        catch (Exception failure) when (Files.IsFailure(failure) || failure is ArgumentException)
        {
            // Nothing is kept of a folder that can't hold the files.
            Run.Log.Warning($"The folder \"{text}\" can't hold the levels: {failure.Message}");
            input.Text = Folders.Entered;
            return;
        }

        (MapConfig, MapBrief, Folders.Entered) = (config, brief, text);
        Run.Settings.SetString(PathKey, text);
        Run.Settings.Flush();
        ShowFolder();
        mListView.UpdateShow();
    }

    /// <summary>The canvas's close handler: the canvas goes at once, and the list comes back.</summary>
    public void CloseMapEditor()
    {
        sEditMapEditor?.DirectDestroy();
        sEditMapEditor = null;
        Node.Active = true;
    }

    /// <summary>Every row of the table in table order.</summary>
    protected abstract IEnumerable<TRow> Table();

    /// <summary>Gives the canvas the row to edit.</summary>
    protected abstract void Open(EditMapEditor editor, TRow row);

    protected override void OnCreate()
    {
        input.EditEnded += OnEndEditPath;
        path = Run.Settings.GetString(PathKey);
        if (path.Length > 0)
        {
            (MapConfig, MapBrief, Folders.Entered) = (path + "/MapConfig/", path + "/MapBrief/", path);
            input.Text = path;
        }

        Node.OnClick("btn_update", OnClickAddOneLevel);
        _views = new LevelRowViews<TRow>(Node, SelectLevel);
        Rows.AddRange(LevelRowViews<TRow>.Listed(Table()));
        AddMapConfig = Math.Max(Run.Settings.GetInt(AddCountKey), 0);
        for (int i = 0; i < AddMapConfig; i++)
            NewMapConfig();

        ShowFolder();
        Views.Show();
        CallLater(RefreshCall, RefreshDelay, mListView.UpdateShow);
    }

    protected override void OnEnable()
    {
        if (_views is not null)
            mListView.UpdateShow();
    }

    /// <summary>Says under the field where the files go, in full, since a relative folder is taken from where the game runs.</summary>
    private void ShowFolder()
    {
        if (Node.Find("FolderShown")?.Get<Label>() is not { } shown)
            return;
        shown.Text = Folders.Entered.Length == 0
            ? "No folder yet: type one, then press Enter."
            : $"Saves to {FullPath(Folders.Entered)}";
    }

    private static string FullPath(string folder)
    {
        try
        {
            return Path.GetFullPath(folder);
        }
        catch (Exception failure) when (failure is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return folder;
        }
    }

    /// <summary>The folders of this list's class, for the rest of the run.</summary>
    private sealed class FolderState
    {
        public string MapConfig = "";
        public string MapBrief = "";

        /// <summary>The output folder that the two folders were made from.</summary>
        public string Entered = "";
    }
}
