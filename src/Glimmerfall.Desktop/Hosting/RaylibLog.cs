using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>Sends the window library's own messages through the game's log at their level, instead of
/// letting it print them on standard output.</summary>
public static unsafe class RaylibLog
{
    private static ILog? _log;

    /// <summary>Call before any other Raylib call, so its first messages arrive too.</summary>
    public static void Route(ILog log)
    {
        _log = log;
        // Info and up: the log file keeps what the library says about the display and the sound device.
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* text, sbyte* args)
    {
        // Nothing may be thrown back into native code.
        try
        {
            if (_log is not { } log)
                return;
            string message = "raylib: " + Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
            switch ((TraceLogLevel)level)
            {
                case TraceLogLevel.Warning:
                    log.Warn(message);
                    break;
                case TraceLogLevel.Error or TraceLogLevel.Fatal:
                    log.Error(message);
                    break;
                default:
                    log.Info(message);
                    break;
            }
        }
        catch (Exception)
        {
        }
    }
}
