namespace Glimmerfall.Platform;

/// <summary>The game's time: advanced by the engine once a frame, read by every component.</summary>
public sealed class Clock
{
    // Smoothing weight of the newest frame in SmoothDeltaTime: steady enough for effects, quick to follow.
    private const float SmoothWeight = 0.2f;

    /// <summary>One logic step, in seconds: the game steps at exactly this in the window as in tests, so a
    /// seeded session fed the same input is the same session.</summary>
    public const float FixedStep = 1f / 60f;

    /// <summary>What a countdown summed from fixed steps may be off by: one within this of 0 has run out,
    /// so 0.4 s is exactly 24 steps and 5 s exactly 300.</summary>
    public const float Allowance = 1e-5f;

    /// <summary>Scaled seconds of the current frame; 0 while the time scale is 0.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>A running average of DeltaTime.</summary>
    public float SmoothDeltaTime { get; private set; }

    /// <summary>Multiplies game time; 0 stands game time and every wait in game seconds still.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Game seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double RealTime { get; private set; }

    /// <summary>Frames begun since the engine started; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(float realSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * TimeScale;
        SmoothDeltaTime = FrameCount == 1 ? DeltaTime : SmoothDeltaTime + (DeltaTime - SmoothDeltaTime) * SmoothWeight;
        Time += DeltaTime;
        RealTime += realSeconds;
    }
}
