using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>
/// The game without a window: a fixed 1/60 s step, a seeded random source, preferences in memory,
/// a scripted pointer, and recording stand-ins for sound. Tests and the bot drive it as a player
/// would, through input and time.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>One logic step, in seconds: the same step the window uses.</summary>
    public const float StepSeconds = 1f / 60f;

    private Vector2 _pointer = Engine.ScreenSize / 2;
    private bool _held;

    public HeadlessHost(int seed = 1, IPreferences? preferences = null, ITextResources? content = null)
    {
        Log = new MemoryLog();
        Preferences = preferences ?? new MemoryPreferences();
        Text = new MemoryTextResources(content ?? GameApp.Content());
        Audio = new RecordingAudio();
        Engine = new Engine(new Services { Log = Log, Preferences = Preferences, Text = Text, Audio = Audio }, seed);
        GameApp.Register(Engine);
    }

    public Engine Engine { get; }
    public MemoryLog Log { get; }
    public IPreferences Preferences { get; }

    /// <summary>Text resources: put a text here to lay it over the shipped content.</summary>
    public MemoryTextResources Text { get; }
    public RecordingAudio Audio { get; }

    /// <summary>Called after every frame; tests hang invariant checks here.</summary>
    public event Action? FrameEnded;

    public long Frame => Engine.Clock.FrameCount;

    /// <summary>Asks for a scene and runs the frame that builds it.</summary>
    public void LoadScene(string name)
    {
        Engine.Scenes.Load(name);
        Step();
    }

    /// <summary>Runs frames of one fixed step each.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Input.SetPointer(_pointer, _held);
            Engine.Step(StepSeconds);
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Runs as many frames as the seconds of real time they stand for (0.4 s is 24 frames).</summary>
    public void RunFor(double seconds) => Step(FramesIn(seconds));

    /// <summary>Runs until the condition holds or the timeout passes; true when it held.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds)
    {
        int limit = FramesIn(timeoutSeconds);
        for (int i = 0; i < limit; i++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds / StepSeconds);

    /// <summary>Where a world point is on the screen, through the main camera.</summary>
    public Vector2 ToScreen(Vector2 world) =>
        Engine.MainCamera?.WorldToScreen(world) ?? throw new InvalidOperationException("the scene has no main camera");

    /// <summary>Presses the pointer at a world point and runs that frame.</summary>
    public void Press(Vector2 world) => PressScreen(ToScreen(world));

    public void MoveTo(Vector2 world) => MoveScreen(ToScreen(world));

    public void Release() => ReleaseAt(_pointer);

    public void PressScreen(Vector2 screen)
    {
        _pointer = screen;
        _held = true;
        Step();
    }

    public void MoveScreen(Vector2 screen)
    {
        _pointer = screen;
        Step();
    }

    private void ReleaseAt(Vector2 screen)
    {
        _pointer = screen;
        _held = false;
        Step();
    }

    /// <summary>Turns the mouse wheel by some notches with the pointer at a screen point, and runs that frame.</summary>
    public void Wheel(Vector2 screen, float notches)
    {
        _pointer = screen;
        Engine.Input.TurnWheel(notches);
        Step();
    }

    /// <summary>A press and a release on the next frame, at one world point.</summary>
    public void Tap(Vector2 world)
    {
        Press(world);
        Release();
    }

    /// <summary>A press and a release at a screen point (for overlay buttons).</summary>
    public void TapScreen(Vector2 screen)
    {
        PressScreen(screen);
        ReleaseAt(screen);
    }

    /// <summary>Presses at one world point, moves to another over a few frames and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int moveFrames = 6)
    {
        var start = ToScreen(from);
        var end = ToScreen(to);
        PressScreen(start);
        for (int i = 1; i <= moveFrames; i++)
            MoveScreen(Vector2.Lerp(start, end, i / (float)moveFrames));
        ReleaseAt(end);
    }

    public void Dispose() => Engine.Shutdown();
}
