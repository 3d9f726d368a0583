using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>What a track of a clip drives.</summary>
public enum TrackProperty
{
    Position,
    Scale,
    Rotation,
    Alpha,
    Sprite,
}

/// <summary>Key frames of one property of the clip's object or of a child named by path.
/// Values are interpolated linearly; a sprite track switches at its keys.</summary>
public sealed class ClipTrack
{
    public ClipTrack(TrackProperty property, string path = "")
    {
        Property = property;
        Path = path;
        Nested = path.Contains('/');
    }

    public TrackProperty Property { get; }

    /// <summary>The child the track drives ("" for the clip's own object; names separated by '/').</summary>
    public string Path { get; }

    /// <summary>The path goes down more than one level, so it is looked up name by name.</summary>
    internal bool Nested { get; }

    public List<(float Time, Vector3 Value)> Keys { get; } = new();
    public List<(float Time, string Sprite)> SpriteKeys { get; } = new();

    public ClipTrack Key(float time, Vector3 value)
    {
        Keys.Add((time, value));
        return this;
    }

    public ClipTrack Key(float time, float value) => Key(time, new Vector3(value, value, value));

    public ClipTrack Key(float time, string sprite)
    {
        SpriteKeys.Add((time, sprite));
        return this;
    }

    public Vector3 Evaluate(float time)
    {
        if (Keys.Count == 0)
            return Vector3.Zero;
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (int i = 1; i < Keys.Count; i++)
        {
            if (time <= Keys[i].Time)
            {
                var (t0, v0) = Keys[i - 1];
                var (t1, v1) = Keys[i];
                float f = t1 > t0 ? (time - t0) / (t1 - t0) : 1;
                return Vector3.Lerp(v0, v1, f);
            }
        }
        return Keys[^1].Value;
    }

    public string? SpriteAt(float time)
    {
        string? current = null;
        foreach (var (t, sprite) in SpriteKeys)
            if (t <= time)
                current = sprite;
        return current;
    }
}
