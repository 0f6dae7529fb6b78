/*
 * Types into the property fields of a selected object and checks the object's values, its track
 * points and its shield pieces. An object just made from the palette is already selected, so a
 * test can type at once and taps a row only to change the selection. MoveType decides how the
 * track points are used: 1 moves along them, and 5 spins around a centre, where the point's
 * StopTime serves as the radius.
 */
namespace Ringshot.Tests.Game;

public sealed class EditorPropertyTests : EditorCanvasTest
{
    [Fact]
    public void DepthFollowsEachKeyAndTheOtherValuesTheEndOfTheirEdit()
    {
        var canvas = Open();
        Play.Tap("test_1");
        var target = canvas.Lis_TagerData[0].Object!;
        Play.Tap("EditorLis/Input_Angle_01");
        Play.PressKey(Key.Control, Key.A);
        Play.Type("1");
        // No Enter has been pressed yet: the depth is 1 after the first key and 15 after the
        // second, and the model moves with it.
        Assert.Equal(1, target.ObjZ);
        Play.Type("5");
        Assert.Equal((15f, 15f), (target.ObjZ, target.ScenePrefab.LocalPosition.Z));
        Play.PressKey(Key.Enter);
        // Once the edit ends, the depth field empties itself and shows the value as its
        // placeholder, while the number fields below keep it as their text.
        Assert.Equal(("", "15"), (Play.Text("EditorLis/Input_Angle_01/Text"), Play.Text("EditorLis/Input_Angle_01/Placeholder")));

        // The number fields take no letters, and the value stays as it was.
        TypeInto("EditorLis/Input_Float_2", "2");
        TypeInto("EditorLis/Input_Float_2", "x");
        Assert.Equal((2f, "2"), (target.Interval, Play.Text("EditorLis/Input_Float_2/Text")));

        Play.Tap("EditorLis/SetDirection_01");
        Assert.Equal((1, "Yes"), (target.IsTarget, Play.Text("EditorLis/SetDirection_01/switch")));
        Play.Tap("EditorLis/SetDirection_01");
        // The switch goes between 1 and -1, not 1 and 0.
        Assert.Equal((-1, "No"), (target.IsTarget, Play.Text("EditorLis/SetDirection_01/switch")));
    }

    [Fact]
    public void ASpinKeepsOnePointAtTheObjectAndHoldsTheObjectOnItsCircle()
    {
        var canvas = Open();
        Play.Tap("test_1");
        var target = canvas.Lis_TagerData[0].Object!;
        TypeInto("EditorLis/Rotate_direction", "1");
        // The third point is there to show that a change to a spin drops all points but one.
        Play.Tap("PointEditPanel/RightAdd");
        TypeInto("EditorLis/Rotate_direction", "5");
        var centre = Assert.Single(target.lis_TrackPoint);
        // The point left over sits where the object is, with a radius of 1, and the track is drawn
        // as a circle of 180 points.
        Assert.Equal((new Vector3(0, 3, 10), 1f, 180), (centre.ObjTrack.LocalPosition, centre.StopTime, target.Track.Points.Count));
        Assert.Equal(0.65f, centre.ObjTrack.LocalScale.X, 5);
        Assert.True(Play.IsShown("PointEditPanel/unit_radius") && !Play.IsShown("PointEditPanel/unit_seconds"));

        // The object is put 4 units to the right of the centre at x 0; the spin pulls it back
        // along the same direction to the radius of 1, so to x 1.
        target.ScenePrefab.LocalPosition = new Vector3(4, 3, 10);
        Play.Wait(0.1f);
        Near.Equal(new Vector3(1, 3, 10), target.ScenePrefab.LocalPosition);

        TypeInto("EditorLis/Rotate_direction", "2.5");
        // 2.5 is no move type: the object falls back to 0, its track is hidden and the point's
        // value counts as seconds again.
        Assert.Equal((0, false), (target.MoveType, target.Track.Node.Active));
        Assert.True(Play.IsShown("PointEditPanel/unit_seconds") && !Play.IsShown("PointEditPanel/unit_radius"));
    }

    [Fact]
    public void ASpinThatIsReadOrCopiedKeepsItsPointsAndItsPointEditorAddsToThem()
    {
        Play.Start();
        // The vec field holds x, y and stop time for each point, so this spin has two points, at x
        // 0 with 1.5 and at x 2 with 1. A spin chosen by typing would keep only one.
        string spin = """{"name":"Edit_Target","objz":"10","movetype":"5","interval":"-1","delayed":"-1","istarger":"1","loadlevel":"0","shieldlevel":"-1","speed":"3","objname":"targetS","linepos":"0|3","unlock":[],"vec":"0|3|1.5|2|3|1|"}""";
        Directory.CreateDirectory(MapConfig);
        File.WriteAllText(LevelPath("level_9001"), "\uFEFF" + LevelFile.Seal($$"""{"root":[{{spin}}]}"""));
        var canvas = Open();
        // Opening the file leaves its object selected at point 0, so the point editor shows
        // without a tap.
        Assert.Equal(("0的停留时间", "1.5"), (Play.Text("PointEditPanel/time"), Play.Text("PointEditPanel/stopTime/Text")));
        Play.Tap("EditorLis/Copy");
        foreach (string row in (string[])["Row_0", "Row_1"])
        {
            Play.Tap(row);
            var edited = canvas.Lis_TagerData.Single(data => data.Object!.IsSelect).Object!;
            Assert.Equal([1.5f, 1f], edited.lis_TrackPoint.Select(point => point.StopTime));
            Play.Tap("PointEditPanel/RightAdd");
            Assert.True(Play.IsShown("PointEditPanel"), $"{row} hid its point editor");
            // The new point lands at x 1, between the two that were read, and the selection stays
            // on point 0.
            Assert.Equal([0f, 1f, 2f], edited.lis_TrackPoint.Select(point => point.ObjTrack.LocalPosition.X));
            Assert.Equal((0, 180), (edited.SelectIndex, edited.Track.Points.Count));
        }
    }

    [Fact]
    public void TheShieldLevelMakesAndLetsGoOfPiecesWhichHaveNoShieldRowsOfTheirOwn()
    {
        var canvas = Open();
        Play.Tap("test_1");
        var target = canvas.Lis_TagerData[0].Object!;
        TypeInto("EditorLis/Input_Float_4", "3");
        // A level of 3 makes three pieces, each with a row, beside the owner's row.
        Assert.Equal((3, 4), (target.Lis_sEditUnlock.Count, canvas.Lis_TagerData.Count));
        // New pieces must not take the selection, or the next value typed would go to a piece
        // instead of the owner.
        Assert.True(target.IsSelect && target.Lis_sEditUnlock.TrueForAll(piece => !piece.IsSelect));
        TypeInto("EditorLis/Input_Float_4", "1");
        Assert.Equal((1, 2), (target.Lis_sEditUnlock.Count, canvas.Lis_TagerData.Count));
        Assert.True(Play.IsShown("Edit_Target_0/p_shield_1"));

        // A slip of the keyboard neither builds pieces for ever nor wraps round to a level below 0.
        TypeInto("EditorLis/Input_Float_4", "10000000000");
        Assert.Equal((1, 1, 2), (target.ShieldLevel, target.Lis_sEditUnlock.Count, canvas.Lis_TagerData.Count));

        TypeInto("EditorLis/Input_Angle_01", "14");
        // The owner's depth is handed on to its pieces.
        Assert.Equal(14, target.Lis_sEditUnlock[0].ObjZ);
        Play.Tap("Row_1");
        // A piece's row hides the shield level field, so a piece can't be given pieces of its own.
        Assert.True(Play.IsShown("EditorLis/SetFloat_2") && !Play.IsShown("EditorLis/SetFloat_3") && !Play.IsShown("EditorLis/SetFloat_4"));

        // A piece can't be deleted on its own, which would leave it in its owner's record.
        Assert.True(!Play.CanTap("EditorLis/DestroyLine") && Play.IsShown("EditorLis/pieceNote"));

        Play.Tap("Row_0");
        TypeInto("EditorLis/Input_Float_4", "0");
        Play.Frame();
        Assert.Equal((0, 1), (target.Lis_sEditUnlock.Count, canvas.Lis_TagerData.Count));
        Assert.True(Play.IsShown("Edit_Target_0/p_shield_0") && !Play.IsShown("Edit_Target_0/p_shield_1"));

        // Deleting the owner deletes its pieces' rows too.
        TypeInto("EditorLis/Input_Float_4", "2");
        Play.Tap("EditorLis/DestroyLine");
        Assert.Empty(canvas.Lis_TagerData);
    }

    [Fact]
    public void CentringAndMirroringMoveTheObjectAndNotItsTrack()
    {
        var canvas = Open();
        Play.Tap("test_3");
        var pitfall = canvas.Lis_TagerData[0].Object!;
        pitfall.ScenePrefab.LocalPosition = new Vector3(2, 3, 10);
        Play.Tap("EditorLis/Mirroring");
        Assert.Equal(-2, pitfall.ScenePrefab.LocalPosition.X);
        Play.Tap("EditorLis/Centered");
        Assert.Equal(0, pitfall.ScenePrefab.LocalPosition.X);
        // The points are at -1 and 1, so a mirrored track would show them in the reverse order;
        // the order is as before, though the object went from 2 to -2 and then to 0.
        Assert.Equal([-1f, 1f], pitfall.lis_TrackPoint.Select(point => point.ObjTrack.LocalPosition.X));
    }
}
