namespace Ringshot.Game;

/// <summary>The plain target. Its look and its sound go with the selected gun, even while another is on trial.</summary>
public sealed class ObjectTarget : CountedObject
{
    protected override string ModelPath => $"target/{ObjectName}_{GameArchives.PlayerModel}";

    public override void OnBreakToPieces(Fracture fractured, BrokenControl broken)
    {
        if (!NoteBreak())
            return;
        AnnounceBreak(GunsTargetSound);
        CarryOn(fractured);
    }
}
