namespace Ringshot.Engine.Graphics;

/// <summary>One whole picture of an animation, and the seconds for which it is shown, always more than 0.</summary>
public readonly record struct GifFrame(Picture Picture, float Delay);

/// <summary>Turns pictures into the bytes of files and back. It may be used from several threads.</summary>
public interface IPictureCodec
{
    byte[] EncodePng(Picture picture);

    /// <exception cref="InvalidDataException">The bytes are no PNG, are damaged, or hold an unreasonably large picture.</exception>
    Picture DecodePng(ReadOnlySpan<byte> bytes);

    /// <summary>At least one frame, each as it is seen: laid over what the frames before it left.</summary>
    /// <exception cref="InvalidDataException">The bytes are no GIF, are damaged, or hold unreasonably many pixels.</exception>
    IReadOnlyList<GifFrame> DecodeGif(ReadOnlySpan<byte> bytes);
}
