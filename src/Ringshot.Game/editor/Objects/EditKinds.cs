using System.Text.Json.Nodes;
using static Ringshot.Game.ObjectRecord;

namespace Ringshot.Game;

/// <summary>An obstacle of the level being edited.</summary>
public sealed class EditObstacle : EditMoveTargetController
{
    /// <summary>The record without its braces.</summary>
    public string ToJson() => LevelText.Fields(ToRecord(Kinds.Obstacle));

    public override void LoadJson(JsonObject record) => ReadRecord(record);
}

/// <summary>A target of the level being edited. Its model is shown as the selected gun would see it.</summary>
public sealed class EditTarget : EditMoveTargetController
{
    /// <inheritdoc cref="EditObstacle.ToJson"/>
    public string ToJson() => LevelText.Fields(ToRecord(Kinds.Target));

    public override void LoadJson(JsonObject record) => ReadRecord(record);

    // A target's model has a look for each gun.
    protected override string ModelPath(string name) => $"{ObjectPath}{name}_{GameArchives.PlayerModel}";
}

/// <summary>A gold target of the level being edited.</summary>
public sealed class EditGoldTarget : EditMoveTargetController
{
    /// <inheritdoc cref="EditObstacle.ToJson"/>
    public string ToJson() => LevelText.Fields(ToRecord(Kinds.GoldTarget));

    public override void LoadJson(JsonObject record) => ReadRecord(record);
}

/// <summary>A boss of the level being edited. Whatever its scene name, it is written as a boss.</summary>
public sealed class EditBoss : EditMoveTargetController
{
    /// <inheritdoc cref="EditObstacle.ToJson"/>
    public string ToJson() => LevelText.Fields(ToRecord(Kinds.Boss));

    public override void LoadJson(JsonObject record) => ReadRecord(record);
}

/// <summary>A pitfall of the level being edited.</summary>
public sealed class EditPitfall : EditMoveTargetController
{
    /// <inheritdoc cref="EditObstacle.ToJson"/>
    public string ToJson() => LevelText.Fields(ToRecord(Kinds.Pitfall));

    public override void LoadJson(JsonObject record) => ReadRecord(record);
}

/// <summary>One lock of another object's shield. It is written inside its owner's record.</summary>
public sealed class EditUnlock : EditMoveTargetController
{
    /// <inheritdoc cref="EditObstacle.ToJson"/>
    public string ToJson() => LevelText.Fields(ToRecord(Kinds.Unlock));

    public override void LoadJson(JsonObject record) => ReadRecord(record);
}

/// <summary>The mark of an object's shield: one look for a shield that never opens, another for one with locks.</summary>
public sealed class EditShield : Component
{
    /// <summary>The look of level 0.</summary>
    public Node? p_shield_0;

    /// <summary>The look of level 1 and more.</summary>
    public Node? p_shield_1;

    [NotCopied] public int ShieldLevel = -1;

    protected override void OnStart()
    {
        if (ShieldLevel < 0)
            return;
        p_shield_0?.Active = ShieldLevel == 0;
        p_shield_1?.Active = ShieldLevel > 0;
    }
}
