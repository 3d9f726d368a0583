namespace Glimmerfall.Tests.Architecture;

/// <summary>Fails with every finding on a line of its own, where a collection assertion would cut them short.</summary>
internal static class Findings
{
    public static void None(IEnumerable<string> findings)
    {
        var all = findings.ToList();
        Assert.True(all.Count == 0, $"{all.Count} found:\n" + string.Join('\n', all));
    }
}
