using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>
/// The keyboard focus among the overlay's buttons: Tab and Shift+Tab step through them in reading order,
/// an arrow moves to the nearest button that way, Enter presses the focused one. Only a button a click
/// could reach counts: one behind a panel or a shade is passed over. A component that has a keyboard use of
/// its own for the arrows and Enter (the board's cursor, the map's levels) claims them while a condition of
/// its own holds; while it holds and nothing has focus they are left to it.
/// </summary>
public sealed class UiFocus
{
    private readonly Engine _engine;
    private readonly List<(Component Owner, Func<bool> When)> _claims = new();
    private bool _claimed;

    internal UiFocus(Engine engine) => _engine = engine;

    /// <summary>The focused button, or none.</summary>
    public Button? Focused { get; private set; }

    /// <summary>Leaves the arrows and Enter to the owner while the condition holds and no button has focus;
    /// the claim ends with the owner.</summary>
    public void Claim(Component owner, Func<bool> when) => _claims.Add((owner, when));

    /// <summary>Drops the focus, as a press of the pointer does.</summary>
    public void Clear() => Focused = null;

    internal void Dispatch()
    {
        var input = _engine.Input;
        _claims.RemoveAll(c => !c.Owner.Exists());
        if (Focused is not null && !Reachable(Focused))
            Focused = null;
        if (input.PointerDown)
            Focused = null;
        if (input.Navigation == NavKeys.None)
            return;
        _claimed = _claims.Exists(c => c.Owner.IsActiveAndEnabled && c.When());

        if (input.TakeNav(NavKey.Next))
            Step(+1);
        if (input.TakeNav(NavKey.Previous))
            Step(-1);
        if (Focused is null && _claimed)
            return;
        // A focused slider takes left and right for its value; up and down still move the focus.
        if (Focused?.GetComponent<Slider>() is { } slider)
        {
            if (input.TakeNav(NavKey.Left))
                slider.StepBy(-1);
            if (input.TakeNav(NavKey.Right))
                slider.StepBy(+1);
        }
        foreach (var (key, way) in Ways)
        {
            if (input.TakeNav(key))
                Move(way);
        }
        if (Focused is { } focused && input.TakeNav(NavKey.Confirm))
            focused.Click();
    }

    private static readonly (NavKey Key, Vector2 Way)[] Ways =
    [
        (NavKey.Up, Vector2.UnitY), (NavKey.Down, -Vector2.UnitY), (NavKey.Left, -Vector2.UnitX), (NavKey.Right, Vector2.UnitX),
    ];

    // Tab runs past the last button to none when someone else takes the arrows, so it hands the keys back.
    private void Step(int by)
    {
        var buttons = ReachableButtons();
        if (buttons.Count == 0)
        {
            Focused = null;
            return;
        }
        int at = Focused is null ? -1 : buttons.IndexOf(Focused);
        int next = at < 0 ? (by > 0 ? 0 : buttons.Count - 1) : at + by;
        if (next < 0 || next >= buttons.Count)
            Focused = _claimed ? null : buttons[(next + buttons.Count) % buttons.Count];
        else
            Focused = buttons[next];
    }

    // The nearest button whose centre lies that way straight lines preferred over slanted ones.
    private void Move(Vector2 way)
    {
        var buttons = ReachableButtons();
        // From nothing, down and right start at the top, up and left at the bottom.
        if (Focused is null)
        {
            Focused = buttons.Count == 0 ? null : way.Y > 0 || way.X < 0 ? buttons[^1] : buttons[0];
            return;
        }
        var from = Centre(Focused);
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (var button in buttons)
        {
            var offset = Centre(button) - from;
            float along = Vector2.Dot(offset, way);
            if (button == Focused || along <= 0.5f)
                continue;
            float across = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            float score = along + 2 * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = button;
            }
        }
        if (best is not null)
            Focused = best;
    }

    // Top to bottom, then left to right, as the screen reads.
    private List<Button> ReachableButtons()
    {
        var buttons = _engine.FindAll<Button>().Where(Reachable).ToList();
        buttons.Sort((a, b) =>
        {
            Vector2 ca = Centre(a), cb = Centre(b);
            return MathF.Abs(ca.Y - cb.Y) > 1 ? cb.Y.CompareTo(ca.Y) : ca.X.CompareTo(cb.X);
        });
        return buttons;
    }

    private bool Reachable(Button button) =>
        button.Exists() && button.IsActiveAndEnabled && button.Interactable &&
        _engine.Ui.ButtonAt(_engine.Screen.FromCanvas(Centre(button))) == button;

    private static Vector2 Centre(Button button)
    {
        var at = button.GameObject.WorldPosition;
        return new Vector2(at.X, at.Y);
    }
}
