namespace Glimmerfall.Platform;

/// <summary>Audio that makes no sound and remembers what was played and heard: for tests and the
/// headless host. A clip played on a muted or silenced output is recorded as played but not heard.</summary>
public sealed class RecordingAudio : IAudio
{
    public List<RecordingOutput> Outputs { get; } = new();

    public IAudioOutput CreateOutput(string name)
    {
        var output = new RecordingOutput(name);
        Outputs.Add(output);
        return output;
    }
}

public sealed class RecordingOutput(string name) : IAudioOutput
{
    public string Name { get; } = name;
    public List<string> Played { get; } = new();
    public List<string> Heard { get; } = new();
    public string? Track { get; private set; }
    public int TrackStarts { get; private set; }
    public bool Muted { get; set; }
    public float Volume { get; set; } = 1f;

    public void PlayOneShot(string clip)
    {
        Played.Add(clip);
        if (!Muted && Volume > 0)
            Heard.Add(clip);
    }

    public void PlayTrack(string clip, bool loop)
    {
        Track = clip;
        TrackStarts++;
    }

    public void StopTrack() => Track = null;
}
