using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Hosting;

/// <summary>The player's mute key over every audio output the game makes, on top of the game's own
/// sound settings: the game still sees and sets its own mute flag on each output.</summary>
public sealed class MuteSwitch(IAudio inner) : IAudio
{
    private readonly List<SwitchedOutput> _outputs = new();

    public bool Muted { get; private set; }

    public IAudioOutput CreateOutput(string name)
    {
        var output = new SwitchedOutput(inner.CreateOutput(name), this);
        _outputs.Add(output);
        return output;
    }

    public void Toggle()
    {
        Muted = !Muted;
        foreach (var output in _outputs)
            output.Apply();
    }

    private sealed class SwitchedOutput(IAudioOutput inner, MuteSwitch owner) : IAudioOutput
    {
        private bool _gameMuted;

        public void PlayOneShot(string clip) => inner.PlayOneShot(clip);
        public void PlayTrack(string clip, bool loop) => inner.PlayTrack(clip, loop);
        public void StopTrack() => inner.StopTrack();

        public bool Muted
        {
            get => _gameMuted;
            set
            {
                _gameMuted = value;
                Apply();
            }
        }

        public void Apply() => inner.Muted = _gameMuted || owner.Muted;
    }
}
