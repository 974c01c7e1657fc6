using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>Tunes the C library's allocator for software OpenGL.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private static int installed;

    /// <summary>
    /// The driver takes and frees megabytes in every frame. By default they go back to the system each time, and
    /// faulting them in again can cost more than the drawing. What is kept is handed back after each full collection
    /// instead, so that changing site again and again does not leave the process ever larger.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, 64 << 20);
            SetOption(MapThreshold, 8 << 20);
            if (Interlocked.Exchange(ref installed, 1) == 0)
                _ = new TrimAfterFullCollections();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Only glibc has the option, and only glibc needs it.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    /// <summary>
    /// Finalised after every collection that reaches it, which once it is old is every full one: a full collection is
    /// rare, is most often the aftermath of a change of site, and already costs more than giving pages back.
    /// </summary>
    private sealed class TrimAfterFullCollections
    {
        private int fullCollections = GC.CollectionCount(2);

        ~TrimAfterFullCollections()
        {
            if (Environment.HasShutdownStarted)
                return;
            if (GC.CollectionCount(2) != fullCollections)
            {
                fullCollections = GC.CollectionCount(2);
                Trim(0);
            }
            GC.ReRegisterForFinalize(this);
        }
    }
}
