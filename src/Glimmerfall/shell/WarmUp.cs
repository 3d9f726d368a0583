using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>
/// Runs, once at launch and on throwaway values, the code that even the ahead-of-time build leaves to be
/// compiled the first time play reaches it, so that happens aside and not in a frame of play: rounding in
/// the replay's float formatting (reached by a pointer position now and then), a time span from a computed
/// number of seconds, and the comparison of stored preferences (a classic stage saved). It touches no engine,
/// scene, class-wide instance or random source, so it may run on any thread while the game starts.
/// </summary>
public static class WarmUp
{
    // Enough pointer positions of a drag's many fractions to reach every rounding path of the formatting.
    private const int Points = 256;

    /// <summary>Runs the warm-up and logs how long it took.</summary>
    public static void Run(ILog log)
    {
        long start = Stopwatch.GetTimestamp();
        FormatReplayLines();
        _ = TimeSpan.FromSeconds(Stopwatch.GetTimestamp() % 7 / 2.0);
        ComparePreferences();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        log.Info($"Warm-up of play's first-time code done in {ms.ToString("F1", CultureInfo.InvariantCulture)} ms");
    }

    private static void FormatReplayLines()
    {
        Span<char> line = stackalloc char[128];
        for (int i = 0; i < Points; i++)
        {
            var point = new Vector2(i * 719f / Points / 7, 999f - i * 13.7f / 3);
            foreach (var kind in Enum.GetValues<ReplayEventKind>())
                ReplayFile.TryFormat(new ReplayEvent(i, kind, point, Held: i % 2 == 0, Wheel: point.X / 100, Keys: "d",
                    Nav: NavKeys.Up, Hash: (ulong)i * 0x9E3779B97F4A7C15), line, out _);
        }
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
