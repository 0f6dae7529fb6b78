// The outline of what the idle side-game's parts offer each other; the bodies follow with its behaviour.
#pragma warning disable CA1822

namespace Ringshot.Game;

/// <summary>The idle side-game's hub: the merge board, its economy and its dialogs. Made once, then only hidden and shown.</summary>
public sealed partial class ParkingController : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/ParkingController";

    /// <summary>Every gun row by its level: the plane of each level. Its count is the top level.</summary>
    [NotCopied] public readonly Dictionary<int, SkinTemplate> Dic_SkinTemplate = [];

    /// <summary>The hub is shown.</summary>
    public bool IsOpen = true;

    /// <summary>The board's silver a second, without the earnings percentage and the boosts.</summary>
    public float EarningsSpeed;

    /// <summary>The remaining seconds of the x2 speed boost; 0 when it is off.</summary>
    public float timeSpeedValue;

    /// <summary>The same as minutes and seconds.</summary>
    public string speedUpTime = "";

    /// <summary>The earnings percentage: 100, more with the earnings privilege and the x5 boost.</summary>
    public float GainGold = 100;

    /// <summary>The discount on silver prices, in percent.</summary>
    public float Discount;

    /// <summary>The x2 speed boost runs.</summary>
    public bool IsGainSpeed;

    /// <summary>The live hub, if one was made.</summary>
    public static ParkingController? instance
    {
        get => Run.Current.State<Live>().Hub.IfAlive();
        private set => Run.Current.State<Live>().Hub = value;
    }

    public ParkingManager parkingManager => Node.Require<ParkingManager>("board");

    public ShopDialog shopDialog => Node.Require<ShopDialog>(nameof(ShopDialog));

    public ParachutePlane parachutePlane => Node.Require<ParachutePlane>(nameof(ParachutePlane));

    /// <summary>True while the hub is hidden or one of its dialogs is shown.</summary>
    public bool IsDialogShowed() => !IsOpen;

    public void SetActivePanel(bool isOpen) => IsOpen = isOpen;

    /// <summary>Puts pieces of one level on the first empty places, and queues those that find none.</summary>
    /// <param name="hasBox">Gift boxes, in place of planes.</param>
    public void CacheAndSpawnNewPlane(int level, int count, bool hasBox)
    {
    }

    /// <summary>Buys a plane for silver. False, with a toast, when the silver or the room is lacking.</summary>
    public bool CheckAndSpawnNewPlaneBySilvert(SkinTemplate temp, bool hasBox) => false;

    /// <summary>Buys a plane for gold. False, with a toast, when the gold or the room is lacking.</summary>
    public bool CheckAndSpawnNewPlaneByGold(int level, int price, bool hasBox) => false;

    /// <summary>Gives a plane that a rewarded advert paid for, or says that the board is full.</summary>
    public void CheckAndSpawnNewPlaneByAds(int level, bool hasBox)
    {
    }

    /// <summary>Recomputes the earnings percentage.</summary>
    public void UpdateGainValue()
    {
    }

    /// <summary>Recomputes the discount.</summary>
    public void UpdateDiscount()
    {
    }

    /// <summary>Draws the plane on offer and its price.</summary>
    public void UpdatePrice()
    {
    }

    /// <summary>Starts the x2 boost's clock, unless it runs.</summary>
    public void UpdateSpeedUp()
    {
    }

    /// <summary>Recomputes the board's rate.</summary>
    public void UpdateEarningsSpeed()
    {
    }

    /// <summary>Shows the icon of the gun that the shooting modes use.</summary>
    public void UpdateUseSkin()
    {
    }

    /// <summary>Opens the crate's pop-up.</summary>
    public void OnParadropClick()
    {
    }

    protected override void SuperOnAwake() => instance = this;

    protected override void SuperOnStart()
    {
    }

    private sealed class Live
    {
        public ParkingController? Hub { get; set; }
    }
}
