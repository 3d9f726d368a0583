using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>
/// Compiles, once at launch, the code that even the ahead-of-time build leaves to be compiled the first time
/// play reaches it, so that happens aside and not in a frame of play: the rare rounding step of float
/// formatting, a time span from a computed number of seconds and the comparison of stored preferences (a
/// classic stage saved), the last two by running them on throwaway values. It touches no engine,
/// scene, class-wide instance or random source, so it may run on any thread while the game starts.
/// </summary>
public static class WarmUp
{
    /// <summary>Runs the warm-up and logs how long it took.</summary>
    public static void Run(ILog log)
    {
        long start = Stopwatch.GetTimestamp();
        PrepareFloatRounding();
        _ = TimeSpan.FromSeconds(Stopwatch.GetTimestamp() % 7 / 2.0);
        ComparePreferences();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        log.Info($"Warm-up of play's first-time code done in {ms.ToString("F1", CultureInfo.InvariantCulture)} ms");
    }

    // The rare rounding step of float formatting (a replay's pointer position now and then). The ahead-of-time
    // code inlines it; once the formatting is recompiled for speed it becomes a call of its own, with no
    // ahead-of-time body. Found by its compiler-made name; a runtime without it has nothing to prepare.
    private static void PrepareFloatRounding()
    {
        var number = typeof(double).Assembly.GetType("System.Number");
        foreach (var method in number?.GetMethods(BindingFlags.Static | BindingFlags.NonPublic) ?? [])
            if (method.Name.StartsWith("<RoundNumber>g__ShouldRoundUp", StringComparison.Ordinal))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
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
}
