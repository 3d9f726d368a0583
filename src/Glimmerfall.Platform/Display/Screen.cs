using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>
/// The picture the scene is drawn into, in design units, and the window it is shown in, in pixels.
/// Scenes are laid out for the 480 x 800 design and letterboxed; a scene that follows the window (the
/// world map) gets a picture 480 units wide with the window's own proportions instead, within limits
/// that keep its overlay on screen.
/// </summary>
public sealed class Screen
{
    // The picture's width over its height may range between these when it follows the window: a very
    // tall window shows more of the world; a wide one is letterboxed at the widest proportions the
    // overlay is laid out for.
    public const float NarrowestRatio = 0.45f;
    public const float WidestRatio = 0.7f;

    /// <summary>The largest picture a scene that follows the window can get: an overlay this size
    /// covers the screen whatever its proportions.</summary>
    public static readonly Vector2 Cover = new(Engine.ScreenSize.X, MathF.Ceiling(Engine.ScreenSize.X / NarrowestRatio));

    private bool _followsWindow;

    /// <summary>The window's inside, in pixels; the design size until a window reports one.</summary>
    public Vector2 Pixels { get; private set; } = Engine.ScreenSize;

    /// <summary>The picture's size in design units: the design size, or 480 wide in the window's
    /// proportions when the scene follows the window.</summary>
    public Vector2 Size { get; private set; } = Engine.ScreenSize;

    /// <summary>The window's width over its height.</summary>
    public float Ratio => Pixels.X / Pixels.Y;

    /// <summary>The picture's width over its height, before its height is rounded to a whole unit.</summary>
    public float PictureRatio => _followsWindow ? FollowedRatio : Size.X / Size.Y;

    private float FollowedRatio => Math.Clamp(Ratio, NarrowestRatio, WidestRatio);

    /// <summary>Rises by one whenever <see cref="Size"/> or <see cref="Pixels"/> changes, so a component
    /// can refit when the window is resized.</summary>
    public int Version { get; private set; }

    /// <summary>Set by a scene that fills the window; every scene load clears it.</summary>
    public bool FollowsWindow
    {
        get => _followsWindow;
        set
        {
            _followsWindow = value;
            Refit();
        }
    }

    /// <summary>The host reports the window's size; sizes below one pixel are ignored (a minimised window).</summary>
    public void SetPixels(Vector2 pixels)
    {
        if (pixels.X < 1 || pixels.Y < 1 || pixels == Pixels)
            return;
        Pixels = pixels;
        Version++;
        Refit();
    }

    /// <summary>Converts a picture position (top-left origin, y down) to canvas units (centre origin, y up).</summary>
    public Vector2 ToCanvas(Vector2 screen) => new(screen.X - Size.X / 2, Size.Y / 2 - screen.Y);

    public Vector2 FromCanvas(Vector2 canvas) => new(canvas.X + Size.X / 2, Size.Y / 2 - canvas.Y);

    private void Refit()
    {
        var size = Engine.ScreenSize;
        if (_followsWindow)
        {
            size = new Vector2(size.X, MathF.Round(size.X / FollowedRatio));
        }
        if (size == Size)
            return;
        Size = size;
        Version++;
    }
}
