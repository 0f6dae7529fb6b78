/*
 * Drives the touch panel with a scripted pointer and checks what a press, hold, drag and release
 * do to the sights, the camera, the shots and the teaching hints. StartLevel comes first in each
 * test, because Panel and Camera are read from the running game. Hold then presses at a fixed spot
 * and LetGo releases there, and the seconds passed to them decide which grade or hint a touch
 * reaches. Shots are gathered by ListenForShots, which must subscribe before the touch under test.
 */
namespace Ringshot.Tests.Game;

public sealed class AimTests : ShootingTest
{
    private static readonly Vector2 s_spot = new(300, 560);

    private Camera Camera => Run.Stage.MainCamera!;

    [Fact]
    public void TheCrosshairStartsInTheMiddleFollowsTheFirstPixelAndTiltsTheCameraUpToALimit()
    {
        StartLevel(Pistol);
        Hold(0.1f);
        var crosshair = (UiNode)Play.Find("Gunsight");
        // One unit away from the press must put the crosshair at (1, 0), so its position is the
        // drag since the press and not the pointer's place on the screen.
        Play.MovePointer(s_spot + Vector2.UnitX);
        Play.Frame();
        Assert.InRange(Vector2.Distance(Vector2.UnitX, crosshair.AnchoredPosition), 0, 0.01f);

        Play.MovePointer(s_spot + new Vector2(-100, 400));
        Play.Wait(3);
        // Comparing the turned forward vectors leaves roll out. A distance of 0.002 between unit
        // vectors is about 0.1 degrees.
        Assert.True(Vector3.Distance(Rotations.Euler(-10, -5, 0).Rotate(Vector3.UnitZ), Camera.Node.LocalRotation.Rotate(Vector3.UnitZ)) < 0.002f);

        Play.Release(s_spot);
        Play.Wait(1);
        Assert.False(crosshair.Active);
        // A unit quaternion with W = 1 is no rotation at all, so the camera is level again.
        Assert.Equal(1, Camera.Node.LocalRotation.W, 1e-6f);
    }

    [Theory]
    [InlineData(Pistol, 0.2f, 0, "Gunsight_1/aim0")]
    [InlineData(Pistol, 2, 1, "Gunsight_1/aim1")]
    [InlineData(Shotgun, 2, 1, "Gunsight_1/aim1")]
    [InlineData(Sniper, 0.1f, 1, "Gunsight_3/aim1")]
    [InlineData(Automatic, 1, 0, "Gunsight_1/aim0")]
    public void HoldingChargesTheShotByTheKindOfGun(string gun, float seconds, int grade, string sight)
    {
        StartLevel(gun);
        var fired = ListenForShots();
        Hold(seconds);
        // Both names are searched, so a second sight left showing fails the test as much as a
        // wrong one.
        Assert.Equal([Play.Find(sight)], Play.FindAll("aim0").Concat(Play.FindAll("aim1")));
        LetGo(0.5f);
        // Distinct folds repeated shots into one grade, yet an empty list still fails, so at least
        // one shot must have been fired.
        Assert.Equal([grade], fired.Distinct());
    }

    [Fact]
    public void LettingGoWhileTheSightsResetDoesNotLeaveTheViewZoomed()
    {
        StartLevel(Sniper);
        Hold(1.5f);
        Assert.Equal((Panel.SkinTemp.Zoom, 1.5f), (Camera.FieldOfView, Play.Find("Gunsight").LocalScale.X));
        Panel.IsLevelEnd = true;
        // The pointer is still down here, so the release that follows reaches sights that are
        // already reset.
        Panel.ResetSights();
        LetGo(0.3f);
        Assert.Equal(60, Camera.FieldOfView);
    }

    [Fact]
    public void APressIsRefusedWhileThePanelIsBlockedOrSomethingElseLiesUnderThePointer()
    {
        StartLevel(Pistol);
        var fired = ListenForShots();
        Action<bool>[] blocks =
        [
            on => Panel.IsCameraMove = on, on => Panel.IsShopping = on, on => Panel.IsNoAmmo = on, on => Panel.IsReseting = on,
            on => Panel.IsLevelEnd = on, on => Panel.IsNoGame = on, on => Panel.IsChangeMagazine = on,
            on => Panel.Node.Parent!.GetOrAdd<Image>().TakesPointer = on,
        ];
        foreach (var block in blocks)
        {
            block(true);
            Hold(0.2f);
            Assert.False(Play.IsShown("Gunsight"));
            // The block is lifted before the release, so a press that was refused must not turn
            // into a shot once the panel is free again.
            block(false);
            LetGo(0.2f);
        }

        Assert.Empty(fired);
    }

    [Fact]
    public void TheFirstHintStaysUntilATouchHasBeenHeldAndNeverComesBack()
    {
        StartLevel(Pistol);
        Hold(0.1f);
        LetGo(0.1f);
        // A touch of 0.1 s is too short: hint 0 still shows and nothing is stored.
        Assert.Equal(("0", ""), (ShownHints(), Play.Stored(TouchPanel.FirstPlayKey)));

        Play.Wait(1);
        Hold(0.6f);
        Assert.Equal("1", ShownHints());
        LetGo(1);
        Assert.Equal(("", "1"), (ShownHints(), Play.Stored(TouchPanel.FirstPlayKey)));

        Play.Restart();
        Play.Start();
        Play.Wait(1);
        Assert.Equal("", ShownHints());
    }

    [Fact]
    public void AHintCompletedOnAnEarlierTouchsTimerIsNotBroughtBackByTheLaterOne()
    {
        StartLevel(Automatic);
        // The second press comes 0.4 s after the first and ends 0.2 s later. Neither touch is long
        // by itself, but 0.6 s have then passed since the first press.
        Hold(0.05f);
        LetGo(0.35f);
        Hold(0.2f);
        LetGo(1);
        Assert.Equal(("", "1"), (ShownHints(), Play.Stored(TouchPanel.FirstPlayKey)));
    }

    [Fact]
    public void GodModeFiresOnlyWhileHeldAndItsHintEndsAfterTwoSecondsOfThat()
    {
        StartLevel(Pistol);
        // Completes the first hint, so that only the god mode hint can show up below.
        Hold(0.6f);
        LetGo(1);
        var fired = ListenForShots();
        Panel.IsGod = true;
        Panel.DoFire();
        Assert.Empty(fired);

        Hold(1.8f);
        Assert.Equal("3", ShownHints());
        // 1.8 s and 0.3 s make 2.1 s of holding, just past the two seconds.
        Play.Wait(0.3f);
        LetGo(0.1f);
        Assert.Equal([Warhead.GodGrade], fired.Distinct());
        Panel.IsGod = true;
        Assert.Equal(("", "1"), (ShownHints(), Play.Stored(TouchPanel.FirstGodModeKey)));
    }

    /// <summary>
    /// The returned list goes on filling as shots are fired, so it can be read after later touches.
    /// </summary>
    private static List<int> ListenForShots()
    {
        List<int> grades = [];
        Panel.ED_OnTouchFire += grades.Add;
        return grades;
    }

    /// <summary>
    /// Joins the digits of the active hints, so "" means none and "13" would mean two at once.
    /// </summary>
    private static string ShownHints() => string.Concat("013".Where(number => Panel.Node.Require($"teaching_{number}").Active));

    /// <summary>
    /// Leaves the pointer down; LetGo ends the touch.
    /// </summary>
    private void Hold(float seconds)
    {
        Play.Press(s_spot);
        Play.Wait(seconds);
    }

    private void LetGo(float seconds)
    {
        Play.Release(s_spot);
        Play.Wait(seconds);
    }
}
