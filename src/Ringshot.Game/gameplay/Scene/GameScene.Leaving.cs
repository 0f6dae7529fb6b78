namespace Ringshot.Game;

// Leaving a mode at any moment, so that nothing of it acts on the next.
public sealed partial class GameScene
{
    /// <summary>Ends whatever of the current level and mode is still under way. Only <see cref="LoadUI"/> leads on from here.</summary>
    private void LeaveMode()
    {
        // First of all, since lifting the finger tests for a clear.
        RemoveLevelObjects();
        EndBountyGame();
        EndShooting();
        CollectCoins();
        EndLevelFlow();
        CloseHomeScreen();
        CloseHellScreen();

        // The idle hub comes back over a new run's first level, and its jump offer, and can start any mode from there.
        DropHellJumpOffer();
        sGamePanel.IfAlive()?.FadeOutAndDestroy();
        sGamePanel = null;
        ResumeTime();
    }

    private void EndShooting()
    {
        Timers.ClearTimer(GodTimeEnd);
        Timers.ClearTimer(OnNoAmmo);
        if (IsGod)
            ExitGod();
        TouchResetSights();
        (isTouchDown, IsNoAmmo, sTouchPanel.IsNoAmmo) = (false, false, false);
        foreach (var bullet in ActiveBullets())
            bullet.Recall();
        CloseCombo();
    }

    /// <summary>The coins in flight are earned, so they pay; but the last of them must not lead on to another level.</summary>
    private void CollectCoins()
    {
        foreach (var coin in Lis_Gold)
            coin.IfAlive()?.Collect();
        Lis_Gold.Clear();
        IsHaveGold = false;
    }

    private void EndLevelFlow()
    {
        Timers.ClearTimer(LoadNextMapTemp);
        Timers.ClearTimer(RotateEnd);
        Timers.ClearTimer(InvokeInitObject);
        TweenEnd = null;
        (IsMapEnd, IsGameLose, _isClearCounted, isChangeMap) = (false, false, false, false);
        (IsAwardLevel, IsLuckyShotAwardLevel) = (false, false);

        // At once, or a banner could still raise its last event in this frame.
        foreach (var banner in (ReadOnlySpan<GuiAnimationEvent?>)[bossFight, luckyShot, victory, goldProspector])
            banner.IfAlive()?.Node.DestroyNow();

        Run.Tweens.Kill(Tran_Art);
        An_Parent.SetInt("AddRot", 0);
        An_Parent.SetBool("LeadOn", false);
        An_Parent.Play("camera_gun_up");
        sTouchPanel.IsCameraMove = false;
    }
}
