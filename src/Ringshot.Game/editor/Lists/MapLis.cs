namespace Ringshot.Game;

/// <summary>
/// The test picker: a tapped basic level and the four after it become the shooting scene's group of five, which it then
/// plays in place of its own choice for the rest of the run.
/// </summary>
public sealed class MapLis : EffectWidget
{
    /// <summary>The key that fills a place of the queue for which no level follows.</summary>
    public const string MissingLevel = "1001";

    [NotCopied] private LevelRowViews<MapTemplate>? _views;

    /// <summary>The recycling list view on "Content".</summary>
    public ListScrollRect mListView => Views.ListView;

    /// <summary>The scrolled content.</summary>
    public UiNode mContent => Views.Content;

    /// <summary>The template of one row view.</summary>
    public UiNode mGardeModel => Views.Model;

    /// <summary>The row view made for each view slot.</summary>
    public Dictionary<int, UiNode> mDic_MapGarde => Views.Views;

    /// <summary>The rows shown, in order.</summary>
    public List<MapTemplate> lis_MapTemplate => Views.Rows;

    private LevelRowViews<MapTemplate> Views => _views ?? throw new InvalidOperationException($"{this} is not set up.");

    /// <summary>The keys that a tap on a row queues: its own, then those of the next four places, from 0 after the last.</summary>
    public static string[] Queue(IReadOnlyList<MapTemplate> rows, MapTemplate picked)
    {
        var queue = new string[GameScene.GroupSize];
        queue[0] = picked.key;
        int index = picked.MapIndex;
        for (int slot = 1; slot < queue.Length; slot++)
        {
            index = index + 1 >= rows.Count ? 0 : index + 1;
            queue[slot] = rows.FirstOrDefault(row => row.MapIndex == index)?.key ?? MissingLevel;
        }

        return queue;
    }

    public Node InstantiateItem(int modelIndex, int dataIndex) => Views.InstantiateItem(modelIndex, dataIndex);

    public void UpdateItemInfo(int modelIndex, int dataIndex) => Views.UpdateItemInfo(modelIndex, dataIndex);

    /// <summary>Queues the row and the four after it, and goes to the shooting scene.</summary>
    public void SelectLevel(MapTemplate row)
    {
        var tuning = GameSetting.Instance;
        tuning.IsEdit = true;
        Queue(lis_MapTemplate, row).CopyTo(tuning.lis_Level, 0);
        LoadingScene.GotoScene("GameScene", "LoadingScene");
    }

    protected override void SuperOnAwake()
    {
        _views = new LevelRowViews<MapTemplate>(Node, SelectLevel);
        lis_MapTemplate.AddRange(LevelRowViews<MapTemplate>.Listed(MapTemplate.Lis()));
        Views.Show();
    }

    protected override void SuperOnStart()
    {
    }
}
