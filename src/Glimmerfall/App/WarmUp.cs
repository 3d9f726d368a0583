using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Text;
using Glimmerfall.Platform;

namespace Glimmerfall.App;

/// <summary>
/// Compiles, once at launch, the code that even the ahead-of-time build leaves to be compiled the first time
/// play reaches it, so that happens aside and not in a frame of play. Two kinds: small framework helpers the
/// ahead-of-time code inlines, which become calls of their own once their caller is recompiled for speed
/// (and the machine's wide-vector text paths, which ahead-of-time code leaves out), prepared by name; and
/// paths run on throwaway values or readied: the comparison of stored preferences and the native calls of a
/// save (a classic stage passed, a level won), an analytics line with a score (a level won) and an array
/// walked as a sequence (a notice falling due). It touches no engine, scene, class-wide instance or random
/// source, so it may run on any thread while the game starts.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Runs the warm-up and logs how long it took.</summary>
    public static void Run(ILog log)
    {
        long start = Stopwatch.GetTimestamp();
        // Rounding in float formatting (a replay's pointer position now and then), a time span from seconds.
        Prepare(typeof(double).Assembly.GetType("System.Number"), "<RoundNumber>g__ShouldRoundUp");
        Prepare(typeof(TimeSpan), "Interval");
        // Text to and from UTF-8: saves, the log, analytics lines.
        Prepare(typeof(Ascii), "");
        foreach (var vectors in new[] { typeof(Vector128), typeof(Vector256), typeof(Vector512) })
            PrepareLoads(vectors);
        ComparePreferences();
        JsonFilePreferences.PrepareSaves();
        _ = AnalyticsRecord.Progression(ProgressionStatus.Complete, ["warm", "up"], 1, DateTime.UnixEpoch);
        WalkArray(new[] { "notice" });
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        log.Info($"Warm-up of play's first-time code done in {ms.ToString("F1", CultureInfo.InvariantCulture)} ms");
    }

    // The type's static methods whose names start so; a runtime without them has nothing to prepare.
    private static void Prepare(Type? type, string prefix)
    {
        foreach (var method in type?.GetMethods(Statics | BindingFlags.DeclaredOnly) ?? [])
            if (!method.IsGenericMethodDefinition && method.Name.StartsWith(prefix, StringComparison.Ordinal))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    // The vector loads the text paths read bytes and characters with.
    private static void PrepareLoads(Type vectors)
    {
        foreach (var method in vectors.GetMethods(Statics))
            if (method is { Name: "Load", IsGenericMethodDefinition: true })
                foreach (var element in new[] { typeof(byte), typeof(ushort) })
                    RuntimeHelpers.PrepareMethod(method.MakeGenericMethod(element).MethodHandle);
    }

    private static void ComparePreferences()
    {
        var store = new MemoryPreferences();
        for (int pass = 0; pass < 2; pass++)
        {
            store.SetInt("int", 1);
            store.SetFloat("float", 0.5f);
            store.SetString("string", "s");
        }
    }

    // The array's own enumerator, made only when it is walked through the interface.
    private static void WalkArray(IEnumerable<string> items)
    {
        foreach (string item in items)
            _ = item.Length;
    }
}
