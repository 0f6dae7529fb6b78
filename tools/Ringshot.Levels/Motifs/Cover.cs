namespace Ringshot.Levels;

/// <summary>Motifs in which something stands between the gun and the targets.</summary>
public static class Cover
{
    /// <summary>What a wall is built of.</summary>
    public enum BlockKind { Brick, Plank, Stone, Steel }

    public static ObjectRecord Block(BlockKind kind, Vector3 place) => kind switch
    {
        BlockKind.Brick => Brick(place),
        BlockKind.Plank => Plank(place),
        BlockKind.Stone => Stone(place),
        _ => Steel(place),
    };

    /// <summary>A wall of blocks, with a target behind each column that shows only its top over the wall.</summary>
    /// <param name="peek">How much of each target shows over the wall, of its 3.</param>
    public static ObjectRecord[] Dig(Vector3 centre, int columns, int rows, BlockKind kind, float peek = 1.4f)
    {
        float size = kind == BlockKind.Steel ? 3 : 3.6f;
        var bottom = Row(centre.Moved(0, -(rows - 1) * size / 2), columns, size);
        return
        [
            .. bottom.SelectMany(column => Enumerable.Range(0, rows).Select(row => Block(kind, column.Moved(0, row * size)))),
            .. bottom.Select(column => Target(column.Moved(0, (rows - 0.5f) * size - 1.5f + peek).InLine(centre.Z + 4))),
        ];
    }

    /// <summary>Planks stacked like a fence, each with a target behind it.</summary>
    public static ObjectRecord[] Fence(Vector3 centre, int boards, float gap) =>
    [
        .. Enumerable.Range(0, boards).Select(i => centre.Moved(0, (i - (boards - 1) / 2f) * gap))
            .SelectMany(board => new[] { Plank(board), Target(board.InLine(centre.Z + 3).Moved(0, 0.9f)) }),
    ];

    /// <summary>Targets in a line from the eye: a charged shot takes them all, plain ones one at a time.</summary>
    public static ObjectRecord[] Pierce(Vector3 front, int count, float step, float lean = 0) =>
        [.. Enumerable.Range(0, count).Select(i => Target(front.InLine(front.Z + i * step).Moved(lean * i, lean * i * 0.4f)))];

    /// <summary>A target that slides out from behind a post and back, to be caught while it is out.</summary>
    public static ObjectRecord[] Peek(Vector3 post, BlockKind kind, float side, Knob knob, float depth = 3) =>
    [
        Block(kind, post),
        Target(post.InLine(post.Z + depth).Moved(side * 4.4f, 0)).Slides(side * -4.4f, 0, knob.Between(2.2f, 4.6f), knob.Between(1.2f, 0.5f)),
    ];

    /// <summary>A lockless shield that slides to and fro before a row of still targets, in the way of every other shot.</summary>
    public static ObjectRecord[] Guard(Vector3 row, int count, float gap, float travel, Knob knob) =>
    [
        .. Row(row, count, gap).Select(Target),
        Target(row.InLine(row.Z - 4).Moved(-travel / 2, 0)).Optional().Armoured().Slides(travel, 0, knob.Between(2, 4.5f), knob.Between(0.5f, 0.1f)),
    ];

    /// <summary>A target behind a shield whose locks stand around it, still or turning.</summary>
    public static ObjectRecord Vault(ObjectRecord piece, Vector3 middle, int locks, float radius, Knob knob, float spin = 0, bool clockwise = true)
    {
        var padlocks = Ring(middle, locks, radius, first: -35).Select(Lock);
        return piece.Shielded(spin > 0 ? padlocks.Select(padlock => padlock.Spins(middle, knob.Between(spin, spin * 0.6f), clockwise)) : padlocks);
    }

    /// <summary>A boss behind its shield, its locks turning about it, with guards at its sides.</summary>
    public static ObjectRecord[] GuardedBoss(int face, Vector3 middle, int locks, Knob knob, int guards = 0, float guardGap = 6)
    {
        var boss = Vault(Boss(face, middle), middle, locks, 3.6f, knob, spin: 15, clockwise: face % 2 == 0);
        return [boss, .. Row(middle.Moved(0, -4.6f), guards, guardGap).Select(Target)];
    }

    /// <summary>Planks side by side, and a target that hops from behind one to behind another, showing its top.</summary>
    public static ObjectRecord[] HideAndSeek(Vector3 centre, int planks, float gap, int seekers, Knob knob, BlockKind kind = BlockKind.Plank)
    {
        var boards = Row(centre, planks, gap);
        float over = kind == BlockKind.Plank ? 1.6f : 2.6f;
        var spots = boards.Select(board => board.InLine(centre.Z + 3).Moved(0, over)).ToArray();
        return [.. boards.Select(board => Block(kind, board)), .. Galleries.Hoppers(spots, seekers, knob)];
    }

    /// <summary>Steel plates that turn around a target like the arms of a turnstile: shoot between them.</summary>
    public static ObjectRecord[] Turnstile(Vector3 hub, int arms, float radius, Knob knob, bool clockwise = true) =>
    [
        Target(hub.InLine(hub.Z + 3)),
        .. Ring(hub, arms, radius).Select(place => Steel(place).Spins(hub, knob.Between(9, 5), clockwise)),
    ];

    /// <summary>A target whose locks go round it on a belt, and stop at each corner.</summary>
    public static ObjectRecord LockRelay(Vector3 middle, int locks, float width, float height, Knob knob)
    {
        var belt = Corners(middle, width, height);
        return Target(middle).Shielded(Enumerable.Range(0, locks).Select(i =>
            Lock(belt[i * 4 / locks]).Patrols(knob.Between(2.4f, 4.6f), knob.Between(0.9f, 0.3f), belt.After(i * 4 / locks))));
    }


    /// <summary>A row of steel plates with gaps between, and targets gliding to and fro behind them.</summary>
    public static ObjectRecord[] Portholes(Vector3 centre, int targets, float gap, Knob knob)
    {
        var plates = Row(centre, targets + 1, gap);
        return
        [
            .. plates.Select(Steel),
            .. plates[..^1].Select((plate, i) => Target(plate.InLine(centre.Z + 3)).Slides(gap * (centre.Z + 3 - Eye.Z) / (centre.Z - Eye.Z), 0, knob.Between(2, 4.2f), knob.Between(0.8f, 0.3f))),
        ];
    }
}
