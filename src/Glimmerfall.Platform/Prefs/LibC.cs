using System.Reflection;
using System.Runtime.InteropServices;

namespace Glimmerfall.Platform;

/// <summary>The few C library calls the store needs that .NET does not offer: flushing a folder and
/// telling a file's kind without opening it. Unix only.</summary>
internal static class LibC
{
    private const string Name = "libc";

    static LibC()
    {
        // On Linux "libc.so" is often a linker script, not a library: ask for the real one by its version.
        NativeLibrary.SetDllImportResolver(typeof(LibC).Assembly, Resolve);
    }

    /// <summary>Makes the calls' marshalling code now, where the C library has them, so the first save in
    /// play does not stop to make it.</summary>
    public static void Prepare()
    {
        foreach (var method in typeof(LibC).GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        {
            if ((method.Attributes & MethodAttributes.PinvokeImpl) == 0)
                continue;
            try
            {
                Marshal.Prelink(method);
            }
            catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
            {
                // Not there: each caller meets the same error when it calls, and handles it.
            }
        }
    }

    public static int Open(string path, int flags) => open(path, flags);
    public static int Fsync(int fd) => fsync(fd);
    public static int Close(int fd) => close(fd);
    public static int Statx(int dirfd, string path, int flags, uint mask, byte[] buffer) => statx(dirfd, path, flags, mask, buffer);

    private static IntPtr Resolve(string library, Assembly assembly, DllImportSearchPath? searchPath) =>
        library == Name && OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var handle) ? handle : IntPtr.Zero;

    [DllImport(Name, SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(Name, SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport(Name, SetLastError = true)]
    private static extern int close(int fd);

    [DllImport(Name, SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, [Out] byte[] buffer);
}
