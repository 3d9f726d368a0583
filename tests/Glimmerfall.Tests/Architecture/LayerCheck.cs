using System.Text;

namespace Glimmerfall.Tests.Architecture;

/// <summary>The references between layers of one assembly, and which of them break the order.</summary>
internal sealed class LayerCheck
{
    private readonly List<(TypeEdge Edge, Layer From, Layer To)> _upward;
    private readonly int _crossing;

    public LayerCheck(List<(TypeEdge Edge, Layer From, Layer To)> crossing, IReadOnlyList<LayerException> exceptions)
    {
        _crossing = crossing.Count;
        _upward = crossing.Where(c => c.From.Rank < c.To.Rank)
            .OrderBy(c => c.Edge.From, StringComparer.Ordinal).ThenBy(c => c.Edge.To, StringComparer.Ordinal).ToList();
        Failing = _upward.Select(c => c.Edge).Where(e => !exceptions.Any(x => x.Allows(e))).ToList();
        Stale = exceptions.Where(x => !_upward.Any(c => x.Allows(c.Edge))).ToList();
    }

    /// <summary>References from a lower layer to a higher one that no exception allows.</summary>
    public IReadOnlyList<TypeEdge> Failing { get; }

    /// <summary>Exceptions that allow no wrong-way reference any more.</summary>
    public IReadOnlyList<LayerException> Stale { get; }

    /// <summary>Whether the order holds and every exception is still needed.</summary>
    public bool Holds => Failing.Count == 0 && Stale.Count == 0;

    /// <summary>How many references cross layers, how many go the wrong way, and between which layers.</summary>
    public string Summary()
    {
        var text = new StringBuilder();
        text.AppendLine($"{_crossing} cross-layer references, {_upward.Count} of them the wrong way " +
            $"({_upward.Count - Failing.Count} allowed by an exception)");
        foreach (var pair in _upward.GroupBy(c => (c.From, c.To)).OrderBy(g => g.Key.From.Rank).ThenBy(g => g.Key.To.Rank))
            text.AppendLine($"  {pair.Key.From.Name} ({pair.Key.From.Rank}) -> {pair.Key.To.Name} ({pair.Key.To.Rank}): {pair.Count()}");
        return text.ToString();
    }

    /// <summary>Each failing reference as "FromType -> ToType", then each stale exception.</summary>
    public string Failure()
    {
        var text = new StringBuilder();
        if (Failing.Count > 0)
            text.AppendLine($"{Failing.Count} references from a lower layer to a higher one:");
        foreach (var edge in Failing)
            text.AppendLine($"  {edge}");
        if (Stale.Count > 0)
            text.AppendLine($"{Stale.Count} exceptions that no reference needs any more:");
        foreach (var stale in Stale)
            text.AppendLine($"  {stale.From} -> {stale.To} ({stale.Reason})");
        return text.Append(Summary()).ToString();
    }
}
