using System.Globalization;

namespace Ringshot.Game;

/// <summary>What the idle hub's pop-ups do alike: their advert claims, and how they show a plane.</summary>
internal static class IdleAdverts
{
    /// <summary>The funnel prefix of the side-game's events.</summary>
    public const string Funnel = "QY";

    /// <summary>
    /// The advert that a pop-up named <paramref name="name"/> offers: reported as "RV_" and the name, from the name, and paid
    /// 0.3 seconds after its result.
    /// </summary>
    public static RewardedAdvert Of(string name) => new("RV_" + name, name);

    /// <summary>
    /// Shows the advert, or a toast when none is ready. On success it sends the tracking event and then the funnel event that
    /// <paramref name="funnel"/> sends, and pays a little later; on failure it runs <paramref name="failed"/>.
    /// </summary>
    /// <returns>Whether an advert was started.</returns>
    public static bool Watch(AdvertClaim claim, RewardedAdvert advert, string tracking, Action funnel, Action pay, Action failed) =>
        claim.Watch(
            advert,
            pay,
            completed: () =>
            {
                GameApplication.Instance.ReYunTrackEvent(tracking);
                funnel();
            },
            failed: failed);

    /// <summary>Shows a plane's icon and name on an image and a label, and its level on another label.</summary>
    public static void ShowPlane(Node image, Node name, Node level, SkinTemplate plane, string levelPrefix = "Lv.")
    {
        image.Require<Image>().Sprite = GuiAtlas.GetSprite(GuiAtlas.AtlasType.Icon, plane.SkinIcon);
        QvTools.SetText(name, StringTemplate.TextOf(plane.SkinName));
        QvTools.SetText(level, levelPrefix + plane.Level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The level of the gift boxes that the crate and the wheel give: ten to twelve below the highest plane made.</summary>
    public static int GiftBoxLevel() => Math.Max(1, ParkingPlayerPrefs.GetUnlockedPlaneLevel() - Run.Current.Random.Range(10, 13));

    /// <summary>Lengthens a boost: what is left of it, if anything, and the seconds more.</summary>
    public static void ExtendBoost(string action, double seconds)
    {
        double now = QvTools.GetCurrentTime();
        ParkingPlayerPrefs.SetActionTime(action, Math.Max(0, ParkingPlayerPrefs.GetActionTime(action) - now) + seconds + now);
    }
}
