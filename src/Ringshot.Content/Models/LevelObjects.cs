/*
 * Registers a template for each kind of level object. Frame builds them all alike: a node with the
 * controller of that kind, which is given the name of its default model, and an empty child called
 * Object.
 */
namespace Ringshot.Content.Models;

/// <summary>The empty frames of the level objects. Each loads its model by itself: the one named here, unless its record names another.</summary>
internal static class LevelObjects
{
    private const string Folder = "Entities/Prefabs/Object/";

    public static void Register(ResourceCatalog catalog) => catalog
        .AddTemplate(Folder + "Object_Target", () => Frame<ObjectTarget>("targetS"))
        .AddTemplate(Folder + "Object_GoldTarget", () => Frame<ObjectGoldTarget>("goldS"))
        .AddTemplate(Folder + "Object_Boss", () => Frame<ObjectBoss>("boss01S"))
        .AddTemplate(Folder + "Object_Obstacle", () => Frame<ObjectObstacle>("brickS"))
        .AddTemplate(Folder + "Object_Pitfall", () => Frame<ObjectPitfall>("pitfallS"))
        .AddTemplate(Folder + "Object_Platina", () => Frame<ObjectPlatina>("targetS"))
        .AddTemplate(Folder + "Object_Shield", () => Frame<ObjectShield>(""))
        .AddTemplate(Folder + "Object_Unlock", () => Frame<ObjectUnlock>("unlockS"));

    /// <summary>
    /// The name is set before the controller joins the node, so it is already there for whatever
    /// runs on joining.
    /// </summary>
    private static Node Frame<TKind>(string model)
        where TKind : ObjectTargetController, new() =>
        new Node("Frame").With(new TKind { ObjectName = model }).Holding(new Node("Object"));
}
