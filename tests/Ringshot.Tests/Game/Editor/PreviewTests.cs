/*
 * Plays level texts in the editor's preview and checks what is built, how shots and the crosshair
 * behave, and what is left after closing. The constructor starts the Basic editor; a test then
 * calls Open, which creates a preview and connects its events to _fired and _ended. Preview and
 * Panel refer to the latest preview, so they can be used only after Open. Shoot and ShootAt work
 * the pointer and wait until the shot has had its effect, which IsBroken then reads from the built
 * objects.
 */
using System.Globalization;
using Ringshot.Playtest;

namespace Ringshot.Tests.Game.Editor;

/// <summary>The level preview in the editor's scene, opened as the canvas opens it and played by the pointer.</summary>
public sealed class PreviewTests : GameTest
{
    /// <summary>
    /// The height at which an object with x 0 lies under the resting crosshair, so that
    /// Shoot(Centre) hits it. Placed uses it unless another height is given.
    /// </summary>
    private const float EyeLevel = 3.25f;

    /// <summary>
    /// The grade of each shot, in order, over all the previews a test opens; Open does not clear
    /// it.
    /// </summary>
    private readonly List<int> _fired = [];
    private int _ended;

    public PreviewTests()
    {
        Options = new DriverOptions { Editor = EditorKind.Basic };
        Play.Start();

        // As the editor's start-up does, which stores what a first start of the application stores.
        _ = GameApplication.Instance;
    }

    private EditPreview Preview { get; set; } = null!;

    private EditTouchPanel Panel => Preview.sEditTouchPanel;

    private Camera Camera => Run.Stage.MainCamera!;

    private Vector2 Centre => Run.ScreenSize / 2;

    /// <summary>
    /// The load counts 0, 2 and 7 must make no difference: the preview builds all three objects at
    /// once.
    /// </summary>
    [Fact]
    public void EveryObjectRecordIsBuiltWhateverItsLoadCountAndNothingElse()
    {
        // The guide and length records come first, as in every file; a lock on its own is no object of the level.
        string text = LevelText.Of(new LevelRecord
        {
            IsGuide = true,
            Lengths = (5, 3, 0),
            Objects =
            [
                Placed(ObjectRecord.Kinds.Target, "targetS", 12, -3) with { LoadLevel = 0 },
                Placed(ObjectRecord.Kinds.Obstacle, "brickS", 14, 0) with { LoadLevel = 2 },
                Placed(ObjectRecord.Kinds.Pitfall, "pitfallS", 16, 3) with { LoadLevel = 7 },
            ],
        });
        // Each object record ends with its vec text, so "]}" occurs only where the root list
        // closes. The replacement therefore adds the stray lock and the unknown name as the last
        // two records.
        Open(text.Replace("]}", ",{\"name\":\"Edit_Unlock\",\"objz\":\"10\",\"linepos\":\"0|0\"},{\"name\":\"Edit_Pig\"}]}", StringComparison.Ordinal));
        Play.Wait(1);
        // Children without a controller give null, which OfType drops; the rest must come in the
        // order of the records.
        Assert.Equal(
            [typeof(ObjectTarget), typeof(ObjectObstacle), typeof(ObjectPitfall)],
            Preview.uEditParent.Children.Select(child => child.Get<ObjectTargetController>()?.GetType()).OfType<Type>());
        Assert.All(Run.Tree.FindAll<ObjectTargetController>(), made => Assert.True(made.LoadObject!.IsActiveInTree));
    }

    [Fact]
    public void ATextThatIsNoLevelOrAnObjectThatCanNotBeBuiltIsReportedAndTheRestPlays()
    {
        List<string> warnings = [];
        // Entries of other levels are kept as empty strings, which neither of the searches below
        // can match.
        Play.Logged += entry => warnings.Add(entry.Level == LogLevel.Warning ? entry.Message : "");
        Open("{\"root\":[{\"name\":\"Edit_Target\"");
        Play.Wait(0.5f);
        Assert.Empty(Run.Tree.FindAll<ObjectTargetController>());
        Assert.Contains(warnings, warning => warning.StartsWith("The level can't be previewed", StringComparison.Ordinal));
        Close();

        Open(LevelText.Of(new LevelRecord
        {
            Objects = [Placed(ObjectRecord.Kinds.Target, "no_such_model", 12, 0), Placed(ObjectRecord.Kinds.Target, "targetS", 12, 0)],
        }));
        Play.Wait(1);
        Assert.Contains(warnings, warning => warning.Contains("no_such_model", StringComparison.Ordinal));
        Shoot(Centre);
        // The object without a model may exist with no LoadObject, so the target is picked by a
        // loaded and active model, and there must be exactly one.
        Assert.True(IsBroken(Run.Tree.FindAll<ObjectTarget>().Single(made => made.LoadObject?.IsActiveInTree == true)));
    }

    [Fact]
    public void AShippedLevelPlaysAndAShotUnderTheCrosshairBreaksItsTarget()
    {
        Open(LevelFile.Unseal(Run.Resources.Load<string>(LevelFile.BasicFolder + "level_1001")));
        var target = Run.Tree.FindFirst<ObjectTarget>()!;
        Play.Wait(1);
        Shoot(Centre);
        Assert.True(IsBroken(target));
    }

    [Theory]
    [InlineData(ObjectRecord.Kinds.Target, "targetS", 1)]
    [InlineData(ObjectRecord.Kinds.Boss, "boss01S", 1)]
    [InlineData(ObjectRecord.Kinds.GoldTarget, "goldS", 1)]
    [InlineData(ObjectRecord.Kinds.Pitfall, "pitfallS", 1)]
    [InlineData(ObjectRecord.Kinds.Obstacle, "brickS", 3)]
    public void ShotsBreakEachKindByTheGamesRulesAndPayOrCountNothing(ObjectRecord.Kinds kind, string model, int shots)
    {
        Open(LevelText.Of(new LevelRecord { Objects = [Placed(kind, model, 12, 0) with { IsTarget = 1 }] }));
        var made = Run.Tree.FindFirst<ObjectTargetController>()!;
        Play.Wait(1);
        // Taken once the level has settled, so that only what the shots change can make a
        // difference in the settings, the combo or the events.
        var stored = Stored();
        int combo = GameArchives.ComboCount;
        int events = Play.Events.Count;

        // Fires all shots but the last. The brick takes two and must still be whole, then breaks
        // at the third; with a count of 1 the loop does nothing and the object is checked
        // untouched.
        for (int shot = 1; shot < shots; shot++)
            Shoot(Centre);
        Assert.False(IsBroken(made));
        Shoot(Centre);
        Assert.True(IsBroken(made));
        Assert.Equal(stored, Stored());
        Assert.Equal((combo, events), (GameArchives.ComboCount, Play.Events.Count));
    }

    /// <summary>
    /// The lock hangs 3.2 to the side, out of the way of a shot at the centre. The first shot meets
    /// the closed shield and breaks nothing, the second breaks only the lock, and the third breaks
    /// shield and target together.
    /// </summary>
    [Fact]
    public void AShieldStopsShotsUntilItsLockIsBrokenAndThenBreaksItself()
    {
        var target = Placed(ObjectRecord.Kinds.Target, "targetS", 12, 0) with
        {
            ShieldLevel = 1,
            Unlocks = [Placed(ObjectRecord.Kinds.Unlock, "unlockS", 12, 3.2f)],
        };
        Open(LevelText.Of(new LevelRecord { Objects = [target] }));
        Play.Wait(1);
        var (made, shield, padlock) = (Run.Tree.FindFirst<ObjectTarget>()!, Run.Tree.FindFirst<ObjectShield>()!, Run.Tree.FindFirst<ObjectUnlock>()!);

        Shoot(Centre);
        Assert.Equal((false, false, false), (IsBroken(padlock), IsBroken(shield.brokenControl!), IsBroken(made)));
        ShootAt(padlock.LoadObject!.Position);
        Assert.Equal((true, false, false), (IsBroken(padlock), IsBroken(shield.brokenControl!), IsBroken(made)));

        // As in the game, the shot goes on through the shield that it breaks.
        Shoot(Centre);
        Assert.Equal((true, true, true), (IsBroken(padlock), IsBroken(shield.brokenControl!), IsBroken(made)));
    }

    [Fact]
    public void EveryGunOfThePreviewHitsWhatTheCrosshairWasDraggedOnto()
    {
        HashSet<string> guns = [];
        // The test can't choose the gun, so it opens previews until ten different ones have come
        // up, giving up after 60. A gun seen before is closed without a shot.
        for (int preview = 0; preview < 60 && guns.Count < 10; preview++)
        {
            // Placed left of and above the centre, so a shot without a drag would miss and the aim
            // of each gun is really tested.
            var record = Placed(ObjectRecord.Kinds.Target, "targetS", 14, -2.5f, EyeLevel + 2);
            Open(LevelText.Of(new LevelRecord { Objects = [record] }));
            var target = Run.Tree.FindFirst<ObjectTarget>()!;
            Play.Wait(0.5f);
            if (guns.Add(Preview.SkinTemp.key))
            {
                // This range holds exactly ten keys, so a count of ten at the end means that each
                // of them was tried.
                Assert.InRange(int.Parse(Preview.SkinTemp.key, CultureInfo.InvariantCulture), 1001, 1010);
                ShootAt(target.LoadObject!.Position);
                Assert.True(IsBroken(target), $"gun {Preview.SkinTemp.key}");
            }

            Close();
        }

        Assert.Equal(10, guns.Count);
    }

    /// <summary>
    /// The held times are multiples of the gun's interval: 0.5 gives grade 0, 1.5 gives 1, 2.2
    /// gives 2, and 6 still gives 2. Equal numbers of pulses and grades show that neither the
    /// press, nor the release, nor holding on at the top adds a pulse.
    /// </summary>
    [Fact]
    public void TheGradeRisesWithTheHoldUpToTwoWithAPulseOnlyAtEachRise()
    {
        Open("");
        Play.Wait(0.5f);
        int pulses = 0;
        Play.Platform.Called += (method, _) => pulses += method == "TapticImpact" ? 1 : 0;
        // IntervalTime is in milliseconds, while Play.Wait takes seconds.
        float interval = Preview.SkinTemp.IntervalTime / 1000f;
        var burst = Panel.Node.Require("Image").Require<Particles>("gunSightUp");
        foreach (var (held, grade) in new[] { (0.5f, 0), (1.5f, 1), (2.2f, 2), (6f, 2) })
        {
            pulses = 0;
            Play.Press(Centre);
            Play.Wait(0.05f);
            // Checked early in each press, so a burst left over from the hold before would be
            // noticed.
            Assert.False(burst.IsPlaying);
            // The 0.05 seconds already waited are taken off, which makes the whole hold exactly
            // held times the interval.
            Play.Wait((held * interval) - 0.05f);
            Assert.Equal(grade, pulses);
            // The marks count from 1 and the grades from 0: grade 2 shows aim3, and no other aim
            // mark may be active.
            Assert.Equal([$"aim{grade + 1}"], Panel.Node.Require("Image").Children.Where(mark => mark.Active && mark.Name.StartsWith("aim", StringComparison.Ordinal)).Select(mark => mark.Name));
            Play.Release(Centre);
            Play.Wait(1);
            Assert.Equal((grade, grade), (_fired[^1], pulses));

            // However early the shot, the crosshair's swell ends with it, and the next press begins at rest.
            Assert.Equal(1, Panel.Node.Require("Image").LocalScale.X, 0.001f);
        }

        Assert.Equal(4, _fired.Count);
    }

    [Fact]
    public void TheCrosshairFollowsTheDragAndTiltsTheCameraUpToTheFullAngleAt200UnitsAndTheShotIsAimedUnderIt()
    {
        Open("");
        Play.Wait(0.5f);
        var crosshair = (UiNode)Panel.Node.Require("Image");
        float full = GameSetting.Instance.CamareMaxAngle;
        // The turn grows with the offset and stops at 200 units: 100 gives half the full angle,
        // and 300 gives no more than 200 does.
        foreach (var (offset, turn) in new[] { (300f, full), (200f, full), (100f, full / 2) })
        {
            Play.Press(Centre);
            Play.Frame();
            Play.MovePointer(Centre + new Vector2(offset, 0));
            // Long enough for the crosshair to catch up with the pointer and for the tilt to
            // settle before either is measured.
            Play.Wait(4);
            Assert.InRange(Vector2.Distance(new Vector2(offset, 0), crosshair.AnchoredPosition), 0, 0.5f);
            Assert.Equal(turn, Camera.Node.LocalEulerAngles.Y, 0.05f);

            // The camera has turned since the pointer last moved, and the shot goes where the crosshair now shows.
            Play.Release(Centre + new Vector2(offset, 0));
            Play.Frame();
            var sight = Camera.ScreenRay(Panel.StartScreenPoint);
            // With a direction of length 1, the length of this cross product is the distance from
            // the aim point to the line of sight, so the point may lie at most 0.01 off it.
            Assert.InRange(Vector3.Cross(sight.Direction, Panel.Tager!.Position - sight.Origin).Length(), 0, 0.01f);
            Play.Wait(1);
            // A rotation whose W is 1 has no turn left, so the camera must be back at rest, with
            // its field of view at 60, one second after the shot.
            Assert.Equal((60f, 1f), (Camera.FieldOfView, Camera.Node.LocalRotation.W));
        }
    }

    [Fact]
    public void ADragThatIsNotOverTheTouchAreaAloneMovesNeitherTheCrosshairNorTheAimPoint()
    {
        Open("");
        Play.Wait(0.5f);
        var button = Play.ScreenPoint(Play.Find("Btn_EndPreview"))!.Value;
        // The press begins on the free touch area, 200 to the left of the button, and the drag
        // then ends on the button.
        Play.Press(button - new Vector2(200, 0));
        Play.Frame();
        var aim = Panel.Tager!.Position;
        Play.MovePointer(button);
        Play.Wait(0.2f);
        Assert.Equal((Centre, aim), (Panel.StartScreenPoint, Panel.Tager.Position));
        Play.Release(button);
        Play.Wait(1);
        // A release over the button is no click when the press began elsewhere, so the preview
        // must not end.
        Assert.Equal(0, _ended);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEndButtonRaisesTheEventAndIsHiddenInSaveMode(bool isSave)
    {
        Open("", isSave);
        Play.Wait(0.5f);
        Assert.Equal((!isSave, !isSave), (Play.CanTap("Btn_EndPreview"), Play.IsShown("tx_help")));
        if (!isSave)
            Play.Tap("Btn_EndPreview");
        Assert.Equal(isSave ? 0 : 1, _ended);
        // Tapping the end button must not count as a press on the touch area behind it and fire a
        // shot.
        Assert.Empty(_fired);
    }

    [Fact]
    public void DestructionLeavesNothingBehindAndTheViewAtRest()
    {
        // The first preview also makes the run's services, which stay.
        Open("");
        Close();
        string[] before = ShownRoots();
        Open(LevelText.Of(new LevelRecord
        {
            Objects =
            [
                Placed(ObjectRecord.Kinds.Target, "targetS", 12, 0) with { ShieldLevel = 1, Unlocks = [Placed(ObjectRecord.Kinds.Unlock, "unlockS", 12, 3.2f)] },
                Placed(ObjectRecord.Kinds.Boss, "boss01S", 20, 4) with { MoveType = 1, Speed = 2, Track = [new(new Vector2(4, 2), 0), new(new Vector2(-4, 2), 0)] },
            ],
        }));
        Play.Wait(1);
        Shoot(Centre);
        // Destroys the preview at its busiest: a shot has just been fired, the boss is moving, and
        // a second press is held with the camera tilted.
        Play.Press(Centre);
        Play.MovePointer(Centre + new Vector2(150, 80));
        Play.Wait(1);

        Preview.Node.Destroy();
        // Gives leftovers of the shot and of the broken objects time to go before the roots are
        // compared.
        Play.Wait(3.5f);
        Assert.Equal(before, ShownRoots());
        Assert.Empty(Run.Tree.FindAll<ObjectTargetController>());
        Assert.Empty(Run.Tree.FindAll<Warhead>());
        Assert.Empty(Run.Tree.FindAll<EditTouchPanel>());
        Assert.Equal((60f, Quaternion.Identity), (Camera.FieldOfView, Camera.Node.LocalRotation));
        // The pointer is still down from before the destruction; it is let go with no touch panel
        // left to take it.
        Play.Release(Centre);
        Play.Wait(1);
    }

    private static ObjectRecord Placed(ObjectRecord.Kinds kind, string model, float depth, float x, float y = EyeLevel) =>
        new(kind, model) { ObjZ = depth, LinePos = new Vector2(x, y) };

    /// <summary>
    /// Looks for one broken part anywhere below the loaded model. LoadObject must be set by then,
    /// so the tests wait after Open before they ask.
    /// </summary>
    private static bool IsBroken(ObjectTargetController made) =>
        made.LoadObject!.GetAllBelow<BrokenControl>().Exists(breakable => breakable.IsBroken);

    private static bool IsBroken(BrokenControl breakable) => breakable.IsBroken;

    /// <summary>Opens the preview as the canvas does, over nothing else: the list and the canvas hide while it runs.</summary>
    private void Open(string text, bool isSave = false)
    {
        var canvas = Run.Tree.Require("Canvas");
        foreach (var panel in canvas.Children)
            panel.Active = false;
        Preview = PanelManager.Create<EditPreview>("UI/Prefabs/Edit/Edit_Preview", canvas, preview =>
        {
            (preview.json, preview.IsSave) = (text, isSave);
            preview.EventEndPreviwe += () => _ended++;
        });
        Play.Frame();
        // Each preview has its own panel, so the listener is added at each opening, after the
        // frame in which the preview starts.
        Panel.ED_OnTouchFire += _fired.Add;
    }

    private void Close()
    {
        Preview.Node.Destroy();
        Play.Frame();
    }

    /// <summary>Presses, holds briefly and lets go without moving, and waits for all that comes of the shot.</summary>
    private void Shoot(Vector2 point)
    {
        Play.Press(point);
        Play.Wait(0.1f);
        Play.Release(point);
        Play.Wait(1.5f);
    }

    /// <summary>Drags the crosshair onto a point of the world, keeping it there while the camera tilts, and fires.</summary>
    private void ShootAt(Vector3 point)
    {
        var pressed = Centre;
        var pointer = pressed;
        Play.Press(pressed);
        Play.Frame();
        // The camera tilts as the crosshair moves, which shifts the target on the screen. Each
        // frame therefore measures the gap again and moves the pointer by it: with the target at x
        // 500 and the crosshair at 460, the pointer goes 40 further. Ninety frames let the gap
        // close; nothing here checks that it did, so callers see a miss only in what is broken.
        for (int frame = 0; frame < 90; frame++)
        {
            var onScreen = Camera.WorldToScreen(point).XY();
            pointer += onScreen - Panel.StartScreenPoint;
            Play.MovePointer(pointer);
            Play.Frame();
        }

        Play.Release(pointer);
        Play.Wait(1.5f);
    }

    /// <summary>
    /// A copy of the settings as they are now, which a later copy can be compared with key by key.
    /// </summary>
    private Dictionary<string, object?> Stored() => Run.Settings.Keys.ToDictionary(key => key, Run.Settings.Find);

    /// <summary>
    /// Sorted by name, so the comparison depends on which roots are active and not on their order
    /// in the tree.
    /// </summary>
    private string[] ShownRoots() => [.. Run.Tree.Roots.Where(root => root.Active).Select(root => root.Name).Order(StringComparer.Ordinal)];
}
