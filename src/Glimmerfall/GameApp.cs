using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>Wires the game into an engine: the scenes it can load. Both hosts call this.</summary>
public static class GameApp
{
    /// <summary>The scene opened when no other is asked for.</summary>
    public const string FirstScene = SceneNames.Gallery;

    /// <summary>Developer mode (the window's --debug flag): the play scene takes the debug keys.</summary>
    public static bool Debug;

    public static void Register(Engine engine)
    {
        engine.Scenes.Register(SceneNames.Gallery, GalleryScene.Build);
        engine.Scenes.Register(SceneNames.Play, PlayScene.Build);
        engine.Scenes.Register(SceneNames.Map, MapScene.Build);
    }

    /// <summary>Opens the play scene of a level of the level mode (the window's --level flag).</summary>
    public static void PlayLevel(Engine engine, int level)
    {
        PLayerInfo.Choose(1, Player.ForLevel(level));
        engine.Scenes.Load(SceneNames.Play);
    }

    /// <summary>The game's text resources (level files) beside the program.</summary>
    public static ITextResources Content() => new FolderTextResources(AppContext.BaseDirectory);
}
