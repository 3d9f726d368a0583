namespace Glimmerfall.Platform;

/// <summary>How the house advert network behaves, so every path of the advert code can be produced on
/// purpose: how often a load fills, how long it takes, whether shows fail.</summary>
public sealed record HouseAdSettings
{
    /// <summary>The share of loads that get an advert, 0 to 1; the rest fail with "no fill".</summary>
    public double FillRate { get; init; } = 1;

    /// <summary>Seconds a load takes.</summary>
    public double LoadSeconds { get; init; } = 0.5;

    /// <summary>Every show of the second network's video fails.</summary>
    public bool FailShows { get; init; }

    /// <summary>Seconds before an interstitial's close button appears.</summary>
    public double CloseDelay { get; init; } = 2;

    /// <summary>Seconds a rewarded video runs.</summary>
    public double VideoSeconds { get; init; } = 5;

    /// <summary>Seed of the fill draws, so a run with a partial fill rate can be repeated.</summary>
    public int Seed { get; init; } = 1;
}
