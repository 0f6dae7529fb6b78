namespace Ringshot.Game;

/// <summary>The first-use tutorial's hands: one on the buy button, then one showing a merge.</summary>
public sealed class ParkingGuideManager : Component
{
    private const float Beat = 0.5f;

    public Node buyGuide => Node.Require("buyGuide");

    public Node mergeGuide => Node.Require("mergeGuide");

    /// <summary>The buy button under the hand, which works even when the silver falls short, and then says so.</summary>
    public Button Btn_Buy => Node.Require<Button>("Btn_Buy");

    public void UpdateAfter(float time) => StartRoutine(IEUpdateGuide(time));

    /// <summary>After a while, and once no dialog is shown, shows the hand that the board calls for.</summary>
    public IEnumerable<Wait> IEUpdateGuide(float time)
    {
        if (time > 0)
            yield return Wait.Seconds(time);
        while (ParkingController.instance is { } hub && hub.IsDialogShowed())
            yield return Wait.Seconds(Beat);
        if (ParkingController.instance is not { } board)
            yield break;

        if (ParkingPlayerPrefs.GetMergedPlane())
        {
            HideGuides();
        }
        else if (board.parkingManager.GetPlace(0) is not { } first || first.IsEmpty()
            || board.parkingManager.GetPlace(1) is not { } second || second.IsEmpty())
        {
            buyGuide.Active = true;
        }
        else
        {
            buyGuide.Active = false;
            mergeGuide.Active = true;
        }
    }

    public void HideGuides()
    {
        buyGuide.Active = false;
        mergeGuide.Active = false;
    }

    protected override void OnStart() => Btn_Buy.Clicked += () => ParkingController.instance?.OnBuyClick();
}
