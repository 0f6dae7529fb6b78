using Ringshot.Content.Models;

namespace Ringshot.Content.Editor;

/// <summary>
/// The edit objects: each a part "Object", which carries the game's model of the kind, and a track whose points are marked
/// with their numbers. What the editor picks lies on its own layer.
/// </summary>
internal static class EditObjects
{
    private const string Folder = "Entities/Prefabs/Edit/";

    /// <summary>The shield's looks stand this far before the object, as the game's shield does.</summary>
    private const float ShieldLead = 0.6f;

    private static readonly Color TrackColor = Color.Hex(0x45C8F5);
    private static readonly Color PointColor = Color.Hex(0xFF7A3C);
    private static readonly Material s_marker = new() { Glow = 0.6f, CastsShadow = false };

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(Folder + "Edit_Obstacle", () => Frame("Edit_Obstacle", new EditObstacle { ObjectPath = "brick/", ObjectName = "brickS" }, 3.6f))
        .AddTemplate(Folder + "Edit_Target", () => Frame("Edit_Target", new EditTarget { ObjectPath = "target/", ObjectName = "targetS" }, 3))
        .AddTemplate(Folder + "Edit_GoldTarget", () => Frame("Edit_GoldTarget", new EditGoldTarget { ObjectPath = "gold/", ObjectName = "goldS" }, 3))
        .AddTemplate(Folder + "Edit_Boss", () => Frame("Edit_Boss", new EditBoss { ObjectPath = "boss/", ObjectName = "boss01S" }, 4))
        .AddTemplate(Folder + "Edit_Pitfall", () => Frame("Edit_Pitfall", new EditPitfall { ObjectPath = "Pitfall/", ObjectName = "pitfallS" }, 2))
        .AddTemplate(Folder + "Edit_Unlock", () => Frame("Edit_Unlock", new EditUnlock { ObjectPath = "shield/", ObjectName = "unlockS" }, 1.2f))
        .AddTemplate(Folder + "Edit_Shield", Shield);

    /// <param name="size">About the width of the kind's models, which the part's pick box covers.</param>
    private static Node Frame(string name, EditMoveTargetController kind, float size)
    {
        var part = new Node("Object").At(0, 3, 0).With(new Collider { Shape = new BoxShape(size, size, 0.4f) }).OnLayer(Layers.EditorPick);
        var label = new Node("tx_index").At(0, 0, -0.6f).With(new WorldText
        {
            Style = Theme.Bold.Outlined(),
            Color = Color.White,
            UnitLength = 0.02f,
            FacesCamera = true,
        });
        var point = new MeshBuilder().Sphere(PointColor, 0.5f, sides: 10).ToNode("TrackPoint", s_marker)
            .With(new Collider { Shape = new SphereShape(0.5f) })
            .Holding(label)
            .OnLayer(Layers.EditorPick)
            .Hidden();
        var track = new Node("Track").With(new Line { WorldSpace = true, Width = 0.12f, Color = TrackColor }).Holding(point);
        return new Node(name).With(kind).Holding(part, track);
    }

    private static Node Shield()
    {
        var sealedLook = ShieldModels.Sealed().Named("p_shield_0").At(0, 0, -ShieldLead);
        var lockedLook = ShieldModels.Locked().Named("p_shield_1").At(0, 0, -ShieldLead).Hidden();
        return new Node("Edit_Shield")
            .With(new EditShield { p_shield_0 = sealedLook, p_shield_1 = lockedLook })
            .Holding(sealedLook, lockedLook);
    }
}
