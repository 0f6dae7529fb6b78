using System.Runtime.InteropServices;

namespace Ringshot.Desktop.Painting;

/// <summary>A corner as the graphics card takes it: in clip space, with a premultiplied colour of four bytes, red first.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly record struct PaintVertex(Vector4 Position, Vector2 Uv, uint Color);

/// <summary>What the quads of one draw call share.</summary>
/// <param name="Scissor">The framebuffer's pixels outside which nothing is painted.</param>
internal readonly record struct PaintState(uint Texture, Rect Scissor, bool DepthTest);

/// <summary>One draw call: a number of quads, which follow those of the batch before.</summary>
internal record struct PaintBatch(PaintState State, int Quads);

/// <summary>The little that painting needs of the graphics card.</summary>
internal interface IPaintDevice : IDisposable
{
    /// <summary>The most quads that <see cref="Draw"/> takes at once.</summary>
    const int MostQuads = 4096;

    uint CreateTexture(int width, int height);

    /// <summary>Copies a raster, gutter and all, into a texture.</summary>
    void Write(uint texture, int x, int y, Raster raster);

    void FreeTexture(uint texture);

    /// <summary>Draws quads of four vertices each.</summary>
    void Draw(ReadOnlySpan<PaintVertex> vertices, ReadOnlySpan<PaintBatch> batches);
}
