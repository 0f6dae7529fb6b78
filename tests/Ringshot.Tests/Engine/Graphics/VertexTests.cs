/*
 * Pins down how a Vertex packs position, colour and normal into bytes, and how much precision
 * survives reading them back.
 */
using System.Runtime.InteropServices;

namespace Ringshot.Tests.Engine.Graphics;

public sealed class VertexTests
{
    [Fact]
    public void AVertexLiesInMemoryAsTheRendererReadsIt()
    {
        var vertex = new Vertex(new Vector3(1, 2, 3), new Vector3(0, 0.6f, 0.8f), Color.Hex(0x336699, 0.5f));
        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<Vertex>(in vertex));

        // Twelve bytes of position, four of colour and six of normal make 22; the normal ends
        // there and the size is 24.
        Assert.Equal(24, bytes.Length);
        Assert.Equal(new Vector3(1, 2, 3), MemoryMarshal.Read<Vector3>(bytes));
        // Alpha 0.5 × 255 = 127.5 is rounded up to 0x80.
        Assert.Equal([0x33, 0x66, 0x99, 0x80], bytes[12..16].ToArray());
        Assert.Equal([(Half)0, (Half)0.6f, (Half)0.8f], MemoryMarshal.Cast<byte, Half>(bytes[16..22]).ToArray());
    }

    [Fact]
    public void AVertexKeepsAWrittenColourExactlyAndItsNormalWithinAHair()
    {
        var normal = new Vector3(0.267f, -0.535f, 0.802f);
        var vertex = new Vertex(Vector3.Zero, normal, Color.Hex(0x1A2B3C));
        Assert.Equal(Color.Hex(0x1A2B3C), vertex.Color);
        // The normal is kept as three Half values, so it returns only approximately, while a
        // colour written as bytes returns exactly.
        Assert.InRange(Vector3.Distance(normal, vertex.Normal), 0, 1e-3f);

        // A channel runs from 0 to 1, and one outside is taken to its end.
        var clamped = new Vertex(Vector3.Zero, normal, new Color(1.3f, -0.2f, 1)).Color;
        Assert.Equal((1f, 0f), (clamped.R, clamped.G));
    }
}
