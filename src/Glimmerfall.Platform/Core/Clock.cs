namespace Glimmerfall.Platform;

/// <summary>The game's time: advanced by the engine once a frame, read by every component.</summary>
public sealed class Clock
{
    // Smoothing weight of the newest frame in SmoothDeltaTime: steady enough for effects, quick to follow.
    private const float SmoothWeight = 0.2f;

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
