namespace Glimmerfall.Tests.Architecture;

/// <summary>
/// An order of layers: a type may use the types of its own layer and of the layers ranked below it. A namespace
/// belongs to the layer with the longest entry that claims it.
/// </summary>
internal sealed class LayerTable(IReadOnlyList<Layer> layers)
{
    /// <summary>The layer a namespace belongs to, or null if no layer claims it.</summary>
    public Layer? Of(string ns) =>
        layers.Select(layer => (Layer: layer, Length: layer.Claim(ns)))
            .Where(c => c.Length >= 0).OrderByDescending(c => c.Length).Select(c => c.Layer).FirstOrDefault();

    /// <summary>Sorts the references between layers into those that go down and those that go up.</summary>
    public LayerCheck Check(IEnumerable<TypeEdge> edges, IReadOnlyList<LayerException> exceptions)
    {
        var crossing = new List<(TypeEdge Edge, Layer From, Layer To)>();
        foreach (var edge in edges)
            if (Of(edge.FromNamespace) is { } from && Of(edge.ToNamespace) is { } to && from != to)
                crossing.Add((edge, from, to));
        return new LayerCheck(crossing, exceptions);
    }
}
