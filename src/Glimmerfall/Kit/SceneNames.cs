namespace Glimmerfall.Kit;

/// <summary>The scenes the game loads by name.</summary>
public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Home = "HomeScene";
    public const string Map = "MapScene";
    public const string Play = "PlayScene";
    public const string Info = "InfoScene";

    /// <summary>Every picture of the catalogue on one screen, for reviewing the art.</summary>
    public const string Gallery = "Gallery";
}
