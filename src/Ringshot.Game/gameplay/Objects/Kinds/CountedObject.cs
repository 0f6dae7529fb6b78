namespace Ringshot.Game;

/// <summary>A kind of level object that can count toward clearing the level.</summary>
public abstract class CountedObject : ObjectTargetController
{
    /// <summary>Raised with the model's breakable as it is loaded, if the object counts.</summary>
    public ED_1Param<BrokenControl>? ED_OnIsTarget;

    /// <summary>Where the model lies among the pool's objects.</summary>
    protected abstract string ModelPath { get; }

    public override void InitObject()
    {
        var breakable = LoadBreakable(ModelPath);
        if (IsTarget == 1)
            ED_OnIsTarget?.Invoke(breakable);

        // After the registration, so that the scene hears of a break first.
        breakable.ED_OnPieces += OnBreakToPieces;
    }

    public abstract void OnBreakToPieces(Fracture fractured, BrokenControl broken);

    protected void AnnounceBreak(string sound)
    {
        ED_OnHitSomething?.Invoke();
        ED_OnBountyModeBroken?.Invoke(Node);
        SampleSound2D.PlayEffect(sound);
    }
}
