namespace Glimmerfall.Platform;

/// <summary>The banner sizes, in the ad industry's standard units.</summary>
public enum BannerSize
{
    /// <summary>320 x 50.</summary>
    Banner = 0,

    /// <summary>300 x 250.</summary>
    MediumRectangle = 1,

    /// <summary>468 x 60.</summary>
    FullBanner = 2,

    /// <summary>728 x 90.</summary>
    LeaderBoard = 3,

    /// <summary>The full screen width, the height the network picks.</summary>
    SmartBanner = 4,
}

public enum AdPosition
{
    Top,
    Bottom,
}
