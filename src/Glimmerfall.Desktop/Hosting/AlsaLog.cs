using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>Sends the Linux sound library's complaints to the log file instead of the terminal: without a
/// sound card it prints a screenful while the game only runs silent, which the game logs once itself.</summary>
public static unsafe class AlsaLog
{
    private static ILog? _log;

    /// <summary>Call before the sound device is opened. Does nothing where the library is not installed.</summary>
    public static void Route(ILog log)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            return;
        _log = log;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&Write);
    }

    // The library calls this with printf arguments after the format; they are left unread, so the
    // format stands as the message.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        try
        {
            string code = error == 0 ? "" : $" (error {error})";
            _log?.Info($"ALSA: {Marshal.PtrToStringUTF8((IntPtr)function)}: {Marshal.PtrToStringUTF8((IntPtr)format)}{code}");
        }
        catch (Exception)
        {
        }
    }
}
