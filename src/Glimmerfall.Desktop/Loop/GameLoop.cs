using System.Diagnostics;
using System.Globalization;
using Glimmerfall.App;
using Glimmerfall.Desktop.Hosting;
using Glimmerfall.Desktop.Render;
using Glimmerfall.Desktop.Window;
using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Loop;

/// <summary>
/// The frame loop of the window. Each drawn frame: read the keys and the mouse; run the logic steps real
/// time asks for, each exactly 1/60 s; draw once; wait for the next frame. In fixed mode (screenshots)
/// every frame runs exactly one step and nothing waits, so the picture is the same on every machine.
/// </summary>
public sealed class GameLoop(Engine engine, GameWindow window, SceneRenderer renderer, StopSignal stop,
    Action afterFrame, bool debugKeys = false, bool followWindow = true)
{
    private const double FramesPerSecond = 60;

    private readonly StepPlanner _planner = new();
    private readonly PointerFeed _pointer = new();
    private readonly FramePacer _pacer = new(FramesPerSecond);
    private bool _backPending;

    // Wheel notches turned since the last step, given to the next one.
    private float _wheelPending;

    // Letter keys pressed since the last step, passed to the game in developer mode only.
    private readonly List<char> _keysPending = new();

    /// <summary>Plays in place of the mouse, when set (measured runs).</summary>
    public WindowBot? Bot { get; init; }

    // Arrows, Tab, Enter and the pad's buttons pressed since the last step.
    private readonly List<NavKey> _navPending = new();

    /// <summary>Takes the picture of the last frame of a run with a frame limit, into <see cref="LastPicture"/>.</summary>
    public bool CaptureLast { get; init; }

    /// <summary>The picture of the last frame, when it was asked for and drawn; the caller unloads it.</summary>
    public Raylib_cs.Image? LastPicture { get; private set; }

    /// <summary>Frames drawn so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Runs until the window is closed or <paramref name="frameLimit"/> frames are drawn.</summary>
    public void Run(long? frameLimit, bool fixedSteps, FrameStats? stats)
    {
        // The first frame runs one step, which builds the scene asked for, so it is never drawn empty.
        double last = _pacer.Now - Clock.FixedStep;
        while (!window.CloseRequested && !stop.Requested && !engine.QuitRequested && (frameLimit is null || Frames < frameLimit))
        {
            double now = _pacer.Now;
            int steps = fixedSteps ? 1 : _planner.Plan(now - last);
            last = now;
            ReadKeys();
            _wheelPending += Raylib.GetMouseWheelMove();
            if (followWindow)
                engine.Screen.SetPixels(window.Size);
            var (position, known, held) = window.ReadPointer(engine.Screen.Size);
            _pointer.Sample(position, known, held);

            long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            long logicStart = Stopwatch.GetTimestamp();
            for (int i = 0; i < steps; i++)
                Step();
            long drawStart = Stopwatch.GetTimestamp();
            Draw(fixedSteps, capture: CaptureLast && frameLimit is { } limit && Frames + 1 == limit);
            long drawEnd = Stopwatch.GetTimestamp();

            Frames++;
            if (Frames == 1)
                LogFirstFrame();
            stats?.Add(Frames, Stopwatch.GetElapsedTime(logicStart, drawStart).TotalMilliseconds,
                Stopwatch.GetElapsedTime(drawStart, drawEnd).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            afterFrame();
            if (!fixedSteps)
                _pacer.Wait();
        }
    }

    // Drawn at the window's pixels when it shows the picture larger (the design picture for a screenshot),
    // straight into the window when the picture then fits it pixel for pixel, else aside and laid on it.
    private void Draw(bool fixedSteps, bool capture)
    {
        var pixels = renderer.Prepare(engine, fixedSteps ? 1 : MathF.Max(1, window.Fit(engine.Screen.Size).Scale));
        if (window.PixelBox(pixels) is { } box)
        {
            window.BeginFrame();
            renderer.DrawOnto(box);
            if (capture)
                LastPicture = Screenshot.Take(box);
            window.EndFrame();
            return;
        }
        renderer.DrawPicture();
        if (capture)
            LastPicture = Screenshot.Take(renderer.Target);
        window.Present(renderer.Target);
    }

    // How long a player waits for the picture; the measuring script reads this line.
    private void LogFirstFrame()
    {
        double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        engine.Services.Log.Info($"First frame drawn {seconds.ToString("F3", CultureInfo.InvariantCulture)} s after launch");
    }

    private void ReadKeys()
    {
        // The queue of presses, not the key state: a key tapped faster than a frame is still seen.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            switch (key)
            {
                case KeyboardKey.F11:
                    window.ToggleFullScreen();
                    break;
                case KeyboardKey.M:
                    // The game's own two settings, so the buttons on view and the next run agree with the key.
                    SoundMusicButtonControll.MuteAll(engine);
                    break;
                case KeyboardKey.Escape:
                    // Held until a step runs, so a frame that runs none does not lose it.
                    _backPending = true;
                    break;
                case >= KeyboardKey.A and <= KeyboardKey.Z when debugKeys:
                    _keysPending.Add((char)('a' + (key - KeyboardKey.A)));
                    break;
                default:
                    if (NavKeyOf(key) is { } nav)
                        _navPending.Add(nav);
                    break;
            }
        }
        if (Gamepad.Read(_navPending))
            _backPending = true;
    }

    private static NavKey? NavKeyOf(KeyboardKey key) => key switch
    {
        KeyboardKey.Up => NavKey.Up,
        KeyboardKey.Down => NavKey.Down,
        KeyboardKey.Left => NavKey.Left,
        KeyboardKey.Right => NavKey.Right,
        KeyboardKey.Tab when Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift) => NavKey.Previous,
        KeyboardKey.Tab => NavKey.Next,
        KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space => NavKey.Confirm,
        _ => null,
    };

    private void Step()
    {
        if (_backPending)
        {
            engine.Input.PressBack();
            _backPending = false;
        }
        if (_wheelPending != 0)
        {
            engine.Input.TurnWheel(_wheelPending);
            _wheelPending = 0;
        }
        foreach (char key in _keysPending)
            engine.Input.PressKey(key);
        _keysPending.Clear();
        foreach (var key in _navPending)
            engine.Input.PressNav(key);
        _navPending.Clear();
        if (Bot is not null)
            Bot.Feed(engine);
        else
            _pointer.Feed(engine.Input);
        engine.Step(Clock.FixedStep);
    }
}
