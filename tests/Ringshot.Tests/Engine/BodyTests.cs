/*
 * Runs bodies through whole frames and checks how they move, come to rest, touch and report it.
 * Physics goes in fixed steps that need not match the frames, so the tests look both at what a
 * node shows after a frame and at what happens within a step. Ball, Floor and Solid build the
 * scene, and two private components serve as probes: Pacer acts inside the physics step, and Ears
 * records contacts and triggers.
 */
namespace Ringshot.Tests.Engine;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(false, 1, 0.02f)]
    [InlineData(true, 1, 0.02f)]
    [InlineData(true, 0.1f, 0.002f)]
    [InlineData(false, 0.1f, 0.02f)]
    public void ABodyMovesTheSameWayInEveryFrame(bool solid, float timeScale, float step)
    {
        (Run.Time.Scale, Run.Time.FixedStep) = (timeScale, step);
        var body = Ball(default, new Vector3(0.12f, 0, 0));
        body.HasGravity = false;
        body.Node.Require<Collider>().Enabled = solid;
        // The first frames are left out, so that only steady motion is measured.
        Frames(20);

        for (int i = 0; i < 90; i++)
        {
            float before = body.Node.Position.X;
            Frames();
            // The node has to move by a frame's share, not by whole steps: a step of 0.02 would
            // move it by 0.0024 at once and leave it still in other frames.
            Assert.Equal(0.12f * FrameTime * timeScale, body.Node.Position.X - before, 1e-5f);
        }
    }

    [Theory]
    [InlineData(false, 0.02f)]
    [InlineData(true, 0.02f)]
    [InlineData(true, 0.002f)]
    public void GravityAndDampingActAlikeAtAnyStep(bool solid, float step)
    {
        Run.Time.FixedStep = step;
        // Both start in the same place, which works because balls do not push each other unless a
        // test changes their layer.
        var (falling, damped) = (Ball(default), Ball(default));
        falling.Node.Require<Collider>().Enabled = damped.Node.Require<Collider>().Enabled = solid;
        (falling.AngularDamping, falling.AngularVelocity) = (0, new Vector3(0, MathF.PI / 2, 0));
        (damped.HasGravity, damped.Mass, damped.Damping) = (false, 2, 1);
        (damped.Velocity, damped.AngularVelocity) = (new Vector3(10, 0, 0), new Vector3(0, 0, -1));
        Seconds(1);

        // After a second gravity has given 9.81 of speed and about 4.9 of fall, and a quarter turn
        // a second has brought forward from Z to X.
        Near.Equal(new Vector3(0, -9.81f, 0), falling.Velocity, 0.01f);
        Near.Equal(new Vector3(0, -4.9f, 0), falling.Node.Position, 0.15f);
        Near.Equal(Vector3.UnitX, falling.Node.Forward, 0.05f);
        // A damping of 1 leaves 1 / e of the speed after a second, about 3.68, whatever the mass.
        // Of the spin only the direction is checked.
        Near.Equal(new Vector3(10 / MathF.E, 0, 0), damped.Velocity, 0.05f);
        Near.Equal(-Vector3.UnitZ, damped.AngularVelocity.Normalized());
    }

    [Fact]
    public void PlacingTheNodeTeleportsTheBodyAndAParentCarriesIt()
    {
        var parent = Node.Create("Parent");
        var body = Ball(default, Vector3.UnitX * 5);
        body.HasGravity = false;
        body.Node.SetParent(parent);
        // The body is already under way when its node is placed, so the new place has to win over
        // its motion.
        Frames(10);

        (body.Node.Position, body.Node.EulerAngles) = (new Vector3(0, 50, 0), new Vector3(0, 90, 0));
        for (int i = 1; i <= 60; i++)
        {
            parent.Position = new Vector3(0, 0, i);
            Frames();
        }

        // In 60 frames the body has gone 5 by its own velocity, while the parent carried it 60
        // along Z. The tolerance leaves room for one step of 0.1.
        Near.Equal(new Vector3(5, 50, 60), body.Node.Position, 0.11f);
        Near.Equal(Vector3.UnitX, body.Node.Forward);
    }

    [Fact]
    public void APhysicsStepSeesWhereTheBodyReallyIs()
    {
        var node = Node.Create("Pig");
        node.Add(new Body { HasGravity = false, Velocity = Vector3.UnitX * 5 });
        var pacer = node.Add<Pacer>();
        Seconds(4);

        // Shown a place from before its turn, it would turn again and be caught at the edge.
        Assert.InRange(pacer.Turns, 9, 10);
    }

    [Theory]
    [InlineData(200, 1, 0)]
    [InlineData(200, 0.02f, 30)]
    [InlineData(200, 0.1f, 400)]
    [InlineData(2000, 1, 14)]
    [InlineData(20000, 1, 14)]
    public void BallsBounceOnTheFloorAndComeToRestOnIt(float size, float thickness, float speed)
    {
        // At a speed of 400 a ball covers 8 units in a step of 0.02, far more than the thickness
        // of 0.1, so looking only at where steps end would miss the floor.
        Floor(size, thickness);
        // The heights differ slightly, so the balls meet the floor at different points within a
        // step, and 1.3 between them keeps them from touching.
        var balls = Enumerable.Range(0, 20)
            .Select(i => Ball(new Vector3(i * 1.3f, 3 + i * 0.037f, 40), -Vector3.UnitY * speed)).ToList();
        balls.ForEach(ball => (ball.Node.Require<Collider>().Bounce, ball.Damping) = (0.4f, 0.5f));
        HashSet<Body> rebounded = [];
        for (int i = 0; i < 2400 && balls.Exists(ball => ball.IsAwake); i++)
        {
            Frames();
            // A resting ball's middle is at 0.2, so it may sink in by no more than 0.05 at any
            // frame.
            Assert.All(balls, ball => Assert.True(ball.Node.Position.Y > 0.15f, $"It sank to {ball.Node.Position}."));
            // To count as bounced a ball must come up at more than 0.3 of its starting speed,
            // which is 120 for 400, or at more than 2 for the slow ones.
            rebounded.UnionWith(balls.Where(ball => ball.Velocity.Y > MathF.Max(2, 0.3f * speed)));
        }

        Assert.Equal(balls.Count, rebounded.Count);
        Assert.All(balls, (ball, i) => Near.Equal(new Vector3(i * 1.3f, 0.2f, 40), ball.Node.Position, 0.1f));
        // The loop also ends after 2400 frames, so that the balls did fall asleep is checked here.
        Assert.DoesNotContain(balls, ball => ball.IsAwake);
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("hidden")]
    [InlineData("relayered")]
    [InlineData("table")]
    [InlineData("trigger")]
    public void ARestingBallFallsWhenItsFloorIsGone(string how)
    {
        var floor = Floor(size: 20);
        var ball = Ball(new Vector3(5, 0.3f, 0));
        Seconds(2);
        // The ball must be asleep first, since one still awake would fall anyway; the change to
        // the floor has to wake it.
        Assert.False(ball.IsAwake);

        switch (how)
        {
            case "moved": floor.Node.Position += Vector3.UnitX * 50; break;
            case "turned": floor.Node.EulerAngles = new Vector3(0, 0, 90); break;
            case "hidden": floor.Node.Active = false; break;
            case "relayered": floor.Node.Layer = LayerMask.LooseLayer; break;
            case "table": Run.Physics.Layers.MeetOnly(LayerMask.LooseLayer, LayerMask.Of(0)); break;
            case "trigger": floor.IsTrigger = true; break;
        }

        Seconds(1);
        // A free fall of one second covers about 4.9, so -3 leaves time for waking up.
        Assert.True(ball.Node.Position.Y < -3);
    }

    [Fact]
    public void ABallLandsOnAColliderThatWasTurnedIntoItsWay()
    {
        var flap = Floor(size: 20).Node;
        // Upright, the flap stands at x = 0 and leaves the ball's way free. It is laid flat while
        // the ball is falling and awake.
        flap.EulerAngles = new Vector3(0, 0, 90);
        var ball = Ball(new Vector3(5, 3, 0));
        Frames(5);
        flap.EulerAngles = default;
        Seconds(2);

        Near.Equal(new Vector3(5, 0.2f, 0), ball.Node.Position, 0.03f);
    }

    [Theory]
    [InlineData(LayerMask.LooseLayer, 1)]
    [InlineData(4, 0.5f)]
    public void BodiesPushEachOtherUnlessBothAreLoose(int layer, float speedAfter)
    {
        var (moving, still) = (Ball(default, Vector3.UnitX), Ball(Vector3.UnitX));
        moving.HasGravity = still.HasGravity = false;
        moving.Node.Layer = layer;
        Seconds(2);

        // Two equal balls that meet without a bounce share the speed, which leaves 0.5 to each.
        // Loose ones pass through each other and keep it.
        Assert.Equal(speedAfter, moving.Velocity.X, 0.05f);
    }

    [Fact]
    public void APooledBallStartsAfreshAndLandsAgain()
    {
        Floor();
        var ball = Ball(new Vector3(0, 0.3f, 0));
        var ears = ball.Node.Add<Ears>();
        for (int round = 1; round <= 3; round++)
        {
            Seconds(3);
            Assert.Equal(round, ears.Contacts.Count);
            // This speed must be gone once the node has been off and on again. Were it kept, the
            // ball would be 4.5 along Z half a second later.
            ball.Velocity = Vector3.UnitZ * 9;
            ball.Node.Active = false;
            ball.Node.Position = new Vector3(round, 2, 0);
            ball.Node.Active = true;
            ball.Velocity += Vector3.UnitY * 5;
            Seconds(0.5f);
            // From a height of 2 at a speed of 5, half a second of flight gives 2 + 2.5 - 1.23,
            // about 3.27.
            Near.Equal(new Vector3(round, 3.25f, 0), ball.Node.Position, 0.1f);
        }
    }

    [Fact]
    public void BothNodesHearOfAContactOnceThoughAListenerThrows()
    {
        var floor = Floor();
        var ball = Ball(new Vector3(2, 1, 0));
        // The throwing listener is added before the recording one on the same node, so its failure
        // must not keep the contact from the next.
        ball.Node.Add(new Ears { Then = () => throw new InvalidOperationException("deaf") });
        var (ofBall, ofFloor) = (ball.Node.Add<Ears>(), floor.Node.Add<Ears>());
        Seconds(2);
        // Sliding along the floor is still the same contact and must not be reported again.
        ball.Velocity += Vector3.UnitX;
        Seconds(1);

        var (own, other) = (Assert.Single(ofBall.Contacts), Assert.Single(ofFloor.Contacts));
        Assert.Same(floor, own.Other);
        Assert.Same(own.Own, other.Other);
        // The normal points from the other collider towards the listener's own, so the two nodes
        // get opposite ones.
        Near.Equal(new Vector3(2, 0, 0), own.Point, 0.03f);
        Near.Equal(Vector3.UnitY, own.Normal, 0.01f);
        Near.Equal(-Vector3.UnitY, other.Normal, 0.01f);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AListenerMayDestroyWhatIsTouching()
    {
        var floor = Floor();
        // Both balls land in the same step. The first report destroys them both, so the second
        // must not be given any more.
        Body[] balls = [Ball(Vector3.UnitY), Ball(Vector3.UnitY)];
        var ears = floor.Node.Add(new Ears { Then = () => Array.ForEach(balls, ball => ball.Node.DestroyNow()) });
        Seconds(1);

        Assert.Single(ears.Contacts);
    }

    [Fact]
    public void ATriggerReportsEntryAndStayAndStopsNothing()
    {
        var gate = Solid(new BoxShape(1, 1, 1), new Vector3(2, 0, 0));
        gate.IsTrigger = true;
        // This solid has no body and rests inside the gate, clear of the ball's path, and must not
        // be reported as an entry.
        Solid(new SphereShape(0.1f), new Vector3(2, 0.4f, 0.4f));
        var ball = Ball(default, Vector3.UnitX * 2);
        ball.HasGravity = false;
        Ears[] both = [gate.Node.Add<Ears>(), ball.Node.Add<Ears>()];
        Seconds(2);
        ball.Velocity = -ball.Velocity;
        Seconds(2);

        Near.Equal(default, ball.Node.Position, 0.1f);
        Assert.All(both, ears => Assert.Equal((2, 0), (ears.Entered.Count, ears.Contacts.Count)));
        // The ball overlaps the gate for 1 + 0.4 units at a speed of 2, which is 0.7 s or 35 steps
        // of 0.02, and it passes twice.
        Assert.All(both, ears => Assert.InRange(ears.Stays, 66, 70));
        Assert.Same(gate, both[1].Entered[0]);
    }

    [Fact]
    public void BouncingAmongMovingCollidersAllocatesNothing()
    {
        Floor();
        var target = Solid(new SphereShape(1), new Vector3(0, 20, 0)).Node;
        target.Add(new Body { HasGravity = false, Velocity = Vector3.UnitX });
        Solid(new BoxShape(1, 1, 1), Vector3.UnitY * 3, parent: target);
        var balls = Enumerable.Range(0, 20).Select(i => Ball(new Vector3(0, 1 + i * 0.1f, 0))).ToList();
        // The bounces so far let the buffers grow. The last push comes right before the measuring,
        // so that contacts happen within it.
        Seconds(3);
        balls.ForEach(ball => ball.Velocity += Vector3.UnitY * 5);
        Seconds(3);
        balls.ForEach(ball => ball.Velocity += Vector3.UnitY * 5);

        Assert.Equal(0, Allocated(frames: 180));
    }

    private sealed class Pacer : Component
    {
        public int Turns { get; private set; }

        protected override void OnPhysicsStep()
        {
            // At a speed of 5 it takes about 0.4 s from edge to edge, hence the nine or ten turns
            // expected in 4 s.
            if (MathF.Abs(Node.LocalPosition.X) < 0.95f)
                return;
            Node.Require<Body>().Velocity *= -1;
            Turns++;
        }
    }

    private sealed class Ears : Component, IContactListener
    {
        public List<Contact> Contacts { get; } = [];

        public List<Collider> Entered { get; } = [];

        public int Stays { get; private set; }

        public Action? Then { get; init; }

        public void OnContactEnter(Contact contact)
        {
            // The contact is recorded before Then runs, so it counts even if Then throws or
            // destroys the node.
            Contacts.Add(contact);
            Then?.Invoke();
        }

        public void OnTriggerEnter(Collider other) => Entered.Add(other);

        public void OnTriggerStay(Collider other) => Stays++;
    }
}
