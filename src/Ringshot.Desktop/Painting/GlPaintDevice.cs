/*
 * Draws batches of textured quads from one vertex array, whose vertex buffer is refilled by each
 * draw and whose index buffer is filled once, both sized for IPaintDevice.MostQuads. A draw
 * uploads the vertices, then walks the batches in order, each taking the next quads from the
 * buffer, so their counts must match the vertices given. Textures belong to the caller, who
 * creates, writes and frees them here.
 */
using Raylib_cs;

namespace Ringshot.Desktop.Painting;

/// <summary>Paints through the window's OpenGL context.</summary>
internal sealed unsafe class GlPaintDevice : IPaintDevice
{
    /// <summary>
    /// Corners arrive in clip space already, so there is no matrix to set.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 corner;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        out vec2 uv;
        out vec4 color;
        void main() { uv = cornerUv; color = cornerColor; gl_Position = corner; }
        """;

    private const string FragmentShader = """
        #version 330
        uniform sampler2D sheet;
        in vec2 uv;
        in vec4 color;
        out vec4 result;
        void main() { result = texture(sheet, uv) * color; }
        """;

    private const int IndicesPerQuad = 6;

    private readonly Shader _shader;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public GlPaintDevice()
    {
        _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        // The library falls back to its default shader when compiling fails, so a nonzero id alone
        // proves nothing.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The graphics driver did not accept the painting shader.");

        _vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, IPaintDevice.MostQuads * 4 * sizeof(PaintVertex), true);
        // Attributes read from the buffer bound at this moment, so they follow its creation.
        // Offsets 0, 16 and 24 must match the layout of PaintVertex.
        Attribute(0, 4, Rlgl.FLOAT, 0);
        Attribute(1, 2, Rlgl.FLOAT, sizeof(Vector4));
        Attribute(2, 4, Rlgl.UNSIGNED_BYTE, sizeof(Vector4) + sizeof(Vector2));

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[IPaintDevice.MostQuads * IndicesPerQuad];
        // Index 8 belongs to quad 1 and is its third corner: 4 + 2 = vertex 6. Sixteen bits reach
        // vertex 65535, so MostQuads can't exceed 16384.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad]);
        // Loaded while the vertex array is bound, which makes the array remember this index
        // buffer.
        fixed (ushort* first = indices)
            _indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public uint CreateTexture(int width, int height)
    {
        // Null reserves the storage without filling it, so pixels are undefined until written.
        uint texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (texture == 0)
            throw new InvalidOperationException($"The graphics driver could not make a texture of {width} by {height}.");
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }

    public void Write(uint texture, int x, int y, Raster raster)
    {
        var bitmap = raster.Bitmap;
        // No row length is passed, so the bitmap's rows must lie end to end, four bytes a pixel.
        Rlgl.UpdateTexture(texture, x, y, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());
    }

    public void FreeTexture(uint texture) => Rlgl.UnloadTexture(texture);

    public void Draw(ReadOnlySpan<PaintVertex> vertices, ReadOnlySpan<PaintBatch> batches)
    {
        // Colour is added as it stands and alpha only dims what is behind, so a vertex with alpha
        // 0 purely adds light.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        // Quads may wind either way.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.EnableScissorTest();
        Rlgl.EnableShader(_shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(_vertexArray);
        fixed (PaintVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(_vertexBuffer, first, vertices.Length * sizeof(PaintVertex), 0);

        int drawn = 0;
        foreach (var ((texture, scissor, depthTest), quads) in batches)
        {
            if (depthTest)
                Rlgl.EnableDepthTest();
            else
                Rlgl.DisableDepthTest();
            Rlgl.Scissor((int)scissor.X, (int)scissor.Y, (int)scissor.Width, (int)scissor.Height);
            Rlgl.EnableTexture(texture);
            // The offset counts indices, not bytes: after a batch of 3 quads the next starts at
            // index 18, which points at vertex 12.
            Rlgl.DrawVertexArrayElements(drawn * IndicesPerQuad, quads * IndicesPerQuad, null);
            drawn += quads;
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_vertexArray);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        Raylib.UnloadShader(_shader);
    }

    private static void Attribute(uint location, int count, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(location, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(PaintVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
