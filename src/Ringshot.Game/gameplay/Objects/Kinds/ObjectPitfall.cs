/*
 * Loads a breakable model without announcing it as a target; a break that NoteBreak accepts is
 * passed to the listeners, and then the object halts.
 */
namespace Ringshot.Game;

/// <summary>What must not be hit.</summary>
public sealed class ObjectPitfall : ObjectTargetController
{
    /// <summary>
    /// Raised after the two common events, with the breakable that broke.
    /// </summary>
    public ED_1Param<BrokenControl>? ED_OnBroken;

    public override void InitObject() => LoadBreakable($"Pitfall/{ObjectName}").ED_OnPieces += OnBreakToPieces;

    public void OnBreakToPieces(Fracture fractured, BrokenControl broken)
    {
        if (!NoteBreak())
            return;
        ED_OnBountyModeBroken?.Invoke(Node);
        ED_OnHitSomething?.Invoke();
        ED_OnBroken?.Invoke(broken);
        SampleSound2D.PlayEffect(GunsTargetSound);
        Halt();
    }
}
