using Ringshot.Playtest;

namespace Ringshot.Tests.Game;

/// <summary>A run with the idle side-game switched on, in which a test makes the hub on the canvas as the gun button does.</summary>
public abstract class HubTest : GameTest
{
    protected HubTest() => Options = new DriverOptions { Idle = true };

    /// <summary>The silver balance as one number.</summary>
    protected static double Silver => CurrencyController.Lis_SilverBalance.Index().Sum(group => group.Item.UnitNumber * Math.Pow(1000, group.Index));

    /// <param name="setUp">Runs after the hub's creation and before its first frame.</param>
    protected ParkingController CreateHub(ED_1Param<ParkingController>? setUp = null) =>
        PanelManager.Create(ParkingController.TemplatePath, Run.Tree.Require("Canvas"), setUp);
}
