/*
 * Checks a follow camera, a mesh combiner, particle effects, a canvas scaler and a dissolve effect
 * against numbers worked out by hand. A test builds a small node tree, attaches the component with
 * its settings, advances time with Frames or Seconds and then compares; time adds up over those
 * calls. Nodes are moved, turned and scaled on purpose, so that a mix-up of local and world space
 * shows.
 */
using Ringshot.Content.Kit;
using Ringshot.Tests.Engine.UI;

namespace Ringshot.Tests.Game;

public sealed class SceneComponentTests : UiTest
{
    [Theory]
    [InlineData(true, 1f / 60)]
    [InlineData(false, 1)]
    public void TheFollowCameraOpensAtTheSideAndSettlesWithinItsLimits(bool smooth, float firstShare)
    {
        var target = Node.Create("target").At(1, 0, 0).Scaled(2);
        var camera = Node.Create("camera").With(new CameraMove
        {
            Target = target,
            TargetOffset = Vector3.UnitY,
            Height = 20,
            Distance = 15,
            Angle = 90,
            OpenSmooth = smooth,
        });
        // The point looked at is (1, 2, 0), as the target's scale of 2 doubles the offset of 1.
        // The camera opens 20 above and 15 behind it, and the angle of 90 takes it round to the x
        // side, where it rests 12 out and 10 up.
        var (opening, resting) = (new Vector3(1, 22, -15), new Vector3(13, 12, 0));
        Frames();
        Near.Equal(opening, camera.Position);
        Frames();
        // A smooth opening covers a sixtieth of the way in this frame; without it the camera is at
        // rest after one step.
        Near.Equal(Vector3.Lerp(opening, resting, firstShare), camera.Position);

        target.Position += Vector3.UnitZ;
        Seconds(12);
        // With its target gone, the camera must hold the place it had settled in.
        target.DestroyNow();
        Frames();
        Near.Equal(resting + Vector3.UnitZ, camera.Position);
        Near.Equal(new Vector3(-12, -10, 0).Normalized(), camera.Forward);
    }

    [Fact]
    public void CombinedMeshesStayWhereTheyWereAndFaceOutward()
    {
        // The corners wind so that (Y - X) x (Z - X) = (1, 1, 1), which agrees with the normal
        // given; the facing check at the end relies on it.
        var slope = new Mesh(new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }
            .Select(corner => new Vertex(corner, Vector3.One.Normalized(), Color.White)));
        var glossy = new Material { Gloss = 1 };
        // The scale of -1 reverses the winding of the mirrored triangle, so the combiner has to
        // turn it back, and the uneven scale tilts its normal.
        var group = Node.Create("group").At(5, 0, 1).Turned(0, 40, 0).Scaled(2).Holding(
            new Node("mirrored") { LocalScale = new Vector3(-1, 3, 1) }.With(new MeshView { Mesh = slope }),
            new Node("turned").At(0, 2, 0).Turned(30, 0, 0).With(new MeshView { Mesh = slope }),
            new Node("glossy").With(new MeshView { Mesh = slope, Material = glossy }),
            new Node("hidden").With(new MeshView { Mesh = slope }).Hidden());
        // The list is filled before the combiner is added, because the same call afterwards reads
        // the combined meshes.
        var before = Corners();
        group.Add<CombineMeshes>();
        Frames();

        var views = group.GetAllBelow<MeshView>(activeOnly: true);
        Assert.Equal([(Material.Matte, 6), (glossy, 3)], views.Select(view => (view.Material, view.Mesh!.Vertices.Length)));
        Assert.All(before, corner => Assert.Contains(Corners(), other => Vector3.Distance(corner, other) < 1e-3f));
        Assert.All(views[0].Mesh!.Vertices.ToArray().Chunk(3), face => Near.Equal(
            Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Normalized(), face[0].Normal));

        List<Vector3> Corners() => [.. group.GetAllBelow<MeshView>(activeOnly: true)
            .SelectMany(view => view.Mesh!.Vertices.ToArray().Select(vertex => view.Node.ToWorldPoint(vertex.Position)))];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ParticlesReachTheTargetOfAMovedAndScaledEffect(bool worldSpace)
    {
        var target = Node.Create("target").At(4, 5, 6);
        var effect = new Particles { Recipe = new ParticleRecipe { Bursts = [1], Life = 3, WorldSpace = worldSpace } };
        Node.Create("effect").At(1, 0, 0).Turned(0, 90, 0).Scaled(3)
            .With(effect, new ParticleSystemTarget { Target = target, SpeedSmoothness = 2 });
        Seconds(0.2f);
        // The way is sqrt(9 + 25 + 36), about 8.4, so 6 to 8 means under way and not snapped to
        // the target.
        Assert.InRange(Vector3.Distance(Particle(), target.Position), 6, 8);
        Seconds(1);
        Near.Equal(target.Position, Particle());

        Vector3 Particle() => worldSpace ? effect.Live[0].Position : effect.Node.ToWorldPoint(effect.Live[0].Position);
    }

    [Theory]
    [InlineData(768, 768, 1365)]
    [InlineData(600, 720, 1280)]
    public void AnAdjustedCanvasFillsTheScreenWithAtLeastItsDesignSize(float minWidth, float width, float height)
    {
        Root.Add(new CanvasScalerAdjust { MinWidth = minWidth, Scale = 0.02f });
        Frames(2);

        // 768 * 16 / 9 = 1365.33 loses its fraction, hence the half pixel allowed below. A minimum
        // of 600 is under the width of 720 and changes nothing.
        Assert.Equal((new Vector2(width, height), new Vector3(0.02f)), (Root.Size, Root.LocalScale));
        Near.Equal(Run.ScreenSize, Root.ScreenRect().Size, 0.5f);
    }

    [Fact]
    public void AGeneratedEffectGoesWithinHalfASecondOfItsLastParticle()
    {
        Resources.AddTemplate("puff", () => new Node("puff").At(9, 9, 9).Scaled(3).With(new Particles()).Holding(
            new Node("smoke").With(new Particles { Recipe = new ParticleRecipe { Bursts = [4], Life = 1.2f } })));
        var holder = Node.Create("holder").At(1, 2, 3).OnLayer(7);
        var former = Node.Create("former", holder);
        var held = AutoDestructParticleSystem.Generate(holder, "puff", justoneInGameobject: true).Node;
        var free = AutoDestructParticleSystem.Generate("puff", Vector3.UnitX).Node;
        Assert.Equal((held, 7, holder.Position), (Assert.Single(holder.Children), held.Layer, held.Position));
        Assert.Equal((Vector3.UnitX, Vector3.One), (free.Position, free.LocalScale));

        int calls = 0;
        var watcher = free.Require<AutoDestructParticleSystem>();
        watcher.DestroyCall += () => calls++;
        // Switching the watcher off and on must neither lose the end of the effect nor report it
        // twice.
        watcher.Enabled = false;
        watcher.Enabled = true;
        Seconds(1.2f);
        Assert.True(held.IsAlive && free.IsAlive);
        Seconds(0.5f);
        Assert.Equal((false, false, true, 1), (held.IsAlive, free.IsAlive, former.IsAlive, calls));
    }

    [Fact]
    public void ASpawnEffectDissolvesPausesAndStartsOver()
    {
        var (mesh, sparks) = (new MeshView(), new Particles { Recipe = new ParticleRecipe { Rate = 9, PlaysOnActivation = false } });
        Node.Create("spawn").Holding(new Node("sparks").With(sparks)).With(mesh, new SpawnEffect());
        // The checks fall at 1.5, 2.5 and 3.5 seconds. A dissolve of 2 seconds gives 1.5 / 2 =
        // 0.75, then a pause of 1 second holds it at 1, and the next round has reached 0.5 / 2 =
        // 0.25.
        foreach (var (seconds, dissolve, emitting) in new[] { (1.5f, 0.75f, true), (1, 1, false), (1, 0.25f, true) })
        {
            Seconds(seconds);
            Assert.Equal(dissolve, mesh.Dissolve, 0.02f);
            Assert.Equal(emitting, sparks.IsEmitting);
        }
    }
}
