using System.Runtime.InteropServices;

namespace Ringshot.Desktop;

/// <summary>How the C library's allocator, which the graphics driver and the drawing library use, keeps its memory.</summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;

    /// <summary>Blocks at least this large are mapped on their own, and go back to the system as soon as they are freed.</summary>
    private const int OwnMappingBytes = 256 << 10;

    /// <summary>
    /// Keeps large blocks out of the shared heap. By default the allocator raises that threshold each time such a block is
    /// freed, so that the many pictures made while the game starts stay in the heap afterwards, where nothing can return them.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThresholdOption, OwnMappingBytes);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with its own ways; nothing is lost but memory.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
