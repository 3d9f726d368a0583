namespace Glimmerfall.Platform;

/// <summary>What an advert load asks for: targeting words and the network's extra pairs.</summary>
public sealed record AdRequest(
    IReadOnlyList<string> TestDevices,
    IReadOnlyList<string> Keywords,
    string Gender,
    bool TagForChildDirectedTreatment,
    IReadOnlyDictionary<string, string> Extras);
