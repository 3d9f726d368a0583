using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>Wires the game into an engine: the scenes it can load. Both hosts call this.</summary>
public static class GameApp
{
    /// <summary>The scene opened when no other is asked for.</summary>
    public const string FirstScene = SceneNames.Gallery;

    public static void Register(Engine engine)
    {
        engine.Scenes.Register(SceneNames.Gallery, GalleryScene.Build);
    }

    /// <summary>The game's text resources (level files) beside the program.</summary>
    public static ITextResources Content() => new FolderTextResources(AppContext.BaseDirectory);
}
