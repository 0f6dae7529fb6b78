namespace Ringshot.Game;

/// <summary>What the home screen and the in-level panel share: the level's number, its group's path and the god meter.</summary>
public abstract class LevelPanel : EffectWidget
{
    /// <summary>Whether the gun in hand goes on firing while it is held.</summary>
    public bool IsFullAutomatic;

    public ED_Void? ED_OnClickGod;

    /// <summary>The god meter, which is full at 1.</summary>
    public float Score;

    /// <summary>The current level's place in its group.</summary>
    public int NowMapIndex;

    /// <summary>The levels of the current group, in the order of play.</summary>
    [NotCopied] public MapTemplate[] Lis_MapLis = [];

    /// <summary>The "passed" mark of each level of the group.</summary>
    [NotCopied] private readonly List<Node> Lis_OverRect = [];

    [NotCopied] private GodGauge _gauge = null!;

    protected GodGauge Gauge => _gauge;

    /// <summary>Marks the first <paramref name="level"/> levels as passed, the last with a burst if that is asked for.</summary>
    public void OverMapTemp(int level, bool iseffect)
    {
        for (int i = 0; i < Lis_OverRect.Count; i++)
            Lis_OverRect[i].Active = i < level;
        if (!iseffect || Lis_OverRect.ElementAtOrDefault(level - 1) is not { } mark)
            return;
        var burst = PoolManager.Live.CreatePool("UI/leveUP", PoolType.Effect);
        burst.Position = mark.Position;
        PoolManager.Live.RecyclePool(2, burst);
    }

    protected override void SuperOnAwake()
    {
        _gauge = new GodGauge(Node);
        Node.OnClick("btn_god", OnClickGod);
    }

    protected override void SuperOnStart()
    {
        ResetLevel();
        OverMapTemp(NowMapIndex, false);
        SetLevelTx();
    }

    protected abstract void OnClickGod();

    private void ResetLevel()
    {
        Lis_OverRect.Clear();
        for (int i = 0; i < Lis_MapLis.Length; i++)
            Lis_OverRect.Add(Node.Require($"level_{i}").Require("sp_over"));

        string? finale = Lis_MapLis.LastOrDefault()?.GameStartManage.Split(',').LastOrDefault(code => code is "1" or "2");
        if (finale is null)
            return;
        Node.Require<Image>("sp_boss").Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, finale == "1" ? "Level_boss" : "Level_gift");
    }

    private void SetLevelTx() => Node.Require<Label>("tx_level").Text = $"{StringTemplate.TextOf("@1008")} {GameArchives.LevelIndex}";
}
