using System.Runtime.InteropServices;
using Ringshot.Desktop.Painting;

namespace Ringshot.Tests.Desktop.Painting;

/// <summary>Keeps what a graphics card would be given, and fails on a use of it that would paint wrongly.</summary>
internal sealed class FakePaintDevice : IPaintDevice
{
    private uint _lastTexture;

    public Dictionary<uint, Vector2> Textures { get; } = [];

    public List<Upload> Uploads { get; } = [];

    public List<PaintVertex> Vertices { get; } = [];

    public List<PaintBatch> Batches { get; } = [];

    public uint CreateTexture(int width, int height)
    {
        Textures.Add(++_lastTexture, new Vector2(width, height));
        return _lastTexture;
    }

    public void Write(uint texture, int x, int y, Raster raster)
    {
        var area = new Rect(x, y, raster.Bitmap.Width, raster.Bitmap.Height);
        Assert.Equal(area, area.Intersect(new Rect(Vector2.Zero, Textures[texture])));
        Assert.DoesNotContain(Uploads, other => other.Texture == texture && other.Area.Intersect(area) is { Width: > 0, Height: > 0 });
        Uploads.Add(new Upload(texture, area, MemoryMarshal.Cast<byte, uint>(raster.Bitmap.GetPixelSpan()).ToArray()));
    }

    public void FreeTexture(uint texture)
    {
        Assert.True(Textures.Remove(texture));
        Uploads.RemoveAll(upload => upload.Texture == texture);
    }

    public void Draw(ReadOnlySpan<PaintVertex> vertices, ReadOnlySpan<PaintBatch> batches)
    {
        int first = 0;
        foreach (var batch in batches)
        {
            uint texture = batch.State.Texture;
            Assert.True(Textures.ContainsKey(texture));

            // A quad may only sample what has been written, or it would show whatever the texture held before.
            foreach (var vertex in vertices.Slice(first, batch.Quads * 4))
                Assert.True(IsWritten(texture, vertex.Uv * Textures[texture]), "A quad samples texels that were never written.");

            first += batch.Quads * 4;
        }

        Vertices.AddRange(vertices);
        Batches.AddRange(batches);
    }

    /// <summary>The texel, as 0xAABBGGRR, at a place in the texture of the last batch.</summary>
    public uint TexelAt(Vector2 uv)
    {
        uint texture = Batches[^1].State.Texture;
        var point = uv * Textures[texture];
        var upload = Uploads.Single(upload => upload.Texture == texture && upload.Area.Contains(point));
        point -= upload.Area.Min;
        return upload.Texels[(int)point.Y * (int)upload.Area.Width + (int)point.X];
    }

    public void Dispose() => Assert.Empty(Textures);

    // Without a closure, since the painter's tests count what a frame allocates.
    private bool IsWritten(uint texture, Vector2 point)
    {
        foreach (var upload in Uploads)
        {
            if (upload.Texture == texture && upload.Area.Contains(point))
                return true;
        }

        return false;
    }

    internal sealed record Upload(uint Texture, Rect Area, uint[] Texels)
    {
        /// <summary>The size without the gutter.</summary>
        public Vector2 Size => Area.Size - new Vector2(2 * Raster.Gutter);
    }
}
