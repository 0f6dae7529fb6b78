namespace Ringshot.Game;

// Pictures of what a camera sees.
public static partial class WzUtils
{
    /// <summary>The camera's whole view, in a picture of that size.</summary>
    public static Picture Snapshoot(Camera camera, int w, int h) => Run.Current.Capture.Capture(camera, w, h);

    /// <summary>
    /// The middle <paramref name="w"/> by <paramref name="h"/> of the camera's view at the size of the canvas, scaled to the
    /// target size unless a side of that is 0.
    /// </summary>
    public static Picture Snapshoot(Camera camera, int w, int h, int targetW, int targetH)
    {
        var canvas = ((UiNode)Run.Current.Tree.Require("Canvas")).Size;
        var view = Snapshoot(camera, (int)canvas.X, (int)canvas.Y);
        var middle = view.Crop(view.Width / 2 - w / 2, view.Height / 2 - h / 2, w, h);
        return targetW != 0 && targetH != 0 ? ScaleTexture(middle, targetW, targetH) : middle;
    }

    public static Picture ScaleTexture(Picture source, int targetWidth, int targetHeight)
    {
        var scaled = new Picture(targetWidth, targetHeight);
        for (int y = 0; y < targetHeight; y++)
        {
            for (int x = 0; x < targetWidth; x++)
                scaled[x, y] = source.Sample((float)x / targetWidth, (float)y / targetHeight);
        }

        return scaled;
    }
}
