namespace Ringshot.Game;

/// <summary>A wall in the way of the targets. Its model is an <see cref="Obstacle"/>.</summary>
public sealed class ObjectObstacle : ObjectTargetController
{
    /// <summary>Raised as a model that can break is loaded, whether or not the record marks it as a target.</summary>
    public ED_1Param<Obstacle>? ED_OnIsTarget;

    public override void InitObject()
    {
        var obstacle = LoadModel<Obstacle>($"brick/{ObjectName}", Node);

        // A plate without stages never breaks, so a scene that waited for it would hold the clear up for nothing.
        if (obstacle.Lis_Models.Count == 0)
            return;
        ED_OnIsTarget?.Invoke(obstacle);
        obstacle.ED_OnBreakToPieces += OnBreakToPieces;
    }

    /// <summary>Passes on every time that the wall counts as broken, the later ones too.</summary>
    public void OnBreakToPieces()
    {
        // A wall counts as broken from the firing on, but stays up, puffs and all, if the shot never gets there.
        if (LoadObject?.Get<Obstacle>() is { } wall && wall.BreakLevel == wall.Lis_Models.Count)
            NoteBreak();
        ED_OnHitSomething?.Invoke();
    }
}
