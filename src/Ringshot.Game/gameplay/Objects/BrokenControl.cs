namespace Ringshot.Game;

/// <summary>
/// Decides whether a hit breaks a model, and tells its listeners when one does. It shares a node with the model's
/// <see cref="Fracture"/>, so it is found on the parent of the collider that was hit.
/// </summary>
public sealed class BrokenControl : Component
{
    /// <summary>No chunk this far from a hit is struck by it.</summary>
    private const float OutOfReach = 999;

    /// <summary>The sound of the break, if the model has one of its own.</summary>
    public string SoundKey = "";

    /// <summary>How much a shield is widened to cover this model, so that no shot gets at it round the edge.</summary>
    public float ShieldScale = 1;

    /// <summary>The pivot of the level object that this model belongs to.</summary>
    public Node? TweenId;

    /// <summary>Switched on by a blow, but not by an explosion.</summary>
    public List<Node> lis_Effect = [];

    /// <summary>Raised at the break: <see cref="IsBroken"/> is already set, and the chunks are about to fly.</summary>
    public ED_2Param<Fracture, BrokenControl>? ED_OnPieces;

    [NotCopied] public bool IsBroken;

    /// <summary>A break has begun, and no further hit is accepted.</summary>
    [NotCopied] public bool IsDelayBroken;

    /// <summary>False refuses every hit, as a shield with locks does.</summary>
    public bool IsCanBreak = true;

    /// <summary>The chunk nearest the last accepted hit.</summary>
    [NotCopied] public Chunk? sFracturedChunk;

    /// <summary>Where the last accepted hit landed.</summary>
    [NotCopied] public Vector3 HitPos;

    /// <summary>The strength that the last break asked for. The pulse itself is always heavy.</summary>
    public WzApplication.TapticImpactType ImpactType = WzApplication.TapticImpactType.Heavy;

    public Fracture? sFracturedObject => Node.Get<Fracture>();

    /// <summary>Whether the hit may break the model. If so, it is the one that <see cref="DelayBroken"/> will deal.</summary>
    public bool CanBreakToPieces(CastHit hit)
    {
        if (!IsCanBreak || IsDelayBroken)
            return false;
        HitPos = hit.Point;
        if (sFracturedObject is not { } fracture)
            return false;

        float nearest = OutOfReach;
        foreach (var chunk in fracture.Chunks)
        {
            float distance = Vector3.Distance(HitPos, chunk.Position);
            if (distance < nearest)
                (nearest, sFracturedChunk) = (distance, chunk);
        }

        return sFracturedChunk is not null;
    }

    /// <summary>Breaks the model by the hit that was accepted earlier, when the bullet set out.</summary>
    public void DelayBroken(WzApplication.TapticImpactType type, float Force, float Radius)
    {
        BeginBreak(type);
        Impact(Force, Radius);
    }

    /// <summary>Strikes the chunk nearest the last accepted hit. Without such a hit nothing happens.</summary>
    public void Impact(float Force, float Radius)
    {
        if (sFracturedChunk is not { } chunk || sFracturedObject is not { } fracture)
            return;
        AnnounceBreak(fracture);
        foreach (var effect in lis_Effect)
            effect.Active = true;
        fracture.Strike(chunk, HitPos, Force, Radius);
    }

    /// <summary>Blows the model apart without asking: a locked shield breaks too, and a broken model is announced again.</summary>
    /// <param name="isExplode">Has no effect.</param>
    public void ExplodeBroken(Vector3 hitpos, WzApplication.TapticImpactType type, float Force, float Radius, bool isExplode)
    {
        if (sFracturedObject is not { } fracture)
            return;
        BeginBreak(type);
        AnnounceBreak(fracture);
        fracture.Explode(hitpos, Force, Radius);
    }

    private void BeginBreak(WzApplication.TapticImpactType type)
    {
        if (SoundKey != "")
            SampleSound2D.PlayEffect(SoundKey);
        ImpactType = type;
        IsDelayBroken = true;
    }

    private void AnnounceBreak(Fracture fracture)
    {
        GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Heavy);
        IsBroken = true;
        ED_OnPieces?.Invoke(fracture, this);
    }
}
