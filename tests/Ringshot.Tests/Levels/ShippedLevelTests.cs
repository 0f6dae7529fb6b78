/*
 * Checks the level files embedded in the game's assembly against the levels described in code,
 * then checks where the objects of those levels stand and move. s_shipped is the common source: it
 * gets the cipher key from the configuration file and the file contents through Embedded. The
 * geometric tests each hand a fault function to AssertNoFaults, which runs it over the objects and
 * their locks and reports the faults together. Extremes and HalfSize turn an object's record into
 * the places and sizes that those functions measure.
 */
using Ringshot.Content.Data;
using Ringshot.Content.Kit;
using Ringshot.Levels;
using static Ringshot.Game.ObjectRecord;

namespace Ringshot.Tests.Levels;

public sealed class ShippedLevelTests
{
    /// <summary>
    /// The lower edge of an object may touch this height but not pass below it.
    /// </summary>
    private const float FloorHeight = -3;

    /// <summary>The canvas units that one unit covers at a distance of one, in the camera's 60 degrees.</summary>
    private static readonly float s_scale = 640 / MathF.Tan(float.DegreesToRadians(30));

    /// <summary>The shipped files, read from where the game reads them.</summary>
    private static readonly ShippedFiles s_shipped = new(CipherKey, Embedded);

    /// <summary>
    /// Read from the configuration file beside the test assembly. As a property it needs no place
    /// in the order of static initializers, so s_shipped can use it in its own.
    /// </summary>
    private static string CipherKey => Configuration
        .Parse(File.ReadAllText(Path.Join(AppContext.BaseDirectory, Configuration.FileName))).GetString(EncryptHelper.DESKeyPath);

    /// <summary>
    /// Looks for differences in both directions: a file that nothing writes and that isn't listed
    /// as kept, and a written file that is missing or has other bytes.
    /// </summary>
    [Fact]
    public void TheShippedFilesAreWhatTheToolWritesOrWhatTheEditorSaved()
    {
        var written = s_shipped.Written();
        Assert.Empty(Assets.In("levels", ".json").Select(file => file.Path).Except(written.Keys).Except(ShippedFiles.Kept));
        // Embedded gives null for a missing file, and null == true is false, so a missing file
        // fails with the same message as an outdated one.
        Assert.All(written, file => Assert.True(
            Embedded(file.Key)?.SequenceEqual(file.Value) == true,
            $"{file.Key} is out of date: run tools/Ringshot.Levels, or if you saved it in the editor, mark it Level.Edited in its course."));
        Assert.Equal(ShippedFiles.Described.Keys, s_shipped.Levels.Keys);
    }

    /// <summary>So a level saved in the editor is checked as closely as one that the tool writes.</summary>
    [Fact]
    public void ALevelIsReadBackFromItsFileAsItWasDescribed() => Assert.All(ShippedFiles.Described.Values, level =>
    {
        // The comparison is made on text, so it covers what LevelText writes without needing
        // equality between records. Sealing and reading only have to share a key, so any fitting
        // one serves here.
        string text = LevelText.Of(level.Record);
        var read = EditedFiles.Read(LevelFile.Seal(text, "8letters"), "8letters");
        Assert.Equal(text, LevelText.Of(read));
        Assert.Equal(level.Pigs, Level.Edited(level.Bullets).WithFile(read).Pigs);
    });

    [Fact]
    public void TheLevelsFillTheAscendingGroupsAndEachGroupEndsWithABanner()
    {
        // MaxLevelAscending is the index of the last group, counted from zero, hence the + 1: with
        // a value of 2 there would be three groups and 15 levels. The banner levels are those at
        // index 4, 9, 14 and so on.
        Assert.Equal((Tuning.Build().MaxLevelAscending + 1) * 5, Course.Basic.Levels.Count);
        Assert.All(Course.Basic.Levels, (level, index) => Assert.Equal(index % 5 == 4, level.Banner != Banner.None));
    }

    /// <summary>
    /// A banner's start and end codes come together, and only on a banner level: an end banner changes the map, so one without
    /// the banner before it, or inside a group, would change it at the wrong time.
    /// </summary>
    [Fact]
    public void EveryLevelStartsAndEndsWithTheCodesOfItsOwnBanner()
    {
        (Opening, Closing)[] plain =
        [
            (Opening.AtOnce, Closing.NextStation), (Opening.AtOnce, Closing.GunDown),
            (Opening.Award, Closing.NextStation), (Opening.Award, Closing.GunDown),
        ];
        // A banner other than Boss or Gold falls to the plain codes, so a new banner with codes of
        // its own needs its own case here.
        Assert.All(Course.Basic.Levels.Concat(Course.Hell.Levels), level => Assert.Contains(
            (level.Opening, level.Closing),
            level.Banner switch
            {
                Banner.Boss => [(Opening.Boss, Closing.Boss)],
                Banner.Gold => [(Opening.Lucky, Closing.Gold)],
                _ => plain,
            }));
    }

    /// <summary>
    /// Projects the edges of an object, at the outermost places of its movement, onto the canvas
    /// and compares them with its borders. Only the first fault of an object is reported, in the
    /// order of the conditions.
    /// </summary>
    [Fact]
    public void EveryObjectStaysInViewClearOfTheCountersAndTheGunAndAboveTheFloor() => AssertNoFaults((_, piece) =>
    {
        var half = HalfSize(piece);
        // Size on the canvas shrinks with distance from the eye. s_scale is about 1108.5, so at a
        // distance of 20 one unit covers about 55 canvas units, and the half width of 360 leaves
        // about 6.5 units to either side.
        float scale = s_scale / (piece.ObjZ - Places.Eye.Z);
        // The depth limits apply to ObjZ itself, not to the distance from the eye, and both 10 and
        // 30 are allowed. On the canvas, the top 230 units belong to the counters, and what lies
        // more than 320 below the middle is behind the gun.
        return piece.ObjZ is < 10 or > 30 ? "is too near or too far" : Extremes(piece).Select(spot =>
            (MathF.Abs(spot.X) + half.X) * scale > 360 ? "leaves the view"
            : (spot.Y + half.Y - Places.Eye.Y) * scale > 640 - 230 ? "goes under the counters"
            : (spot.Y - half.Y - Places.Eye.Y) * scale < -320 ? "goes behind the gun"
            : spot.Y - half.Y < FloorHeight ? "goes into the floor"
            : null).FirstOrDefault(fault => fault is not null);
    });

    /// <summary>Or else opening a level in the editor and saving it would change it.</summary>
    [Fact]
    public void EveryObjectIsOneThatTheEditorLeavesAsItIs() => AssertNoFaults((level, piece) =>
        level.IsEdited ? null :
        piece.Unlocks.Count != Math.Max(piece.ShieldLevel, 0) ? "has another number of locks than its shield level"
        : piece.Unlocks.Any(padlock => padlock.ObjZ != piece.ObjZ) ? "has a lock at another depth"
        : piece.Track.Count < piece.MoveType switch { 3 => 4, 5 or 6 => 1, _ => 2 } ? "has too short a track"
        : IsSpinning(piece) && Radius(piece) >= piece.Track[0].StopTime ? "is not inside its circle"
        : null);

    /// <summary>
    /// One pair of end places, one of the piece and one of the bomb, is enough to count as safe.
    /// Each bomb is judged apart from the others, and a level without bombs passes because All is
    /// true for an empty sequence.
    /// </summary>
    [Fact]
    public void EveryTargetIsAtTimesOutOfEachBombsReach() => AssertNoFaults((level, piece) =>
    {
        var bombs = level.Objects.Where(other => other.Kind == Kinds.Pitfall);
        // Locks have to be shot to open a shield, so they are held to the same rule as targets.
        // Other pieces may stand beside a bomb.
        bool mustBeShot = piece.IsTarget == 1 || piece.Kind == Kinds.Unlock;
        return mustBeShot && !bombs.All(IsEverSafe) ? "can't be shot with a shotgun or a launcher without the risk of a bomb" : null;

        bool IsEverSafe(ObjectRecord bomb) =>
            Extremes(piece).Any(aim => Extremes(bomb).Any(spot => IsSafe(new(aim, piece.ObjZ), new(spot, bomb.ObjZ))));

        static bool IsSafe(Vector3 aim, Vector3 bomb)
        {
            // Two conditions must hold: the aim is more than 4.5 units from the bomb, and the
            // bomb's edge lies more than 10 degrees from the line of aim. For a bomb 20 units from
            // the eye, its radius covers about 2.9 degrees, so the two directions must be more
            // than about 12.9 degrees apart.
            const float Blast = 3, TargetRadius = 1.5f, BombRadius = 1, Spread = 10;
            Vector3 toAim = aim - Places.Eye, toBomb = bomb - Places.Eye;
            float apart = MathF.Acos(Vector3.Dot(Vector3.Normalize(toAim), Vector3.Normalize(toBomb)));
            return Vector3.Distance(aim, bomb) > Blast + TargetRadius
                && float.RadiansToDegrees(apart - MathF.Asin(BombRadius / toBomb.Length())) > Spread;
        }
    });

    /// <summary>
    /// The function returns null for a sound piece, or else the end of a sentence that starts with
    /// the piece's name and place. Locks are passed to it like other pieces, right after their
    /// owner.
    /// </summary>
    private static void AssertNoFaults(Func<Level, ObjectRecord, string?> faultOf)
    {
        var faults =
            from named in s_shipped.Levels
            from piece in named.Value.Objects.SelectMany(owner => owner.Unlocks.Prepend(owner))
            let fault = faultOf(named.Value, piece)
            where fault is not null
            select $"{named.Key}: the {piece.ObjectName} from {piece.LinePos} {fault}.";
        // The query is lazy and runs once for Any and again for Join, which is evaluated even when
        // the test passes. So faultOf must give the same answer each time and change nothing.
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>
    /// Takes the resource name as it stands and returns null if the assembly has no such resource.
    /// </summary>
    private static byte[]? Embedded(string path)
    {
        using var stream = typeof(Assets).Assembly.GetManifestResourceStream(path);
        if (stream is null)
            return null;
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// These two move types keep the centre of their circle in the first track point, so that point
    /// is not a place the piece passes through.
    /// </summary>
    private static bool IsSpinning(ObjectRecord piece) => piece.MoveType is 5 or 6;

    /// <summary>
    /// The distance from the centre to the starting place. It needs a track with at least one
    /// point, which is why the editor test checks the track's length before it calls this.
    /// </summary>
    private static float Radius(ObjectRecord piece) => Vector2.Distance(piece.LinePos, piece.Track[0].Position);

    /// <summary>The outermost places of its movement.</summary>
    private static IEnumerable<Vector2> Extremes(ObjectRecord piece) =>
        piece.MoveType == 0 ? [piece.LinePos]
        : IsSpinning(piece) ? Places.Ring(new(piece.Track[0].Position, 0), 8, Radius(piece)).Select(place => place.AsVector2())
        : piece.Track.Select(point => point.Position);

    /// <summary>
    /// The table holds full widths and heights, halved at the end. A shield level of 0 or more
    /// makes the piece at least 3.8 wide and high: a shielded plank becomes 4.5 by 3.8, so its half
    /// size is 2.25 by 1.9. An unknown name throws, so a new kind of object can't pass unmeasured.
    /// </summary>
    private static Vector2 HalfSize(ObjectRecord piece) => Vector2.Max(new(piece.ShieldLevel >= 0 ? 3.8f : 0), piece.ObjectName switch
    {
        "targetS" or "goldS" or "steelS" => new(3),
        "boss01S" or "boss02S" or "boss03S" or "boss04S" or "boss05S" or "boss06S" or "boss07S" => new(4),
        "brickS" or "stoneS" => new(3.6f),
        "plankS" => new(4.5f, 1.4f),
        "pitfallS" => new(2),
        "unlockS" => new(1.2f),
        _ => throw new ArgumentException($"The size of {piece.ObjectName} is not known.", nameof(piece)),
    }) / 2;
}
