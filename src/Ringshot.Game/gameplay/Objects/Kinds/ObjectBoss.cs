namespace Ringshot.Game;

/// <summary>A boss. The name of its model is also the key of its sound.</summary>
public sealed class ObjectBoss : CountedObject
{
    protected override string ModelPath => $"boss/{ObjectName}";

    public override void OnBreakToPieces(Fracture fractured, BrokenControl broken)
    {
        if (!NoteBreak())
            return;
        ED_OnBountyModeBroken?.Invoke(Node);
        ED_OnHitSomething?.Invoke();
        SampleSound2D.PlayEffect(ObjectName);
        Halt();
    }
}
