namespace Ringshot.Tests.Game;

public sealed class PickGizmoTests : EditorCanvasTest
{
    [Fact]
    public void ADragMovesOnlyTheLastPickedPartByOneStepAnEventAndPicksNothing()
    {
        var canvas = Open();
        Play.Tap("test_0");
        Play.Tap("test_1");
        var (obstacle, target) = (canvas.Lis_TagerData[0].Object!.ScenePrefab, canvas.Lis_TagerData[1].Object!.ScenePrefab);
        obstacle.LocalPosition = new Vector3(-4, 3, 10);
        target.LocalPosition = new Vector3(4, 3, 10);
        Play.Frame();

        // Before any pick a drag moves nothing.
        Play.Drag(At(obstacle), At(obstacle) + new Vector2(200, 0));
        Assert.Equal((new Vector3(-4, 3, 10), new Vector3(4, 3, 10)), (obstacle.LocalPosition, target.LocalPosition));

        // A drag that begins on the target moves the obstacle, picked before, and leaves the selection as it was.
        Play.Tap(At(obstacle));
        Play.Drag(At(target), At(target) + new Vector2(0, 160));
        Assert.Equal([true, false], canvas.Lis_TagerData.Select(row => row.Object!.IsSelect));
        float steps = (obstacle.LocalPosition.Y - 3) / 0.1f;
        Assert.True(steps is >= 10 and <= 12 && MathF.Abs(steps - MathF.Round(steps)) < 0.01f, $"rose {obstacle.LocalPosition.Y - 3}");
        Assert.Equal((-4, 10), (obstacle.LocalPosition.X, obstacle.LocalPosition.Z));
        Assert.Equal(new Vector3(4, 3, 10), target.LocalPosition);

        // A part beyond the gizmo's reach is not picked, and the tap deselects.
        TypeInto("EditorLis/Input_Angle_01", "260");
        Play.Tap(At(obstacle));
        Assert.DoesNotContain(canvas.Lis_TagerData, row => row.Object!.IsSelect);
    }

    private Vector2 At(Node part) => Play.ScreenPoint(part) ?? throw new InvalidOperationException($"{part.Name} is off the screen");
}
