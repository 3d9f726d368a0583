using Raylib_cs;

namespace Glimmerfall.Desktop.Audio;

/// <summary>The voices one output has for one effect: aliases of the shared sound, so the same effect
/// can overlap itself. When all are busy the oldest starts over.</summary>
public sealed class OneShotPool(Sound source)
{
    // A cascade fires the same crash a few times within its ring time; more voices than this only add mud.
    private const int Voices = 6;

    private readonly List<Sound> _aliases = new();
    private int _next;

    public void Play(float volume)
    {
        int index = _next;
        _next = (_next + 1) % Voices;
        if (index == _aliases.Count)
            _aliases.Add(Raylib.LoadSoundAlias(source));
        var alias = _aliases[index];
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
    }

    /// <summary>Sets the volume of every voice, those sounding included.</summary>
    public void SetVolume(float volume)
    {
        foreach (var alias in _aliases)
            Raylib.SetSoundVolume(alias, volume);
    }

    public void Unload()
    {
        foreach (var alias in _aliases)
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
        }
        _aliases.Clear();
    }
}
