namespace Ringshot.Game;

/// <summary>
/// The row views that the editor's lists share: copies of "GardeModel" in the recycling list "Content", each labelled with a
/// level's key on its button "Text", and under "file" with the name of the level's file.
/// </summary>
/// <typeparam name="TRow">The level table's row.</typeparam>
public sealed class LevelRowViews<TRow>
    where TRow : LevelRow
{
    private readonly Action<TRow> _select;

    /// <param name="root">The list's node, which holds "Content" and "GardeModel".</param>
    /// <param name="select">Runs when a row's button is tapped.</param>
    public LevelRowViews(Node root, Action<TRow> select)
    {
        _select = select;
        ListView = root.Require<ListScrollRect>("Content");
        Content = (UiNode)ListView.Node;
        Model = (UiNode)root.Require("GardeModel");
    }

    /// <summary>The recycling list view on "Content".</summary>
    public ListScrollRect ListView { get; }

    /// <summary>The scrolled content.</summary>
    public UiNode Content { get; }

    /// <summary>The template of one row view.</summary>
    public UiNode Model { get; }

    /// <summary>The row view made for each view slot.</summary>
    public Dictionary<int, UiNode> Views { get; } = [];

    /// <summary>The rows shown, in order.</summary>
    public List<TRow> Rows { get; } = [];

    /// <summary>Every row of the table in table order, but the placeholders.</summary>
    public static IEnumerable<TRow> Listed(IEnumerable<TRow> table) => table.Where(row => !row.IsNull);

    /// <summary>Makes the row views for <see cref="Rows"/> and shows them.</summary>
    public void Show()
    {
        ListView.ED_UpdateItem = UpdateItemInfo;
        ListView.ListViewTranCount(Rows.Count, InstantiateItem, 0, null);
    }

    /// <summary>A new row view for a view slot: blank, without a handler, when its first row lies beyond the list.</summary>
    public Node InstantiateItem(int modelIndex, int dataIndex)
    {
        var view = (UiNode)Model.Copy(Content);
        view.Active = true;
        if (dataIndex >= 0 && dataIndex < Rows.Count)
            Bind(view, Rows[dataIndex]);
        else
            Label(view, "Text").Text = Label(view, "file").Text = "";
        Views[modelIndex] = view;
        return view;
    }

    /// <summary>The list view moved a view to another row.</summary>
    public void UpdateItemInfo(int modelIndex, int dataIndex)
    {
        if (Views.TryGetValue(modelIndex, out var view) && view.IsAlive && dataIndex >= 0 && dataIndex < Rows.Count)
            Bind(view, Rows[dataIndex]);
    }

    private static Label Label(Node view, string name) =>
        view.Require(name).GetBelow<Label>() ?? throw new InvalidOperationException($"{view.Path}/{name} has no text.");

    // A view is named after its level's key, by which a script finds it.
    private void Bind(UiNode view, TRow row)
    {
        view.Name = row.key;
        Label(view, "Text").Text = row.key;
        Label(view, "file").Text = row.MapConfigName;
        var button = view.Require<Button>("Text");
        button.ClearClicked();
        button.Clicked += () => _select(row);
    }
}
