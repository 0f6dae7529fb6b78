using Ringshot.Content.Idle.Dialogs;
using Ringshot.Content.Panels;

namespace Ringshot.Content.Idle;

/// <summary>The idle hub: the merge board, its bars and buttons, and every dialog as a hidden child.</summary>
internal static class HubPanel
{
    public static UiNode Build() => Ui.Group(
        nameof(ParkingController),
        Ui.Box("board").With(new ParkingManager()),
        ParachutePlaneView.Build(),
        LevelUpBonusView.Build(),
        ShopDialogView.Build(),
        BackpackView.Build(),
        OfflineEarningsView.Build(),
        TimePropsView.Build(),
        SpeedUpView.Build(),
        ParadropView.Build(),
        WheelSurfView.Build(),
        FreeLevelUpView.Build(),
        NewWeaponView.Build(),
        BountyTimesView.Build(),
        TaskLists.HubWindow());
}
