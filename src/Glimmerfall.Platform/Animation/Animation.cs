using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>Holds named clips and plays one at a time; playing a clip replaces the one running.</summary>
public sealed class Animation : AnimatedComponent
{
    /// <summary>The name of the clip built at run time by <see cref="MoveTo"/>.</summary>
    public const string MoveClip = "Moveto";

    // No clips yet, for a player made to move a piece: its moves are kept beside the table.
    private static readonly Dictionary<string, AnimationClip> NoClips = new();

    private Dictionary<string, AnimationClip> _clips = NoClips;

    // A copy shares its template's clip table until it adds a clip of its own: pieces are copied by
    // the thousand and almost never change their clips. A new player shares the empty table.
    private bool _clipsShared = true;

    // The clip of the latest move, kept out of the table: a copy moves without copying the table it shares.
    private AnimationClip? _move;
    private AnimationClip? _playing;
    private float _time;
    private float _lastEventTime;

    /// <summary>The clip played when the component first starts, if any.</summary>
    public string? PlayOnStart;

    public IReadOnlyCollection<string> ClipNames => _move is null ? _clips.Keys : [.. _clips.Keys, MoveClip];

    public void AddClip(AnimationClip clip)
    {
        if (clip.Name == MoveClip)
        {
            _move = clip;
            return;
        }
        if (_clipsShared)
        {
            _clips = new Dictionary<string, AnimationClip>(_clips);
            _clipsShared = false;
        }
        _clips[clip.Name] = clip;
    }

    public AnimationClip? GetClip(string name) => name == MoveClip && _move is not null ? _move : _clips.GetValueOrDefault(name);

    public bool IsPlaying(string name) => _playing?.Name == name;

    public bool IsPlayingAny => _playing is not null;

    public string? PlayingClip => _playing?.Name;

    internal override bool Idle => _playing is null;

    /// <summary>Starts a clip from its beginning, stopping any other. False when no such clip.</summary>
    public bool Play(string name)
    {
        if (GetClip(name) is not { } clip)
            return false;
        _playing = clip;
        _time = 0;
        _lastEventTime = -1;
        Apply(clip, 0);
        return true;
    }

    /// <summary>Stops the running clip where it is.</summary>
    public void Stop() => _playing = null;

    /// <summary>Moves this object in a straight line from where it is to a local position; a new move
    /// replaces the running one, and the piece stands exactly at the target when it ends.</summary>
    public void MoveTo(Vector3 target, float duration)
    {
        var clip = new AnimationClip(MoveClip, MathF.Max(duration, 0));
        clip.Track(TrackProperty.Position).Key(0, GameObject.LocalPosition).Key(clip.Length, target);
        _move = clip;
        Play(MoveClip);
        if (clip.Length == 0)
            Finish(clip);
    }

    protected override void Start()
    {
        if (PlayOnStart is not null && _playing is null)
            Play(PlayOnStart);
    }

    protected override void OnBeingCloned() => _clipsShared = true;

    protected override void OnCloned()
    {
        _playing = null;
        _time = 0;
    }

    protected override void Tick(float deltaSeconds)
    {
        var clip = _playing;
        if (clip is null)
            return;
        _time += deltaSeconds;
        if (clip.Loop && clip.Length > 0 && _time >= clip.Length)
        {
            FireEvents(clip, clip.Length + 1);
            _time %= clip.Length;
            _lastEventTime = -1;
        }
        if (!clip.Loop && _time >= clip.Length)
        {
            Finish(clip);
            return;
        }
        Apply(clip, _time);
        FireEvents(clip, _time);
    }

    private void Finish(AnimationClip clip)
    {
        Apply(clip, clip.Length);
        if (_playing == clip)
            _playing = null;
        FireEvents(clip, float.MaxValue);
    }

    private void FireEvents(AnimationClip clip, float upTo)
    {
        foreach (var (time, operation) in clip.Events)
        {
            if (time > _lastEventTime && time <= upTo)
            {
                _lastEventTime = time;
                if (IsDestroyed)
                    return;
                GameObject.SendMessage(operation);
            }
        }
    }

    private void Apply(AnimationClip clip, float time)
    {
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = track.Path.Length == 0 ? GameObject : track.Nested ? GameObject.Find(track.Path) : GameObject.Child(track.Path);
            if (!target.Exists())
                continue;
            switch (track.Property)
            {
                case TrackProperty.Position:
                    target.LocalPosition = track.Evaluate(time);
                    break;
                case TrackProperty.Scale:
                    target.LocalScale = track.Evaluate(time);
                    break;
                case TrackProperty.Rotation:
                    target.LocalRotation = track.Evaluate(time).X;
                    break;
                case TrackProperty.Alpha:
                    SetAlpha(target, track.Evaluate(time).X);
                    break;
                case TrackProperty.Sprite:
                    var sprite = track.SpriteAt(time);
                    var renderer = target.GetComponent<SpriteRenderer>();
                    if (sprite is not null && renderer is not null)
                        renderer.Sprite = sprite;
                    break;
            }
        }
    }

    /// <summary>Fades the first renderer, the first image and the first text of the object, in one pass
    /// over its components.</summary>
    internal static void SetAlpha(GameObject target, float alpha)
    {
        bool renderer = false, image = false, text = false;
        ref readonly var components = ref target.ComponentSlots;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components.At(i))
            {
                case { IsDestroyed: true }:
                    break;
                case SpriteRenderer r when !renderer:
                    r.Color = r.Color.WithAlpha(alpha);
                    renderer = true;
                    break;
                case Image m when !image:
                    m.Color = m.Color.WithAlpha(alpha);
                    image = true;
                    break;
                case Text t when !text:
                    t.Color = t.Color.WithAlpha(alpha);
                    text = true;
                    break;
            }
        }
    }
}
