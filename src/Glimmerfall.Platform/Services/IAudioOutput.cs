namespace Glimmerfall.Platform;

/// <summary>One audio output: one-shot effects that may overlap, and one track that may loop.
/// Clips are named by the game; the host owns their sounds.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip once over whatever is already sounding.</summary>
    void PlayOneShot(string clip);

    /// <summary>Sets the track and plays it from the start, also when it is the track already playing.</summary>
    void PlayTrack(string clip, bool loop);

    void StopTrack();

    /// <summary>A muted output keeps playing silently: tracks keep their position.</summary>
    bool Muted { get; set; }

    /// <summary>Loudness from 0 (silent) to 1 (full), for everything on the output, what sounds already
    /// included; muting is on top of it.</summary>
    float Volume { get; set; }
}
