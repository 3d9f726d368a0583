using Glimmerfall.Desktop.Cli;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Loop;

/// <summary>Asks for the scene a run opens with, from the command line; it is built by the first step.
/// The names were checked with the command line, before the window opened.</summary>
public static class StartScene
{
    public static void Open(DesktopOptions options, Engine engine)
    {
        if (options.Scene is { } name)
        {
            engine.Scenes.Load(name);
        }
        else if (options.Level is { } level)
        {
            engine.Services.Log.Info($"Opening level {level}");
            GameApp.PlayLevel(engine, level);
        }
        else
        {
            engine.Scenes.Load(GameApp.FirstScene);
        }
    }
}
