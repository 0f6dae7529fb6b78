/*
 * Paints with BatchPainter onto a fake device and checks the vertices, batches, uploads and
 * textures it recorded. Frame clears the vertices and batches before painting, but not the
 * uploads, so upload counts cover a whole test. Box and Letter build the quads and glyphs, and
 * PixelOf turns recorded vertices back into pixels. World units are laid out on 720 by 1280, which
 * equals pixels until a test changes _viewport.
 */
using System.Text;
using Ringshot.Desktop.Painting;
using Ringshot.Tests.Engine;

namespace Ringshot.Tests.Desktop.Painting;

public sealed class BatchPainterTests : EngineTest
{
    /// <summary>
    /// Packed with alpha in the highest byte and red in the lowest.
    /// </summary>
    private const uint Red = 0xFF0000FF, Blue = 0xFFFF0000;

    private readonly FakePaintDevice _device = new();
    private readonly SvgSprite _flag = Flag();
    private readonly Camera _camera;
    private Rect _viewport = new(0, 0, 720, 1280);

    public BatchPainterTests() => _camera = Node.Create("Camera").Add<Camera>();

    [Fact]
    public void Sprites_glyphs_plain_and_added_colour_share_one_draw_call_and_allocate_nothing()
    {
        using var painter = NewPainter();
        // Made once, outside the measured part, so that the delegate itself doesn't count as an
        // allocation of the second frame.
        Action paint = () =>
        {
            Box(painter, null, new Rect(0, 0, 50, 50), new Color(1, 0.5f, 0, 0.5f));
            Box(painter, _flag, new Rect(0, 0, 50, 50), new Color(1, 0.5f, 0, 0.5f), Blend.Additive);
            painter.Opacity = 0.2f;
            painter.Glyph(Letter('A', new Vector2(100), 28));
            painter.Glyph(Letter(' ', new Vector2(100), 28));
        };
        Frame(painter, paint);

        // The box, the flag and the A make three quads; the space adds none.
        Assert.Equal(3, Assert.Single(_device.Batches).Quads);
        // Colours are multiplied by their alpha: (1, 0.5, 0) at 0.5 packs to 80 00 40 80. Added
        // colour keeps those channels but has alpha 0, and white at opacity 0.2 gives 51, or 0x33,
        // in all four.
        Assert.Equal([0x80004080, 0x00004080, 0x33333333], _device.Vertices.Select(vertex => vertex.Color).Distinct());
        Assert.Equal(uint.MaxValue, _device.TexelAt(_device.Vertices[0].Uv));

        // The first frame has already rasterised the sprite and the glyph, so only the steady cost
        // of painting is measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame(painter, paint);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void More_quads_than_fit_the_buffer_are_all_drawn()
    {
        using var painter = NewPainter();
        Frame(painter, () =>
        {
            for (int i = 0; i < IPaintDevice.MostQuads + 10; i++)
            {
                // Changing the depth test on every quad keeps neighbours from merging, so each
                // must arrive as a batch of one, even past the point where the buffer is full.
                painter.DepthTest = i % 2 == 0;
                Box(painter, null, new Rect(0, 0, 5, 5));
            }
        });
        Assert.Equal(IPaintDevice.MostQuads + 10, _device.Batches.Count(batch => batch.Quads == 1));
    }

    [Fact]
    public void Sprites_stand_upright_and_their_edges_go_on_into_the_gutter()
    {
        using var painter = NewPainter();
        var picture = new PictureSprite("picture", new Picture(1, 2) { [0, 0] = new(0, 0, 1), [0, 1] = new(1, 0, 0) });
        foreach (var sprite in new Sprite[] { _flag, picture })
        {
            Frame(painter, () => Box(painter, sprite, new Rect(0, 0, 100, 100)));
            var (bottomLeft, topRight) = (_device.Vertices[0].Uv, _device.Vertices[2].Uv);
            // One and a half texels beyond the corner, in texture units. The y is negative because
            // the sheet's rows run downward while the sprite stands upright.
            var outward = new Vector2(1.5f, -1.5f) / TextureAtlas.PageSize;
            Assert.Equal((Blue, Red), (_device.TexelAt(bottomLeft - outward), _device.TexelAt(topRight + outward)));
        }
    }

    /// <summary>
    /// Only the left half of the flag is drawn, so three of its sides are edges of the sprite and
    /// the side at u = 0.5 is a cut. Two transparent vertices for each real edge make six. The
    /// mirrored case reverses the winding, and the fringe must still lie outside.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_tilted_quad_fades_outward_at_the_sprites_edges_but_not_where_it_meets_another_slice(float mirror)
    {
        using var painter = NewPainter();
        Frame(painter, () => painter.Quad(_flag, At(0, 0), At(0.5f, 0), At(0.5f, 1), At(0, 1)));

        var fringe = _device.Vertices.Where(vertex => vertex.Color == 0).Select(PixelOf).ToList();
        Assert.Equal(6, fringe.Count);
        // The side along v runs by (-60, 80) and is 100 long, so -0.01 is one pixel outward.
        Near.Equal(At(0, -0.01f).Position.XY(), fringe[1]);

        Corner At(float u, float v) => new(new(300 + mirror * (80 * u - 60 * v), 300 + 60 * u + 80 * v, 0), new(u, v), Color.White);
    }

    [Fact]
    public void Sprites_first_shown_together_are_all_in_place_when_drawn_and_a_soft_edge_is_known_from_then_on()
    {
        using var painter = NewPainter();
        var sprites = Enumerable.Range(0, 12).Select(i => i % 2 == 0 ? Flag() : Spot()).ToList();
        Action paint = () =>
        {
            for (int i = 0; i < sprites.Count; i++)
                painter.Quad(sprites[i], At(i, 0, 0), At(i, 0.5f, 0), At(i, 0.5f, 1), At(i, 0, 1));
        };

        Frame(painter, paint);
        // One upload comes on top of the twelve sprites. The clip test also sees one, though its
        // sprite and glyph are hidden.
        Assert.Equal(sprites.Count + 1, _device.Uploads.Count);
        Frame(painter, paint);
        // Only the six flags get a fringe, 36 vertices in all; the discs are already transparent
        // at their edges. This holds for the second frame, once the rasters are known.
        Assert.Equal(sprites.Count / 2 * 6, _device.Vertices.Count(vertex => vertex.Color == 0));

        static Corner At(int place, float u, float v) =>
            new(new(50 + place * 50 + 20 * u - 15 * v, 300 + 15 * u + 20 * v, 0), new(u, v), Color.White);

        // A disc that fades out well inside its square.
        static SvgSprite Spot() => new("spot", new Vector2(64), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="3" fill="#fff"/></svg>
            """);
    }

    [Fact]
    public void A_clip_is_scaled_to_the_viewport_and_what_it_hides_is_not_rasterised()
    {
        using var painter = NewPainter();
        _viewport = new Rect(100, 0, 360, 640);
        Frame(painter, () =>
        {
            // The clip spans x from -40 to 200 and y from 100 to 300, so the flag at x = 300 and
            // the letter at y = 800 lie outside it.
            painter.Clip = new Rect(-40, 100, 240, 200);
            Box(painter, null, new Rect(0, 0, 720, 1280));
            Box(painter, _flag, new Rect(300, 100, 50, 50));
            painter.Glyph(Letter('A', new Vector2(100, 800), 28));
        });
        // At half scale and shifted by 100, the clip's x runs from 80 to 200 and is cut at the
        // viewport's edge to 100; its y runs from 50 to 150.
        Assert.Equal(new Rect(100, 50, 100, 100), Assert.Single(_device.Batches).State.Scissor);
        Assert.Single(_device.Uploads);
    }

    [Fact]
    public void A_growing_sprite_takes_few_rasters_each_between_one_and_two_texels_to_the_pixel()
    {
        using var painter = NewPainter();
        for (int size = 10; size <= 640; size++)
        {
            Frame(painter, () => Box(painter, _flag, new Rect(0, 0, size, size)));
            var sheet = _device.Textures[_device.Batches[0].State.Texture];
            // The width in texture units times the sheet's width gives the texels behind the quad,
            // here compared with its width in pixels.
            float texels = (_device.Vertices[2].Uv.X - _device.Vertices[0].Uv.X) * sheet.X;
            Assert.InRange(texels / size, 0.99f, 2.02f);
        }

        Assert.InRange(_device.Uploads.Count, 2, 14);
    }

    [Fact]
    public void The_nine_slices_of_a_large_panel_share_one_small_raster_and_never_stretch_the_border()
    {
        using var painter = NewPainter();
        var frame = new SvgSprite("frame", new Vector2(64), _flag.Svg) { Border = new Insets(0, 16, 0, 32) };
        Frame(painter, () =>
        {
            Box(painter, frame, new Rect(0, 0, 700, 16), uv: new Rect(0, 0, 1, 0.25f));
            Box(painter, frame, new Rect(0, 16, 700, 1000), uv: new Rect(0, 0.25f, 1, 0.25f));
            Box(painter, frame, new Rect(0, 1016, 700, 32), uv: new Rect(0, 0.5f, 1, 0.5f));
        });

        Assert.Equal(2, _device.Uploads.Count);
        // The borders are drawn at their own size, which needs 64 texels. Going by the middle
        // slice would ask for 1000 / 0.25 = 4000.
        Assert.InRange(_device.Uploads[1].Size.Y, 64, 128);
        // Vertex 6 is the top right corner of the middle slice, at v = 0.5, where the flag turns
        // from blue to red. Almost half a texel further up must still be blue, or the stretched
        // slice would pick up the border's colour.
        Assert.Equal(Blue, _device.TexelAt(_device.Vertices[6].Uv - new Vector2(0, 0.49f / TextureAtlas.PageSize)));
    }

    [Fact]
    public void Textures_stay_bounded_and_what_was_freed_comes_back_when_it_is_shown()
    {
        using var painter = NewPainter();
        Action paintFirst = () =>
        {
            painter.Glyph(Letter('A', new Vector2(100), 28));
            Box(painter, _flag, new Rect(0, 0, 50, 50));
        };
        Frame(painter, paintFirst);
        uint firstPage = _device.Batches[0].State.Texture;

        Picture shared = new(500, 500), lone = new(700, 700);
        for (int i = 0; i < 100; i++)
        {
            // A new sprite each frame, so nothing can be reused from the frame before.
            Frame(painter, () => Box(painter, new PictureSprite("new", i % 4 == 0 ? lone : shared), new Rect(0, 0, 700, 700)));
            Assert.InRange(_device.Textures.Values.Sum(size => size.X * size.Y), 0, 24 << 20);
        }

        Assert.DoesNotContain(firstPage, _device.Textures.Keys);
        // Keeps showing only the first two pictures until the other pages have been idle long
        // enough to be freed.
        for (int i = 0; i < TextureAtlas.IdleFrames + TextureAtlas.MostPages; i++)
            Frame(painter, paintFirst);
        Assert.Single(_device.Textures);
        // The glyph is painted first and takes vertices 0 to 3, so 4 is the flag's bottom left
        // corner.
        Assert.Equal(Blue, _device.TexelAt(_device.Vertices[4].Uv));
    }

    [Fact]
    public void A_broken_drawing_is_logged_once_and_paints_nothing()
    {
        using var painter = NewPainter();
        foreach (string svg in new[] { "<svg><rect", "", "<p/>" })
        {
            var broken = new SvgSprite("broken", new Vector2(8), svg);
            for (int i = 0; i < 2; i++)
                Frame(painter, () => Box(painter, broken, new Rect(0, 0, 50, 50)));
            // Taken after both frames, so a second report of the same sprite would fail here.
            Assert.Single(TakeErrors());
            Assert.Empty(_device.Vertices);
        }
    }

    [Fact]
    public void Still_text_is_shown_texel_for_pixel_and_scaling_text_takes_few_rasters()
    {
        using var painter = NewPainter();
        // An odd offset, a scale of about 0.718 and a fractional origin keep the glyph from
        // landing on whole pixels by chance.
        _viewport = new Rect(31, 0, 517, 919);
        Frame(painter, () => painter.Glyph(Letter('g', new Vector2(100.3f, 200.7f), 28)));
        Vector2 min = PixelOf(_device.Vertices[0]), max = PixelOf(_device.Vertices[2]);
        Near.Equal(Vector2.Round(min), min);
        Near.Equal(_device.Uploads[^1].Size, max - min);

        // About a hundred sizes go by, with the position shifting too, for at most ten uploads in
        // the whole test.
        for (float em = 20.013f; em < 60; em += 0.37f)
            Frame(painter, () => painter.Glyph(Letter('g', new Vector2(100 + em, 200), em)));
        Assert.InRange(_device.Uploads.Count, 3, 10);
    }

    [Fact]
    public void An_outline_reaches_its_spread_on_all_sides_and_has_round_corners()
    {
        var shape = new GlyphShape(new Rune('l'), FontWeight.Bold, 100, 0, 0, false);
        // The letter l is treated as a plain rectangle: its ink is the area, stem is the height,
        // and dividing them gives the width.
        double plain = Ink(shape, out var stem), outlined = Ink(shape with { Spread = 20 }, out _);

        // A rectangle grown by r gains r times its perimeter and, with round corners, one circle.
        double width = plain / stem, expected = plain + 20 * 2 * (width + stem) + Math.PI * 20 * 20;
        // Round corners add about 1257 pixels, square ones would add 4 * 20 * 20 = 1600. The
        // difference of 343 is well outside the margin of 120.
        Assert.InRange(outlined, expected - 120, expected + 120);

        static double Ink(GlyphShape shape, out int height)
        {
            using var raster = GlyphRasteriser.Rasterise(FontBook.Shared, shape, out _)!;
            var rows = raster.Bitmap.Pixels.Chunk(raster.Bitmap.Width).ToList();
            height = rows.Count(row => row.Any(pixel => pixel.Alpha > 127));
            // Partly covered pixels count by their share, so the sum is the area even along soft
            // edges.
            return rows.Sum(row => row.Sum(pixel => pixel.Alpha / 255.0));
        }
    }

    /// <summary>Red above blue.</summary>
    private static SvgSprite Flag() => new("flag", new Vector2(64), """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="10 10 4 4">
          <rect x="10" y="10" width="4" height="4" fill="#00f"/><rect x="10" y="10" width="4" height="2" fill="#f00"/>
        </svg>
        """);

    private static Glyph Letter(char character, Vector2 origin, float em) =>
        new(new Rune(character), FontWeight.Bold, origin.WithZ(), Vector3.UnitX * em, Vector3.UnitY * em, Color.White);

    private static void Box(
        BatchPainter painter, Sprite? sprite, Rect area, Color? color = null, Blend blend = Blend.Normal, Rect? uv = null)
    {
        // The corners go bottom left, bottom right, top right, top left. Tests that read vertices
        // by index rely on this order.
        painter.Quad(sprite, At(new(0, 0)), At(new(1, 0)), At(new(1, 1)), At(new(0, 1)), blend);

        Corner At(Vector2 corner) => new(
            (area.Min + corner * area.Size).WithZ(), uv is { } part ? part.Min + corner * part.Size : corner, color ?? Color.White);
    }

    private BatchPainter NewPainter() => new(FontBook.Shared, _device);

    /// <summary>
    /// Recorded positions run from -1 to 1 across the viewport, so (-1, -1) becomes its lowest
    /// corner and (0, 0) its centre.
    /// </summary>
    private Vector2 PixelOf(PaintVertex vertex) => _viewport.Center + vertex.Position.AsVector2() * _viewport.Size / 2;

    /// <summary>Paints a frame in which world units are screen points.</summary>
    private void Frame(BatchPainter painter, Action paint)
    {
        _device.Vertices.Clear();
        _device.Batches.Clear();
        painter.BeginFrame();
        painter.Begin(_camera, Matrix4x4.CreateOrthographicOffCenter(0, 720, 0, 1280, -1, 1), _viewport);
        paint();
        painter.End();
    }
}
