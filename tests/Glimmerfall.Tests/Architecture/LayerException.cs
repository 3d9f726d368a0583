namespace Glimmerfall.Tests.Architecture;

/// <summary>A wrong-way reference that is allowed for a stated reason: from one type to a type or a namespace.</summary>
internal sealed record LayerException(string From, string To, string Reason)
{
    /// <summary>Whether the reference is one this exception allows.</summary>
    public bool Allows(TypeEdge edge) =>
        edge.From == From &&
        (edge.To == To || edge.ToNamespace == To || edge.ToNamespace.StartsWith(To + ".", StringComparison.Ordinal));
}
