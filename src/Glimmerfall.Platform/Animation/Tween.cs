/*
 * Moves one property of its GameObject by stepping a linear progress value and easing it only when
 * applied. The play methods just set a direction; Tick then advances, writes the value and, at
 * either end, stops and reports. Reversing midway therefore continues from the current progress.
 */
using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>A scene motion between two values, played forward (towards To) or backward (towards From).</summary>
public sealed class Tween : AnimatedComponent
{
    public TrackProperty Property = TrackProperty.Position;
    public Vector3 From;
    public Vector3 To;
    public float Duration = 0.3f;
    public Ease Ease = Ease.OutQuad;

    /// <summary>Called when a play reaches its end, with true for forward.</summary>
    public Action<bool>? Finished;

    private float _progress;
    private int _direction;

    /// <summary>0 at From, 1 at To.</summary>
    public float Progress => _progress;

    public bool IsRunning => _direction != 0;

    internal override bool Idle => _direction == 0;

    public void PlayForward() => _direction = 1;

    public void PlayReverse() => _direction = -1;

    /// <summary>Jumps to one end without playing.</summary>
    public void Snap(bool toEnd)
    {
        _direction = 0;
        _progress = toEnd ? 1 : 0;
        Apply();
    }

    protected override void Tick(float deltaSeconds)
    {
        if (_direction == 0)
            return;
        // A Duration of zero or less finishes in one tick; 0.3 s at 1/60 s steps takes about 18.
        float step = Duration <= 0 ? 1 : deltaSeconds / Duration;
        _progress = Math.Clamp(_progress + step * _direction, 0, 1);
        Apply();
        if (_progress is 0 or 1)
        {
            bool forward = _direction > 0;
            // Cleared before the callback, so a handler that starts another play isn't overridden.
            _direction = 0;
            Finished?.Invoke(forward);
        }
    }

    /// <summary>
    /// A copy keeps the progress reached but stands still until played.
    /// </summary>
    protected override void OnCloned() => _direction = 0;

    private void Apply()
    {
        // Lerp doesn't clamp, so OutBack really carries the value past To.
        var value = Vector3.Lerp(From, To, Easing.Apply(Ease, _progress));
        switch (Property)
        {
            case TrackProperty.Position:
                GameObject.LocalPosition = value;
                break;
            case TrackProperty.Scale:
                GameObject.LocalScale = value;
                break;
            case TrackProperty.Rotation:
                GameObject.LocalRotation = value.X;
                break;
            case TrackProperty.Alpha:
                Animation.SetAlpha(GameObject, value.X);
                break;
        }
    }
}
