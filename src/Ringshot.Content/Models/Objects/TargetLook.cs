/*
 * Pairs each gun id with the look of its plain target: a board outline, a rim ornament and four
 * colours. TargetModels.Painted reads a look, extrudes Board in the rim colour, lays the rings in
 * the other three colours over it and picks the ornament by Trim. Board is worked out from Shape
 * at each read, so a look stores no geometry. The order of All matters at its head, since
 * TargetModels.Ring is built from the first entry.
 */
using static Ringshot.Content.Models.TargetShape;
using static Ringshot.Content.Models.TargetTrim;

namespace Ringshot.Content.Models;

/// <summary>The outline of a target's board.</summary>
public enum TargetShape
{
    /// <summary>
    /// Has no arm of its own in Board and takes the default, a circle of radius 1.56. A new shape
    /// without an arm would be drawn round too.
    /// </summary>
    Round,
    /// <summary>
    /// Starting at 22.5 degrees, half of the 45 degree step, turns flat sides to the axes. They lie
    /// 1.66 × cos 22.5° ≈ 1.53 from the centre, clear of the rings' edge at 1.35.
    /// </summary>
    Octagon,
    /// <summary>
    /// The corners reach 1.75, but the flat sides come in to 1.75 × cos 30° ≈ 1.52, and it is these
    /// that must clear the rings.
    /// </summary>
    Hexagon,
    /// <summary>
    /// Its sides lie 3.02 / 2 = 1.51 from the centre.
    /// </summary>
    Tile,
    /// <summary>
    /// Of every four points two lie at 1.68 and two at 1.46, so 40 points give ten teeth.
    /// </summary>
    Cog,
    /// <summary>
    /// The sine is zero at every fourth point, so 40 points give ten petals, with notches at 1.42
    /// and tips at 1.42 + 0.29 = 1.71. The square root makes the petals blunt.
    /// </summary>
    Flower,
    /// <summary>
    /// Board lists one half, from the top middle to the point at -1.85. The first and last points
    /// have X = 0, where the halves meet.
    /// </summary>
    Crest,
}

/// <summary>The ornament on a target's rim.</summary>
public enum TargetTrim
{
    /// <summary>
    /// Painted has no arm for this and returns the board and rings as they are.
    /// </summary>
    Bare,
    Studs,
    /// <summary>
    /// Four upright blocks, 90 degrees apart from the top.
    /// </summary>
    Quarters,
    /// <summary>
    /// Ten blocks 0.42 wide stand about 2π × 1.41 / 10 ≈ 0.89 apart, so they cover a little under
    /// half of the rim.
    /// </summary>
    Stripes,
}

/// <summary>How the plain target looks while a gun is selected. Colours are 0xRRGGBB, from the rim inward.</summary>
public sealed record TargetLook(string Gun, TargetShape Shape, TargetTrim Trim, uint Rim, uint Outer, uint Inner, uint Bull)
{
    /// <summary>Rings alternate dark and light. No look is mainly yellow, ice-blue or black: those are gold, crystal and bombs.</summary>
    public static IReadOnlyList<TargetLook> All { get; } =
    [
        new("1001", Round, Stripes, 0xFF7A2F, 0xFFF8EC, 0x2F7DE1, 0xFF7A2F),
        new("1002", Octagon, Studs, 0x9A5B34, 0xFFF0D2, 0xD8402F, 0xFFF0D2),
        new("1003", Hexagon, Quarters, 0x5B3FB5, 0xFF8A2B, 0xFFF8EC, 0x5B3FB5),
        new("1004", Flower, Bare, 0xFF5FA2, 0xFFF8EC, 0xE0337F, 0xFFE37A),
        new("1005", Tile, Studs, 0x157F86, 0xFFF8EC, 0xFF6B3D, 0x157F86),
        new("1006", Tile, Stripes, 0xE23B45, 0xFFF8EC, 0x2F9BF0, 0xE23B45),
        new("1007", Cog, Bare, 0xC22F3A, 0xFFE9D0, 0xFF7426, 0x7D1F35),
        new("1008", Round, Quarters, 0x33407E, 0xFFF8EC, 0xF2404B, 0xFFC93C),
        new("1009", Round, Studs, 0xE8384F, 0xFFE3F0, 0x9A62F0, 0x7CEBC6),
        new("1010", Round, Stripes, 0xE8353F, 0xFFF3DC, 0xC9793C, 0xFFE27A),
        new("1011", Flower, Studs, 0xE23B45, 0xFFF8EC, 0x2F7DE1, 0xFF5FA2),
        new("1012", Crest, Quarters, 0x1F63C9, 0xFFF8EC, 0x14A89A, 0xFF7F2A),
        new("1013", Cog, Quarters, 0x23904A, 0xFFF0D2, 0xD95F2E, 0xFFB3D6),
        new("1014", Crest, Studs, 0x6A35B8, 0xFFF8EC, 0xC92F6B, 0xFFC93C),
        new("1015", Cog, Stripes, 0x0F8F88, 0xFFF3DC, 0xA85E2B, 0xFFC93C),
        new("1016", Cog, Stripes, 0x1487B5, 0xFFF8EC, 0xFF6B7A, 0x1487B5),
        new("1017", Round, Studs, 0x1F7A4D, 0xFFF3DC, 0xE23B45, 0x1F7A4D),
        new("1018", Round, Bare, 0x1F8F4D, 0xE6F8C8, 0xFF5470, 0x7D1F35),
        new("1019", Flower, Studs, 0x86492F, 0xFFC2DA, 0x1FAF8A, 0xE8213F),
        new("1020", Round, Studs, 0x2456C4, 0xFFF3DC, 0xE8384F, 0xFFF3DC),
        new("1021", Hexagon, Studs, 0x6B3FD6, 0xC8FA7E, 0x39427F, 0xFF7F2A),
        new("1022", Hexagon, Studs, 0x2747A8, 0xF4FAFF, 0xE0457B, 0xF4FAFF),
        new("1023", Flower, Studs, 0xB8233F, 0xFFF3DC, 0x33407E, 0xFFC93C),
        new("1024", Hexagon, Studs, 0x7A4FE0, 0xFFF8EC, 0xFF5FA2, 0x4B2A7B),
        new("1025", Octagon, Quarters, 0xE23B45, 0x27509E, 0xFFF8EC, 0xE23B45),
        new("1026", Cog, Quarters, 0x9A5B34, 0xFFF3DC, 0x33407E, 0xE23B45),
        new("1027", Round, Studs, 0x0E7F63, 0xFFF3DC, 0xDC323E, 0xFFC93C),
        new("1028", Flower, Quarters, 0xE8438A, 0xFFF6CF, 0x2FA557, 0xFFC93C),
        new("1029", Tile, Stripes, 0xF2701F, 0xFFF3DC, 0x0F9690, 0xE23B45),
        new("1030", Tile, Quarters, 0x34389E, 0xFFF3DC, 0x7A5CE6, 0xFFC93C),
        new("1031", Flower, Stripes, 0x5563C9, 0xEAF1FF, 0xF2545B, 0xFFC93C),
        new("1032", Octagon, Stripes, 0x3F63D8, 0xFFF8EC, 0x9A5B34, 0xFFC93C),
        new("1033", Flower, Quarters, 0x8438CC, 0xFFE3F0, 0x127C93, 0xFF8FC4),
        new("1034", Octagon, Stripes, 0x4638C2, 0xFFE9D0, 0xF25A52, 0x6FE9FF),
        new("1035", Crest, Stripes, 0x9558F0, 0xFFFAFF, 0xF24C9F, 0x55CFFF),
        new("1036", Crest, Stripes, 0x12946E, 0xFFF3DC, 0xF2404B, 0xFFC93C),
        new("1037", Crest, Stripes, 0x4A3FC4, 0xFFF8EC, 0xFF7F2A, 0x4A3FC4),
        new("1038", Crest, Quarters, 0x127CA8, 0xFFF8EC, 0xFF6F91, 0x127CA8),
        new("1039", Cog, Studs, 0x6B4A78, 0xF2402B, 0xFFE9D0, 0xF2402B),
        new("1040", Cog, Quarters, 0x3B2F9E, 0xFFE9F6, 0xE83DAE, 0xFFC93C),
    ];

    /// <summary>Every shape leaves a rim round the outer ring.</summary>
    internal (float X, float Y)[] Board => Shape switch
    {
        Octagon => Outline.Polar(8, _ => 1.66f, from: 22.5f),
        Hexagon => Outline.Circle(1.75f, 6),
        Tile => Outline.RoundedRectangle(3.02f, 3.02f, 0.7f),
        Cog => Outline.Polar(40, i => i % 4 < 2 ? 1.68f : 1.46f, from: 4.5f),
        Flower => Outline.Polar(40, i => 1.42f + 0.29f * MathF.Sqrt(MathF.Abs(float.SinPi(i / 4f)))),
        Crest => Outline.Symmetric(
            (0, 1.68f), (0.7f, 1.48f), (1.5f, 1.5f), (1.54f, -0.1f), (1.38f, -0.78f), (0.88f, -1.38f), (0, -1.85f)),
        _ => Outline.Circle(1.56f, 28),
    };
}
