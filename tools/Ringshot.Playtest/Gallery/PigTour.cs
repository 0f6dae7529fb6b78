/*
 * Lets six pigs fly in an otherwise emptied scene and shoots them all twice, with a picture before
 * the first round and after each one.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>Golden and platinum pigs: flying, hurt and bursting.</summary>
internal static class PigTour
{
    public static Exhibit Exhibit { get; } = new("pigs", Walk);

    private static void Walk(Driver game, Action<string> photograph)
    {
        game.Start();
        game.Run.Tree.Require("Canvas").Active = false;
        GameScene.instance!.Tran_ObjParent!.Active = false;
        // The array holds the six pigs let out here; a lazy sequence would let out new ones each
        // time HitAll ran through it.
        ObjectGoldenPig[] pigs = [.. Enumerable.Range(0, 6).Select(LetOut)];
        game.Wait(0.8f);
        photograph("flying");
        HitAll();
        game.Wait(0.05f);
        photograph("hurt");
        game.Wait(0.4f);
        HitAll();
        game.Wait(0.25f);
        photograph("bursting");

        ObjectGoldenPig LetOut(int index)
        {
            // Indexes 2 and 5 are platinum, the other four golden.
            string template = index % 3 == 2 ? ObjectGoldenPig.PlatinumTemplate : ObjectGoldenPig.GoldenTemplate;
            var pig = PoolManager.Live.CreatePool(template).Require<ObjectGoldenPig>();
            pig.ScreenCorners = QvTools.GetScreenCorners(game.Run.Stage.MainCamera!, 18 + index, 0.8f, 0.1f, 0.6f);
            // Two health lets the first round leave them hurt and the second burst them.
            pig.Health = 2;
            return pig;
        }

        void HitAll()
        {
            foreach (var pig in pigs)
            {
                var eye = game.Run.Stage.MainCamera!.Node.Position;
                // The ray runs from the camera through the pig's present position, and a pig whose
                // collider it misses is not injured.
                if (pig.Node.GetBelow<Collider>()!.Meets(new Ray(eye, pig.ScenePrefab.Position - eye), float.PositiveInfinity, out var hit))
                    pig.Injured(hit, out _, out _);
            }
        }
    }
}
