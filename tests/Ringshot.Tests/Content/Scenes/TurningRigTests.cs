using Ringshot.Content.Data;

namespace Ringshot.Tests.Content.Scenes;

/// <summary>The rig of the canyon, which looks aside on its way from one station to the next.</summary>
public sealed class TurningRigTests : GameTest
{
    // With two maps they take turns every second group, so the canyon comes up within three.
    public TurningRigTests() => Adjust(launch => launch with
    {
        Resources = new ResourceCatalog(launch.Resources).Add(GameSetting.ResourceName, () => Tuning.Build() with { MapCount = 2 }),
    });

    private static GameScene Scene => GameScene.instance!;

    [Fact]
    public void OnTheCanyonTheRigLooksAQuarterRoundOnItsWayAndArrivesStraightAtTheNextStation()
    {
        Play.Bot.WaitUntilReady();
        for (int levels = 0; !IsPlainLevelOnTheCanyon(); levels++)
        {
            Assert.True(levels < 20, "the canyon never came up");
            Play.Bot.Play(1);
            Play.Bot.WaitUntilReady();
        }

        var (art, head) = (Scene.Tran_Art, Run.Tree.Require("CamerControl"));
        var stations = Run.Tree.Require("map_1").Require("TranPoint").Children;
        var next = stations[(stations.ToList().FindIndex(station => station.Position == art.Position) + 1) % stations.Count];
        var camera = Run.Stage.MainCamera!.Node;
        var (place, widest) = (camera.Position, 0f);
        Play.FrameEnded += Watch;
        Play.Bot.Play(1);
        Play.Bot.WaitUntilReady();
        Play.FrameEnded -= Watch;

        Assert.Equal(90, MathF.Abs(widest), 1);
        Near.Equal(next.Position, art.Position);
        Assert.True(Quaternion.Dot(next.Rotation, art.Rotation) > 0.9999f);
        Assert.Equal((Quaternion.Identity, Vector3.Zero), (head.LocalRotation, head.LocalPosition));
        Near.Equal(art.Position, Scene.Tran_ObjParent!.Position);

        void Watch()
        {
            // The rig glides, and the camera turns on it without leaving its place in the rig.
            Assert.True(Vector3.Distance(place, camera.Position) < 0.5f, "the camera jumped");
            place = camera.Position;
            var ahead = Quaternion.Inverse(art.Rotation).Rotate(camera.Rotation.Rotate(Vector3.UnitZ));
            float yaw = float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z));
            widest = MathF.Abs(yaw) > MathF.Abs(widest) ? yaw : widest;
        }
    }

    /// <summary>A level on the canyon that leads straight on to the next level of its group, without a banner.</summary>
    private static bool IsPlainLevelOnTheCanyon() =>
        Scene.MapIndex == 1 && Scene.NowMapIndex < GameScene.GroupSize - 1 && Scene.Lis_NowMapTemp[Scene.NowMapIndex].GameOverManage == "0";
}
