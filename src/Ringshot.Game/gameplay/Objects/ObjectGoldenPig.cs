namespace Ringshot.Game;

/// <summary>
/// A piggy bank that bounces about inside a rectangle, takes several hits and pays for each. The creator takes it from the pool
/// and, in the same frame, sets its rectangle, health and rewards. It is found on the grandparent of its collider.
/// </summary>
public sealed class ObjectGoldenPig : Component
{
    public const string GoldenTemplate = "Entities/Prefabs/Object/Object_Pig";
    public const string PlatinumTemplate = "Entities/Prefabs/Object/Object_PigPlatina";

    /// <summary>The text that lists the sounds of a hurt pig.</summary>
    public const string SquealsKey = "@1036";

    private const float HoldTime = 0.1f;
    private const float GrowTime = 0.3f;

    /// <summary>The hits that it can still take.</summary>
    public int Health = 10;

    public ED_Void? ED_OnPigDie;

    /// <summary>Its rectangle in the world: top left, top right, bottom left, bottom right.</summary>
    public Vector3[]? ScreenCorners;

    /// <summary>The range of the gold for a hit that it survives.</summary>
    public Vector2 HitGold;

    /// <summary>The range of the gold for the killing hit.</summary>
    public Vector2 DieGold;

    /// <summary>The range of the gems for a hit that it survives.</summary>
    public Vector2 HitGem;

    /// <summary>The range of the gems for the killing hit.</summary>
    public Vector2 DieGem;

    /// <summary>The pooled effect of a hit that it survives.</summary>
    public string HitEffect = "";

    /// <summary>The pooled effect of the killing hit.</summary>
    public string DieEffect = "";

    /// <summary>On the model's node, with the model's <see cref="Fracture"/>.</summary>
    public Animator An_PigModel = null!;

    /// <summary>The node that moves.</summary>
    [NotCopied] public Node ScenePrefab = null!;

    [NotCopied] public Body Ri_ScenePrefab = null!;

    /// <summary>The rectangle in the pig's own space, from its first frame on.</summary>
    [NotCopied] public Vector3[] LocaScreenCorners = [];

    /// <summary>How briskly the model turns to face the way it goes.</summary>
    public float RotSpeed = 3;

    /// <summary>The velocity that it takes up again when a hit no longer holds it.</summary>
    [NotCopied] private Vector3 _Stopvelocity;

    /// <summary>The model.</summary>
    public Node LoadObject => An_PigModel.Node;

    /// <summary>Sets off in a random diagonal direction.</summary>
    public void BounceMove()
    {
        Ri_ScenePrefab.Velocity = Node.ToWorldDirection(new Vector3(AnySpeed(), AnySpeed(), 0));
        LoadObject.Rotation = Rotations.Look(Ri_ScenePrefab.Velocity);

        float AnySpeed() => Run.Random.Range(3f, 6f) * (Run.Random.Range(0, 100) <= 50 ? 1 : -1);
    }

    /// <summary>Goes on as it did before it was hit.</summary>
    public void StartMove() => Ri_ScenePrefab.Velocity = _Stopvelocity;

    /// <summary>Takes a hit and says what it pays. False if it is dead already.</summary>
    public bool Injured(CastHit hit, out int goldcount, out int gemcount)
    {
        (goldcount, gemcount) = (0, 0);
        if (Health <= 0)
            return false;

        bool dies = --Health == 0;
        (goldcount, gemcount) = (Draw(dies ? DieGold : HitGold), Draw(dies ? DieGem : HitGem));
        PassingEffect.Show(dies ? DieEffect : HitEffect, hit.Point);
        if (dies)
            Die(hit.Point);
        else
            Flinch();
        return true;

        int Draw(Vector2 range) => (int)Run.Random.Range(range.X, range.Y);
    }

    protected override void OnCreate()
    {
        ScenePrefab = Node.Require("Object");
        Ri_ScenePrefab = ScenePrefab.Require<Body>();
    }

    protected override void OnStart()
    {
        if (ScreenCorners is not { Length: 4 })
            throw new InvalidOperationException($"{this} has not been given its rectangle.");
        LocaScreenCorners = Array.ConvertAll(ScreenCorners, Node.ToLocalPoint);

        // In its own space, since the rectangle of a station that is turned doesn't lie along the world's axes.
        var (topLeft, bottomRight) = (LocaScreenCorners[0], LocaScreenCorners[3]);
        ScenePrefab.LocalPosition = topLeft with
        {
            X = Run.Random.Range(topLeft.X, bottomRight.X),
            Y = Run.Random.Range(topLeft.Y, bottomRight.Y),
        };
        BounceMove();
        LoadObject.LocalScale = Vector3.Zero;
        LoadObject.TweenScale(1, GrowTime);
    }

    protected override void OnPhysicsStep()
    {
        if (LocaScreenCorners is not [var topLeft, _, _, var bottomRight])
            return;

        // Only a pig that is heading out turns round: one that a hit has held beyond the edge would shiver there for ever.
        var (place, heading) = (ScenePrefab.LocalPosition, Node.ToLocalDirection(Ri_ScenePrefab.Velocity));
        if (heading.X < 0 ? place.X < topLeft.X : place.X > bottomRight.X)
            Rebound(Node.Up);
        if (heading.Y > 0 ? place.Y > topLeft.Y : place.Y < bottomRight.Y)
            Rebound(Node.Right);
        LoadObject.Rotation = Quaternion.Lerp(LoadObject.Rotation, Rotations.Look(Ri_ScenePrefab.Velocity), Time.FixedStep * RotSpeed);
    }

    private void Rebound(Vector3 axis)
    {
        Ri_ScenePrefab.Velocity = QvTools.V3RotateAround(Ri_ScenePrefab.Velocity, 180, axis);
        An_PigModel.Play("collision");
    }

    private void Flinch()
    {
        SampleSound2D.PlayEffect(QvTools.GetRandomString(StringTemplate.TextOf(SquealsKey)));
        GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Medium);
        if (IsCallPending(nameof(StartMove)))
        {
            CancelCalls(nameof(StartMove));
        }
        else
        {
            _Stopvelocity = Ri_ScenePrefab.Velocity;
            Ri_ScenePrefab.Velocity *= 0.01f;
        }

        CallLater(nameof(StartMove), HoldTime, StartMove);
        An_PigModel.Play("Hit");
    }

    private void Die(Vector3 point)
    {
        SampleSound2D.PlayEffect("pigS");
        GameApplication.Instance.TapticImpact(WzApplication.TapticImpactType.Heavy);
        CancelCalls(nameof(StartMove));
        LoadObject.Require<Fracture>().Explode(point, Fracture.UsualForce, radius: 2);
        ED_OnPigDie?.Invoke();
        Node.Active = false;
    }
}
