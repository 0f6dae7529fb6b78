/*
 * Each call is a static function pointer whose initializer has Find look up the driver's address
 * under the field's own name. The first use of a pointer or method runs all the lookups in one go,
 * so the context must be current on that thread; if one fails the whole class stays unusable, as a
 * type initializer isn't tried again. The constants are compiled into their users and start no
 * lookup. Make, Free, Fill and SetViewport wrap the pointers for common patterns. What is bound or
 * enabled lives in the context, not here, so the order of calls matters.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ringshot.Desktop.Rendering;

/// <summary>
/// The OpenGL calls that the renderer makes, under their own names. The window library's wrapper has no multisampled
/// targets, depth comparison or uniform blocks, so they are taken from the driver. They need an open window.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These go to Enable and Disable, and each stays as it was last set until another call changes
    /// it.
    /// </summary>
    public const uint Blending = 0x0BE2, CullFace = 0x0B44, DepthTest = 0x0B71,
        PolygonOffsetFill = 0x8037, DepthClamp = 0x864F;
    /// <summary>
    /// The first of a run of consecutive switches: plane n is ClipDistance + n, so plane 2 is
    /// 0x3002, and each is enabled by itself.
    /// </summary>
    public const uint ClipDistance = 0x3000;
    /// <summary>
    /// The two bits are flags that one Clear can take together. One with OneMinusSourceAlpha blends
    /// colours already multiplied by their alpha, the form that RenderTarget.Read expects to find.
    /// </summary>
    public const uint ColorBit = 0x4000, DepthBit = 0x0100, Clockwise = 0x0900, Anticlockwise = 0x0901, LessOrEqual = 0x0203,
        One = 1, OneMinusSourceAlpha = 0x0303, Triangles = 4;
    /// <summary>
    /// The number types tell how data lies in memory, Rgba and Depth which channels it has, and the
    /// names with a size what the card stores.
    /// </summary>
    public const uint UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406, HalfFloat = 0x140B, Rgba = 0x1908,
        Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth32F = 0x8CAC;
    public const uint ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11, StaticDraw = 0x88E4,
        StreamDraw = 0x88E0;
    /// <summary>
    /// Texture unit n is Texture0 + n. CompareToReference as the CompareMode makes a depth texture
    /// give the result of a comparison instead of the depth itself.
    /// </summary>
    public const uint Texture2D = 0x0DE1, Texture0 = 0x84C0, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802,
        WrapT = 0x2803, CompareMode = 0x884C, CompareToReference = 0x884E, Nearest = 0x2600, Linear = 0x2601,
        ClampToEdge = 0x812F;
    /// <summary>
    /// Binding to Framebuffer sets the target of both drawing and reading, while ReadFramebuffer
    /// leaves the drawing target alone. RenderTarget.ResolveTo relies on that difference.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, Renderbuffer = 0x8D41, ColorAttachment = 0x8CE0,
        DepthAttachment = 0x8D00, FramebufferComplete = 0x8CD5;
    public const uint VertexShader = 0x8B31, FragmentShader = 0x8B30, CompileStatus = 0x8B81, LinkStatus = 0x8B82;

    /// <summary>
    /// The cast accepts any signature, so the types must match the driver's C declaration by hand:
    /// a GLboolean is a byte, and a buffer's sizes and offsets are nint.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// With 0 here Clear leaves the depth alone too, so writing must be on again before the depth
    /// is cleared.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find();
    /// <summary>
    /// The count is of indices, so two triangles take 6. The last argument is a byte offset into
    /// the bound index buffer, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find();
    /// <summary>
    /// Reads the framebuffer bound for reading, bottom row first. It can't read a multisampled one,
    /// which has to be resolved into a plain one before.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<uint, uint, uint, void>)Find();
    /// <summary>
    /// The size is in bytes. A null pointer reserves the storage without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// A vertex array remembers its index buffer and attribute descriptions, so binding it is
    /// enough to draw. It must be bound before either is set up.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Describes the buffer that is bound to ArrayBuffer at the time of the call, and the last
    /// argument is a byte offset into it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find();
    /// <summary>
    /// The third argument is the format to store, the two before the pointer describe the data
    /// given. Null data reserves the texture with undefined contents.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find();

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint> CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)Find();
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, int, void> FramebufferTexture =
        (delegate* unmanaged<uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    /// <summary>
    /// When the source is multisampled, both rectangles must have the same size, since merging
    /// samples can't also scale.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find();
    /// <summary>
    /// With 0 samples this makes ordinary storage, so RenderTarget needs no second call for its
    /// plain targets.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();

    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The array of lengths may be null, and then each string must end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The name must end in a zero byte. The result is -1 for a name the linked program doesn't
    /// use, and setting location -1 does nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find();
    /// <summary>
    /// Sets the program in use. The count is of vectors, so 2 reads eight floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find();

    // An explicit constructor keeps the runtime from looking the calls up early, before there is a context.
    static Gl()
    {
    }

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static uint Make(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local lies on the stack, so its address can be handed over without pinning.
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>Frees one object with one of the Delete calls.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// Fractions are cut off, so a width of 1279.6 becomes 1279. OpenGL counts Y from the bottom
    /// edge.
    /// </summary>
    public static void SetViewport(Rect pixels) => Viewport((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);

    /// <summary>Binds a buffer and replaces what it holds.</summary>
    public static void Fill<T>(uint kind, uint buffer, ReadOnlySpan<T> items, uint usage)
        where T : unmanaged
    {
        // The buffer stays bound. An index buffer is thereby recorded in the current vertex array,
        // so bind that one first, as MeshCache.Upload does. The size is in bytes, 4000 for 1000
        // ints, and an empty span gives a null pointer and size 0.
        BindBuffer(kind, buffer);
        fixed (T* first = items)
            BufferData(kind, items.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// The compiler passes the name of the field being initialized, so renaming a field changes
    /// what is looked up.
    /// </summary>
    private static nint Find([CallerMemberName] string member = "")
    {
        // The field Enable asks for glEnable.
        string name = "gl" + member;
        var (file, finder) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddress");
        // The handle is never freed, which keeps the library loaded for as long as the pointers
        // are in use.
        nint library = NativeLibrary.Load(file);
        if (NativeLibrary.TryGetExport(library, name, out nint address))
            return address;
        // On Windows the library exports only the oldest calls, such as glEnable, and the finder
        // knows only the newer ones, such as glGenBuffers, so both are tried. On macOS there is no
        // finder and a missing export is final.
        if (finder is not null)
        {
            // The finder reads a C string, hence the zero at the end, and the array is pinned
            // while it does.
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
                address = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
        }

        // Failing here names the missing call, where a null pointer would crash at its first use.
        return address != 0 ? address : throw new EntryPointNotFoundException($"The OpenGL driver has no {name}.");
    }
}
