using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Glimmerfall.Tests.Architecture;

/// <summary>The repository's projects and their C# files, as paths from the top with '/'.</summary>
internal static partial class SourceTree
{
    /// <summary>The repository's top folder: where Glimmerfall.slnx is.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>Each project of the solution: its folder and its root namespace.</summary>
    public static IReadOnlyList<(string Folder, string RootNamespace)> Projects { get; } = ReadProjects();

    /// <summary>A project's C# files, build output left out.</summary>
    public static IEnumerable<string> Files(string project) =>
        Directory.EnumerateFiles(Path.Combine(Root, project), "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/'))
            .Where(f => !f[(project.Length + 1)..].Split('/').Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal);

    /// <summary>The namespace a file declares, or null for a file of top-level statements or assembly attributes.</summary>
    public static string? DeclaredNamespace(string file) =>
        NamespaceLine().Match(File.ReadAllText(Path.Combine(Root, file))) is { Success: true } m ? m.Groups[1].Value : null;

    /// <summary>Whether a file declares a type split over files (or finished by a source generator).</summary>
    public static bool DeclaresPartialType(string file) => PartialType().IsMatch(File.ReadAllText(Path.Combine(Root, file)));

    /// <summary>Whether a file declares a partial type of the given name.</summary>
    public static bool DeclaresPartialType(string file, string name) =>
        PartialType().Matches(File.ReadAllText(Path.Combine(Root, file))).Any(m => m.Groups[1].Value == name);

    /// <summary>The namespace the folders give a folder of a project: its root namespace, then each folder's name.</summary>
    public static string FolderNamespace(string project, string rootNamespace, string folder) =>
        string.Join('.', new[] { rootNamespace }.Concat(folder[project.Length..].Split('/', StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>The folder a path is in.</summary>
    public static string FolderOf(string path) => path[..path.LastIndexOf('/')];

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"\bpartial\s+(?:(?:record\s+)?(?:class|struct)|record|interface)\s+(\w+)")]
    private static partial Regex PartialType();

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Glimmerfall.slnx")))
                return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository: no Glimmerfall.slnx above " + AppContext.BaseDirectory);
    }

    private static List<(string, string)> ReadProjects() =>
        XDocument.Load(Path.Combine(Root, "Glimmerfall.slnx")).Descendants("Project")
            .Select(p => (string)p.Attribute("Path")!)
            .Select(path => (FolderOf(path), RootNamespaceOf(path))).ToList();

    private static string RootNamespaceOf(string projectFile) =>
        XDocument.Load(Path.Combine(Root, projectFile)).Descendants("RootNamespace").Select(e => e.Value).FirstOrDefault()
        ?? Path.GetFileNameWithoutExtension(projectFile);
}
