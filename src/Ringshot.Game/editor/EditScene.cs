namespace Ringshot.Game;

/// <summary>The level editor's start-up: opens one level list, or the test picker, and the hidden frame of the phone's screen.</summary>
public sealed class EditScene : Component
{
    public const string BasicListPath = "UI/Prefabs/Edit/Edit_MapLis";
    public const string HellListPath = "UI/Prefabs/Edit/Edit_MapLis_Hell";
    public const string PickerPath = "UI/Prefabs/Edit/MapLis";
    public const string AdaptivePath = "UI/Prefabs/Edit/Adaptive_W";

    /// <summary>The frame's name, by which the canvas finds it.</summary>
    public const string AdaptiveName = "Adaptive_W";

    /// <summary>Opens the hell run's levels in place of the basic mode's. The kind that the run was started with decides it.</summary>
    public bool isHell;

    /// <summary>What the run was started with; without a kind, <see cref="isHell"/> as it was set.</summary>
    public EditorKind Kind => Enum.TryParse<EditorKind>(Run.Switches.ValueOf(GameSwitches.Editor), out var kind)
        ? kind
        : isHell ? EditorKind.Hell : EditorKind.Basic;

    protected override void OnCreate()
    {
        GameArchives.Init();

        var kind = Kind;
        isHell = kind == EditorKind.Hell;
        var canvas = Run.Tree.Find("Canvas") ?? throw new InvalidOperationException("The editor's scene has no \"Canvas\".");
        if (kind == EditorKind.Picker)
            PanelManager.Create<MapLis>(PickerPath, canvas).Node.Name = nameof(MapLis);
        else if (isHell)
            PanelManager.Instantiate(HellListPath, canvas).Name = "Edit_MapLis_Hell";
        else
            PanelManager.Instantiate(BasicListPath, canvas).Name = "Edit_MapLis";

        var adaptive = PanelManager.Instantiate(AdaptivePath, canvas);
        adaptive.Name = AdaptiveName;
        adaptive.Active = false;
    }
}
