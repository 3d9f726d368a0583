using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.WorldMap;

public sealed partial class CameraMovement
{
    // The frame stands over the button, a little larger than its picture.
    private static readonly Vector3 FocusScale = new(0.62f, 0.62f, 1);

    /// <summary>The level index the keyboard's focus is on, or -1.</summary>
    public int FocusIndex => _focus;

    /// <summary>The keyboard on the map: the arrows go from level to level along the path (up and right to the
    /// next open level, down and left to the one before), the view follows, and Enter taps the button.</summary>
    private void MapKeys()
    {
        if (Input.PointerDown)
            KeyFocus.SetActive(false);
        if (isPopup || !DataLoader.enableclick || Engine.Focus.Focused is not null)
            return;
        int step = 0;
        if (Input.TakeNav(NavKey.Up) | Input.TakeNav(NavKey.Right))
            step++;
        if (Input.TakeNav(NavKey.Down) | Input.TakeNav(NavKey.Left))
            step--;
        bool confirm = Input.TakeNav(NavKey.Confirm);
        if (step == 0 && !confirm)
            return;
        if (!KeyFocus.ActiveSelf || FocusedButton() is null)
        {
            FocusOn(NearestOpen(StarPoint.LocalPosition));
            return;
        }
        if (step != 0)
            FocusOn(NextOpen(_focus, step) ?? _focus);
        else if (FocusedButton() is { } button)
        {
            button.OnPress();
            button.OnRelease();
        }
    }

    private Map? FocusedButton()
    {
        var buttons = DataLoader.Data.listmap;
        return _focus >= 0 && _focus < buttons.Length && buttons[_focus] is { } button && button.Exists()
            ? button.GetComponent<Map>()
            : null;
    }

    private void FocusOn(int index)
    {
        var buttons = DataLoader.Data.listmap;
        if (index < 0 || index >= buttons.Length || !buttons[index].Exists())
            return;
        _focus = index;
        var at = buttons[index].LocalPosition;
        KeyFocus.LocalPosition = at with { Z = KeyFocus.LocalPosition.Z };
        KeyFocus.LocalScale = FocusScale;
        KeyFocus.SetActive(true);
        // The view stands on the focused level, as it opens on the last chosen one.
        scroll.ScrollTo(ContentAtMapZero - at.Y / distance - scroll.ContentOrigin);
    }

    private static bool IsOpen(GameObject? button) =>
        button.Exists() && button.GetComponent<Map>() is { map.Locked: false };

    private static int? NextOpen(int from, int step)
    {
        var buttons = DataLoader.Data.listmap;
        for (int i = from + step; i >= 0 && i < buttons.Length; i += step)
            if (IsOpen(buttons[i]))
                return i;
        return null;
    }

    // The open level nearest the star pointer: the one last chosen, or the first.
    private static int NearestOpen(Vector3 pointer)
    {
        var buttons = DataLoader.Data.listmap;
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < buttons.Length; i++)
        {
            if (!IsOpen(buttons[i]))
                continue;
            var at = buttons[i].LocalPosition;
            float distance = Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(pointer.X, pointer.Y));
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }
        return best;
    }
}
