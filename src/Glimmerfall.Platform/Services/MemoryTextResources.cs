namespace Glimmerfall.Platform;

/// <summary>Text resources held in memory, laid over another source: for tests and level authors.</summary>
public sealed class MemoryTextResources : ITextResources
{
    private readonly ITextResources? _fallback;

    public MemoryTextResources(ITextResources? fallback = null) => _fallback = fallback;

    public Dictionary<string, string> Texts { get; } = new();

    public string? Load(string path) => Texts.TryGetValue(path, out var text) ? text : _fallback?.Load(path);
}
