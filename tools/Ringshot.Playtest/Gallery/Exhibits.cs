/*
 * Gathers the tours' exhibits into one list, from which the gallery picks by name; a tour that
 * isn't listed here is not drawn by it.
 */
namespace Ringshot.Playtest;

/// <summary>What the gallery shows. The tests walk the same tours without a window.</summary>
public static class Exhibits
{
    /// <summary>
    /// The gallery keeps this order. It matches parts of names, so "hell" picks hell-levels,
    /// hell-jump, hell-screen and editor-hell, among others if they hold it too.
    /// </summary>
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        LevelTour.Exhibit,
        HellLevelTour.Exhibit,
        LoadingTour.Exhibit,
        .. HomeTours.Exhibits,
        .. ModeTours.Exhibits,
        .. OfferTours.Exhibits,
        HellJumpTour.Exhibit,
        HellScreenTour.Exhibit,
        BountyTour.Exhibit,
        .. GiftTours.Exhibits,
        .. VipTours.Exhibits,
        GunTour.Exhibit,
        .. GunShopTours.Exhibits,
        ObjectTour.Exhibit,
        PigTour.Exhibit,
        PromotionTour.Exhibit,
        TaskTours.Exhibit,
        ToastTour.Exhibit,
        TrialTours.Exhibit,
        AimTour.Exhibit,
        GoalNoticeTour.Exhibit,
        .. ServiceTours.Exhibits,
        .. StageTours.Exhibits,
        IdleTour.Exhibit,
        .. EditorTours.Exhibits,
    ];
}
