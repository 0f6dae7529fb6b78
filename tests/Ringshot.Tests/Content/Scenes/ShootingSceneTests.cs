/*
 * Plays the shooting scene and checks the rays from its stations, the gun and camera on their rig,
 * a new map's view and the banners. The constructor starts play for each case, since xUnit makes a
 * new instance every time, so _events begins empty. Most tests play an animator state by name,
 * step time with Play.Frame or Play.Wait and read the nodes, while Listen collects event names in
 * _events for comparison.
 */
namespace Ringshot.Tests.Content.Scenes;

public sealed class ShootingSceneTests : GameTest
{
    private readonly List<string> _events = [];

    public ShootingSceneTests() => Play.Start();

    private Animator Rig => Run.Tree.Require("An_Parent").Require<Animator>();

    [Fact]
    public void FromEveryStationEveryRayMeetsTheBackdropWellBeyondTheTargets()
    {
        // The fixed seed gives the same 500 directions on each run. Straight up and down are added
        // by hand, as a random draw would hardly hit them.
        var random = new RandomSource(1);
        Vector3[] directions = [Vector3.UnitY, -Vector3.UnitY, .. Enumerable.Range(0, 500).Select(_ => random.Direction())];
        foreach (var station in Run.Tree.Require("TranPoint").Children)
        {
            Assert.All(directions, direction =>
            {
                var ray = new Ray(station.ToWorldPoint(GameSetting.Instance.CameraPos_Start), direction);
                Assert.True(Run.Physics.Cast(ray, out var hit, 200, LayerMask.Of(Layers.Backdrop)));
                Assert.True(hit.Distance > 60 || hit.Point.Y < -3);
            });
        }
    }

    [Fact]
    public void TheGunSinksAndRisesWithoutAJumpAndComesToRestAtTheEye()
    {
        var (camera, holder) = (Run.Stage.MainCamera!.Node, Run.Tree.Require("WeaponRot"));
        Play.Wait(0.5f);
        // Down comes twice on purpose: if the repeat began again from the top, the holder would
        // rise by more than 1 in a frame and fall out of the range below.
        foreach (var (state, isDown) in new[] { ("up", false), ("down", true), ("down", true), ("up", false) })
        {
            Rig.Play($"camera_gun_{state}");
            for (int frame = 0; frame < 30; frame++)
            {
                float last = holder.Position.Y;
                Play.Frame();
                Assert.InRange(isDown ? last - holder.Position.Y : holder.Position.Y - last, -1e-5f, 0.4f);
            }

            Assert.True(isDown ? holder.Position.Y < camera.Position.Y - 1 : holder.Position == camera.Position, state);
        }
    }

    /// <summary>
    /// A turn leads on by itself, so LeadOn decides the outcome only where the turn is 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 1)]
    [InlineData(-90, false, 1)]
    [InlineData(90, true, 1)]
    public void TheLoweredGunLeadsOnOnlyWhenAskedAndOnlyOnce(int turn, bool leadOn, int expected)
    {
        Listen(Rig.Node, "CameraUpEnd");
        Rig.Play("camera_gun_down");
        Rig.SetInt("AddRot", turn);
        Rig.SetBool("LeadOn", leadOn);
        Play.Wait(3);
        Assert.Equal(Quaternion.Identity, Run.Stage.MainCamera!.Node.Rotation);
        // LeadOn is not reset here, yet the second lowering must add no event: after (90, true)
        // the count is still 1, so a request must not outlast its lowering.
        Rig.SetInt("AddRot", 0);
        Rig.Play("camera_gun_down");
        Play.Wait(3);
        Assert.Equal(expected, _events.Count);
    }

    [Theory]
    [InlineData(-90)]
    [InlineData(90)]
    public void OnTheWayDownTheRigLooksAQuarterRoundWhereItStandsAndSetsOffOnceTurned(int turn)
    {
        var camera = Run.Stage.MainCamera!.Node;
        var eye = camera.Position;
        // Stays null until the event comes, so reading its value below throws if it never does.
        float? yawOnSettingOff = null;
        Rig.Node.Require<GuiAnimationEvent>().SetCallBackEvent("CameraUpEnd", () => yawOnSettingOff = YawOf(camera));
        Rig.Play("camera_gun_down");
        Rig.SetInt("AddRot", turn);

        float widest = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            Play.Frame();
            Assert.True(Vector3.Distance(eye, camera.Position) < 1e-3f, $"the camera left its place in frame {frame}");
            // Keeps the sign of the largest yaw: 0, -40, -90, -30 ends as -90, so a turn to the
            // wrong side fails.
            widest = MathF.Abs(YawOf(camera)) > MathF.Abs(widest) ? YawOf(camera) : widest;
        }

        Assert.Equal(turn, widest, 0.5f);
        Assert.Equal(turn, yawOnSettingOff!.Value, 0.5f);
        Assert.Equal(0, YawOf(camera), 0.01f);
        Assert.Equal(Vector3.Zero, Run.Tree.Require("CamerControl").LocalPosition);

        static float YawOf(Node node)
        {
            var ahead = node.Rotation.Rotate(Vector3.UnitZ);
            return float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z));
        }
    }

    [Theory]
    [InlineData("0")]
    [InlineData("map_3_idle_point_0")]
    public void ANewMapsViewSwingsInAndComesToRestAtTheEye(string state)
    {
        var camera = Run.Stage.MainCamera!.Node;
        var eye = camera.Position;
        Rig.Play(state);
        Play.Frame();
        // Without this check a state that never moves the camera would pass the rest.
        Assert.NotEqual(Quaternion.Identity, camera.Rotation);
        Play.Wait(1);
        Assert.Equal(Quaternion.Identity, camera.Rotation);
        Assert.Equal(eye, camera.Position);
    }

    [Theory]
    [InlineData("@1009", "GameStartTweenEnd")]
    [InlineData("@1011", "GameStartTweenEnd")]
    [InlineData("@1010", "ChangeMap", "LoadAdsMask", "GameEndTweenEnd")]
    [InlineData("@1012", "ChangeMap", "LoadAdsMask", "GameEndTweenEnd")]
    public void ABannerKeepsThePointerAndRaisesItsEventsInOrder(string key, params string[] events)
    {
        // Taken while the old home panel still exists, because it is destroyed below and the point
        // is needed afterwards.
        var menuButton = Play.ScreenPoint(Play.Find("HomeBtnPanel").GetBelow<Button>(activeOnly: true)!.Node)!.Value;
        bool isStart = events.Length == 1;
        var parent = Run.Tree.Require(isStart ? "Canvas" : "TopCanvas");
        var banner = WzUtils.InstantiateDump($"UI/Prefabs/{StringTemplate.TextOf(key)}", parent)!;

        // The home screen is made after a start banner.
        Run.Tree.Require("HomePanel").Destroy();
        PanelManager.Create<HomePanel>("UI/Prefabs/HomePanel", Run.Tree.Require("Canvas"), home =>
            home.Lis_MapLis = GameScene.instance!.Lis_NowMapTemp);
        Listen(banner, events);
        Play.WaitFor(() => _events.Count > 0, "the first event", 2);
        Assert.Same(banner, Run.Ui.ElementAt(menuButton)?.Node.Parent);
        // An end banner must be opaque by its first event, ChangeMap. The two alphas multiply, so
        // half a group over a full mask would give 0.5.
        if (!isStart)
            Assert.Equal(1, banner.Require<Group>().Alpha * banner.Require<Image>("mask").Alpha);
        Play.Wait(3);
        Assert.Equal(events, _events);
    }

    private void Listen(Node node, params string[] events)
    {
        foreach (string name in events)
            node.Require<GuiAnimationEvent>().SetCallBackEvent(name, () => _events.Add(name));
    }
}
