using System.Runtime.InteropServices;

namespace Glimmerfall.Desktop.Loop;

/// <summary>
/// The C library's heap. The start frees megabytes in it (the music's compressor on the worker threads,
/// the driver's scratch) that it keeps resident until it is told to hand them back.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Gives the free pages of every arena back to the system, where the C library can (glibc);
    /// elsewhere does nothing.</summary>
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has no such call; its free memory stays as it is.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
