using System.Globalization;

namespace Glimmerfall.Tool.Levels;

/// <summary>What the checker found in one level file.</summary>
internal sealed record LevelReport(string Path)
{
    public int Cells { get; init; }
    public int Holes { get; init; }

    /// <summary>Cells with exactly one, two and three layers.</summary>
    public int[] Layered { get; init; } = new int[3];
    public int Locks { get; init; }
    public int Ice { get; init; }

    /// <summary>The most boards a first fill threw away over all seeds.</summary>
    public int WorstRefills { get; init; }

    /// <summary>Why the level fails, or null when it is fine.</summary>
    public string? Failure { get; init; }

    /// <summary>What reads well but looks unintended, one line each.</summary>
    public IReadOnlyList<string> Warnings { get; init; } = [];

    public bool Ok => Failure is null;

    public override string ToString() => (Ok
        ? string.Create(CultureInfo.InvariantCulture,
            $"{Path,-12} cells {Cells,2}  holes {Holes,2}  layers {Layered[0],2} {Layered[1],2} {Layered[2],2}  locks {Locks,2}  ice {Ice,2}  worst refills {WorstRefills}")
        : $"{Path,-12} FAILED: {Failure}") + string.Concat(Warnings.Select(w => $"\n{Path,-12} warning: {w}"));
}
