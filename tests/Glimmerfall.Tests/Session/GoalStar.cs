using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Session;
using Glimmerfall.Tests.Rules;

namespace Glimmerfall.Tests.Session;

/// <summary>Boards whose one layered cell calls for the star, and the steps that bring it.</summary>
internal static class GoalStar
{
    /// <summary>A quiet board with its only layer at [0, 0], holes at the positions given, and the cells
    /// of its top row kept only in the columns given.</summary>
    public static string Layout(int[] topRowColumns, params (int X, int Y)[] holes)
    {
        var changes = new List<(int, int, string)> { (0, 0, "*1") };
        for (int x = 0; x < BoardCodes.Width; x++)
            if (!topRowColumns.Contains(x))
                changes.Add((x, BoardCodes.Height - 1, "#"));
        changes.AddRange(holes.Select(h => (h.X, h.Y, "#")));
        return QuietBoard.With(changes.ToArray());
    }

    /// <summary>Peels the last layer and runs until the refill after it has placed the star.</summary>
    public static JewelObj Place(SessionHost session)
    {
        Removal.Remove((0, 0));
        Assert.True(session.Host.RunUntil(() => SessionHost.Rules.isStar, 1));
        return SessionHost.Rules.JewelStar!;
    }

    public static StarMove Glow => JewelSpawner.spawn.StarEffect.GetComponent<StarMove>()!;

    public static string? GlowClip => JewelSpawner.spawn.StarEffect.GetComponent<Animation>()!.PlayingClip;

    public static bool Won(SessionHost session) => session.Host.Log.Lines.Contains("INFO WIN");
}
