using Glimmerfall.Desktop.Cli;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Loop;

/// <summary>Asks for the scene a run opens with, from the command line; it is built by the first step.</summary>
public static class StartScene
{
    /// <summary>A scene that cannot be opened is logged, and the first scene is opened instead.</summary>
    public static void Open(DesktopOptions options, Engine engine)
    {
        var log = engine.Services.Log;
        if (options.Scene is { } name)
        {
            if (engine.Scenes.Has(name))
            {
                engine.Scenes.Load(name);
                return;
            }
            log.Error($"No scene named '{name}' (known: {string.Join(", ", engine.Scenes.Names)}); opening the first level");
        }
        else if (options.Level is { } level)
        {
            if (engine.Scenes.Has(SceneNames.Play))
            {
                log.Info($"Opening level {level}");
                GameApp.PlayLevel(engine, level);
                return;
            }
            log.Warn($"--level {level}: the play scene ({SceneNames.Play}) is not in this build; opening {GameApp.FirstScene}");
        }
        OpenDefault(engine);
    }

    // Until the home screen and the world map are built, a plain start goes straight into the first level.
    private static void OpenDefault(Engine engine)
    {
        if (engine.Scenes.Has(SceneNames.Play))
            GameApp.PlayLevel(engine, 1);
        else
            engine.Scenes.Load(GameApp.FirstScene);
    }
}
