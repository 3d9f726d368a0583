using System.Numerics;
using Glimmerfall.Progress;

namespace Glimmerfall.WorldMap;

/// <summary>
/// The level position table in map units: the first ten levels and a few landmark levels stand where the
/// map was drawn; between them the path swings from side to side, and where it turns it curls up and
/// comes back down a little, so a turn is one step down.
/// </summary>
public static class MapPositions
{
    // The path swings between x -2.1 and 2.09, a full swing there and back about every 16 levels.
    private const double SwingHalfWidth = 2.095;
    private const double SwingCentre = -0.005;
    private const double LevelsPerSwing = 16;

    // A curl at a turn: its height in map units and its width in levels. A turn this close to a fixed
    // row gets no curl, as the fixed row already pins the path there.
    private const double CurlHeight = 1.2;
    private const double CurlWidth = 0.6;
    private const double CurlClearance = 1.5;

    private static readonly Vector2[] FirstLevels =
    [
        new(1.121f, -2.284f), new(1.274f, -1.594f), new(1.342f, -1.005f), new(0.827f, -0.607f), new(0.05f, -0.427f),
        new(-0.684f, -0.27f), new(-1.472f, -0.06f), new(-1.351f, 0.493f), new(-1.13f, 1f), new(-0.67f, 1.45f),
    ];

    private static readonly Dictionary<int, Vector2> Landmarks = new()
    {
        [100] = new(0.83f, 29.6f), [101] = new(0.27f, 29.34f), [201] = new(0.47f, 62.21f),
        [400] = new(-0.85f, 129.03f), [401] = new(0.62f, 129.41f),
    };

    private const float LastLevelY = 175.42f;

    // The stretches the swing fills: from a fixed level to the next, with the side the path leaves
    // the first one to (+1 right, -1 left, 0 on as the stretch before it arrived). The last ends at
    // level 500's height, anywhere across.
    private static readonly (int From, int To, int Leaving)[] Stretches = [(10, 100, 1), (101, 201, -1), (201, 400, 0), (401, 500, 1)];

    private static readonly Vector2[] Table = Build();

    /// <summary>A fresh copy of the table: entry i is the button position of level i + 1.</summary>
    public static Vector2[] Create() => (Vector2[])Table.Clone();

    private static Vector2[] Build()
    {
        var table = new Vector2[Player.LevelCount];
        FirstLevels.CopyTo(table, 0);
        foreach (var (level, at) in Landmarks)
            table[level - 1] = at;
        int leaving = 0;
        foreach (var (from, to, leave) in Stretches)
            leaving = Fill(table, from, to, leave != 0 ? leave : leaving);
        return table;
    }

    // Fills levels from + 1 to to; returns the side the path is heading to as it arrives at to.
    private static int Fill(Vector2[] table, int from, int to, int leaving)
    {
        var start = table[from - 1];
        bool fixedEnd = Landmarks.TryGetValue(to, out var end);
        double startPhase = PhaseAt(start.X, leaving);
        double endPhase = fixedEnd ? EndPhase(startPhase, end.X, to - from) : startPhase + 2 * Math.PI * (to - from) / LevelsPerSwing;
        double endY = fixedEnd ? end.Y : LastLevelY;
        var curls = Curls(from, to, startPhase, endPhase);

        double CurlAt(double level) => curls.Sum(turn => CurlHeight * Math.Exp(-Math.Pow((level - turn) / CurlWidth, 2)));
        double curlFrom = CurlAt(from), curlTo = CurlAt(to);
        for (int level = from + 1; level <= to; level++)
        {
            double f = (level - from) / (double)(to - from);
            double phase = startPhase + (endPhase - startPhase) * f;
            // The curls ride on a straight climb; both ends stay where they are.
            double y = start.Y + (endY - start.Y) * f + CurlAt(level) - (curlFrom + (curlTo - curlFrom) * f);
            table[level - 1] = new Vector2((float)(SwingHalfWidth * Math.Sin(phase) + SwingCentre), (float)y);
        }
        if (fixedEnd)
            table[to - 1] = end;
        else
            table[to - 1].Y = LastLevelY;
        return Math.Cos(endPhase) > 0 ? 1 : -1;
    }

    // The phase of the swing at which it stands at x heading to the given side.
    private static double PhaseAt(float x, int heading)
    {
        double s = Math.Asin((x - SwingCentre) / SwingHalfWidth);
        return heading > 0 ? s : Math.PI - s;
    }

    // The phase that stands at x after levels levels, with the swing's pace as close to the usual as can be.
    private static double EndPhase(double startPhase, float x, int levels)
    {
        double s = Math.Asin((x - SwingCentre) / SwingHalfWidth);
        double best = double.NaN, bestMiss = double.MaxValue;
        for (int turn = 0; turn < levels; turn++)
        {
            foreach (double candidate in new[] { s + 2 * Math.PI * turn, Math.PI - s + 2 * Math.PI * turn })
            {
                if (candidate <= startPhase)
                    continue;
                double miss = Math.Abs(2 * Math.PI * levels / (candidate - startPhase) - LevelsPerSwing);
                if (miss < bestMiss)
                    (best, bestMiss) = (candidate, miss);
            }
        }
        return best;
    }

    // The turns of a stretch (where the swing reaches a side), rounded to whole levels, away from fixed rows.
    private static List<double> Curls(int from, int to, double startPhase, double endPhase)
    {
        var turns = new List<double>();
        for (int k = (int)Math.Ceiling((startPhase - Math.PI / 2) / Math.PI); ; k++)
        {
            double phase = Math.PI / 2 + k * Math.PI;
            if (phase > endPhase + Math.PI)
                break;
            double level = Math.Round(from + (phase - startPhase) * (to - from) / (endPhase - startPhase));
            if (!NearFixedRow(level))
                turns.Add(level);
        }
        return turns;
    }

    private static bool NearFixedRow(double level)
    {
        if (level <= FirstLevels.Length + CurlClearance || Math.Abs(level - Player.LevelCount) <= CurlClearance)
            return true;
        foreach (int fixedLevel in Landmarks.Keys)
            if (Math.Abs(level - fixedLevel) <= CurlClearance)
                return true;
        return false;
    }
}
