namespace Ringshot.Game;

/// <summary>
/// A wall that shows one of several stages, each a breakable child of this node. Shots wear it down stage by stage, and the
/// last stage shatters. One without stages can't be broken.
/// </summary>
public sealed class Obstacle : Component
{
    /// <summary>The dust of a wall that is hit.</summary>
    public const string ChipEffect = "bick/bick";

    /// <summary>The sound of a shot that wears off a stage.</summary>
    public string PlaySound = "";

    /// <summary>The shot grade from which one shot breaks through at any stage.</summary>
    public int HitBreakForce;

    /// <summary>The stages, from whole to nearly gone.</summary>
    public List<Node> Lis_Models = [];

    /// <summary>Raised whenever the wall counts as broken, which may be more than once.</summary>
    public ED_Void? ED_OnBreakToPieces;

    /// <summary>Set as soon as a shot that will break through has been fired.</summary>
    [NotCopied] public bool IsBroken;

    /// <summary>The stage that is shown; the number of stages once one has shattered.</summary>
    public int BreakLevel;

    private bool HasStagesToLose => BreakLevel < Lis_Models.Count - 1;

    /// <summary>Whether a shot of that grade breaks through. If so, the wall counts as broken from now on.</summary>
    public bool CanHitObstacle(int force)
    {
        if (force < HitBreakForce && HasStagesToLose)
            return false;
        CountAsBroken();
        return true;
    }

    /// <summary>Wears off one stage, or shatters the last.</summary>
    public void HitObstacle(CastHit hit, float Force, float Radius)
    {
        if (HasStagesToLose)
        {
            SampleSound2D.PlayEffect(PlaySound);
            PassingEffect.Show(ChipEffect, Node.Position);
            UpdateBreakLevel(BreakLevel + 1);
        }
        else if (Lis_Models.ElementAtOrDefault(BreakLevel)?.Get<BrokenControl>() is { IsBroken: false } stage
            && stage.CanBreakToPieces(hit))
        {
            CountAsBroken();
            stage.DelayBroken(WzApplication.TapticImpactType.Heavy, Force, Radius);
        }
    }

    /// <summary>Shows that stage alone, or none if there is no such stage.</summary>
    public void UpdateBreakLevel(int level)
    {
        BreakLevel = level;
        for (int i = 0; i < Lis_Models.Count; i++)
            Lis_Models[i].Active = i == level;
    }

    /// <summary>A stage has shattered, and the wall with it.</summary>
    public void OnBreakToPieces(Fracture fractured, BrokenControl broken)
    {
        BreakLevel = Lis_Models.Count;
        CountAsBroken();
    }

    protected override void OnStart()
    {
        UpdateBreakLevel(BreakLevel);
        foreach (var stage in Lis_Models)
            stage.Require<BrokenControl>().ED_OnPieces += OnBreakToPieces;
    }

    private void CountAsBroken()
    {
        IsBroken = true;
        ED_OnBreakToPieces?.Invoke();
    }
}
