/*
 * Offers sign-in, leaderboards and sharing, leaving the calls that reach the platform to the
 * variant. A picture to share is first written as a PNG to one fixed path, and the overload that
 * takes a path then carries on with it. Results come back through the callback methods below: a
 * sign-in raises onFacebookLogin, while a share's result goes to whatever mShareCallback holds at
 * that moment.
 */
namespace Ringshot.Game;

// Sign-in, leaderboards and sharing.
public abstract partial class WzApplication
{
    public event Action<bool, string>? onFacebookLogin;

    public abstract bool leaderboardSupported { get; }

    public abstract bool FacebookHasAuthorized { get; }

    public abstract string FacebookUserId { get; }

    /// <summary>Hears the result of the latest social share.</summary>
    protected Action<string>? mShareCallback { get; set; }

    public abstract void Login();

    public abstract void FacebookLogin(Action<bool, string>? callback);

    public abstract void FacebookLogout();

    /// <summary>
    /// Does nothing unless a variant overrides it, so it can be called on a platform that has no
    /// such step.
    /// </summary>
    public virtual void LoginLeaderboard()
    {
    }

    public abstract void ReportScoreToLeaderboard(long score, string? boardId);

    /// <returns>Whether the platform has leaderboards.</returns>
    public abstract bool ShowLeaderboard();

    /// <inheritdoc cref="ShowLeaderboard"/>
    public abstract bool ShowAchievements();

    /// <inheritdoc cref="ShowLeaderboard"/>
    public abstract bool ReportAchievement(long score, string? boardId);

    public void Share(Picture image) => Share(null, image);

    public void Share(string? text, Picture image)
    {
        if (WriteSharePicture(image) is { } imagePath)
            Share(text, imagePath);
    }

    public void Share(string imagePath) => Share(null, imagePath);

    public abstract void Share(string? text, string imagePath);

    public abstract void FBShareText(string text, string hashTag, Action<string>? shareCallback);

    public void FBShareImage(string hashTag, Picture image, Action<string>? shareCallback)
    {
        // If the picture can't be written, nothing is shared, and shareCallback is neither kept
        // nor called.
        if (WriteSharePicture(image) is { } imagePath)
            FBShareImage(hashTag, imagePath, shareCallback);
    }

    public abstract void FBShareImage(string hashTag, string imagePath, Action<string>? shareCallback);

    /// <summary>The picture's path, or null when it could not be written: the file would then be that of an earlier share.</summary>
    private string? WriteSharePicture(Picture image)
    {
        // Each share replaces the same file, so the path shows this picture only until the next
        // one is written.
        string path = Run.Data.PathOf("temp_share_image.png");
        return Files.TryReplace(path, Run.Options.Codec.EncodePng(image), Run.Log) ? path : null;
    }

    /// <summary>
    /// The callback is not cleared here; it stays until a later share replaces it.
    /// </summary>
    private void callback_fbShareResult(string result) => mShareCallback?.Invoke(result);

    private void callback_completeFacebookLogin(string userId)
    {
        LogMessage(nameof(callback_completeFacebookLogin));
        onFacebookLogin?.Invoke(true, userId);
    }

    private void callback_failedFacebookLogin()
    {
        LogMessage(nameof(callback_failedFacebookLogin));
        onFacebookLogin?.Invoke(false, "");
    }
}
