namespace Glimmerfall.Platform;

/// <summary>The placement names of the second network.</summary>
public static class VideoPlacements
{
    public const string Default = "rewardedVideo";
}
