/*
 * Checks that dragging the gizmo's handles resizes, turns and moves its rectangle and reports each
 * change. The Gizmo property creates the gizmo on first use and starts the Basic editor in doing
 * so, which is why a test must touch it before using Play. The handler set in Make adds each
 * report to _reports, and the tests compare the last one with the rectangle itself.
 */
namespace Ringshot.Tests.Game;

/// <summary>The rectangle gizmo, made over the editor's list and dragged by the pointer.</summary>
public sealed class RectangleGizmoTests : GameTest
{
    private readonly List<(Vector2 Position, Vector2 Size, float Angle)> _reports = [];

    private EditFixation Gizmo => field ??= Make();

    /// <summary>
    /// The rectangle starts at 320 by 200. Raising the top by 20 makes it 220 high and moves the
    /// middle up by 10, half the drag, so the opposite side stays put. As a square, both lengths
    /// take the dragged one, and the other direction grows evenly about the middle.
    /// </summary>
    [Theory]
    [InlineData("Height_Top", 0, 20, false, 0, 10, 320, 220)]
    [InlineData("Height_Down", 0, -30, false, 0, -15, 320, 230)]
    [InlineData("Width_Right", 40, 0, false, 20, 0, 360, 200)]
    [InlineData("Width_Left", 40, 0, false, 20, 0, 280, 200)]
    [InlineData("Height_Top", 0, 20, true, 0, 10, 220, 220)]
    [InlineData("Width_Left", -20, 0, true, -10, 0, 340, 340)]
    public void ASideDragMovesThatSideAloneOrMakesASquare(string side, float dx, float dy, bool square, float x, float y, float width, float height)
    {
        Gizmo.IsEqual = square;
        var before = Gizmo.ObjIcon.AnchoredPosition;

        Play.Drag(side, new Vector2(dx, dy));

        Near.Equal(before + new Vector2(x, y), Gizmo.ObjIcon.AnchoredPosition, 0.01f);
        Near.Equal(new Vector2(width, height), Gizmo.ObjIcon.Size, 0.01f);
        // The top handle must follow the resized rectangle and sit midway between the two corner
        // points.
        Near.Equal(Mid(Gizmo.Point_0, Gizmo.Point_1), Gizmo.Height_Top.Position.XY(), 0.001f);
        Assert.Equal((Gizmo.ObjIcon.AnchoredPosition, Gizmo.ObjIcon.Size), (_reports[^1].Position, _reports[^1].Size));
    }

    [Fact]
    public void ATurnedRectangleGrowsAlongItsOwnSides()
    {
        Gizmo.SetSizeStart(new Vector2(100, 50), new Vector2(320, 200), 90);
        Assert.Equal((new Vector2(100, 50), new Vector2(320, 200), 90f), _reports[^1]);

        // Turned a quarter, its top faces left.
        Play.Drag("Height_Top", new Vector2(-20, 0));

        // Pulling the top 20 to the left adds 20 to the height, not the width, and moves the
        // middle 10 left, from 100 to 90.
        Near.Equal(new Vector2(90, 50), Gizmo.ObjIcon.AnchoredPosition, 0.01f);
        Near.Equal(new Vector2(320, 220), Gizmo.ObjIcon.Size, 0.01f);
    }

    [Fact]
    public void TheCornerHandleTurnsTheRectangleWithThePointerAndTheMiddleOneMovesIt()
    {
        // Makes the gizmo and starts the editor before any screen point is asked for.
        _ = Gizmo;
        var middle = Play.ScreenPoint(Gizmo.ObjIcon)!.Value;
        var corner = Play.ScreenPoint(Gizmo.Rotate)!.Value;
        var arm = corner - middle;
        float start = MathF.Atan2(arm.Y, arm.X);

        // A quarter turn against the clock, in small steps, ends with the corner under the pointer.
        var end = middle + (arm.Length() * new Vector2(MathF.Cos(start + (MathF.PI / 2)), MathF.Sin(start + (MathF.PI / 2))));
        Play.Press(corner);
        Play.Frame();
        // Thirty steps of 3 degrees carry the pointer along the circle through the corner; one
        // jump to the end would not test the turn in between.
        for (int step = 1; step <= 30; step++)
        {
            float angle = start + (MathF.PI / 2 * step / 30);
            Play.MovePointer(middle + (arm.Length() * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
            Play.Frame();
        }

        Play.Release(end);
        Play.Frame();
        Assert.InRange(Gizmo.Angle, 89, 91);
        Near.Equal(end, Play.ScreenPoint(Gizmo.Rotate)!.Value, 2);

        var place = Gizmo.ObjIcon.AnchoredPosition;
        Play.Drag("Move", new Vector2(50, -30));
        Near.Equal(place + new Vector2(50, -30), Gizmo.ObjIcon.AnchoredPosition, 0.5f);
        // Moving must leave the angle as the turn left it.
        Assert.InRange(Gizmo.Angle, 89, 91);
    }

    [Fact]
    public void TheSettingsButtonRaisesItsEventAndAChangeWithoutAHandlerReportsNothing()
    {
        int raised = 0;
        Gizmo.Event_Setting = () => raised++;
        Play.Tap("OpenEditorLis");
        Assert.Equal(1, raised);

        Gizmo.Event_DragSize = null;
        // Drops the reports made so far, so that one from the coming drag would be the only entry.
        _reports.Clear();
        Play.Drag("Width_Right", new Vector2(30, 0));
        Assert.Empty(_reports);
    }

    private static Vector2 Mid(UiNode one, UiNode other) => ((one.Position + other.Position) / 2).XY();

    private EditFixation Make()
    {
        Options = new() { Editor = EditorKind.Basic };
        Play.Start();
        var gizmo = WzUtils.InstantiateDump(EditFixation.TemplatePath, Run.Tree.Find("Canvas")!)!.Require<EditFixation>();
        // Connected before the first frame, so reports are collected from then on.
        gizmo.Event_DragSize = (position, size, angle) => _reports.Add((position, size, angle));
        Play.Frame();
        return gizmo;
    }
}
