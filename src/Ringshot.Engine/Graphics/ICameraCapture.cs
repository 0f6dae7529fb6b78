namespace Ringshot.Engine.Graphics;

/// <summary>Renders into a picture in place of the window.</summary>
public interface ICameraCapture
{
    /// <summary>What one camera sees, with the picture's own aspect.</summary>
    Picture Capture(Camera camera, int width, int height);

    /// <summary>What the player sees: every camera, in order.</summary>
    Picture CaptureScreen(Run run, int width, int height);
}
