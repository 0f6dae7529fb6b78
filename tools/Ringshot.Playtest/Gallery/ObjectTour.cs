/*
 * Hangs small groups of models in front of the camera, away from the level in play, and
 * photographs each group at two depths and then bursting. Walk clears the view and names the
 * groups. Show puts a group on a fresh stand that is a child of the camera, takes its three
 * pictures and destroys the stand before the next group comes. Model and Put turn a model's text
 * and its place into a positioned node.
 */
using Ringshot.Content.Models;
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Every model of a level object at its real size, near and far, whole and bursting.</summary>
internal static class ObjectTour
{
    /// <summary>
    /// Put lays out two models to a row, so six fill three rows, at heights 6, 1.5 and -3.
    /// </summary>
    private const int ToAPicture = 6;

    public static Exhibit Exhibit { get; } = new("objects", Walk);

    private static void Walk(Driver game, Action<string> photograph)
    {
        game.Start();
        game.Run.Tree.Require("Canvas").Active = false;
        // Breakable objects of the level that has just started would otherwise stand among the
        // models.
        foreach (var other in game.Run.Tree.FindAll<Fracture>())
            other.Node.Active = false;

        string[][] targets = [.. TargetLook.All.Select(look => $"target/targetS_{look.Gun}").Chunk(ToAPicture)];
        for (int i = 0; i < targets.Length; i++)
            Show($"targets_{i}", targets[i]);
        Show("prizes", "gold/goldS", "target/targetS_platina");
        string[][] bosses = [.. Enumerable.Range(1, 7).Select(face => $"boss/boss0{face}S").Chunk(4)];
        for (int i = 0; i < bosses.Length; i++)
            Show($"bosses_{i}", bosses[i]);
        Show("bomb", "Pitfall/pitfallS");
        Show("walls", "brick/brickS#0", "brick/stoneS#0", "brick/brickS#1", "brick/stoneS#1", "brick/brickS#2", "brick/stoneS#2");
        Show("guards", "shield/Shield_0", "shield/Shield_1", "brick/plankS#0", "brick/plankS#1", "brick/steelS", "shield/unlockS");

        var effects = Stand(10);
        Put(effects, "Effect/Object/Substitute", 0);
        Put(effects, "Effect/bick/bick", 1);
        game.Wait(0.15f);
        photograph("puff_and_crumbs");

        void Show(string name, params string[] models)
        {
            var stand = Stand(25);
            for (int i = 0; i < models.Length; i++)
                Model(stand, models[i], i);
            game.Wait(0.5f);
            photograph($"{name}_far");
            // Moves the whole stand from depth 25 to depth 10, since 16 includes the six units
            // that Stand adds.
            stand.LocalPosition = stand.LocalPosition with { Z = 16 };
            game.Wait(0.5f);
            photograph($"{name}_near");
            // Each active model is struck at its first chunk, so it needs a BrokenControl and at
            // least one chunk.
            foreach (var fracture in stand.GetAllBelow<Fracture>(activeOnly: true))
            {
                fracture.Node.Require<BrokenControl>().lis_Effect.ForEach(effect => effect.Active = true);
                fracture.Strike(fracture.Chunks[0], fracture.Node.Position, Fracture.UsualForce, 1);
            }

            game.Wait(0.25f);
            photograph($"{name}_burst");
            stand.DestroyNow();
        }

        // The camera stands six units behind the origin from which depths are measured.
        Node Stand(float depth)
        {
            var stand = game.Run.Stage.MainCamera!.Node.AddChild(new Node("Stand"));
            stand.LocalPosition = new Vector3(0, 0, depth + 6);
            return stand;
        }
    }

    /// <param name="model">A model's path, and for a wall "#" and its stage.</param>
    private static void Model(Node stand, string model, int place)
    {
        string[] parts = model.Split('#');
        var node = Put(stand, ObjectModels.Folder + parts[0], place);
        // Matches only a stage of one character: "brick/brickS#2" gives '2' - '0' = 2, and a path
        // without "#" keeps the BreakLevel it came with.
        if (parts is [_, [var stage]])
            node.Require<Obstacle>().BreakLevel = stage - '0';
        if (!model.Contains("Shield_"))
            return;
        // A shield is shown guarding a target: both get the same place, then the shield moves half
        // a unit toward the camera to stand in front.
        Put(stand, $"{ObjectModels.Folder}target/targetS_1008", place);
        node.LocalPosition -= Vector3.UnitZ / 2;
    }

    private static Node Put(Node stand, string path, int place)
    {
        var node = WzUtils.InstantiateDump(path, stand)!;
        // Whole-number division picks the row: place 3 gives x = 1 * 4.8 - 2.4 = 2.4 and y = 6 - 1
        // * 4.5 = 1.5.
        node.LocalPosition = new Vector3(place % 2 * 4.8f - 2.4f, 6 - place / 2 * 4.5f, 0);
        return node;
    }
}
