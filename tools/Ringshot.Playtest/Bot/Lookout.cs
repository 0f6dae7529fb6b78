/*
 * Keeps two views of the level: Watch runs each frame and feeds the motions of the level root's
 * direct children, while Survey rebuilds the list of standing pieces from the active colliders and
 * marks the wanted ones. Both share caches, so a piece keeps its identity, and its motion its
 * history, from one survey to the next. Watch has to come first, since it sets the root that
 * Survey searches.
 */
using Ringshot.Game;

namespace Ringshot.Playtest;

/// <summary>What the bot knows of the level that is up: its pieces, which of them have to go, and how they move.</summary>
internal sealed class Lookout
{
    private readonly Dictionary<Component, IMotion> _motions = [];
    private readonly Dictionary<Collider, Piece> _known = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Piece> _pieces = [];
    private Node? _level;

    /// <summary>The pieces that stood at the last <see cref="Survey"/>.</summary>
    public IReadOnlyList<Piece> Pieces => _pieces;

    public bool IsAllStill => _pieces.TrueForAll(piece => piece.Motion.IsStill);

    /// <summary>
    /// Asks the motions, not the pieces, so it needs no Survey; with no motion known it is true.
    /// </summary>
    public bool IsAllGrown => _motions.Values.All(motion => motion.IsGrown);

    /// <summary>Follows what moves. It has to see every frame.</summary>
    public void Watch(GameScene scene)
    {
        // A new root, or the loss of the old one, drops both caches, but Pieces keeps its old
        // entries until the next Survey.
        if (_level != scene.Tran_ObjParent.IfAlive())
        {
            _level = scene.Tran_ObjParent.IfAlive();
            _motions.Clear();
            _known.Clear();
        }

        for (int i = 0; i < _level?.Children.Count; i++)
        {
            var child = _level.Children[i];
            if ((child.Get<ObjectTargetController>() ?? (Component?)child.Get<ObjectGoldenPig>()) is { } owner)
                MotionOf(owner).Watch(scene.Run.Time);
        }
    }

    public void Survey(GameScene scene)
    {
        _pieces.Clear();
        _colliders.Clear();
        _level.IfAlive()?.GetAllBelow(activeOnly: true, _colliders);
        foreach (var collider in _colliders)
        {
            if (PieceOf(collider) is not { IsStanding: true } piece)
                continue;
            // Set afresh at each survey, since the cached piece still carries its last mark.
            piece.IsWanted = piece.IsPig || (piece.Breakable is { } breakable && (scene.Enum_GameMode == GameScene.GameMode.BountyMode
                ? !piece.IsBomb && !breakable.IsBroken
                : scene.Lis_BrokenControl.Contains(breakable)));
            _pieces.Add(piece);
        }

        // A second pass, because whether a padlock is wanted depends on the marks of its shield's
        // bearer, which may come later in the list.
        foreach (var shield in _pieces.Select(piece => piece.Owner).OfType<ObjectShield>())
        {
            bool guardsWanted = _pieces.Exists(piece => piece.IsWanted && piece.Owner == BearerOf(shield));
            foreach (var piece in _pieces)
                piece.IsWanted |= guardsWanted && piece.Owner is ObjectUnlock padlock && shield.Lis_ObjectUnlock.Contains(padlock);
        }
    }

    /// <summary>The object that carries this one along: itself, unless it is a shield.</summary>
    private static ObjectTargetController BearerOf(ObjectTargetController owner) =>
        owner.Node.Parent?.GetAbove<ObjectTargetController>() ?? owner;

    private Piece? PieceOf(Collider collider)
    {
        // A decoy neither stops a bullet nor counts against it.
        int layer = collider.Node.Layer;
        if (layer == Layers.Substitute || !Layers.SeenByBullets.Contains(layer))
            return null;
        if (_known.TryGetValue(collider, out var piece))
            return piece;
        // A shield's piece takes its bearer's motion, so it is led as the bearer moves. A collider
        // under neither kind of owner gives null and is not cached.
        if (collider.Node.GetAbove<ObjectGoldenPig>() is { } pig)
            piece = _known[collider] = new Piece(collider, pig, MotionOf(pig));
        else if (collider.Node.GetAbove<ObjectTargetController>() is { } owner)
            piece = _known[collider] = new Piece(collider, owner, MotionOf(BearerOf(owner)));
        return piece;
    }

    private IMotion MotionOf(Component owner) => _motions.TryGetValue(owner, out var motion)
        ? motion
        : _motions[owner] = owner is ObjectGoldenPig pig ? new PigMotion(pig) : new ObjectMotion((ObjectTargetController)owner);
}
