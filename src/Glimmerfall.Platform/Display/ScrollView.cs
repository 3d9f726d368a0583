using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>A viewport over a larger content object, scrolled vertically by dragging.</summary>
public sealed class ScrollView : Component
{
    public GameObject? Content;
    public Vector2 ViewportSize = new(480, 800);
    public float ContentHeight = 800;

    /// <summary>How far the content is scrolled, 0 at the top.</summary>
    public float ContentPosition;

    private bool _dragging;
    private float _lastY;

    /// <summary>The largest scroll position the content allows.</summary>
    public float MaxPosition => MathF.Max(0, ContentHeight - ViewportSize.Y);

    /// <summary>Scroll position as a fraction: 1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => MaxPosition == 0 ? 1 : 1 - ContentPosition / MaxPosition;
        set => ScrollTo((1 - Math.Clamp(value, 0, 1)) * MaxPosition);
    }

    public void ScrollTo(float position)
    {
        ContentPosition = Math.Clamp(position, 0, MaxPosition);
        if (Content is not null)
            Content.LocalPosition = new Vector3(Content.LocalPosition.X, ContentPosition, Content.LocalPosition.Z);
    }

    protected override void Update()
    {
        if (Input.PointerDown)
        {
            _dragging = true;
            _lastY = Input.PointerPosition.Y;
        }
        else if (_dragging && Input.PointerHeld)
        {
            ScrollTo(ContentPosition - (Input.PointerPosition.Y - _lastY));
            _lastY = Input.PointerPosition.Y;
        }
        else
            _dragging = false;
    }

    protected override void OnCloned() => _dragging = false;
}
