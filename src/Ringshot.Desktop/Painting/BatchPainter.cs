namespace Ringshot.Desktop.Painting;

/// <summary>
/// Paints quads and glyphs in as few draw calls as it can. Sprites and glyphs share atlas pages, and all colour is
/// premultiplied, so that added light is only colour without alpha and needs no draw call of its own.
/// </summary>
public sealed partial class BatchPainter : IPainter, IDisposable
{
    private readonly IPaintDevice _device;
    private readonly TextureAtlas _atlas;
    private readonly SpriteCache _sprites;
    private readonly GlyphCache _glyphs;
    private readonly PaintVertex[] _vertices = new PaintVertex[IPaintDevice.MostQuads * 4];
    private readonly PaintBatch[] _batches = new PaintBatch[IPaintDevice.MostQuads];
    private int _vertexCount;
    private int _batchCount;

    private Camera? _camera;
    private Matrix4x4 _worldToClip;
    private Rect _viewport;
    private Vector2 _pixelsPerPoint;
    private Rect _scissor;
    private Sheet? _lastSheet;

    /// <summary>Needs the window's OpenGL context, as does everything else it does.</summary>
    public BatchPainter(FontBook fonts)
        : this(fonts, new GlPaintDevice())
    {
    }

    internal BatchPainter(FontBook fonts, IPaintDevice device)
    {
        _device = device;
        _atlas = new TextureAtlas(device);
        _sprites = new SpriteCache(_atlas);
        _glyphs = new GlyphCache(fonts, _atlas);
    }

    public Camera Camera => _camera ?? throw new InvalidOperationException("Painting happens between Begin and End.");

    public float Opacity { get; set; } = 1;

    public Rect? Clip
    {
        get;
        set
        {
            field = value;
            _scissor = value is { } clip ? Rect.FromCorners(ToPixel(clip.Min), ToPixel(clip.Max)).Intersect(_viewport) : _viewport;
        }
    }

    /// <summary>Lets solid meshes hide what is painted from now on. Painting never writes depth.</summary>
    public bool DepthTest { get; set; }

    /// <summary>Once a frame, outside <see cref="Begin"/> and <see cref="End"/>: frees the textures that can be spared.</summary>
    public void BeginFrame()
    {
        _atlas.BeginFrame();
        _sprites.BeginFrame();
    }

    /// <summary>Starts painting for a camera, at full opacity and with no clip.</summary>
    /// <param name="worldToClip">From world space to OpenGL's clip space, for row vectors.</param>
    /// <param name="viewportPixels">The viewport that is set, from the framebuffer's bottom left.</param>
    public void Begin(Camera camera, Matrix4x4 worldToClip, Rect viewportPixels)
    {
        (_camera, _worldToClip, _viewport) = (camera, worldToClip, viewportPixels);
        _pixelsPerPoint = viewportPixels.Size / camera.Run.ScreenSize;
        (Opacity, Clip) = (1, null);
    }

    /// <summary>
    /// Draws what is waiting. Drawing leaves the library's usual state: plain alpha blending, back faces culled, depth
    /// writes on, and neither depth nor scissor test.
    /// </summary>
    public void End()
    {
        Flush();
        _camera = null;
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _device.Dispose();
    }

    private Vector2 ToPixel(Vector2 screenPoint) => Vector2.Round(_viewport.Min + screenPoint * _pixelsPerPoint);

    /// <summary>The framebuffer point of a point in clip space, which must be in front of the camera.</summary>
    private Vector2 ToPixel(Vector4 clip) => _viewport.Center + clip.AsVector2() / clip.W * _viewport.Size / 2;

    /// <summary>Whether a rectangle of the framebuffer lies wholly outside what may be painted.</summary>
    private bool IsHidden(Vector2 min, Vector2 max) =>
        !(Vector2.LessThanAll(min, _scissor.Max) && Vector2.GreaterThanAll(max, _scissor.Min))
        || _scissor.Width * _scissor.Height == 0;

    private uint Pack(Color color, Blend blend)
    {
        var channels = Color.FromVector(Vector4.Clamp(color.Faded(Opacity).ToVector(), Vector4.Zero, Vector4.One)).Premultiplied();
        channels = channels * 255 + new Vector4(0.5f);
        uint alpha = blend == Blend.Additive ? 0 : (uint)channels.W;
        return (uint)channels.X | (uint)channels.Y << 8 | (uint)channels.Z << 16 | alpha << 24;
    }

    /// <summary>Room for the four vertices of one more quad.</summary>
    private Span<PaintVertex> AddQuad(Sheet sheet)
    {
        if (_vertexCount == _vertices.Length)
            Flush();
        var state = new PaintState(sheet.Texture, _scissor, DepthTest);
        if (_batchCount == 0 || _batches[_batchCount - 1].State != state)
            _batches[_batchCount++] = new PaintBatch(state, 0);
        _batches[_batchCount - 1].Quads++;
        _atlas.MarkUsed(sheet);
        _lastSheet = sheet;
        _vertexCount += 4;
        return _vertices.AsSpan(_vertexCount - 4, 4);
    }

    private void Flush()
    {
        _sprites.WriteWaiting();
        if (_vertexCount > 0)
            _device.Draw(_vertices.AsSpan(0, _vertexCount), _batches.AsSpan(0, _batchCount));
        (_vertexCount, _batchCount) = (0, 0);
    }
}
