using Glimmerfall.Desktop.Cli;
using Glimmerfall.Replay;

namespace Glimmerfall.Desktop.Loop;

/// <summary>The start a run opens with, from the command line; the first step builds its scene. The names
/// were checked with the command line, before the window opened.</summary>
public static class StartScene
{
    public static ReplayStart For(DesktopOptions options) =>
        options.Scene is { } name ? ReplayStart.OfScene(name)
        : options.Level is { } level ? ReplayStart.OfLevel(level)
        : ReplayStart.FirstScene();
}
