using System.Globalization;
using System.Text.Json.Nodes;

namespace Ringshot.Game;

/// <summary>Stands in front of its owner and refuses every hit until its last lock is broken. One without locks never gives way.</summary>
public sealed class ObjectShield : ObjectTargetController
{
    /// <summary>Shields and locks have a growth of their own, which gives the common one a head start.</summary>
    internal const float QuickGrowTime = 0.2f;

    private const string LockTemplate = "Entities/Prefabs/Object/Object_Unlock";

    /// <summary>The locks that still stand.</summary>
    [NotCopied] public readonly List<ObjectUnlock> Lis_ObjectUnlock = [];

    /// <summary>The level's container, in which the locks are made.</summary>
    public Node? Parent;

    public BrokenControl? brokenControl;

    /// <summary>Shows how many locks are left, if the model has a counter.</summary>
    public WorldSprite? sTextMesh;

    public override void InitObject()
    {
        string name = ShieldLevel >= 1 ? "Shield_1" : "Shield_0";
        brokenControl = LoadModel<BrokenControl>($"shield/{name}", Parent);
        brokenControl.IsCanBreak = false;
        brokenControl.ED_OnPieces += OnBreakToPieces;

        var model = brokenControl.Node;
        model.LocalPosition = Vector3.Zero;
        model.TweenScale(1, QuickGrowTime);
        sTextMesh = model.Child($"@{name} (single mesh)")?.Find("Number")?.Get<WorldSprite>();

        foreach (var record in Json_UnlockData?.OfType<JsonObject>() ?? [])
            AddLock(record);
        ShowLockCount();
    }

    public void OnBreakiecesMinor(ObjectUnlock unlock)
    {
        Lis_ObjectUnlock.Remove(unlock);
        ShowLockCount();
        if (Lis_ObjectUnlock.Count == 0 && ShieldLevel >= 1)
            brokenControl?.IsCanBreak = true;
    }

    public void OnBreakToPieces(Fracture fractured, BrokenControl broken)
    {
        if (!NoteBreak())
            return;
        sTextMesh?.Node.Active = false;
        ED_OnBountyModeBroken?.Invoke(Node);
        ED_OnHitSomething?.Invoke();
        Halt();
    }

    internal override void Withdraw()
    {
        base.Withdraw();
        LoadObject?.Active = false;
        foreach (var unlock in Lis_ObjectUnlock)
            unlock.Withdraw();
    }

    private void AddLock(JsonObject record)
    {
        var unlock = PoolManager.Live.CreatePool(LockTemplate, Parent).Require<ObjectUnlock>();
        unlock.ShieldLevel = ShieldLevel;
        unlock.Node.LocalPosition = Vector3.Zero;
        unlock.Json_LineData = record;
        unlock.ED_OnBreakieces += OnBreakiecesMinor;
        unlock.ED_OnBuildFailed += FailBuild;
        Lis_ObjectUnlock.Add(unlock);
    }

    private void ShowLockCount() => sTextMesh?.Sprite =
        GuiAtlas.GetSprite(GuiAtlas.AtlasType.Game, string.Create(CultureInfo.InvariantCulture, $"shield_{Lis_ObjectUnlock.Count}"));
}
