namespace Glimmerfall.Platform;

/// <summary>Text resources shipped with the game, by path without extension (for example "Maps/12").</summary>
public interface ITextResources
{
    /// <summary>The text at the path, or null when there is no such resource or it is not text.</summary>
    string? Load(string path);
}
