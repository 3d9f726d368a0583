namespace Glimmerfall.Platform;

/// <summary>A named clip built in code: a length, tracks of key frames, and events that call a named
/// operation on the components of the clip's object at a time.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public List<ClipTrack> Tracks { get; } = new();
    public List<(float Time, string Operation)> Events { get; } = new();

    public ClipTrack Track(TrackProperty property, string path = "")
    {
        var track = new ClipTrack(property, path);
        Tracks.Add(track);
        return track;
    }

    public AnimationClip Event(float time, string operation)
    {
        Events.Add((time, operation));
        Events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }
}
