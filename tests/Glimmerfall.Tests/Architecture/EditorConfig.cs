using System.Text;
using System.Text.RegularExpressions;

namespace Glimmerfall.Tests.Architecture;

/// <summary>The repository's .editorconfig, read the way the compiler reads it: the last matching section wins.</summary>
internal sealed class EditorConfig
{
    private readonly List<(string Glob, Regex Match, Dictionary<string, string> Settings)> _sections = [];

    private EditorConfig(IEnumerable<string> lines)
    {
        Dictionary<string, string>? settings = null;
        foreach (var raw in lines)
        {
            string line = raw.Trim();
            if (line.Length == 0 || line[0] is '#' or ';')
                continue;
            if (line[0] == '[' && line[^1] == ']')
            {
                string glob = line[1..^1];
                settings = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
                _sections.Add((glob, GlobRegex(glob), settings));
            }
            else if (settings is not null && line.IndexOf('=') is > 0 and var equals)
                settings[line[..equals].Trim()] = line[(equals + 1)..].Trim();
        }
    }

    /// <summary>The .editorconfig at the top of the repository.</summary>
    public static EditorConfig Repository { get; } = new(File.ReadLines(Path.Combine(SourceTree.Root, ".editorconfig")));

    /// <summary>The sections' globs and settings, in order.</summary>
    public IEnumerable<(string Glob, IReadOnlyDictionary<string, string> Settings)> Sections =>
        _sections.Select(s => (s.Glob, (IReadOnlyDictionary<string, string>)s.Settings));

    /// <summary>The value a file (a path from the repository's top, with '/') gets for a key, or null.</summary>
    public string? Value(string path, string key)
    {
        string? value = null;
        foreach (var section in _sections)
            if (section.Match.IsMatch(path) && section.Settings.TryGetValue(key, out var v))
                value = v;
        return value;
    }

    /// <summary>Whether a glob names a file: "*" stays within a folder, "**" crosses folders, "{a,b}" is either.</summary>
    public static bool Matches(string glob, string path) => GlobRegex(glob).IsMatch(path);

    // A glob without a slash names files by their name in any folder; one with a slash is a path from the top.
    private static Regex GlobRegex(string glob)
    {
        var pattern = new StringBuilder(glob.Contains('/') ? "^" : "^(.*/)?");
        glob = glob.TrimStart('/');
        for (int i = 0; i < glob.Length; i++)
        {
            char c = glob[i];
            if (c == '*' && i + 1 < glob.Length && glob[i + 1] == '*')
            {
                pattern.Append(".*");
                i++;
            }
            else
                pattern.Append(c switch
                {
                    '*' => "[^/]*",
                    '?' => "[^/]",
                    '{' => "(",
                    '}' => ")",
                    ',' => "|",
                    _ => Regex.Escape(c.ToString()),
                });
        }
        return new Regex(pattern.Append('$').ToString(), RegexOptions.CultureInvariant);
    }
}
