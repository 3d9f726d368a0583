using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Audio;

/// <summary>The output when there is no sound device: the game runs as before and nothing is heard.</summary>
public sealed class SilentOutput(UnknownClips clips) : IAudioOutput
{
    public bool Muted { get; set; }
    public float Volume { get; set; } = 1f;

    public void PlayOneShot(string clip) => clips.Known(clip);

    public void PlayTrack(string clip, bool loop) => clips.Known(clip);

    public void StopTrack()
    {
    }
}
