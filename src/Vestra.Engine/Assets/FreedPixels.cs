using System.Runtime.InteropServices;

namespace Vestra.Engine;

/// <summary>
/// Hands the pages of freed pixels back to the system. Once a large block has been freed, the C allocator of glibc keeps
/// later blocks of that size in its own heap, and what a scene change frees there stays resident in holes between live
/// blocks; the resident size of the process would then rise by a scene's worth of art after each change.
/// </summary>
static class FreedPixels
{
    static bool unavailable = !OperatingSystem.IsLinux();

    public static void Return()
    {
        if (unavailable)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which keeps its free memory its own way.
            unavailable = true;
        }
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint keep);
}
