namespace Glimmerfall.Tool;

/// <summary>Where things live in the repository the tool is run from.</summary>
internal static class RepoPaths
{
    /// <summary>The level files' source folder: src/Glimmerfall/Maps above the working directory.</summary>
    public static string MapsFolder()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Glimmerfall.slnx")))
                return Path.Combine(dir.FullName, "src", "Glimmerfall", "Maps");
        throw new InvalidOperationException("not inside the Glimmerfall repository: give --out");
    }
}
