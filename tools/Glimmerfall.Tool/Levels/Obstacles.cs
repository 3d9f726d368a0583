namespace Glimmerfall.Tool.Levels;

/// <summary>How many layers, ice and locks a level carries, from its difficulty (0 gentle, 1 the hardest).
/// Each element comes in on its own level, an easy one: ice on 6, locks on 16, double layers on 25 and
/// triple layers on 60. From there the difficulty decides how much of the board is layered (up to all of
/// it), how deep, and how many locks and ice stand in the way.</summary>
internal sealed record Obstacles(int Layered, double DoubleShare, double TripleShare, int Ice, int Locks, bool EffectsOnLayers)
{
    public const int FirstIce = 6;
    public const int FirstLock = 16;
    public const int FirstDouble = 25;
    public const int FirstTriple = 60;

    public static Obstacles For(int level, double difficulty, int cells, Rng rng)
    {
        if (level <= 5)
            return new Obstacles(3 + level, 0, 0, 0, 0, false);
        double d = Math.Clamp(difficulty, 0, 1);
        int layered = (int)Math.Round(cells * (0.2 + 0.8 * d)) + rng.Range(-2, 3);
        layered = Math.Clamp(layered, 4, cells);
        // A new element's first level shows it alone, on few cells.
        bool first = level is FirstIce or FirstLock or FirstDouble or FirstTriple;
        if (first)
            layered = Math.Min(layered, cells / 3);
        double doubles = level < FirstDouble ? 0 : level == FirstDouble ? 0.5 : 0.2 + 0.5 * d;
        double triples = level < FirstTriple ? 0 : level == FirstTriple ? 0.3 : 0.1 + 0.8 * d * d;
        int ice = level < FirstIce || level == FirstLock || level == FirstDouble || level == FirstTriple ? 0
            : level == FirstIce ? 2 : (int)Math.Round(10 * d) + rng.Range(0, 3);
        int locks = level < FirstLock || level == FirstDouble || level == FirstTriple ? 0
            : level == FirstLock ? 1 : (int)Math.Round(6 * d) + rng.Range(0, 2);
        return new Obstacles(layered, doubles, triples, ice, locks, EffectsOnLayers: level >= 40);
    }
}
