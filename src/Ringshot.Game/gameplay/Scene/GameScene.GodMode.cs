/*
 * AddGodScore fills the meter, and OnClickGod empties it, enters the mode and sets a timer that
 * ends in GodTimeEnd. In between, IsGod makes SpendBullet leave the bullet count alone and
 * ShakeForShot use a stronger shake.
 */
namespace Ringshot.Game;

// Five seconds in which shots are free, obstacles count and pitfalls don't, bought with the meter that hits fill.
public sealed partial class GameScene
{
    /// <summary>The points of a full meter.</summary>
    public const float AllGodScore = 50;

    private const int GodModeMs = 5000;

    private static readonly Vector3 s_godTremble = new(0.01f);
    private static readonly Vector3 s_godShotShake = new(0.01f, 0.05f, 0);

    public int GodScore;
    public bool IsGod;

    /// <summary>
    /// The score is not capped, so this can pass 1: 60 points give 1.2.
    /// </summary>
    private float GodMeter => GodScore / AllGodScore;

    private void AddGodScore(int points)
    {
        GodScore += points;
        sGamePanel.IfAlive()?.SetGod(GodMeter, true);
        sHellPanel.IfAlive()?.SetGod(GodMeter, true);
    }

    private void OnClickGod()
    {
        if (GodScore < AllGodScore)
            return;
        // Points beyond a full meter are lost here, not carried over.
        GodScore = 0;
        EnterGod();
        IsGod = true;
        Timers.DoOnce(GodModeMs, GodTimeEnd);
    }

    private void EnterGod()
    {
        Lis_MuzzleEffect[GodEffectSlot]?.Play();
        // The mode can start from the home screen, which then has to give way to the game's own
        // panels.
        if (IsCanStartGame)
        {
            CloseHomeScreen();
            sHellPanel.IfAlive()?.GameBullet(BulletCount);
            if (Enum_GameMode == GameMode.BasicMode && !sGamePanel.Exists())
                OpenGamePanel(byGodMode: true);
        }

        sTouchPanel.ED_OnTouchDown = null;
        sTouchPanel.IsGod = true;
        sShakeObj.ShakeCamera(10, s_godTremble.X, s_godTremble.Y, s_godTremble.Z);
    }

    private void GodTimeEnd()
    {
        ExitGod();

        // Obstacles that held the clear up stop counting now.
        OnHitSomething();
    }

    private void ExitGod()
    {
        // IsGod falls first, so the OnHitSomething that follows in GodTimeEnd judges the level by
        // normal rules.
        IsGod = false;
        Lis_MuzzleEffect[GodEffectSlot]?.StopEmitting();
        sTouchPanel.IsGod = false;
        sTouchPanel.OnMoustUp(null);
        CallOffShot();
        sTouchPanel.ExitGod();
        sShakeObj.EndShakeCamera();
    }
}
