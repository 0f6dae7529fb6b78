namespace Ringshot.Services;

/// <summary>The keys of the texts that are chosen in code. The rest are the names of labels in the templates.</summary>
internal static class Texts
{
    public const string StaysOffline = "@3261";
    public const string ShareFailed = "@3262";
    public const string PurchaseRefused = "@3263";
    public const string AchievementCount = "@3264";
}
