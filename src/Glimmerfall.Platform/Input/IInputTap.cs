namespace Glimmerfall.Platform;

/// <summary>Sees (or replaces) each frame's input before the frame runs on it: a recorder reads it, a replay
/// writes the recorded input over whatever the host gave.</summary>
public interface IInputTap
{
    /// <summary>Called at the start of every frame, after time has advanced; frame is the frame's number.</summary>
    void OnFrame(Engine engine, long frame);
}
