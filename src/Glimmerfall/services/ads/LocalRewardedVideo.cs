using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>
/// A rewarded-video network that plays no video, standing in for an outside one. It is ready unless told
/// otherwise; a show holds the game still for a moment, as a full-screen video does, and then reports the
/// outcome it was told to give.
/// </summary>
public sealed class LocalRewardedVideo : Component, IRewardedVideoNetwork
{
    /// <summary>Whether a video is ready to show.</summary>
    public bool Ready = true;

    /// <summary>How every show ends.</summary>
    public VideoResult Outcome = VideoResult.Finished;

    /// <summary>How long a show lasts, in real seconds.</summary>
    public float Length = 1f;

    /// <summary>The identifier the game gave when it initialised the network.</summary>
    public string? GameId { get; private set; }

    /// <summary>Videos shown so far.</summary>
    public int Shows { get; private set; }

    public void Initialize(string gameId) => GameId = gameId;

    public bool IsReady(string placement) => Ready;

    public void Show(string placement, Action<VideoResult> result)
    {
        Shows++;
        StartRoutine(Play(result));
    }

    private IEnumerator Play(Action<VideoResult> result)
    {
        float scale = Time.TimeScale;
        Time.TimeScale = 0;
        yield return Wait.RealSeconds(Length);
        Time.TimeScale = scale;
        result(Outcome);
    }
}
