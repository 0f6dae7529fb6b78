namespace Ringshot.Game;

/// <summary>The platinum target. It finishes its crossing even when it is broken, since that is when its spawner removes it.</summary>
public sealed class ObjectPlatina : CountedObject
{
    protected override string ModelPath => "target/targetS_platina";

    public override void OnBreakToPieces(Fracture fractured, BrokenControl broken)
    {
        if (!NoteBreak())
            return;
        AnnounceBreak(ObjectGoldTarget.BreakSound);
        CarryOn(fractured);
    }
}
