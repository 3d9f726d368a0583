using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>Turns the pointer into button clicks on the screen overlay: a click is a press and a
/// release over the same button.</summary>
public sealed class UiPointer
{
    private readonly Engine _engine;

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
        if (input.PointerDown)
            Pressed = ButtonAt(input.PointerPosition);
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

    /// <summary>The interactable button in front under a screen point, if the front-most collider is one.</summary>
    public Button? ButtonAt(Vector2 screen)
    {
        var point = _engine.Screen.ToCanvas(screen);
        var hits = _engine.Physics.OverlapPointAll(point, onCanvas: true);
        // Whatever is in front takes the touch: a panel without a button blocks the buttons behind it.
        var button = hits.Count > 0 ? hits[0].GetComponent<Button>() : null;
        return button is { IsActiveAndEnabled: true, Interactable: true } ? button : null;
    }
}
