namespace Ringshot.Game;

/// <summary>The level editor's working panel for one level.</summary>
public sealed partial class EditMapEditor : EffectWidget
{
    /// <summary>The hell level being edited. When both rows are set, this one is used.</summary>
    public HellModeTemplate? mHellModeTemplate;

    /// <summary>The basic level being edited.</summary>
    public MapTemplate? mMapTemplate;

    /// <summary>The folder of the level files.</summary>
    public string MapConfig = "";

    /// <summary>The folder of the thumbnails.</summary>
    public string MapBrief = "";

    /// <summary>The opener's close handler.</summary>
    public ED_Void? Event_CloseMapEditor;

    protected override void SuperOnAwake()
    {
    }

    protected override void SuperOnStart()
    {
    }
}
