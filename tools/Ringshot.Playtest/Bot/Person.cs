namespace Ringshot.Playtest;

/// <summary>
/// How a person's shots go wrong. Each shot draws its own reaction, mistiming and slip of the hand. Pixels are those of the
/// 720 by 1280 screen as seen at the moment of the shot, so a zoomed sight is steadier.
/// </summary>
/// <param name="Reaction">
/// The mean seconds that a person takes to see something new and act on it: a piece that has just come into view or jumped,
/// and what the last shot did.
/// </param>
/// <param name="ReactionSpread">The standard deviation of the reaction, in seconds.</param>
/// <param name="Timing">
/// The standard deviation, in seconds, by which a person misjudges when a moving target will be where the shot meets it. It
/// grows by <paramref name="TimingPerLead"/> for each second that the shot has to be led, and the miss grows with the speed.
/// </param>
/// <param name="TimingPerLead">See <paramref name="Timing"/>.</param>
/// <param name="HandSpread">The standard deviation of the hand's slip, in pixels, at a large target.</param>
/// <param name="SmallSpread">
/// The slip grows for what looks small: by this many pixels times <paramref name="SmallSize"/> over the target's apparent radius
/// plus <paramref name="SmallSize"/>.
/// </param>
/// <param name="SmallSize">In pixels.</param>
public sealed record PersonTraits(
    float Reaction = 0.35f,
    float ReactionSpread = 0.06f,
    float Timing = 0.14f,
    float TimingPerLead = 0.35f,
    float HandSpread = 14,
    float SmallSpread = 6,
    float SmallSize = 8)
{
    /// <summary>The slip's standard deviation, in pixels, at a target of this apparent radius.</summary>
    public float SpreadAt(float radius) => HandSpread + SmallSpread * SmallSize / (MathF.Max(radius, 0) + SmallSize);

    /// <summary>The standard deviation of the mistiming, in seconds, of a shot led by so many.</summary>
    public float TimingAt(float lead) => Timing + TimingPerLead * MathF.Max(lead, 0);
}

/// <summary>A person's eye and hand: it notes when each piece came into view, and puts a shot where that person would.</summary>
internal sealed class Person(PersonTraits traits, int seed)
{
    /// <summary>A piece that moves further than this in one frame, in world units, has jumped, and is seen anew.</summary>
    private const float Jump = 0.5f;

    private readonly RandomSource _random = new(seed);
    private readonly Dictionary<Piece, (double Since, Vector3 Center)> _seen = [];
    private readonly List<Piece> _gone = [];

    private float _mistiming;
    private Vector2 _slip;

    /// <summary>The seconds that this person takes to react, drawn anew for each thing that calls for it.</summary>
    public float React() => Math.Clamp(traits.Reaction + traits.ReactionSpread * Normal(), traits.Reaction / 2, traits.Reaction * 2);

    /// <summary>Draws the mistiming and the slip of a new shot.</summary>
    public void BeginShot()
    {
        _mistiming = Normal();
        _slip = new Vector2(Normal(), Normal());
    }

    /// <summary>Notes which pieces have come into view or jumped. It has to see every frame.</summary>
    public void Watch(GameTime time, IReadOnlyList<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            if (!piece.IsStanding)
                continue;
            var center = piece.Center;
            bool isNew = !_seen.TryGetValue(piece, out var seen) || Vector3.Distance(seen.Center, center) > Jump;
            _seen[piece] = (isNew ? time.Now + React() : seen.Since, center);
        }

        // What broke or left is forgotten, and seen anew if it comes back.
        _gone.AddRange(_seen.Keys.Where(piece => !piece.IsStanding));
        _gone.ForEach(piece => _seen.Remove(piece));
        _gone.Clear();
    }

    /// <summary>Whether this person has taken in the piece as it is now, and can aim at it.</summary>
    public bool HasSeen(Piece piece, double now) => _seen.TryGetValue(piece, out var seen) && now >= seen.Since;

    /// <summary>The seconds by which this shot is mistimed, when it has to be led by so many.</summary>
    public float Mistiming(float lead) => _mistiming * traits.TimingAt(lead);

    /// <summary>Where the hand puts the crosshair when it means to put it on <paramref name="meant"/>, a point on the piece.</summary>
    public Vector3 Slip(Camera camera, Piece piece, Vector3 meant)
    {
        var onScreen = camera.WorldToScreen(meant);
        float radius = (camera.WorldToScreen(meant + camera.Node.Right * piece.Reach.X) - onScreen).XY().Length();
        return camera.ScreenToWorld(onScreen + (_slip * traits.SpreadAt(radius)).WithZ(0));
    }

    /// <summary>A standard normal draw.</summary>
    private float Normal()
    {
        float u = 1 - _random.Value();
        return MathF.Sqrt(-2 * MathF.Log(u)) * MathF.Cos(MathF.Tau * _random.Value());
    }
}
