using System.Numerics;
using Glimmerfall.Desktop.Render;
using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Window;

/// <summary>
/// The game's window: resizable, with the design picture letterboxed into it; full screen on F11.
/// Escape belongs to the game (the back key), so it does not close the window.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Glimmerfall";

    // Room left for the desktop's panels and the window frame when the design height does not fit.
    private const int MonitorMargin = 80;

    private bool _pointerSeen;

    /// <param name="size">The inside in pixels; none fits the design picture to the monitor.</param>
    public GameWindow((int Width, int Height)? size = null)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        var design = Engine.ScreenSize;
        var (width, height) = size ?? ((int)design.X, (int)design.Y);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
            FitToMonitor();
        Raylib.SetWindowMinSize((int)design.X / 4, (int)design.Y / 4);
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The inside of the window, in pixels.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Where a picture of this size sits in the window.</summary>
    public Letterbox Fit(Vector2 picture) => Letterbox.Fit(Size, picture);

    /// <summary>F11: borderless full screen over the whole monitor, and back.</summary>
    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>The mouse in the picture's design units; unknown until it has moved in the window or pressed.</summary>
    public (Vector2 Position, bool Known, bool Held) ReadPointer(Vector2 picture)
    {
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (!_pointerSeen && (Raylib.GetMouseDelta() != Vector2.Zero || held || Raylib.IsMouseButtonReleased(MouseButton.Left)))
            _pointerSeen = true;
        return (Fit(picture).ToDesign(Raylib.GetMousePosition()), _pointerSeen, held);
    }

    /// <summary>The window's pixels a picture of this many pixels takes, when it is shown at its own size.</summary>
    public ClipRect? PixelBox(Vector2 picture) => Fit(picture).PixelBox;

    /// <summary>Starts a frame of the window: black everywhere the picture will not be drawn.</summary>
    public void BeginFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
    }

    /// <summary>Ends the frame and swaps the buffers.</summary>
    public void EndFrame() => Raylib.EndDrawing();

    /// <summary>Shows a picture drawn aside in the window, letterboxed, and swaps the buffers.</summary>
    public void Present(RenderTexture2D picture)
    {
        var size = new Vector2(picture.Texture.Width, picture.Texture.Height);
        var box = PixelBox(size) is { } pixels
            ? new Letterbox(new Vector2(pixels.X, pixels.Y), 1, size)
            : Fit(size);
        BeginFrame();
        // The picture's colours are laid on as they are, without blending: its alpha is not coverage (a
        // translucent sprite drawn onto it lowers it), and blending by it would darken those parts.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom-up: a negative source height turns the picture upright.
        Raylib.DrawTexturePro(picture.Texture, new Rectangle(0, 0, size.X, -size.Y),
            new Rectangle(box.Offset, box.Size), Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        EndFrame();
    }

    private static void FitToMonitor()
    {
        var design = Engine.ScreenSize;
        int monitor = Raylib.GetCurrentMonitor();
        int room = Raylib.GetMonitorHeight(monitor) - MonitorMargin;
        if (room <= 0 || room >= design.Y)
            return;
        float scale = room / design.Y;
        Raylib.SetWindowSize((int)(design.X * scale), room);
        Raylib.SetWindowPosition((Raylib.GetMonitorWidth(monitor) - (int)(design.X * scale)) / 2, MonitorMargin / 2);
    }

    public void Dispose() => Raylib.CloseWindow();
}
