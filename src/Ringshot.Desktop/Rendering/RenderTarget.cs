namespace Ringshot.Desktop.Rendering;

/// <summary>Colour and depth to draw into, away from the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _color;
    private readonly uint _depth;

    /// <param name="samples">Samples to a pixel, or 0 for a plain target.</param>
    public RenderTarget(Vector2 size, int samples)
    {
        Size = size;
        Gl.BindFramebuffer(Gl.Framebuffer, Id);
        _color = Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        _depth = Attach(Gl.DepthAttachment, Gl.Depth32F, samples);
        if (Gl.CheckFramebufferStatus(Gl.Framebuffer) == Gl.FramebufferComplete)
            return;
        Dispose();
        throw new InvalidOperationException($"The graphics driver can't draw a picture of {size.X} by {size.Y} pixels.");
    }

    public uint Id { get; } = Gl.Make(Gl.GenFramebuffers);

    public Vector2 Size { get; }

    /// <summary>Makes it the framebuffer that is drawn into.</summary>
    public void Bind() => Gl.BindFramebuffer(Gl.Framebuffer, Id);

    /// <summary>Merges each pixel's samples into the window's framebuffer, of the same size, and leaves that bound.</summary>
    public void ResolveToWindow()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        ResolveTo(new Rect(Vector2.Zero, Size));
    }

    /// <summary>Merges each pixel's samples into a rectangle of the same size in the bound framebuffer.</summary>
    public void ResolveTo(Rect place)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        Gl.BlitFramebuffer(
            0, 0, (int)Size.X, (int)Size.Y, (int)place.X, (int)place.Y, (int)place.Max.X, (int)place.Max.Y, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>The pixels of a plain target.</summary>
    public Picture Read()
    {
        var picture = new Picture((int)Size.X, (int)Size.Y);
        byte[] pixels = picture.Pixels;
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Id);
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, first);

        // Everything is drawn with premultiplied alpha, and a picture's is straight.
        for (int at = 0; at < pixels.Length; at += 4)
        {
            int alpha = pixels[at + 3];
            for (int channel = at; alpha is > 0 and < 255 && channel < at + 3; channel++)
                pixels[channel] = (byte)Math.Min(pixels[channel] * 255 / alpha, 255);
        }

        return picture;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, Id);
        Gl.Free(Gl.DeleteRenderbuffers, _color);
        Gl.Free(Gl.DeleteRenderbuffers, _depth);
    }

    private uint Attach(uint attachment, uint format, int samples)
    {
        uint buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, (int)Size.X, (int)Size.Y);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
