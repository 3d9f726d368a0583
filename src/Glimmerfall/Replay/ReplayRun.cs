using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;

namespace Glimmerfall.Replay;

/// <summary>Plays a replay on a headless host: the recorded seed, start and preferences, then the recorded
/// input frame by frame to its last frame.</summary>
public static class ReplayRun
{
    /// <summary>Plays the whole replay; eachFrame, if given, sees the host after every frame.</summary>
    public static ReplayReport Play(ReplayFile file, Action<HeadlessHost>? eachFrame = null)
    {
        using var host = new HeadlessHost(file.Seed, MemoryPreferences.FromSnapshot(file.Preferences));
        DebugKeys.DeveloperMode = file.Debug;
        var player = new ReplayPlayer(file);
        host.Engine.InputTap = player;
        file.Start.Apply(host.Engine);
        while (!player.Finished)
        {
            host.Step();
            eachFrame?.Invoke(host);
        }
        return Report(host.Engine, player);
    }

    /// <summary>Where a host stands at the end of a playback or a recording.</summary>
    public static ReplayReport Report(Engine engine, ReplayPlayer? player)
    {
        var action = GameController.action;
        bool playing = action.Exists() && action.Engine == engine;
        var info = PLayerInfo.Info;
        return new ReplayReport(engine.Clock.FrameCount, player?.Checks ?? 0, player?.Mismatch, engine.Scenes.ActiveSceneName,
            playing ? action.GameState : null, playing && info.Exists() && info.Engine == engine ? info.Score : null,
            StateHash.Of(engine));
    }
}
