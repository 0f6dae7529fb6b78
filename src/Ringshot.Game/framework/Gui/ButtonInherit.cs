namespace Ringshot.Game;

/// <summary>The game's button: a press is felt and heard.</summary>
public sealed class ButtonInherit : Button
{
    /// <summary>A key of the sound table.</summary>
    public string SoundName = "click";

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Heavy);
        SampleSound2D.PlayEffect(SoundName);
    }
}
