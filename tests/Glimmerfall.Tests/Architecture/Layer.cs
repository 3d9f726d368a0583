namespace Glimmerfall.Tests.Architecture;

/// <summary>One layer of an assembly: its rank and the namespaces it holds, each with its sub-namespaces.</summary>
internal sealed record Layer(int Rank, string Name, params string[] Namespaces)
{
    /// <summary>False for a layer that holds its namespaces alone, as the root does whose sub-namespaces are the other layers.</summary>
    public bool SubNamespaces { get; init; } = true;

    /// <summary>How closely the layer claims a namespace: the length of its matching entry, or -1.</summary>
    public int Claim(string ns) =>
        Namespaces.Where(n => ns == n || (SubNamespaces && ns.StartsWith(n + ".", StringComparison.Ordinal)))
            .Select(n => n.Length).DefaultIfEmpty(-1).Max();
}
