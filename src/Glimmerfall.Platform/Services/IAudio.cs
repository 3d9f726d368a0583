namespace Glimmerfall.Platform;

/// <summary>The audio outputs the host provides.</summary>
public interface IAudio
{
    /// <summary>A new output of its own (the sound effects and the music each have one).</summary>
    IAudioOutput CreateOutput(string name);
}
