/*
 * Holds the built game and runtime assemblies to the layer table. The game's references are
 * checked against the table and its exceptions, its types must all fall in a listed namespace, and
 * the runtime must stay one namespace that refers to nothing of the game.
 */
using Glimmerfall.Platform;
using Mono.Cecil;
using Xunit.Abstractions;

namespace Glimmerfall.Tests.Architecture;

public class LayerOrderTests(ITestOutputHelper output)
{
    private const string RuntimeNamespace = "Glimmerfall.Platform";

    /// <summary>
    /// Static and lazy, so the tests share one read of each module although xUnit makes a new
    /// instance per test.
    /// </summary>
    private static readonly Lazy<ModuleDefinition> Game = new(() => ReferenceWalk.Read(typeof(GameApp).Assembly.Location));
    private static readonly Lazy<ModuleDefinition> Runtime = new(() => ReferenceWalk.Read(typeof(Engine).Assembly.Location));

    // The summary is this test's output: `dotnet test --filter LayerOrderTests --logger "console;verbosity=detailed"`.
    [Fact]
    public void The_game_uses_only_its_own_layer_and_the_ones_below()
    {
        var check = GameLayers.Table.Check(ReferenceWalk.Edges(Game.Value), GameLayers.Exceptions);
        // Written before the assertion, so the summary appears on failure too.
        output.WriteLine(check.Summary());
        Assert.True(check.Holds, check.Failure());
    }

    [Fact]
    public void Every_game_type_lives_in_a_namespace_of_the_table()
    {
        // The layer check skips an edge when either end has no layer, so without this test a type
        // in an unlisted namespace would go unchecked.
        var unknown = ReferenceWalk.DeclaredTypes(Game.Value)
            .Where(t => GameLayers.Table.Of(ReferenceWalk.NamespaceOf(t)) is null)
            .Select(t => $"{ReferenceWalk.NameOf(t)} in '{ReferenceWalk.NamespaceOf(t)}'");
        Findings.None(unknown);
    }

    // The runtime is one declared namespace whatever folder its files are in; that is all the game sees of it.
    [Fact]
    public void The_runtime_is_one_namespace_and_names_nothing_of_the_game()
    {
        Findings.None(ReferenceWalk.DeclaredTypes(Runtime.Value)
            .Where(t => ReferenceWalk.NamespaceOf(t) != RuntimeNamespace)
            .Select(ReferenceWalk.NameOf));
        Assert.DoesNotContain(Game.Value.Assembly.Name.Name, Runtime.Value.AssemblyReferences.Select(a => a.Name));
        // The added dot makes the bare root namespace count as the game's, and keeps a name that
        // merely begins like the runtime's from passing as the runtime.
        Findings.None(ReferenceWalk.Edges(Runtime.Value)
            .Where(e => (e.ToNamespace + ".").StartsWith("Glimmerfall.", StringComparison.Ordinal) &&
                        !(e.ToNamespace + ".").StartsWith(RuntimeNamespace + ".", StringComparison.Ordinal))
            .Select(e => e.ToString()));
    }
}
