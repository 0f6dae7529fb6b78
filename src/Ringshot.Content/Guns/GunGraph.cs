namespace Ringshot.Content.Guns;

/// <summary>
/// When a gun fires. "IsFier" is set from a press until the sights are reset, so it outlasts the shortest click, and it tells
/// a release, which fires, from a level that ends under the finger, which doesn't.
/// </summary>
internal static class GunGraph
{
    private const string Idle = "idle";
    private const string Aim = "aim";
    private const string Hold = "hold";
    private const string Release = "release";
    private const string LastShot = "last_shot";
    private const string Reload = "reload";

    private const string CanFire = "TouchCanFire";
    private const string DoFire = "TouchDoFire";
    private const string StartReseting = "TouchStartReseting";
    private const string ResetSights = "TouchResetSights";
    private const string StartReload = "TouchStartChangeMagazines";

    /// <summary>Long enough for a physics step, in which the gun is turned to the crosshair.</summary>
    private const float AimTime = 0.04f;

    /// <summary>How long an automatic gun waits for the crosshair to be dragged from the middle, where it starts.</summary>
    private const float WindUp = 0.2f;

    /// <summary>The share of the kick for which the sights stay on the shot. God mode plays the kick from 0.4, after it.</summary>
    private const float Linger = 0.35f;

    private static readonly When s_pressed = When.True("IsFier");
    private static readonly When s_calledOff = When.False("IsFier");
    private static readonly When s_released = When.True("IsTouchUp");
    private static readonly When s_emptied = When.Trigger("IsChangeMagazine");

    public static AnimationGraph Of(Family family, Gun gun) =>
        family.Firing == Firing.WhileHeld ? Automatic(family, gun) : Single(family, gun);

    private static AnimationGraph Single(Family family, Gun gun)
    {
        bool zooms = family.Firing == Firing.OnReleaseZoomed;
        var aim = new Clip(Aim, AimTime);

        // Only god mode fires without leave, so outside it these pulls of the trigger come to nothing.
        var hold = new Clip(Hold, 0.22f).Looping().Event(0, "TouchDoNotFire").Event(0, DoFire);

        // At a shot the scene plays the kick, which cuts this clip short. It doesn't for a sniper, whose graph goes on to it.
        var release = new Clip(Release).Event(0, StartReseting).Event(0, CanFire).Event(0, DoFire);
        if (zooms)
            aim.Event(0, "TouchOpenZoomedGunsight");
        else
            release.Event(0, ResetSights);

        var kick = GunClips.Shot(gun.Name, family, gun).Event(family.Recovery * Linger, ResetSights);
        var lastShot = GunClips.Shot(LastShot, family, gun).Event(0, StartReload).Event(family.Recovery * Linger, ResetSights);
        return new AnimationGraph(new Clip(Idle), aim, hold, release, kick, lastShot, Reloading(family))
            .Go(Idle, Reload, s_emptied)
            .Go(Idle, Aim, s_pressed)
            .Go(Aim, Idle, s_calledOff)
            .Go(Aim, Hold, When.ClipEnds)
            .Go(Hold, Idle, s_calledOff)
            .Go(Hold, Release, s_released)
            .Go(Release, zooms ? gun.Name : Idle, When.ClipEnds)

            // A reload lets go of the trigger, so in god mode it waits until the player has.
            .Go(gun.Name, LastShot, s_released, s_emptied)
            .Go(gun.Name, zooms ? Aim : Hold, When.ClipEnds, s_pressed)
            .Go(gun.Name, Idle, When.ClipEnds)
            .Go(LastShot, Reload, When.ClipEnds)
            .Go(Reload, Idle, When.ClipEnds);
    }

    private static AnimationGraph Automatic(Family family, Gun gun) => new AnimationGraph(
            new Clip(Idle),
            new Clip(Aim, AimTime),
            new Clip(Hold, WindUp),
            GunClips.Shot(gun.Name, family, gun).Looping().Event(0, CanFire).Event(0, DoFire),
            new Clip(Release).Event(0, StartReseting).Event(0, ResetSights),
            Reloading(family).Event(0, ResetSights))
        .Go(Idle, Aim, s_pressed)
        .Go(Aim, Idle, s_calledOff)
        .Go(Aim, Hold, When.ClipEnds)
        .Go(Hold, Idle, s_calledOff)
        .Go(Hold, gun.Name, s_released)
        .Go(Hold, gun.Name, When.ClipEnds)
        .Go(gun.Name, Reload, When.ClipEnds, s_emptied)
        .Go(gun.Name, Idle, When.ClipEnds, s_calledOff)
        .Go(gun.Name, Release, When.ClipEnds, s_released)
        .Go(Release, Idle, When.ClipEnds)
        .Go(Reload, Idle, When.ClipEnds);

    private static Clip Reloading(Family family) =>
        GunClips.Reload(Reload, family.ReloadTime).Event(0, StartReload).EventAtEnd("TouchEndChangeMagazines");
}
