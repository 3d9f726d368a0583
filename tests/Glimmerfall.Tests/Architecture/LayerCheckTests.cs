/*
 * Checks the layer checker itself on assemblies small enough to know each reference in them. A
 * case supplies one type for the lower namespace; CheckOf compiles it together with the shared
 * layering, walks the module's references and sorts them by a two-layer table. The tests then read
 * the failing edges, stale exceptions and report text. The last test needs no assembly, as it asks
 * a table directly which layer claims a namespace.
 */
namespace Glimmerfall.Tests.Architecture;

public class LayerCheckTests
{
    // Ground below Roof; Roof uses Ground in every way the cases below use Roof, so only the case's own reference goes up.
    private const string Layering = """
        using System;
        using System.Collections.Generic;
        namespace Ground
        {
            public class Base { }
            public sealed class UsesAttribute(Type type) : Attribute { public Type Type { get; } = type; }
            public sealed class TagAttribute(object value) : Attribute { public object Value { get; } = value; }
        }
        namespace Roof
        {
            public class Tile : Ground.Base { public Ground.Base? Below; public static Tile Make() => new(); }
            public sealed class MarkAttribute : Attribute { }
            public enum Slope { Flat, Steep }
        }
        """;

    /// <summary>
    /// Ground ranks 0 and Roof 1, so only an edge from Ground to Roof goes up. Namespaces such as
    /// System have no layer here, and edges to them are left out of the counts.
    /// </summary>
    private static readonly LayerTable Sample = new([new(0, "ground", "Ground"), new(1, "roof", "Roof")]);

    /// <summary>
    /// Each row holds a label for the failure message, the type put into Ground, and the one edge
    /// expected. Names are as in metadata: a generic type carries its arity (A`1) and a nested type
    /// its outer type (A+Inner). The closure and iterator rows expect plain Ground.A, although the
    /// compiler moves those bodies into nested types of its own.
    /// </summary>
    public static TheoryData<string, string, string> Upward => new()
    {
        { "field", "class A { Roof.Tile? t; }", "Ground.A -> Roof.Tile" },
        { "parameter", "class A { void M(Roof.Tile t) { } }", "Ground.A -> Roof.Tile" },
        { "return type", "class A { Roof.Tile? M() => null; }", "Ground.A -> Roof.Tile" },
        { "base type", "class A : Roof.Tile { }", "Ground.A -> Roof.Tile" },
        { "method body", "class A { object M() => Roof.Tile.Make(); }", "Ground.A -> Roof.Tile" },
        { "attribute", "[Roof.Mark] class A { }", "Ground.A -> Roof.MarkAttribute" },
        { "typeof in an attribute", "[Uses(typeof(Roof.Tile))] class A { }", "Ground.A -> Roof.Tile" },
        { "enum in an attribute", "class A { [Tag(Roof.Slope.Steep)] void M() { } }", "Ground.A -> Roof.Slope" },
        { "generic argument", "class A { List<Roof.Tile>? l; }", "Ground.A -> Roof.Tile" },
        { "generic constraint", "class A<T> where T : Roof.Tile { }", "Ground.A`1 -> Roof.Tile" },
        { "array element", "class A { Roof.Tile[]? a; }", "Ground.A -> Roof.Tile" },
        { "lambda in a closure", "class A { Func<object> M(int n) => () => new Roof.Tile[n]; }", "Ground.A -> Roof.Tile" },
        { "iterator", "class A { IEnumerable<object> M() { yield return Roof.Tile.Make(); } }", "Ground.A -> Roof.Tile" },
        { "nested type", "class A { class Inner { Roof.Tile? t; } }", "Ground.A+Inner -> Roof.Tile" },
    };

    private static LayerCheck CheckOf(string groundType, params LayerException[] exceptions)
    {
        // The type goes into a second Ground block, so it can name Base, Uses and Tag directly but
        // must write Roof in front of that namespace's types.
        string source = Layering + "namespace Ground { using System; using System.Collections.Generic; " + groundType + " }";
        return Sample.Check(ReferenceWalk.Edges(CompiledSample.Compile(source)), exceptions);
    }

    [Theory]
    [MemberData(nameof(Upward))]
    public void A_reference_up_the_order_fails_and_is_named(string kind, string groundType, string reference)
    {
        var check = CheckOf(groundType);
        Assert.False(check.Holds, kind);
        // Equality with a one-item list also fails on a second edge, so a reference reported twice
        // or under a generated type's name is caught.
        Assert.Equal([reference], check.Failing.Select(e => e.ToString()));
        // The report is built with the platform's line ending, hence the normalising; the indent
        // and the closing newline make this match a whole line.
        Assert.Contains($"  {reference}\n", check.Failure().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void References_down_the_order_and_within_a_layer_pass()
    {
        var check = CheckOf("class A : Base { Base? b; [Uses(typeof(Base))] void M() { } }");
        Assert.True(check.Holds, check.Failure());
        // The one crossing is Roof.Tile to Ground.Base from the shared layering, counted once
        // although Tile uses Base as base type and field. The case's own references stay inside
        // Ground and do not count.
        Assert.StartsWith("1 cross-layer references, 0 of them the wrong way", check.Summary());
    }

    [Theory]
    [InlineData("Roof.Tile")]
    [InlineData("Roof")]
    public void An_exception_allows_a_reference_to_its_type_or_namespace(string to)
    {
        var check = CheckOf("class A { Roof.Tile? t; }", new LayerException("Ground.A", to, "a reason"));
        Assert.True(check.Holds, check.Failure());
        // Two crossings: Tile down to Base, and A up to Tile. An allowed reference still counts as
        // wrong-way.
        Assert.StartsWith("2 cross-layer references, 1 of them the wrong way (1 allowed by an exception)", check.Summary());
    }

    [Theory]
    [InlineData("Ground.B", "Roof.Tile")]
    [InlineData("Ground.A", "Roof.MarkAttribute")]
    [InlineData("Ground.A", "Ground")]
    public void An_exception_that_allows_nothing_fails(string from, string to)
    {
        // Each row misses the only upward edge, Ground.A to Roof.Tile, in one part: another source
        // type, another target type, or a target in the lower layer. That edge therefore fails as
        // well, which is why the stale list is asserted and not just Holds.
        var check = CheckOf("class A { Roof.Tile? t; } class B { }", new LayerException(from, to, "kept too long"));
        Assert.Equal([new LayerException(from, to, "kept too long")], check.Stale);
        Assert.Contains($"  {from} -> {to} (kept too long)", check.Failure());
    }

    [Theory]
    [InlineData("Glimmerfall", "game")]
    [InlineData("Glimmerfall.Board", "board")]
    [InlineData("Glimmerfall.Board.Looks", "board")]
    [InlineData("Glimmerfall.Board.Looks.Gems", "looks")]
    [InlineData("Glimmerfall.Boards", null)]
    [InlineData("Glimmerfall.Other", null)]
    [InlineData("Glimmerfall.Platform.Core", "runtime")]
    public void A_namespace_belongs_to_the_longest_entry_that_claims_it(string ns, string? layer)
    {
        // Glimmerfall.Board.Looks.Gems is claimed by both board (17 characters) and looks (28),
        // and the longer wins. Glimmerfall.Boards gets no layer, because a sub-namespace must
        // follow a dot and the game entry claims its own name alone.
        var table = new LayerTable(
        [
            new(0, "runtime", "Glimmerfall.Platform"),
            new(1, "board", "Glimmerfall.Board"),
            new(2, "looks", "Glimmerfall.Board.Looks.Gems"),
            new(3, "game", "Glimmerfall") { SubNamespaces = false },
        ]);
        Assert.Equal(layer, table.Of(ns)?.Name);
    }
}
