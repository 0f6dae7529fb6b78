using Ringshot.Game;

namespace Ringshot.Playtest;

// One shot of the bot's own choosing, from the wait for a chance to the landing of the bullet.
public sealed partial class Bot
{
    private const float OneFrame = (float)Driver.FrameTime;
    private const int FramesPerThought = 3;

    /// <summary>The seconds that it takes to press and bring the crosshair onto a point.</summary>
    private const float TimeToAim = 0.15f;

    /// <summary>The seconds after which a level that offers no shot is given up.</summary>
    private const float LongestWait = 60;

    /// <summary>The seconds from the release, or an automatic gun's press, to the shot, as last seen with each gun.</summary>
    private readonly Dictionary<string, float> _fireDelays = [];

    private float FireDelay => _fireDelays.GetValueOrDefault(Scene.SkinTemp.key, 3 * OneFrame);

    /// <summary>Waits for a good chance at whatever has to go next, fires once, and waits for the bullet to land.</summary>
    public void ShootBest()
    {
        WaitUntilReady();
        var tactics = new Tactics(Scene, _lookout) { CanAimAt = _person is { } person ? piece => person.HasSeen(piece, game.Run.Time.Now) : null };
        var gun = Scene.SkinTemp;
        var (lowest, highest) = FiresWhileHeld ? (0, 0) : (gun.IsSnipe ? 1 : 0, 1);
        float lead = FireDelay + (FiresWhileHeld ? OneFrame : TimeToAim);
        Aim? aim = null;
        if (!Ponder(() => (aim = tactics.Choose(lowest, highest, lead)) is not null))
            return;

        if (!FiresWhileHeld)
            FireAimed(tactics, aim!);
        else if (aim!.Piece.IsPig && !_lookout.Pieces.Any(piece => piece.IsBomb))
            HoldFireOn(tactics, aim);
        else
            FireBurst(waited => Aimed(tactics, aim, MathF.Max(FireDelay - waited, OneFrame)));

        // A pig takes many hits, and bullets are free where there are pigs. A person takes in what a shot did before the next.
        if (!aim!.Piece.IsPig)
        {
            Settle();
            for (float seen = _person?.React() ?? 0; seen > 0 && IsReady; seen -= OneFrame)
                Frame();
        }
    }

    /// <summary>Fires once, at nothing.</summary>
    public void ShootWide()
    {
        WaitUntilReady();
        var tactics = new Tactics(Scene, _lookout);
        Vector3? point = null;
        if (Ponder(() => (point = tactics.ChooseWide(1, TimeToAim)) is not null))
            Shoot(point!.Value);
    }

    /// <summary>Looks the level over until there is a chance. False if play is interrupted first.</summary>
    private bool Ponder(Func<bool> hasChance)
    {
        for (int frames = 0; IsReady; frames += FramesPerThought)
        {
            _lookout.Survey(Scene);
            if (hasChance())
                return true;
            GiveUpAfter(frames);
            for (int i = 0; i < FramesPerThought; i++)
                Frame();
        }

        return false;
    }

    private void GiveUpAfter(int frames)
    {
        if (frames * OneFrame > LongestWait)
            throw game.Failure($"the bot found no safe shot in {GameArchives.t_play_map_key} for {LongestWait} s");
    }

    /// <summary>Holds the button for the first shot only, so that none is wasted on what is broken already.</summary>
    private void FireBurst(Func<float, Vector3?> pointAfter)
    {
        int before = _shots;
        var point = pointAfter(0)!.Value;
        Press();
        float waited = OneFrame;
        for (; _shots == before && IsAiming && waited < LongestAim; waited += OneFrame)
            Steer(point = pointAfter(waited) ?? point);
        if (_shots != before && !Scene.IsGod)
            _fireDelays[Scene.SkinTemp.key] = waited;
        Release();
    }

    /// <summary>Keeps an automatic gun on a pig until it bursts.</summary>
    private void HoldFireOn(Tactics tactics, Aim aim)
    {
        Press();
        for (float held = 0; IsAiming && held < LongestAim && Aimed(tactics, aim, 2 * OneFrame) is { } point; held += OneFrame)
            Steer(point);
        Release();
    }

    /// <summary>A press can't be taken back, so if the chance passes, the button stays down until another comes.</summary>
    private void FireAimed(Tactics tactics, Aim aim)
    {
        Press();
        var point = aim.Piece.Center;
        for (int frames = 0; IsAiming; frames++)
        {
            GiveUpAfter(frames);
            int grade = Math.Max(aim.Grade, Panel.SpeedGrade);
            bool holds = tactics.PointOf(aim, FireDelay) is { } now && tactics.WillDo(tactics.Ballistics.SightedAt(now), now, grade, FireDelay);
            // A person can't see whether the crosshair is truly where the shot will do.
            if (holds && frames > 0 && grade == Panel.SpeedGrade && IsOn(point, 2 * OnPoint)
                && (_person is not null || tactics.WillDo(Scene.Obj_SightTager!.Position, point, grade, FireDelay)))
            {
                ReleaseAndTime();
                return;
            }

            if (!holds && frames % FramesPerThought == 0)
            {
                _lookout.Survey(Scene);
                aim = tactics.Choose(Math.Max(Panel.SpeedGrade, 0), 1, FireDelay + TimeToAim / 2) ?? aim;
            }

            Steer(point = Aimed(tactics, aim, FireDelay + OneFrame) ?? point);
        }

        Release();
    }

    /// <summary>Where to point for a shot at the aim that leaves in so many seconds: the right point, or where a person would.</summary>
    private Vector3? Aimed(Tactics tactics, Aim aim, float delay)
    {
        if (tactics.PointOf(aim, delay) is not { } perfect || _person is not { } person)
            return tactics.PointOf(aim, delay);

        // Where the piece goes beyond what can be foreseen, a person aims as at the moment meant.
        float mistimed = MathF.Max(delay + person.Mistiming(tactics.Ahead(aim, delay)), 0);
        return person.Slip(Camera, aim.Piece, tactics.PointOf(aim, mistimed) ?? perfect);
    }

    private void ReleaseAndTime()
    {
        int before = _shots;
        double released = game.Run.Time.Now;
        Release();
        while (_shots == before && game.Run.Time.Now - released < 1 && game.Run.Time.Delta > 0)
            Frame();
        if (_shots != before)
            _fireDelays[Scene.SkinTemp.key] = (float)(game.Run.Time.Now - released);
    }
}
