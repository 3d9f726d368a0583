namespace Glimmerfall.Platform;

/// <summary>The house network's rewarded video for the first-network role: rewarded when it runs to the
/// end, only closed when the player closes it early.</summary>
public sealed class HouseRewardedVideo : IRewardBasedVideoAd
{
    private readonly HouseAdNetwork _network;
    private bool _loaded;

    internal HouseRewardedVideo(HouseAdNetwork network) => _network = network;

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdRewarded;
    public event Action? OnAdClosed;

    // The house video never sends the player out of the game.
    public event Action? OnAdLeavingApplication
    {
        add { }
        remove { }
    }

    public void LoadAd(AdRequest request, string unitId) => _network.Load(ok =>
    {
        _loaded = ok;
        if (ok)
            OnAdLoaded?.Invoke();
        else
            OnAdFailedToLoad?.Invoke(HouseAdNetwork.NoFill);
    });

    public bool IsLoaded() => _loaded;

    public void Show()
    {
        if (!_loaded)
            return;
        _loaded = false;
        _network.Open(HouseScreenKind.Video, closedEarly =>
        {
            if (!closedEarly)
                OnAdRewarded?.Invoke();
            OnAdClosed?.Invoke();
        });
    }
}
