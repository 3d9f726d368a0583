/*
 * Keeps a banner's state in flags while the network times its loads. LoadAd queues a callback that
 * the network runs from a later Tick; it records whether the load filled, then raises the matching
 * event.
 */
namespace Glimmerfall.Platform;

/// <summary>A house banner: drawn once it has loaded, while shown and not destroyed.</summary>
public sealed class HouseBanner : IBannerView
{
    private readonly HouseAdNetwork _network;

    internal HouseBanner(HouseAdNetwork network, string unitId, BannerSize size, AdPosition position)
    {
        _network = network;
        UnitId = unitId;
        Size = size;
        Position = position;
    }

    public string UnitId { get; }
    public BannerSize Size { get; }
    public AdPosition Position { get; }
    public bool Loaded { get; private set; }
    /// <summary>
    /// Starts true, so a banner appears once loaded without a call to Show, and Hide can be called
    /// before the load ends.
    /// </summary>
    public bool Shown { get; private set; } = true;
    public bool Destroyed { get; private set; }

    /// <summary>Whether it is on the screen now.</summary>
    public bool Visible => Loaded && Shown && !Destroyed;

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;

    public void LoadAd(AdRequest request) => _network.Load(ok =>
    {
        // Destroy leaves a queued load in place, so a late answer is dropped here.
        if (Destroyed)
            return;
        Loaded = ok;
        if (ok)
            OnAdLoaded?.Invoke();
        else
            OnAdFailedToLoad?.Invoke(HouseAdNetwork.NoFill);
    });

    public void Show() => Shown = true;
    public void Hide() => Shown = false;
    public void Destroy() => Destroyed = true;
}
