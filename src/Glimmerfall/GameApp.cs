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

    /// <summary>Developer mode (the window's --debug flag): the play scene takes the debug keys.</summary>
    public static bool Debug;

    public static void Register(Engine engine)
    {
        PLayerInfo.NewAppRun();
        engine.Scenes.Register(SceneNames.Gallery, GalleryScene.Build);
        engine.Scenes.Register(SceneNames.Loading, LoadingScreen.Build);
        engine.Scenes.Register(SceneNames.Home, HomeScreen.Build);
        engine.Scenes.Register(SceneNames.Info, InfoScreen.Build);
        engine.Scenes.Register(SceneNames.Play, PlayScene.Build);
        engine.Scenes.Register(SceneNames.Map, MapScene.Build);
    }

    /// <summary>The names of every scene the game registers, read from an engine that never runs.</summary>
    public static IReadOnlyCollection<string> SceneList()
    {
        var probe = new Engine(new Services
        {
            Log = new MemoryLog(),
            Preferences = new MemoryPreferences(),
            Text = new MemoryTextResources(),
            Audio = new RecordingAudio(),
        });
        Register(probe);
        return probe.Scenes.Names.ToArray();
    }

    /// <summary>Opens the play scene of a level of the level mode (the window's --level flag), with the
    /// progress list's own record, as the map would hand it over.</summary>
    public static void PlayLevel(Engine engine, int level)
    {
        DataLoader.EnsureProgress(engine.Services);
        PLayerInfo.Choose(1, DataLoader.MyData[level - 1]);
        engine.Scenes.Load(SceneNames.Play);
    }

    /// <summary>The game's text resources (level files) beside the program.</summary>
    public static ITextResources Content() => new FolderTextResources(AppContext.BaseDirectory);
}
