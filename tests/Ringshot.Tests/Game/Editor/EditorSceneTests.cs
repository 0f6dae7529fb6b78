/*
 * Checks the scene around the editor's canvas: camera, colours, backdrop and floor. The
 * constructor starts the game, and xUnit makes a new instance for each test, so each one looks at
 * a freshly started scene.
 */
using Ringshot.Playtest;

namespace Ringshot.Tests.Game.Editor;

public sealed class EditorSceneTests : GameTest
{
    public EditorSceneTests()
    {
        Options = new DriverOptions { Editor = EditorKind.Basic };
        Play.Start();
    }

    [Fact]
    public void TheLevelsRootLiesBeforeTheCameraAsAtTheGamesFirstStationUnderItsDaylight()
    {
        var (camera, tuning) = (Run.Stage.MainCamera!, GameSetting.Instance);
        Assert.Equal((tuning.CameraPos_Start, Quaternion.Identity), (camera.Node.Position, camera.Node.Rotation));
        Assert.Equal(Vector3.Zero, Run.Tree.Require("TranPoint").Children[0].Position);
        Assert.Equal(
            (tuning.FogColor[0], tuning.BackGroudColor[0], tuning.LightColor[0]),
            (Run.Stage.FogColor, camera.BackgroundColor, Run.Stage.Sun!.Color));
    }

    [Fact]
    public void EveryRayFromTheCameraEndsOnTheBackdropAndTheFloorCatchesWhatFalls()
    {
        var random = new RandomSource(1);
        var eye = Run.Stage.MainCamera!.Node.Position;
        // All 300 directions, upward and backward ones too, must meet the backdrop within 200
        // units.
        Assert.All(Enumerable.Range(0, 300).Select(_ => random.Direction()), direction =>
            Assert.True(Run.Physics.Cast(new Ray(eye, direction), out _, 200, LayerMask.Of(Layers.Backdrop))));
        Assert.True(Run.Physics.Cast(new Ray(new Vector3(0, 5, 12), -Vector3.UnitY), out var floor, 20, LayerMask.Of(Layers.Floor)));
        // The ray starts at height 5, so the floor lies 6 to 9 units below it.
        Assert.InRange(floor.Point.Y, -4, -1);
    }
}
