namespace Glimmerfall.Tests.Architecture;

/// <summary>One type using another, with the namespace each is placed in (a nested type's is its outer type's).</summary>
internal readonly record struct TypeEdge(string From, string FromNamespace, string To, string ToNamespace)
{
    /// <inheritdoc/>
    public override string ToString() => $"{From} -> {To}";
}
