using System.Runtime.InteropServices;

namespace Pinewind.Desktop;

/// <summary>The C library's heap, from which the graphics driver takes the room for its buffers and pictures.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>A block this large or larger has a mapping of its own, which is given back whole when it is freed.</summary>
    private const int OwnMappingFrom = 1 << 20;

    /// <summary>
    /// Left to itself, the C library raises the size from which a block is mapped on its own to that of the largest
    /// one freed, up to 32 MB. The driver's blocks of a few megabytes, made and dropped as the school changes, then
    /// come from the heap, and the holes they leave between longer-lived ones are never given back: some forty
    /// megabytes in a crowded school. Smaller blocks, which come and go every frame, stay in the heap.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its heap its own way.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
