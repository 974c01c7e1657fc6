using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>Tunes the C library's allocator for software OpenGL.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// The driver takes and frees megabytes in every frame. By default they go back to the system each time, and
    /// faulting them in again can cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, 64 << 20);
            SetOption(MapThreshold, 8 << 20);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Only glibc has the option, and only glibc needs it.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
