/*
 * Compares the namespaces that source files declare with the folders they lie in, for types split
 * over files. The static lists are built first: all project files, the folders named after a split
 * class, and the .editorconfig sections that exempt such folders. The tests then match folders
 * with sections in both directions, hold a class folder to its parent's namespace, and hold other
 * split types to their own folder's. The closing theory pins the glob matching that the first test
 * relies on.
 */
namespace Glimmerfall.Tests.Architecture;

// The build's namespace-matches-folder rule (IDE0130) passes over every file of a type split over files, and is
// turned off in the folders of split classes; these tests check those files instead.
public class NamespaceFolderTests
{
    private const string Rule = "dotnet_diagnostic.IDE0130.severity";

    /// <summary>
    /// Project is the project's folder, not its name. ClassFolders is computed from this list, and
    /// static fields initialise in the order they are written, so this one must stay above it.
    /// </summary>
    private static readonly IReadOnlyList<(string Project, string RootNamespace, string File)> Files =
        SourceTree.Projects.SelectMany(p => SourceTree.Files(p.Folder).Select(f => (p.Folder, p.RootNamespace, f))).ToList();

    // A folder named after a class that its files declare in parts, such as rules/GameController.
    private static readonly IReadOnlyList<(string Project, string RootNamespace, string Folder)> ClassFolders =
        Files.GroupBy(f => (f.Project, f.RootNamespace, Folder: SourceTree.FolderOf(f.File)))
            .Where(g => g.Key.Folder != g.Key.Project &&
                        g.Any(f => SourceTree.DeclaresPartialType(f.File, g.Key.Folder[(g.Key.Folder.LastIndexOf('/') + 1)..])))
            .Select(g => g.Key).ToList();

    // The sections that exempt one class's folder: [<project>/**/<Class>/*.cs] with the rule off.
    private static readonly IReadOnlyList<string> ClassFolderSections = EditorConfig.Repository.Sections
        .Where(s => s.Glob.Contains("/**/") && s.Glob.EndsWith("/*.cs", StringComparison.Ordinal) &&
                    s.Settings.GetValueOrDefault(Rule) == "none")
        .Select(s => s.Glob).ToList();

    [Fact]
    public void Each_split_class_folder_has_a_section_of_its_own_and_each_section_a_folder()
    {
        // With no folders and no sections the comparison below would find nothing and pass, so an
        // empty list has to fail here.
        Assert.NotEmpty(ClassFolders);
        Findings.None(ClassFolders.Where(c => !ClassFolderSections.Any(g => EditorConfig.Matches(g, c.Folder + "/A.cs")))
            .Select(c => $"{c.Folder}: add [{c.Project}/**/{c.Folder[(c.Folder.LastIndexOf('/') + 1)..]}/*.cs] with {Rule} = none")
            .Concat(ClassFolderSections.Where(g => !ClassFolders.Any(c => EditorConfig.Matches(g, c.Folder + "/A.cs")))
                .Select(g => $"[{g}] names no split class's folder"))
            .Concat(Files.Where(f => ClassFolderSections.Any(g => EditorConfig.Matches(g, f.File)) &&
                                     !ClassFolders.Any(c => c.Folder == SourceTree.FolderOf(f.File)))
                .Select(f => $"{f.File} is exempted but is no split class's file")));
    }

    [Fact]
    public void A_split_class_folder_keeps_the_namespace_of_its_parent_folder()
    {
        var wrong = new List<string>();
        foreach (var (project, rootNamespace, folder) in ClassFolders)
        {
            string parent = SourceTree.FolderOf(folder);
            // Only files directly in the parent folder count, and those that declare no namespace
            // are dropped.
            var siblings = Files.Where(f => SourceTree.FolderOf(f.File) == parent)
                .Select(f => SourceTree.DeclaredNamespace(f.File)).OfType<string>().Distinct().ToList();
            // A single namespace among the siblings decides. With none or several, the one derived
            // from the folder path is expected. If the files beside JewelObj all declare
            // Glimmerfall.Board, those inside it must too, without a JewelObj ending.
            string expected = siblings.Count == 1 ? siblings[0] : SourceTree.FolderNamespace(project, rootNamespace, parent);
            // This comparison is case-sensitive, and a file without a namespace is reported, since
            // null never equals the expected name.
            wrong.AddRange(Files.Where(f => SourceTree.FolderOf(f.File) == folder)
                .Where(f => SourceTree.DeclaredNamespace(f.File) != expected)
                .Select(f => $"{f.File}: namespace {SourceTree.DeclaredNamespace(f.File)}, its parent folder's is {expected}"));
        }
        Findings.None(wrong);
    }

    // As the rule itself compares, ignoring case.
    [Fact]
    public void Files_of_split_types_elsewhere_match_their_folder_where_the_rule_is_on()
    {
        // The rule counts as on only where a section gives it a severity other than none or
        // silent; a file with no setting is passed over, and so is one that declares no namespace.
        Findings.None(Files
            .Where(f => EditorConfig.Repository.Value(f.File, Rule) is not (null or "none" or "silent") && SourceTree.DeclaresPartialType(f.File))
            .Select(f => (f.File, Declared: SourceTree.DeclaredNamespace(f.File),
                Expected: SourceTree.FolderNamespace(f.Project, f.RootNamespace, SourceTree.FolderOf(f.File))))
            .Where(f => f.Declared is not null && !string.Equals(f.Declared, f.Expected, StringComparison.OrdinalIgnoreCase))
            .Select(f => $"{f.File}: namespace {f.Declared}, its folder's is {f.Expected}"));
    }

    /// <summary>
    /// The rows fix the edges of the glob rules: the slash after Glimmerfall keeps
    /// Glimmerfall.Platform out, a single star does not reach into JewelObj/Parts, and JewelObj
    /// must be the folder's whole name, so JewelObjects does not match.
    /// </summary>
    [Theory]
    [InlineData("*.cs", "src/Glimmerfall/board/Cell.cs", true)]
    [InlineData("*.cs", "Cell.cs", true)]
    [InlineData("*.md", "src/Glimmerfall/board/Cell.cs", false)]
    [InlineData("*.{json,props}", "Directory.Build.props", true)]
    [InlineData("src/Glimmerfall/**.cs", "src/Glimmerfall/board/JewelObj/JewelObj.cs", true)]
    [InlineData("src/Glimmerfall/**.cs", "src/Glimmerfall.Platform/Core/Engine.cs", false)]
    [InlineData("src/Glimmerfall/**/JewelObj/*.cs", "src/Glimmerfall/board/JewelObj/JewelObj.Fall.cs", true)]
    [InlineData("src/Glimmerfall/**/JewelObj/*.cs", "src/Glimmerfall/Board/JewelObj/JewelObj.cs", true)]
    [InlineData("src/Glimmerfall/**/JewelObj/*.cs", "src/Glimmerfall/board/JewelObj/Parts/Shine.cs", false)]
    [InlineData("src/Glimmerfall/**/JewelObj/*.cs", "src/Glimmerfall/board/JewelObjects/Shine.cs", false)]
    public void A_section_glob_names_the_files_the_compiler_gives_it(string glob, string path, bool matches) =>
        Assert.Equal(matches, EditorConfig.Matches(glob, path));
}
