namespace Glimmerfall.Tool.Levels;

/// <summary>How many layers, ice and locks a level carries: a gentle start with single layers, ice from
/// level 6, locks from level 16, double layers from 25 and triple layers from 60, all growing slowly.</summary>
internal sealed record Obstacles(int Layered, double DoubleShare, double TripleShare, int Ice, int Locks, bool EffectsOnLayers)
{
    public const int FirstIce = 6;
    public const int FirstLock = 16;
    public const int FirstDouble = 25;
    public const int FirstTriple = 60;

    public static Obstacles For(int level, int cells, Rng rng)
    {
        double depth = (level - 1) / (double)(Player.LevelCount - 1);
        int layered = level <= 5 ? 3 + level : (int)Math.Round(8 + 16 * Math.Sqrt(depth)) + rng.Range(-2, 3);
        layered = Math.Clamp(layered, 2, cells * 3 / 5);
        double doubles = level < FirstDouble ? 0 : Math.Min(0.45, 0.2 + (level - FirstDouble) * 0.004);
        double triples = level < FirstTriple ? 0 : Math.Min(0.35, 0.08 + (level - FirstTriple) * 0.0015);
        return new Obstacles(layered, doubles, triples, IceFor(level, depth, rng), LocksFor(level, depth, rng),
            EffectsOnLayers: level >= 40);
    }

    // Ice comes in every other level at first, then in most levels.
    private static int IceFor(int level, double depth, Rng rng)
    {
        if (level < FirstIce)
            return 0;
        if (level < FirstLock)
            return level % 2 == 0 ? 2 + rng.Range(0, 2) * 2 : 0;
        return rng.Chance(0.75) ? (int)Math.Round(2 + 8 * depth) + rng.Range(0, 3) : 0;
    }

    private static int LocksFor(int level, double depth, Rng rng)
    {
        if (level < FirstLock)
            return 0;
        if (level < FirstDouble)
            return level % 2 == 1 ? rng.Range(1, 3) : 0;
        return rng.Chance(0.6) ? (int)Math.Round(1 + 5 * depth) + rng.Range(0, 2) : 0;
    }
}
