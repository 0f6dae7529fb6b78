namespace Ringshot.Game;

/// <summary>A lock of a shield. It is a level object of its own, placed and moved by its own record.</summary>
public sealed class ObjectUnlock : ObjectTargetController
{
    public const string BreakSound = "shield_smash";

    public ED_1Param<ObjectUnlock>? ED_OnBreakieces;

    public override void InitObject()
    {
        var breakable = LoadBreakable("shield/unlockS");
        breakable.Node.TweenScale(1, ObjectShield.QuickGrowTime);
        breakable.ED_OnPieces += OnBreakToPieces;
    }

    public void OnBreakToPieces(Fracture fractured, BrokenControl broken)
    {
        if (!NoteBreak())
            return;
        ED_OnBreakieces?.Invoke(this);
        SampleSound2D.PlayEffect(BreakSound);
        Halt();
    }
}
