namespace Glimmerfall.Tests.Rules;

/// <summary>What a test does to start removals the way the rules do, and what it reads back.</summary>
internal static class Removal
{
    /// <summary>Removes the pieces at the positions and arms the refill, as a resolved run does.</summary>
    public static void Remove(params (int X, int Y)[] at)
    {
        foreach (var (x, y) in at)
            Board.BoardHost.Piece(x, y).Destroy();
        GameController.action.dropjewel();
    }

    /// <summary>Frames, counted from now, in which the refill timer ran out and started a cycle.</summary>
    public static List<long> WatchRefills(HeadlessHost host)
    {
        var frames = new List<long>();
        host.RefillStarted += () => frames.Add(host.Frame);
        return frames;
    }
}
