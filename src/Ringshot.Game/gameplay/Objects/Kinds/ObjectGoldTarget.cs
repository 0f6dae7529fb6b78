/*
 * A counted target that, unlike the plain one, stops where it is when broken.
 */
namespace Ringshot.Game;

public sealed class ObjectGoldTarget : CountedObject
{
    /// <summary>
    /// ObjectPlatina plays this sound too.
    /// </summary>
    public const string BreakSound = "goldS";

    protected override string ModelPath => $"gold/{ObjectName}";

    public override void OnBreakToPieces(Fracture fractured, BrokenControl broken)
    {
        if (!NoteBreak())
            return;
        AnnounceBreak(BreakSound);
        Halt();
    }
}
