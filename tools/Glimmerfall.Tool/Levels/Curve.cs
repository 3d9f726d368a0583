using Glimmerfall.Progress;

namespace Glimmerfall.Tool.Levels;

/// <summary>The difficulty curve the levels are designed to: the share of sessions the random bot (any
/// accepted swap) should win. It falls from certain wins on the first twenty levels to about half near
/// level 500; every tenth level from 30 on is a hard one well below its neighbours, and the level after it
/// an easy one, so the player gets a breather.</summary>
internal static class Curve
{
    public const int FirstHard = 30;
    public const int HardEvery = 10;
    private const int FlatUntil = 20;

    public static bool IsHard(int level) => level >= FirstHard && level % HardEvery == 0;

    public static bool IsEasy(int level) => level > FirstHard && level % HardEvery == 1;

    /// <summary>The share of the greedy bot's wins that should earn three stars: most of them at first, about
    /// a third near level 500, and half as many on a hard level.</summary>
    public static double ThreeStars(int level)
    {
        double share = 0.9 - 0.7 * (level - 1) / (Player.LevelCount - 1.0);
        return IsHard(level) ? share / 2 : share;
    }

    /// <summary>The random bot's target win rate for the level.</summary>
    public static double Target(int level)
    {
        double trend = level <= FlatUntil ? 1 : 1 - 0.55 * Math.Pow((level - FlatUntil) / (double)(Player.LevelCount - FlatUntil), 0.8);
        if (IsHard(level))
            return Math.Max(0.1, trend - 0.4);
        return IsEasy(level) ? Math.Min(1, trend + 0.25) : trend;
    }
}
