/*
 * Checks particle systems by their live count, their positions and the quads they paint. Tests
 * vary the shared one-particle recipe, build a system with Make and advance it in fixed frames of
 * a sixtieth of a second, so that counts and paths can be computed exactly. Emission happens
 * during frames, which is why a node can still be moved after it is activated.
 */
namespace Ringshot.Tests.Engine.Effects;

public sealed class ParticlesTests : EffectTest
{
    /// <summary>
    /// One particle at the start, sent along +X without spread and living 10 seconds, so that it
    /// outlasts the tests that keep this life.
    /// </summary>
    private static readonly ParticleRecipe Single = new() { Bursts = [1], Life = 10, Emitter = Emitter.Cone(Vector3.UnitX, 0) };

    /// <summary>
    /// Times count from the end of the 0.25 s delay. At 0.4 s, 0.15 s have passed: the burst of 3
    /// and stream particles at 0 and 0.1. A single cycle streams 10 in all, and a duration of 0.25
    /// ends before the second burst. With looping, 2.15 s hold bursts 3, 5, 3, 5, 3 and 22 stream
    /// particles, so the delay applies only once.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.2f, 0)]
    [InlineData(false, 0, 0.4f, 3 + 2)]
    [InlineData(false, 0, 3, 3 + 5 + 10)]
    [InlineData(false, 0.25f, 3, 3 + 3)]
    [InlineData(true, 0, 2.4f, 3 + 5 + 3 + 5 + 3 + 22)]
    public void EmitsItsBurstsAndStreamAfterTheDelay(bool loop, float duration, float seconds, int expected)
    {
        var particles = Make(Single with { Delay = 0.25f, Bursts = [3, (0.5f, 5)], Rate = 10, Loop = loop });
        particles.Duration = duration > 0 ? duration : null;
        Seconds(seconds);
        Assert.Equal(expected, particles.Live.Length);
    }

    [Fact]
    public void APooledEffectReplaysWhereItIsPutAfterActivation()
    {
        var particles = Make(Single with { WorldSpace = true });
        Frames(5);
        particles.Node.Active = false;
        particles.Node.Active = true;
        // The position is set after activation but before the next frame, and the new burst must
        // start here. Moving the node away afterwards must not drag the world-space particle
        // along, and the one from before must be gone.
        particles.Node.Position = new Vector3(4, 5, 6);
        Frames();
        particles.Node.Position = Vector3.Zero;
        Near.Equal(new Vector3(4, 5, 6), Extent([Assert.Single(Paint(particles))]).Center);
        Assert.Equal(0, particles.Node.Copy().Require<Particles>().Live.Length);
    }

    [Fact]
    public void OperationsReachTheSystemsBelow()
    {
        // A system without a recipe emits nothing itself but passes its calls on, here to a child
        // and a grandchild.
        var group = Make(null);
        var stream = Make(new ParticleRecipe { Rate = 20, Loop = true, Life = 0.5f, PlaysOnActivation = false }, group.Node);
        var flash = Make(Single with { Life = 0.5f, PlaysOnActivation = false }, stream.Node);
        Seconds(1);
        Assert.False(group.IsPlaying);

        group.Play();
        Assert.True(group.IsPlaying);
        Frames(5);
        // Playing again keeps the living particles. The flash bursts a second time, making 2,
        // while the stream adds two in each five frames, making 4.
        group.Play();
        Frames(5);
        Assert.Equal((4, 2), (stream.Live.Length, flash.Live.Length));

        group.Clear();
        Assert.Equal((0, 0, true), (stream.Live.Length, flash.Live.Length, group.IsEmitting));

        Seconds(1);
        group.StopEmitting();
        // Particles live 0.5 s, so the last ones still fly after 0.4 s and are gone after 0.55 s.
        // IsPlaying lasts until then, IsEmitting does not.
        Seconds(0.4f);
        Assert.Equal((false, true), (group.IsEmitting, group.IsPlaying));
        Seconds(0.15f);
        Assert.False(group.IsPlaying);
    }

    [Theory]
    [InlineData(0, 4, -5)]
    [InlineData(2, 1.7293f, -2.8383f)]
    public void FliesTheSameWayWhetherOrNotItIsWatched(float drag, float x, float y)
    {
        var recipe = Single with { Speed = 4, Gravity = 10, Drag = drag };
        var (watched, unseen) = (Make(recipe), Make(recipe));
        // The particle is born in the first frame, so 61 frames give it an age of one second.
        // Without drag that is x = 4 and y = -10 / 2. With drag 2, x = 4 * (1 - e^-2) / 2 =
        // 1.7293.
        for (int frame = 0; frame <= 60; frame++)
        {
            Frames();
            Paint(watched);
        }

        Near.Equal(new Vector3(x, y, 0), watched.Live[0].Position);
        Near.Equal(new Vector3(x, y, 0), unseen.Live[0].Position);

        // A position written from outside must hold, with the flight going on from there. The
        // tolerance covers one frame of movement.
        unseen.Live[0].Position = new Vector3(50, 0, 0);
        Frames();
        Near.Equal(new Vector3(50, 0, 0), unseen.Live[0].Position, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FollowsItsNodesScaleAndTurnButFallsStraightDown(bool worldSpace)
    {
        // The scale of 0.01 turns speed 300 into 3, gravity 200 into 2 and size 50 into 0.5. After
        // one second the half turn has sent the particle to x = -3, yet it has fallen to y = -1,
        // not risen.
        var particles = Make(Single with { Speed = 300, Gravity = 200, Size = 50, WorldSpace = worldSpace });
        particles.Node.LocalScale = new Vector3(0.01f);
        particles.Node.EulerAngles = new Vector3(0, 0, 180);
        Frames(61);
        var extent = Extent(Paint(particles));
        Near.Equal(new Vector3(-3, -1, 0), extent.Center);
        Near.Equal(new Vector3(0.5f, 0.5f, 0), extent.Size);
    }

    [Fact]
    public void AStreakTrailsBehindWithTheSpritesTopAhead()
    {
        var particles = Make(Single with { Speed = 10, Stretch = 0.2f });
        Frames(61);
        var quad = Assert.Single(Paint(particles));
        // At speed 10 a stretch of 0.2 adds 2 to the length of 1. The head stays half a size ahead
        // of the particle at 10, and the whole extension lies behind it, down to 7.5.
        Assert.All(quad, corner => Assert.Equal(corner.Uv.Y == 1 ? 10.5f : 7.5f, corner.Position.X, 0.001f));
        Assert.Equal(1, Extent([quad]).Size.Y, 0.001f);
    }

    [Fact]
    public void OnlyUnscaledParticlesAgeWhileTimeStands()
    {
        Run.Time.Scale = 0;
        var (scaled, unscaled) = (Make(Single with { Life = 0.5f }), Make(Single with { Life = 0.5f, Unscaled = true }));
        Seconds(1);
        Assert.Equal((1, 0), (scaled.Live.Length, unscaled.Live.Length));
    }

    [Fact]
    public void PrewarmedRainFillsItsBoxAtOnceAndThenAllocatesNothing()
    {
        var sky = Emitter.Box(new Vector3(10, 0, 4), -Vector3.UnitY);
        // Size 0 keeps the quads from widening the measured box. The height of 20 is one second of
        // fall at speed 20, and the same second at rate 600 gives about 600 particles.
        var rain = Make(new ParticleRecipe { Rate = 600, Loop = true, Prewarm = true, Speed = 20, Size = 0, Emitter = sky });
        Frames();
        Assert.InRange(rain.Live.Length, 595, 600);
        Near.Equal(new Vector3(10, 20, 4), Extent(Paint(rain)).Size, 0.3f);
        Frames(2);
        Assert.Equal(0, Allocated(600));
        Assert.InRange(rain.Live.Length, 595, 601);
    }

    private static Particles Make(ParticleRecipe? recipe, Node? parent = null) =>
        Node.Create("Effect", parent).Add(new Particles { Recipe = recipe });
}
