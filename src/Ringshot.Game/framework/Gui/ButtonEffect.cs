namespace Ringshot.Game;

/// <summary>Makes a press on the <see cref="GuiEvent"/> of its node felt and heard.</summary>
public sealed class ButtonEffect : Component
{
    public bool NeedSoundEffect = true;

    /// <summary>A key of the sound table.</summary>
    public string SoundName = "click";

    /// <summary>The same pulse as a press gives, for an owner to subscribe to the pointer's leaving.</summary>
    public static void OnExitVibrateEffect(PointerEvent e) => Vibrate();

    protected override void OnStart()
    {
        var events = Node.Require<GuiEvent>();
        events.onPointerDown += _ => Vibrate();
        if (NeedSoundEffect)
            events.onPointerDown += _ => SampleSound2D.PlayEffect(SoundName);
    }

    private static void Vibrate() => GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Heavy);
}
