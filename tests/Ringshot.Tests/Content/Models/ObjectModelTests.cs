/*
 * Sets models up high above any map and shoots rays at them, to check what a bullet would meet.
 * Show places a model and Shoot casts at a point of its plane, so both work in the same spot, and
 * a test that goes through many models destroys each before the next. The game must be started
 * first. Other tests let game time pass, to see bosses move and level objects build their shields
 * or register as targets.
 */
using System.Text.Json.Nodes;
using Ringshot.Content;
using Ringshot.Content.Kit;
using Ringshot.Content.Models;

namespace Ringshot.Tests.Content.Models;

public sealed class ObjectModelTests : GameTest
{
    /// <summary>Where models are tried: out of the way of any map.</summary>
    private static readonly Vector3 Aloft = new(0, 300, 0);

    /// <summary>
    /// Derived from the table of looks, so a look added there is tested without a change here.
    /// </summary>
    private static IEnumerable<string> Targets => TargetLook.All.Select(look => $"target/targetS_{look.Gun}");

    /// <summary>Every boss that the game has, by its path below the models' folder.</summary>
    private static IEnumerable<string> Bosses => GameContent.Catalog.Paths<Template>()
        .Where(path => path.StartsWith(ObjectModels.Folder + "boss/", StringComparison.Ordinal))
        .Select(path => path[ObjectModels.Folder.Length..]);

    [Fact]
    public void EveryModelIsHitOnItsLayerAndHasChunksSoundsAndAChildForDecoys()
    {
        Play.Start();
        (string Path, int Layer, string Child)[] models =
        [
            .. Targets.Select(path => (path, Layers.Target, "target")),
            .. Bosses.Select(path => (path, Layers.Boss, path[5..^1])),
            ("target/targetS_platina", Layers.Platinum, "target"),
            ("gold/goldS", Layers.GoldTarget, "gold"),
            ("Pitfall/pitfallS", Layers.Blocker, "pitfall"),
            ("brick/brickS", Layers.Obstacle, "brick"),
            ("brick/stoneS", Layers.Obstacle, "stone"),
            ("brick/plankS", Layers.Obstacle, "plank"),
            ("brick/steelS", Layers.Metal, "steel"),
            ("shield/Shield_0", Layers.Shield, "@Shield_0 (single mesh)"),
            ("shield/Shield_1", Layers.Shield, "@Shield_1 (single mesh)"),
            ("shield/unlockS", Layers.Shield, "unlock"),
        ];
        Assert.All(models, expected =>
        {
            var model = Show(expected.Path);
            // A miss gives null, and asking for its value then fails the test.
            var hit = Shoot(Vector3.Zero)!.Value;
            Assert.Equal(expected.Layer, hit.Node.Layer);
            // Metal is the one layer here whose hit node has no breakable parent.
            Assert.Equal(expected.Layer != Layers.Metal, hit.Node.Parent!.Get<BrokenControl>() is not null);
            Assert.Equal(expected.Layer == Layers.Obstacle, hit.Node.Parent.Parent?.Get<Obstacle>() is not null);
            Assert.NotNull(model.Child(expected.Child)?.Get<Collider>());
            // Three vertices make a triangle, so each mesh may have from 1 to 1300 of them.
            Assert.All(model.GetAllBelow<MeshView>(), view => Assert.InRange(view.Mesh!.Vertices.Length / 3, 1, 1300));
            Assert.All(model.GetAllBelow<Fracture>(), fracture => Assert.InRange(fracture.Cut!.Pieces.Count, 12, 24));

            // Gathers the keys of breakable parts, the obstacle's own sound and, for a boss, its
            // name. An empty key stands for no sound and is skipped; the others must be in the
            // sound table.
            var sounds = model.GetAllBelow<BrokenControl>().Select(breakable => breakable.SoundKey)
                .Append(model.Get<Obstacle>()?.PlaySound ?? "")
                .Append(expected.Layer == Layers.Boss ? model.Name : "");
            Assert.All(sounds.Where(key => key.Length > 0), key => Assert.NotNull(SoundTemplate.Tem(key)));
            // The next model stands in the same place, and this one would catch its rays.
            model.DestroyNow();
        });
    }

    [Fact]
    public void ASlantingShotLandsWhereItWasAimedOnWhateverScoresRings()
    {
        Play.Start();
        Assert.All([.. Targets, .. Bosses, "gold/goldS"], path =>
        {
            var model = Show(path);
            foreach (var toward in Outline.Circle(1, 8).Select(point => new Vector3(point.X, point.Y, 0)))
            {
                // The ray comes from 10 to the side and 16 in front, so depth turns into error: a
                // face 0.1 before the model's plane would be hit about 0.12 from the point aimed
                // at.
                foreach (var aim in new[] { Vector3.Zero, toward * 1.4f })
                    Assert.InRange(Vector3.Distance(Shoot(aim, from: toward * 10)!.Value.Point, Aloft + aim), 0, 0.03f);
                // A straight shot 2.8 from the centre must pass by, so the collider may not reach
                // that far.
                Assert.Null(Shoot(toward * 2.8f));
            }

            model.DestroyNow();
        });
    }

    [Fact]
    public void APlainTargetChangesColourAtEachScoringRadius()
    {
        Play.Start();
        var tuning = GameSetting.Instance;
        Assert.All(TargetLook.All, look =>
        {
            // Shots come from negative Z, so normals pointing that way pick out the face that the
            // player sees.
            var front = GameContent.Catalog.Require<Template>($"{ObjectModels.Folder}target/targetS_{look.Gun}").CopyLoose()
                .Require<MeshView>("target").Mesh!.Vertices.ToArray().Where(vertex => vertex.Normal.Z < -0.5f).ToArray();
            // A vertex of the ring's colour must lie at its scoring radius, or the painted edge
            // and the scoring would disagree.
            Assert.All(
                [(look.Bull, tuning.One_Ring), (look.Inner, tuning.Two_Ring), (look.Outer, tuning.Three_Ring)],
                ((uint Color, float Radius) ring) => Assert.Contains(front, vertex =>
                    vertex.Color == Color.Hex(ring.Color) && MathF.Abs(vertex.Position.XY().Length() - ring.Radius) < 0.01f));
            // Neighbouring rings need different colours for the edge between them to show.
            Assert.True(look.Bull != look.Inner && look.Inner != look.Outer && look.Outer != look.Rim);
        });
    }

    [Fact]
    public void EveryBossMovesItsFeaturesWhileItsMarkStaysWhereTheShotExpectsIt()
    {
        Play.Start();
        // An empty list would let the check of all bosses pass without testing one.
        Assert.True(Bosses.Count() >= 6);
        Assert.All(Bosses, path =>
        {
            var model = Show(path);
            // The head is named like the path without its folder and last letter: "boss/boss01S"
            // gives "boss01".
            var head = model.Require(path[5..^1]);
            // A set keeps equal poses once, so more than one entry proves that the feature has
            // moved.
            var poses = head.Children.ToDictionary(feature => feature, _ => new HashSet<(Vector3, Quaternion, Vector3)>());
            Assert.NotEmpty(poses.Keys);
            // Watches for 4 seconds in steps of 0.1 s; a feature that moves less often would be
            // reported as still.
            foreach (int _ in Enumerable.Range(0, 40))
            {
                Play.Wait(0.1f);
                Assert.InRange(Vector3.Distance(head.Position, Aloft), 0, 0.001f);
                foreach (var (feature, seen) in poses)
                    seen.Add((feature.LocalPosition, feature.LocalRotation, feature.LocalScale));
            }

            Assert.All(poses, pair => Assert.True(pair.Value.Count > 1, $"{pair.Key.Name} of {path} never moves"));
            model.DestroyNow();
        });
    }

    [Fact]
    public void ALockAsDeepAsTheOwnerIsMetBeforeTheShield()
    {
        Play.Start();
        // Brings the shield half a unit nearer to the shooter while the lock stays at the owner's
        // depth. The slanting ray must still meet the lock first.
        Show("shield/Shield_1").Position -= Vector3.UnitZ / 2;
        var padlock = Show("shield/unlockS");
        Assert.Same(padlock, Shoot(Vector3.Zero, from: new Vector3(5, 5, 0))!.Value.Node.Parent);
    }

    [Theory]
    [InlineData("Object_Boss", "boss01S")]
    [InlineData("Object_Boss", "boss02S")]
    [InlineData("Object_Boss", "boss03S")]
    [InlineData("Object_Boss", "boss04S")]
    [InlineData("Object_Boss", "boss05S")]
    [InlineData("Object_Boss", "boss06S")]
    [InlineData("Object_Boss", "boss07S")]
    [InlineData("Object_GoldTarget", "goldS")]
    [InlineData("Object_Target", "targetS")]
    public void NoShotGetsRoundAShield(string template, string name)
    {
        Play.Start();
        // The line data is set before time passes, so that the object finds it when it builds its
        // model and shield.
        Show($"Object/{template}").Require<ObjectTargetController>().Json_LineData =
            new JsonObject { ["objname"] = name, ["objz"] = "0", ["linepos"] = "0|0", ["shieldlevel"] = "0" };
        Play.Wait(0.5f);
        // Circles from radius 0 to 3.1 with 36 points each make 1152 slanting rays, which look for
        // a gap at the shield's rim.
        var layers = Enumerable.Range(0, 32).SelectMany(step => Outline.Circle(step * 0.1f, 36))
            .Select(aim => Shoot(new Vector3(aim.X, aim.Y, 0), from: new Vector3(5, 4, 0))?.Node.Layer);
        // Misses are null and drop out here. What is left must be the shield alone, and at least
        // one ray must have hit it.
        Assert.Equal([Layers.Shield], layers.OfType<int>().Distinct());
    }

    [Theory]
    [InlineData("stoneS", true)]
    [InlineData("steelS", false)]
    public void OnlyAnObstacleThatCanBreakIsWaitedFor(string name, bool expected)
    {
        Play.Start();
        var obstacle = Show("Object/Object_Obstacle").Require<ObjectObstacle>();
        bool registered = false;
        obstacle.ObjectName = name;
        // Hooked before the first frame passes, or an early registration would go unnoticed.
        obstacle.ED_OnIsTarget += _ => registered = true;
        Play.Wait(0.5f);
        // Both kinds stand in the way of a shot, so registering is what tells them apart.
        Assert.NotNull(Shoot(Vector3.Zero));
        Assert.Equal(expected, registered);
    }

    private static Node Show(string path)
    {
        var model = WzUtils.InstantiateDump(ObjectModels.Folder + path, Node.Create("Stand"))!;
        model.Position = Aloft;
        return model;
    }

    /// <summary>A ray at a point of the model's plane, from as far as the nearest objects are and so much to the side.</summary>
    private CastHit? Shoot(Vector3 aim, Vector3 from = default)
    {
        // The start is relative to the model: with no offset the ray runs straight along Z, with
        // one it slants towards the same aim.
        var origin = from - 16 * Vector3.UnitZ;
        // The model is 16 to 19 units away in these tests, so a hit at 30 or more belongs to
        // something behind it and counts as a miss.
        return Run.Physics.Cast(new Ray(Aloft + origin, aim - origin), out var hit) && hit.Distance < 30 ? hit : null;
    }
}
