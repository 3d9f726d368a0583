using Glimmerfall.Desktop.Audio;
using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>The sound device and the game's audio on it, opened together and closed in reverse.
/// Without a device the audio is silent and nothing fails.</summary>
public sealed class SoundSystem : IDisposable
{
    private readonly RaylibAudio _audio;

    /// <param name="first">Work the music's synthesis waits for (the painting of the first picture).</param>
    /// <param name="effects">The effects rendering aside (<see cref="ClipCatalog.RenderOneShotsAside"/>).</param>
    public SoundSystem(ILog log, Task? first = null, Task<(Dictionary<string, short[]> Effects, long Milliseconds)>? effects = null)
    {
        Raylib.InitAudioDevice();
        _audio = new RaylibAudio(log, first, effects);
    }

    /// <summary>The audio the game plays through.</summary>
    public IAudio Audio => _audio;

    /// <summary>True when every music track is synthesised.</summary>
    public bool TracksReady() => _audio.TracksReady;

    public void Dispose()
    {
        _audio.Dispose();
        if (Raylib.IsAudioDeviceReady())
            Raylib.CloseAudioDevice();
    }
}
