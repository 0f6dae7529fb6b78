namespace Ringshot.Engine;

/// <summary>A component that hears what happens to the run as a whole, while its node is active.</summary>
public interface IRunListener
{
    /// <summary>The window was minimised (true) or brought back (false).</summary>
    void OnPause(bool paused)
    {
    }

    void OnFocus(bool focused)
    {
    }

    /// <summary>The run is ending. Nothing has been destroyed yet, and what is stored now is kept.</summary>
    void OnQuit()
    {
    }
}
