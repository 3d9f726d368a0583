using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>A viewport over a larger content object, scrolled vertically by dragging or by the mouse wheel.
/// A collider on the overlay in front of the view (a popup, a blocking shade) keeps both from reaching it.</summary>
public sealed class ScrollView : Component
{
    public GameObject? Content;
    public Vector2 ViewportSize = new(480, 800);
    public float ContentHeight = 800;

    /// <summary>The content's local y when scrolled to the top; it rises by the scroll position from there.</summary>
    public float ContentOrigin;

    /// <summary>Design units the content moves for one notch of the wheel.</summary>
    public float WheelStep = 100;

    /// <summary>How far the content is scrolled, 0 at the top.</summary>
    public float ContentPosition;

    /// <summary>Handlers called in order whenever the content moves.</summary>
    public List<Action> OnValueChanged = new();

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
        float clamped = Math.Clamp(position, 0, MaxPosition);
        bool moved = clamped != ContentPosition;
        ContentPosition = clamped;
        if (Content is not null)
        {
            var at = Content.LocalPosition;
            moved |= at.Y != ContentOrigin + clamped;
            Content.LocalPosition = at with { Y = ContentOrigin + clamped };
        }
        if (moved)
            foreach (var handler in OnValueChanged.ToArray())
                handler();
    }

    protected override void Update()
    {
        if (Input.PointerDown)
        {
            _dragging = Reaches(Input.PointerPosition);
            _lastY = Input.PointerPosition.Y;
        }
        else if (_dragging && Input.PointerHeld)
        {
            ScrollTo(ContentPosition - (Input.PointerPosition.Y - _lastY));
            _lastY = Input.PointerPosition.Y;
        }
        else
            _dragging = false;
        // The wheel turned away from the user shows what lies above, as on a page.
        if (Input.WheelDelta != 0 && Input.PointerKnown && Reaches(Input.PointerPosition))
            ScrollTo(ContentPosition - Input.WheelDelta * WheelStep);
    }

    /// <summary>Whether a screen point lies in the viewport with nothing of the overlay in front of it.</summary>
    private bool Reaches(Vector2 screen)
    {
        var point = Engine.Screen.ToCanvas(screen);
        var centre = GameObject.WorldPosition;
        if (MathF.Abs(point.X - centre.X) > ViewportSize.X / 2 || MathF.Abs(point.Y - centre.Y) > ViewportSize.Y / 2)
            return false;
        // Front-most first: the first collider met decides; what lies behind the view never blocks it.
        var front = Engine.Physics.OverlapPoint(point, onCanvas: true);
        return front is null || IsInside(front.GameObject);
    }

    private bool IsInside(GameObject obj)
    {
        for (var node = obj; node is not null; node = node.Parent)
            if (node == GameObject)
                return true;
        return false;
    }

    protected override void OnCloned() => _dragging = false;
}
