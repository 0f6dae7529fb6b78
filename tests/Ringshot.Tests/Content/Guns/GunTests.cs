/*
 * Plays the guns of the weapon table in a running game by pressing and releasing at the middle of
 * the screen, and judges them by the grades that the panel reports. The theories take gun keys
 * from one shared, lazily read table. Each test begins with Take, which starts a level, swaps in
 * the gun and hooks the panel's fire event to the shot list. After that, Click, Rest and waits of
 * game time drive the gun. The list only grows until it is cleared, so a test must clear it before
 * it counts afresh.
 */
using Ringshot.Playtest;
using Ringshot.Tests.Game;

namespace Ringshot.Tests.Content;

/// <summary>The guns of the weapon table, handled by the pointer in the real game.</summary>
public sealed class GunTests : ShootingTest
{
    /// <summary>
    /// Theory data is asked for before a test has its own game, so a separate one is started just
    /// to load the table and is disposed once the rows are copied into a list.
    /// </summary>
    private static readonly Lazy<List<SkinTemplate>> s_rows = new(() =>
    {
        using var game = new Driver();
        game.Start();
        return [.. SkinTemplate.Lis()];
    });

    /// <summary>The charge grade of each shot that the aim panel has fired.</summary>
    private readonly List<int> _shots = [];

    public static TheoryData<string> AllGuns => Guns(_ => true);

    public static TheoryData<string> ScoringGuns => Guns(row => !row.IsExplosion);

    /// <summary>A family's guns share their graph and its timing, so one speaks for all.</summary>
    public static TheoryData<string> OneOfEachFamily => OneOfEach(s_rows.Value);

    /// <summary>Of each family that reloads, the gun that is soonest empty.</summary>
    public static TheoryData<string> ReloadingGuns =>
        OneOfEach(s_rows.Value.Where(row => row.MagazineClip > 0).OrderBy(row => row.MagazineClip));

    /// <summary>
    /// Read from the scene at each use, so it follows the gun that Take has put in hand.
    /// </summary>
    private static SkinTemplate Row => Scene.SkinTemp;

    private Vector2 Middle => Run.ScreenSize / 2;

    [Theory]
    [MemberData(nameof(AllGuns))]
    public void AClickWithinOneFrameFiresOnceAndAHoldChargesOrKeepsFiring(string gun)
    {
        Take(gun);

        // Press and release come with no frame between them, so the game meets both at once.
        Click();
        Play.Wait(0.35f);
        Assert.Equal([Row.IsSnipe ? 1 : 0], _shots);
        // After 0.35 s the panel takes touches again, except where the magazine holds a single
        // bullet: that one shot has emptied it, and the change is still going on.
        Assert.True(Panel.IsCanTouch || Row.MagazineClip == 1);

        Rest();
        Play.Press(Middle);
        Play.Wait(1);
        // While the finger is down a sniper gun narrows the view to its own zoom; the others keep
        // the resting 60 degrees.
        Assert.Equal(Row.IsSnipe ? Row.Zoom : 60, Run.Stage.MainCamera!.FieldOfView, 0.01f);
        if (Row.FullAutomatic)
            Assert.InRange(_shots.Count, 6, 12);
        else
            Assert.Empty(_shots);
        // Copied before the release. An automatic gun that has fired 8 times must still show just
        // eight zeros afterwards, so letting go adds no shot; any other gun fires its one charged
        // shot on release.
        int[] expected = Row.FullAutomatic ? [.. _shots.Select(_ => 0)] : [1];
        Play.Release(Middle);
        Play.Wait(2);
        Assert.Equal(expected, _shots);
        AssertAtRest();
    }

    [Theory]
    [MemberData(nameof(OneOfEachFamily))]
    public void APressAtAnyMomentOfTheRecoveryFiresOnceOrIsRefused(string gun)
    {
        Take(gun);
        // Steps the second click through the recovery frame by frame, from 4/60 s (0.07 s) to
        // 31/60 s (0.52 s) after the first.
        for (int frames = 4; frames < 32; frames++)
        {
            Click();
            Play.Wait(frames / 60f);
            // Must be read just before the second click, because this answer decides how many
            // shots are due.
            bool isTaken = Panel.IsCanTouch;
            int before = _shots.Count;
            Click();
            Play.Wait(2);

            // A click that comes while an automatic gun's first shot is still going joins its burst.
            bool joins = Row.FullAutomatic && frames < 12;
            Assert.Equal(1, before);
            // Refused gives exactly 1 shot, taken gives exactly 2, and a click that may join a
            // burst gives 1 or 2.
            Assert.InRange(_shots.Count, isTaken && !joins ? 2 : 1, isTaken ? 2 : 1);
            AssertAtRest();
            _shots.Clear();
        }
    }

    [Theory]
    [MemberData(nameof(OneOfEachFamily))]
    public void ALevelThatEndsUnderTheFingerFiresNothing(string gun)
    {
        Take(gun);
        Play.Press(Middle);
        Play.Wait(0.3f);

        foreach (var target in Scene.Lis_BrokenControl)
            target.ExplodeBroken(target.Node.Position, WzApplication.TapticImpactType.Light, 1, 1, isExplode: true);
        Play.WaitFor(() => Scene.IsMapEnd, "the level to end", 1);
        // An automatic gun may rightly have fired during the hold, so only shots from after the
        // end of the level are counted.
        _shots.Clear();
        Play.Wait(0.5f);
        Play.Release(Middle);
        Play.Wait(0.5f);

        Assert.Empty(_shots);
    }

    [Theory]
    [MemberData(nameof(ReloadingGuns))]
    public void AnEmptyMagazineIsChangedAudiblyAndRefusesPressesMeanwhile(string gun)
    {
        Take(gun);
        List<string> heard = [];
        // Hooked after Take, so that sounds of starting the level and swapping the gun stay out of
        // the list.
        Run.Audio.ClipStarted += (_, clip) => heard.Add(clip.Name);
        for (int shot = 0; shot < Row.MagazineClip; shot++)
        {
            Assert.False(Panel.IsChangeMagazine);
            Click();
            Play.Wait(0.5f);
        }

        Assert.True(Panel.IsChangeMagazine);
        // This press falls within the change. The count below equals the magazine's size only if
        // it was refused and not saved up for later.
        Click();
        Play.Wait(1);
        Assert.Equal(Row.MagazineClip, _shots.Count);
        Assert.Equal(["MagazineOut", "MagazineIn"], heard.Where(name => name.StartsWith("Magazine", StringComparison.Ordinal)));
        AssertAtRest();

        Click();
        Play.Wait(0.2f);
        Assert.Equal(Row.MagazineClip + 1, _shots.Count);
    }

    [Theory]
    [MemberData(nameof(OneOfEachFamily))]
    public void GodModeFiresRapidlyWhileHeldAndItsEndCostsNoBullet(string gun)
    {
        Take(gun);
        (Scene.GodScore, Scene.BulletCount) = ((int)GameScene.AllGodScore, 5);
        // Calls the button's handler directly, with the score already full and 5 bullets left.
        Play.Find("HomePanel").Require<HomePanel>().ED_OnClickGod!();
        Play.Wait(2);
        Assert.Empty(_shots);

        Play.Press(Middle);
        Play.WaitFor(() => !Scene.IsGod, "god mode to end", 3.1f);
        // The finger stays down past the end of god mode. An ordinary shot let off here would show
        // up as a wrong grade or as a missing bullet.
        Play.Wait(0.5f);
        Play.Release(Middle);
        Play.Wait(1.5f);

        Assert.InRange(_shots.Count, 11, 30);
        Assert.All(_shots, grade => Assert.Equal(Warhead.GodGrade, grade));
        Assert.Equal(5, Scene.BulletCount);
        AssertAtRest();
    }

    [Theory]
    [MemberData(nameof(ScoringGuns))]
    public void TheCentreOfAStillTargetNearOrFarScoresTheFirstRing(string gun)
    {
        const int FirstRingPoints = 4;
        Take(gun, Target(10, -3.5f, -1), Target(10, 3.5f, 8), Target(30, 9, -1), Target(30, 0, 6));

        for (int i = 0; i < Objects.Count; i++)
        {
            // The second and fourth targets get a charged shot, unless the gun is automatic or a
            // shotgun.
            Shoot(i, charged: i % 2 == 1 && !Row.FullAutomatic && !Row.IsShotgun);
            // The score adds up over the targets as 4, 8, 12, 16, so a hit on another ring shows
            // at once.
            Assert.Equal(FirstRingPoints * (i + 1), Scene.GodScore);
        }
    }

    /// <summary>Level objects reach down to a quarter of the screen's height below its middle; the gun keeps under them.</summary>
    [Theory]
    [MemberData(nameof(AllGuns))]
    public void AGunAtRestStaysInViewBelowTheLowestLevelObjects(string gun)
    {
        Take(gun);
        Rest();
        var camera = Run.Stage.MainCamera!;
        var heights = camera.Node.Parent!.Require("Weapon").GetAllBelow<MeshView>()
            .Where(view => view.Node.IsActiveInTree)
            .SelectMany(view => view.Mesh!.Vertices.ToArray().Select(vertex => camera.WorldToScreen(view.Node.ToWorldPoint(vertex.Position)).Y))
            .ToArray();

        // Screen heights count from the bottom, so a quarter below the middle is also a quarter up
        // from the edge. On a screen 1920 high the gun's top must lie between 320 and 480.
        Assert.InRange(heights.Max(), Run.ScreenSize.Y / 6, Run.ScreenSize.Y / 4);
    }

    [Fact]
    public void ABlastOnATargetsCentreSparesABombFourUnitsAway()
    {
        Take(Launcher, Target(20), Placed(ObjectRecord.Kinds.Pitfall, "pitfallS", 20, x: 4));

        Shoot(0);

        Assert.Equal("xo", Broken());
    }

    private static TheoryData<string> Guns(Func<SkinTemplate, bool> which) => [.. s_rows.Value.Where(which).Select(row => row.key)];

    /// <summary>
    /// The first row of each hit effect wins, so the order of the rows matters: sorted by magazine,
    /// clips of 12 and 6 in one family yield the gun with 6.
    /// </summary>
    private static TheoryData<string> OneOfEach(IEnumerable<SkinTemplate> rows) =>
        [.. rows.DistinctBy(row => row.HitEffect).Select(row => row.key)];

    /// <summary>Takes the gun on trial, which works also for those that only a VIP may select.</summary>
    private void Take(string gun, params ObjectRecord[] records)
    {
        // The level starts with the pistol; the trial fields take effect when the weapon model is
        // updated, and the key is then checked so that no test runs on the wrong gun.
        StartLevel(Pistol, records);
        (GameArchives.IsProbationPlayer, GameArchives.PlayerProbationTempKey) = (true, gun);
        Scene.UpdateWeaponModel();
        Assert.Equal(gun, Row.key);
        Panel.ED_OnTouchFire += _shots.Add;
        Play.Frame();
    }

    private void Click()
    {
        Play.Press(Middle);
        Play.Release(Middle);
    }

    private void Rest()
    {
        // Two seconds outlast a recovery or a magazine change, and clearing makes the next count
        // start at zero.
        Play.Wait(2);
        _shots.Clear();
    }

    private void AssertAtRest()
    {
        Assert.True(Panel.IsCanTouch);
        Assert.False(Play.IsShown("Gunsight"));
        Assert.Equal(60, Run.Stage.MainCamera!.FieldOfView, 0.01f);
    }
}
