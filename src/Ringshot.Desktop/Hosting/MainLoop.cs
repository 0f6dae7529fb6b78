using Ringshot.Desktop.Audio;
using Ringshot.Desktop.Windowing;

namespace Ringshot.Desktop;

/// <summary>Plays a run in real time.</summary>
internal static class MainLoop
{
    // Often enough to notice at once that the window is back.
    private const int PausedRate = 10;

    /// <summary>Returns when the player, the game or <paramref name="quit"/> asks for the end.</summary>
    public static void Play(Run run, GameWindow window, TimeProvider clock, CancellationToken quit)
    {
        // A sound server can take a good part of a second to answer, and the first frames need not wait for it.
        var audio = Task.Run(() => AudioOutput.Open(run.Log), CancellationToken.None);
        try
        {
            var pacer = new FramePacer(clock, Thread.Sleep);
            while (!(quit.IsCancellationRequested || window.CloseRequested || run.IsQuitRequested))
            {
                bool wasPaused = run.IsPaused;
                double elapsed = pacer.WaitForFrame(wasPaused ? PausedRate : run.Time.TargetFrameRate);
                window.PumpInput(run);
                if (run.IsPaused != wasPaused)
                    run.Log.Info(run.IsPaused ? "Paused." : "Resumed.");

                run.Frame(wasPaused ? 0 : elapsed);
                if (audio.IsCompleted)
                    audio.Result.Update(run);
                window.Draw(run);
            }
        }
        finally
        {
            audio.Result.Dispose();
        }
    }
}
