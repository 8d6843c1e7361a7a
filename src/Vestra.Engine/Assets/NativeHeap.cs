using System.Runtime.InteropServices;

namespace Vestra.Engine;

/// <summary>
/// Settles how the C allocator of glibc hands out memory, once, at the start of a program that runs the game.
/// </summary>
public static class NativeHeap
{
    /// <summary>
    /// Pictures are decoded on the thread pool's workers, and glibc gives each new thread an arena of its own. Once a
    /// block of pixels taken with mmap has been freed, glibc raises its threshold for mmap to that size, so the pixels
    /// decoded after it come from the workers' arenas, and when a scene change frees them they stay there as free holes
    /// between live blocks, which a trim cannot return: resident memory rose by 10 to 30 MB over twenty rounds of the
    /// town while the memory in use stayed level. A threshold set here stays fixed, so every picture's pixels are
    /// mapped on their own and go back to the system whole when freed. (A limit on the arenas would do as well, but
    /// glibc fixes that limit when the second arena is made, which the runtime does before any code of ours runs.)
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(MmapThreshold, 128 * 1024);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, with its own way of keeping large blocks.
        }
    }

    /// <summary>glibc's <c>M_MMAP_THRESHOLD</c>.</summary>
    const int MmapThreshold = -3;

    [DllImport("libc")]
    static extern int mallopt(int option, int value);
}
