using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Glimmerfall.Tests.Architecture;

// A class of the game written in several files has a folder named after it, with the class's own file
// {Class}.cs holding its state; the other files are named by the rule they hold.
public class SplitClassTests
{
    private const string Game = "src/Glimmerfall";

    private static readonly IReadOnlyList<(string File, TypeDeclarationSyntax Type)> Parts = SourceTree.Files(Game)
        .SelectMany(file => CSharpSyntaxTree.ParseText(File.ReadAllText(Path.Combine(SourceTree.Root, file))).GetRoot()
            .DescendantNodes().OfType<TypeDeclarationSyntax>()
            .Where(t => t.Modifiers.Any(SyntaxKind.PartialKeyword) && t.Parent is BaseNamespaceDeclarationSyntax or CompilationUnitSyntax)
            .Select(t => (file, t)))
        .ToList();

    private static string NameOf(TypeDeclarationSyntax type) => type.Identifier.Text;

    [Fact]
    public void A_class_in_several_files_lives_in_a_folder_named_after_it_with_its_own_file()
    {
        var wrong = new List<string>();
        foreach (var group in Parts.GroupBy(p => NameOf(p.Type)))
        {
            var files = group.Select(p => p.File).Distinct().ToList();
            if (files.Count == 1)
            {
                wrong.Add($"{files[0]}: {group.Key} is partial but written in one file");
                continue;
            }
            string folder = SourceTree.FolderOf(files[0]);
            if (!folder.EndsWith("/" + group.Key, StringComparison.Ordinal) || files.Any(f => SourceTree.FolderOf(f) != folder))
                wrong.Add($"{group.Key}: its files ({string.Join(", ", files)}) are not all in a folder named {group.Key}");
            else if (!files.Contains($"{folder}/{group.Key}.cs"))
                wrong.Add($"{group.Key}: no {folder}/{group.Key}.cs");
        }
        Findings.None(wrong);
    }

    // Constants and class-wide read-only tables may stay beside the rule that reads them; what a part keeps
    // from frame to frame is declared where a reader looks for it.
    [Fact]
    public void Only_the_main_file_of_a_split_class_declares_its_fields()
    {
        Findings.None(Parts
            .Where(p => Path.GetFileName(p.File) != NameOf(p.Type) + ".cs")
            .SelectMany(p => p.Type.Members.SelectMany(State)
                .Select(name => $"{p.File}: {name} belongs in {NameOf(p.Type)}.cs")));
    }

    // The names a member keeps state under: a field (a class-wide member's slot too), or an auto-property
    // (one whose accessors have no body).
    private static IEnumerable<string> State(MemberDeclarationSyntax member) => member switch
    {
        FieldDeclarationSyntax f when !f.Modifiers.Any(SyntaxKind.ConstKeyword) &&
                                     (!(f.Modifiers.Any(SyntaxKind.StaticKeyword) && f.Modifiers.Any(SyntaxKind.ReadOnlyKeyword)) ||
                                      f.Declaration.Type.ToString().StartsWith("EngineLocal", StringComparison.Ordinal)) =>
            f.Declaration.Variables.Select(v => v.Identifier.Text),
        PropertyDeclarationSyntax { AccessorList: { } accessors } p
            when accessors.Accessors.All(a => a.Body is null && a.ExpressionBody is null) => [p.Identifier.Text],
        _ => [],
    };
}
