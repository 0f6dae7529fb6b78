/*
 * Forwards leaderboards and sharing to the platform module, and refuses the Facebook sign-in
 * members by throwing. A share's result comes later, through the callback kept in the base class's
 * mShareCallback.
 */
namespace Ringshot.Game;

public partial class WzApplicationAndroidImp
{
    public override bool leaderboardSupported => Ask<bool>("IsLeaderboardSupported");

    /// <summary>
    /// Even reading this property throws, so shared code must not probe it to learn whether sign-in
    /// exists.
    /// </summary>
    public override bool FacebookHasAuthorized => throw NoSocialLogin();

    public override string FacebookUserId => throw NoSocialLogin();

    public override void Login() => Call("Login");

    public override void FacebookLogin(Action<bool, string>? callback) => throw NoSocialLogin();

    public override void FacebookLogout() => throw NoSocialLogin();

    public override void ReportScoreToLeaderboard(long score, string? boardId) => Call("ReportScoreToLeaderboard", score, boardId);

    public override bool ShowLeaderboard() => CallLeaderboards("ShowLeaderboard");

    public override bool ShowAchievements() => CallLeaderboards("ShowAchievement");

    public override bool ReportAchievement(long score, string? boardId) => CallLeaderboards("ReportAchievement", score, boardId);

    public override void Share(string? text, string imagePath) => Call("Share", imagePath);

    public override void FBShareText(string text, string hashTag, Action<string>? shareCallback)
    {
        // Kept before the call, so that a result reported during the call finds its callback.
        mShareCallback = shareCallback;
        Call("FBShareText", text, hashTag);
    }

    public override void FBShareImage(string hashTag, string imagePath, Action<string>? shareCallback)
    {
        mShareCallback = shareCallback;
        Call("FBShareImage", hashTag, imagePath);
    }

    private static NotImplementedException NoSocialLogin() => new("This platform has no social sign-in.");

    /// <summary>
    /// The module is called in either case. The answer tells whether the platform has leaderboards,
    /// not whether this call succeeded.
    /// </summary>
    private bool CallLeaderboards(string method, params object?[] arguments)
    {
        Call(method, arguments);
        return leaderboardSupported;
    }
}
