using System.Runtime.InteropServices;

namespace Vestra.Desktop;

/// <summary>
/// Silences what graphics drivers print to the standard error while the window and its OpenGL context are made, so
/// that a player who lacks a driver reads the game's one line about it and not the driver's own.
/// </summary>
sealed class DriverChatter : IDisposable
{
    const int StandardError = 2;
    const int WriteOnly = 1;

    int saved = -1;

    DriverChatter()
    {
        try
        {
            var nowhere = open("/dev/null", WriteOnly);
            if (nowhere < 0)
                return;
            saved = dup(StandardError);
            _ = dup2(nowhere, StandardError);
            _ = close(nowhere);
        }
        catch (DllNotFoundException) { }
    }

    /// <summary>Null where there is nothing to silence, or when the player asked to see everything.</summary>
    public static DriverChatter? Mute(bool unless) => unless || !OperatingSystem.IsLinux() ? null : new();

    public void Dispose()
    {
        if (saved < 0)
            return;
        _ = dup2(saved, StandardError);
        _ = close(saved);
        saved = -1;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc")]
    static extern int dup(int descriptor);

    [DllImport("libc")]
    static extern int dup2(int from, int to);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
