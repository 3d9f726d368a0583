/*
 * Wires an engine to services that live in memory, so each instance starts with its own empty
 * store and log. Tests drive time by calling Step, and read Log to see what the engine reported.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

/// <summary>A bare engine with in-memory services, stepped at the game's fixed 1/60 s.</summary>
internal sealed class TestEngine
{
    public const float Dt = Clock.FixedStep;

    public TestEngine()
    {
        Log = new MemoryLog();
        Engine = new Engine(new Services
        {
            Log = Log,
            Preferences = new MemoryPreferences(),
            Text = new MemoryTextResources(),
            Audio = new RecordingAudio(),
        });
    }

    public Engine Engine { get; }
    public MemoryLog Log { get; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step(Dt);
    }

    public long Frame => Engine.Clock.FrameCount;
}
