using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall.Session;

/// <summary>
/// The board's short-lived effects, kept for the next of their kind instead of destroyed: a cascade shows
/// dozens a second, and a fresh copy of a template costs its objects, components and lists. An effect is
/// shown for its lifetime, then set aside (hidden, and out of the frame's walks) until its template is
/// asked for again. A reused effect looks as a fresh copy would: the template's placement, its clips
/// started from the beginning.
/// </summary>
public sealed class EffectPool : Component
{
    // Due times are sums of 1/60 s steps, as the engine's own delayed destroys allow for.
    private const double TimeEpsilon = 1e-6;

    // The hidden effects of each template, as the children of a hidden object of their own, oldest first: the
    // one shown again is the first child, which is the quickest to take out of the list.
    private readonly Dictionary<GameObject, GameObject> _idle = new();
    private readonly List<Shown> _shown = new();
    private readonly List<(Animation Player, long Frame)> _starting = new();
    private readonly List<Animation> _players = new();

    private readonly record struct Shown(GameObject Effect, GameObject Template, double Due);

    /// <summary>An effect of template under a parent, put away after lifetime seconds. With clipsNow its
    /// clips start at once; otherwise they start on the next frame, as a fresh copy's own Start does.</summary>
    public GameObject Show(GameObject template, GameObject under, float lifetime, bool clipsNow)
    {
        var effect = Take(template, under, clipsNow);
        PutAway(effect, template, lifetime);
        return effect;
    }

    /// <summary>An effect of template under a parent, shown until it is put away.</summary>
    public GameObject Take(GameObject template, GameObject under, bool clipsNow)
    {
        if (!_idle.TryGetValue(template, out var idle) || idle.ChildCount == 0)
        {
            var effect = Engine.Instantiate(template, under);
            if (clipsNow)
                PlayClips(effect);
            return effect;
        }
        var kept = idle.GetChild(0);
        kept.SetParent(under);
        kept.LocalPosition = template.LocalPosition;
        kept.LocalScale = template.LocalScale;
        kept.LocalRotation = template.LocalRotation;
        Engine.TakeBack(kept);
        if (clipsNow)
            PlayClips(kept);
        else
            RestartNextFrame(kept);
        return kept;
    }

    /// <summary>Puts an effect taken from template away after some seconds, for the next of its kind.</summary>
    public void PutAway(GameObject effect, GameObject template, float afterSeconds) =>
        _shown.Add(new Shown(effect, template, Time.Time + afterSeconds));

    protected override void Start() => StartRoutine(PutAwayDue());

    // A fresh copy's clips start with its Start, on the frame after it was made.
    protected override void Update()
    {
        long frame = Time.FrameCount;
        for (int i = _starting.Count - 1; i >= 0; i--)
        {
            var (player, asked) = _starting[i];
            if (asked >= frame)
                continue;
            _starting.RemoveAt(i);
            if (player.Exists() && player.PlayOnStart is { } clip)
                player.Play(clip);
        }
    }

    // At the end of every frame, where the engine destroys what falls due: an effect is on view for the
    // whole of its last frame, and the next one asked for in that frame is a copy of its own.
    private IEnumerator PutAwayDue()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            double now = Time.Time + TimeEpsilon;
            int left = 0;
            for (int i = 0; i < _shown.Count; i++)
            {
                var shown = _shown[i];
                if (shown.Due > now)
                    _shown[left++] = shown;
                else
                    Keep(shown.Effect, shown.Template);
            }
            _shown.RemoveRange(left, _shown.Count - left);
        }
    }

    private void PlayClips(GameObject effect)
    {
        effect.GetComponentsInChildren(_players);
        foreach (var player in _players)
            if (player.PlayOnStart is { } clip)
                player.Play(clip);
        _players.Clear();
    }

    // Shown at the first pose of its clips, still, until its clips start on the next frame.
    private void RestartNextFrame(GameObject effect)
    {
        effect.GetComponentsInChildren(_players);
        foreach (var player in _players)
        {
            if (player.PlayOnStart is not { } clip)
                continue;
            player.Play(clip);
            player.Stop();
            _starting.Add((player, Time.FrameCount));
        }
        _players.Clear();
    }

    // An effect destroyed with its parent (the glow of a removed piece) is simply let go.
    private void Keep(GameObject effect, GameObject template)
    {
        if (!effect.Exists())
            return;
        Engine.SetAside(effect);
        if (!_idle.TryGetValue(template, out var idle))
        {
            idle = Engine.CreateObject(template.Name, GameObject);
            idle.SetActive(false);
            _idle[template] = idle;
        }
        effect.SetParent(idle);
    }
}
