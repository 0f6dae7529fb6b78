using System.Text.Json.Nodes;

namespace Ringshot.Game;

/// <summary>
/// Plays the level being edited with the game's own level objects, gun and bullets, in the editor's scene, where there is
/// no shooting scene. Its opener sets <see cref="json"/>, <see cref="EventEndPreviwe"/> and <see cref="IsSave"/>, and
/// destroys it; all that it has made goes with it.
/// </summary>
public sealed partial class EditPreview : EffectWidget
{
    private const string AimPanelTemplate = "UI/Prefabs/TouchPanel";
    private const string EndButtonName = "Btn_EndPreview";

    /// <summary>The level's plain text.</summary>
    public string json = "";

    /// <summary>Raised by the end button.</summary>
    public ED_Void? EventEndPreviwe;

    /// <summary>Save mode: the end button is hidden.</summary>
    public bool IsSave;

    /// <summary>Raises <see cref="EventEndPreviwe"/>.</summary>
    [NotCopied] public Button Btn_EndPreview = null!;

    /// <summary>The parent of every level object and bullet of the preview.</summary>
    [NotCopied] public Node uEditParent = null!;

    /// <summary>The gun's holder, which turns toward the aim.</summary>
    [NotCopied] public Node Tran_Weapon = null!;

    /// <summary>The gun of this preview.</summary>
    [NotCopied] public SkinTemplate SkinTemp = null!;

    /// <summary>The aim panel, made from the game's template under the preview.</summary>
    [NotCopied] public EditTouchPanel sEditTouchPanel = null!;

    /// <summary>The point under the crosshair, toward which bullets fly.</summary>
    [NotCopied] public Node Obj_SightTager = null!;

    protected override void SuperOnAwake()
    {
        uEditParent = Node.Create("EditParent");
        Btn_EndPreview = Node.OnClick(EndButtonName, () => EventEndPreviwe?.Invoke());
    }

    protected override void SuperOnStart()
    {
        // A save shows the level only for a moment, and nobody is to play it.
        Btn_EndPreview.Node.Active = Node.Require("guide").Active = !IsSave;
        InitOject();
        Obj_SightTager = Node.Create("Tager");
        Tran_Weapon = Node.Create("Weapon");
        Tran_Weapon.Position = GameSetting.Instance.WeaponPos_Start;
        UpdateWeaponModel();
        QvTools.SetText(Node.Require("tx_gun"), $"Gun {SkinTemp.key}: {StringTemplate.TextOf(SkinTemp.SkinName)}");
        sEditTouchPanel = PanelManager.Create<EditTouchPanel>(AimPanelTemplate, Node, SetUpAimPanel);

        // The touch area covers the screen, so the end button has to lie above it.
        Btn_EndPreview.Node.SiblingIndex = Node.Children.Count - 1;
    }

    protected override void OnDestroy()
    {
        sEditTouchPanel.IfAlive()?.Node.Destroy();
        Obj_SightTager.IfAlive()?.Destroy();
        uEditParent.IfAlive()?.Destroy();
        Tran_Weapon.IfAlive()?.Destroy();
    }

    /// <summary>Builds one of the game's level objects for each object record, whatever its load count.</summary>
    public void InitOject()
    {
        if (json.Length == 0)
            return;
        List<JsonObject> records;
        try
        {
            records = LevelFile.Parse(json);
        }
        catch (InvalidDataException fault)
        {
            Run.Log.Warning($"The level can't be previewed: {fault.Message}");
            return;
        }

        foreach (var record in records)
        {
            if (GameScene.TemplateOf(QvTools.JsonTryGetData(record, "name", "")) is { } template)
                PoolManager.Live.CreatePool(template, uEditParent).Require<ObjectTargetController>().Json_LineData = record;
        }
    }

    private void SetUpAimPanel(EditTouchPanel panel)
    {
        panel.SkinTemp = SkinTemp;
        panel.Tager = Obj_SightTager;
        panel.ED_OnTouchFire += OnTouchFire;
        panel.ED_OnTouchMove += OnTouchMove;
    }

    /// <summary>Turns the gun toward a point of the backdrop.</summary>
    private void OnTouchMove(Vector3 pos) => Tran_Weapon.LookAt(pos);
}
