using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>Turns the pointer into button clicks on the screen overlay: a click is a press and a
/// release over the same button.</summary>
public sealed class UiPointer
{
    /// <summary>The operation called on an overlay object's components when the pointer enters its collider.</summary>
    public const string EnterMessage = "OnPointerEnter";

    private readonly Engine _engine;

    // The front-most overlay collider the held pointer is on, for the enter message.
    private Collider2D? _over;

    internal UiPointer(Engine engine) => _engine = engine;

    /// <summary>The button under the pointer since it went down, while it is held.</summary>
    public Button? Pressed { get; private set; }

    /// <summary>True when the pointer went down on an overlay button this frame or is held on one.</summary>
    public bool PointerOnButton => Pressed is not null;

    internal void Dispatch()
    {
        var input = _engine.Input;
        if (!input.PointerKnown)
            return;
        TrackEnter(input);
        if (input.PointerDown)
            Pressed = ButtonAt(input.PointerPosition);
        // A slider under the press follows the pointer until it is let go, wherever it goes meanwhile.
        if (Pressed.Exists() && (input.PointerHeld || input.PointerUp) && Pressed.GetComponent<Slider>() is { } slider)
            slider.DragTo(_engine.Screen.ToCanvas(input.PointerPosition));
        if (input.PointerUp)
        {
            var pressed = Pressed;
            Pressed = null;
            if (pressed.Exists() && ButtonAt(input.PointerPosition) == pressed)
                pressed.Click();
        }
        else if (!input.PointerHeld)
            Pressed = null;
    }

    // The pointer counts as a finger: it enters a collider when it goes down on it or slides onto it while
    // held, so sliding along a row enters each in turn and the last one entered is the one under it.
    private void TrackEnter(InputState input)
    {
        var now = input.PointerHeld ? FrontAt(input.PointerPosition) : null;
        if (now == _over)
            return;
        _over = now;
        if (now is null)
            return;
        try
        {
            now.GameObject.SendMessage(EnterMessage);
        }
        catch (Exception ex)
        {
            _engine.ReportError($"pointer enter '{now.GameObject.Name}'", ex);
        }
    }

    private Collider2D? FrontAt(Vector2 screen) => _engine.Physics.OverlapPoint(_engine.Screen.ToCanvas(screen), onCanvas: true);

    /// <summary>The interactable button in front under a screen point, if the front-most collider is one.</summary>
    public Button? ButtonAt(Vector2 screen)
    {
        // Whatever is in front takes the touch: a panel without a button blocks the buttons behind it.
        var button = FrontAt(screen)?.GetComponent<Button>();
        return button is { IsActiveAndEnabled: true, Interactable: true } ? button : null;
    }
}
