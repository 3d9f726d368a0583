using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Scenes;
using Glimmerfall.WorldMap;

namespace Glimmerfall;

/// <summary>Wires the game into an engine: the scenes it can load. Both hosts call this.</summary>
public static class GameApp
{
    /// <summary>The scene opened when no other is asked for.</summary>
    public const string FirstScene = SceneNames.Loading;

    // Every scene the game can load, by name.
    private static readonly (string Name, Action<Engine> Build)[] Scenes =
    [
        (SceneNames.Gallery, GalleryScene.Build),
        (SceneNames.Loading, LoadingScreen.Build),
        (SceneNames.Home, HomeScreen.Build),
        (SceneNames.Info, InfoScreen.Build),
        (SceneNames.Play, PlayScene.Build),
        (SceneNames.Map, MapScene.Build),
    ];

    public static void Register(Engine engine)
    {
        foreach (var (name, build) in Scenes)
            engine.Scenes.Register(name, build);
    }

    /// <summary>The names of every scene the game registers.</summary>
    public static IReadOnlyCollection<string> SceneList() => Scenes.Select(scene => scene.Name).ToArray();

    /// <summary>Opens the play scene of a level of the level mode (the window's --level flag), with the
    /// progress list's own record, as the map would hand it over.</summary>
    public static void PlayLevel(Engine engine, int level)
    {
        engine.Enter();
        ProgressList.Ensure(engine.Services);
        PLayerInfo.Choose(1, DataLoader.MyData[level - 1]);
        engine.Scenes.Load(SceneNames.Play);
    }

    /// <summary>The game's text resources (level files) beside the program.</summary>
    public static ITextResources Content() => new FolderTextResources(AppContext.BaseDirectory);
}
