/*
 * Reaches the device and the platform module for the rest of the bridge. Requests go through Call,
 * which drops the answer, and questions through Ask, which insists on an answer of the expected
 * type.
 */
namespace Ringshot.Game;

/// <summary>The bridge over the platform module, whose static methods it calls by name.</summary>
public partial class WzApplicationAndroidImp : WzApplication
{
    private const string NativeClass = "com.wzgame.UBridge";

    // Every shot gives a pulse, so the arguments are boxed once.
    private static readonly object[][] s_pulseArguments =
        [.. Enum.GetValues<TapticImpactType>().Select(type => new object[] { (int)type })];

    public override Channel channel
    {
        get
        {
            string name = Ask<string>("GetChannel");
            // Case is ignored, so "OPPO" gives oppo; a name that matches no member gives unknown.
            return Enum.GetValues<Channel>()
                .FirstOrDefault(known => name.Equals(known.ToString(), StringComparison.OrdinalIgnoreCase), Channel.unknown);
        }
    }

    public override string udid => Ask<string>("GetUDID");

    public override void TapticImpact(TapticImpactType tapticImpactType)
    {
        // A true IsOpenVibrateEffect suppresses the pulse.
        bool switchedOff = WzUtils.IsOpenVibrateEffect;
        // The enum's value serves as an index, which holds only while its members count up from 0
        // without gaps. The stored array itself becomes the argument list.
        if (!switchedOff)
            Call("TapticImpact", s_pulseArguments[(int)tapticImpactType]);
    }

    public override void QuitApp() => Call("QuitApp");

    public override void SendEmail(string subject, string recipients, string emailBody) =>
        Call("SendEmail", subject, recipients, emailBody);

    public override void RateByUrl() => Call("RateByUrl");

    public override bool CanRateInGame() => false;

    public override void RateInGame() => Run.Log.Info("未提供内评价");

    public override bool IsNeedShowMoreGame() => Ask<bool>("IsNeedShowMoreGame");

    public override void MoreGameClick() => Call("MoreGameClick");

    private void Call(string method, params object?[] arguments) => Run.PlatformModule.Call(NativeClass, method, arguments);

    /// <summary>
    /// Nothing is converted: a null, or the number 1 where a bool is expected, throws.
    /// </summary>
    private T Ask<T>(string method, params object?[] arguments) =>
        Run.PlatformModule.Call(NativeClass, method, arguments) is T answer
        ? answer
        : throw new InvalidOperationException($"The platform module's {method} gave no {typeof(T).Name}.");
}
