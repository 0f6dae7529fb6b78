using System.Globalization;

namespace Ringshot.Services;

/// <summary>Shares a picture by keeping a copy where the player can find it, since the game writes the next over its own.</summary>
internal sealed class Sharing(Run run, Overlay overlay)
{
    /// <summary>Tells the player where the copy is, or that there is none and answers false.</summary>
    public bool Share(string path)
    {
        string copy = FreePath();
        try
        {
            Files.Replace(copy, File.ReadAllBytes(path));
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is ArgumentException)
        {
            run.Log.Warning($"Could not share \"{path}\": {exception.Message}");
            overlay.Notify(Texts.ShareFailed);
            return false;
        }

        run.Log.Info($"Shared {copy}");
        overlay.OpenDialog(Templates.Shared).Showing("shared_path", copy).ClosesOn("notice_close");
        return true;
    }

    private string FreePath()
    {
        string stem = Path.Combine(run.Data.SharedPictures, run.LocalNow.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));
        string path = stem + ".png";
        for (int number = 2; File.Exists(path); number++)
            path = $"{stem}_{number}.png";
        return path;
    }
}
