using System.Text.Json.Nodes;
using Ringshot.Content;
using Ringshot.Content.Kit;
using Ringshot.Content.Scenes;

namespace Ringshot.Tests.Game;

/// <summary>The shipped content in a scene with nothing but canvases: level objects must not need the shooting scene.</summary>
public abstract class LevelObjectTest : GameTest
{
    /// <summary>From the making of an object until it has grown in and sets out.</summary>
    protected const float Growth = 0.3f;

    protected LevelObjectTest()
    {
        var resources = new ResourceCatalog(GameContent.Catalog).AddScene("GameScene", () => new Node("").Holding(SceneCanvases.Build()));
        Options = Options with { Adjust = launch => launch with { Resources = resources } };
        Play.Start();

        // Moved and turned as at a station, so that the level's space can't be mistaken for the world's.
        Level = Node.Create("ObjParent").At(40, 2, -7).Turned(0, 70, 0);
    }

    protected Node Level { get; }

    protected int ShownPuffs => Run.Tree.Roots.Count(root => root is { Name: ObjectTargetController.PuffEffect, Active: true });

    /// <summary>A record written as "key=value key=value", standing at the origin unless it says otherwise.</summary>
    protected static JsonObject Record(string fields, params JsonObject[] locks)
    {
        var record = new JsonObject { ["linepos"] = "0|0" };
        foreach (string[] field in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('=')))
            record[field[0]] = field[1];
        if (locks.Length > 0)
            record["unlock"] = new JsonArray(locks);
        return record;
    }

    protected static BrokenControl Breakable(ObjectTargetController owner) => owner.LoadObject!.Require<BrokenControl>();

    protected static CastHit HitOn(Node model) => new(model.GetBelow<Collider>()!, model.Position, -model.Forward, 0);

    /// <summary>Hits the model in the middle as a bullet does, and says whether it broke.</summary>
    protected static bool Hit(ObjectTargetController owner)
    {
        var breakable = Breakable(owner);
        if (!breakable.CanBreakToPieces(HitOn(breakable.Node)))
            return false;
        breakable.DelayBroken(WzApplication.TapticImpactType.Heavy, Fracture.UsualForce, 1);
        return breakable.IsBroken;
    }

    protected static void Blast(BrokenControl breakable) =>
        breakable.ExplodeBroken(breakable.Node.Position, WzApplication.TapticImpactType.Heavy, Fracture.UsualForce, 3, true);

    /// <param name="kind">What follows "Object_" in the name of its template.</param>
    protected ObjectTargetController Make(string kind, JsonObject? record)
    {
        var made = PoolManager.Live.CreatePool($"Entities/Prefabs/Object/Object_{kind}", Level).Require<ObjectTargetController>();
        made.Json_LineData = record;
        return made;
    }

    /// <summary>An object that has grown in.</summary>
    protected ObjectTargetController Grown(string kind, string fields, params JsonObject[] locks)
    {
        var made = Make(kind, Record(fields, locks));
        Play.Wait(Growth);
        return made;
    }

    /// <summary>Where the model is, in the level's space.</summary>
    protected Vector3 PlaceOf(ObjectTargetController owner) => Level.ToLocalPoint(owner.LoadObject!.Position);

    /// <summary>The layers that a shot straight down the level meets, nearest first.</summary>
    protected List<int> LayersAt(float x, float y)
    {
        List<CastHit> hits = [];
        Run.Physics.CastAll(new Ray(Level.ToWorldPoint(new Vector3(x, y, 0)), Level.Forward), hits, mask: Layers.SeenByBullets);
        return hits.ConvertAll(hit => hit.Node.Layer);
    }
}
