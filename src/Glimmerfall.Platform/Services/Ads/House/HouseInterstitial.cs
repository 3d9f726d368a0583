/*
 * Holds at most one loaded advert: LoadAd's result arrives in a later network Tick, and Show
 * spends it to open the full screen.
 */
namespace Glimmerfall.Platform;

/// <summary>A house interstitial: once loaded, a show covers the screen until the player closes it.</summary>
public sealed class HouseInterstitial : IInterstitialAd
{
    private readonly HouseAdNetwork _network;
    private bool _loaded, _destroyed;

    internal HouseInterstitial(HouseAdNetwork network, string unitId)
    {
        _network = network;
        UnitId = unitId;
    }

    public string UnitId { get; }

    public void LoadAd(AdRequest request) => _network.Load(ok => _loaded = ok && !_destroyed);

    public bool IsLoaded() => _loaded && !_destroyed;

    public void Show()
    {
        if (!IsLoaded())
            return;
        // One load serves one show; IsLoaded stays false until another load fills.
        _loaded = false;
        _network.Open(HouseScreenKind.Interstitial, closedEarly => { });
    }

    public void Destroy() => _destroyed = true;
}
