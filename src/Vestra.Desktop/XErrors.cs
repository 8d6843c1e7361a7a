using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vestra.Desktop;

/// <summary>
/// Keeps an X server's refusal, such as that of an OpenGL context that the driver cannot make, from ending the process
/// before the game can say what is wrong.
/// </summary>
static unsafe class XErrors
{
    public static void Catch()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            XSetErrorHandler(&Note);
        }
        catch (DllNotFoundException) { }
    }

    // The call that was refused reports its failure, which is what the game tells the player.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Note(nint display, nint error) => 0;

    [DllImport("libX11.so.6")]
    static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);
}
