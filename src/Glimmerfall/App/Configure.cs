using Glimmerfall.Platform;

namespace Glimmerfall.App;

/// <summary>The app's configuration, alive for the whole run. The rate and advert values are replaced by
/// the remote configuration when it arrives.</summary>
public sealed class Configure : Component
{
    /// <summary>The highest level number the next-level step may reach.</summary>
    public const int MAX_LEVEL = 3000;

    private static readonly EngineLocal<Configure?> InstanceSlot = new();

    private static Configure? m_instance => InstanceSlot.Value;

    /// <summary>The app's configuration; made by every scene, so there is one from the first scene on.</summary>
    public static Configure instance => m_instance.Exists()
        ? m_instance
        : throw new InvalidOperationException("Configure is made by every scene; no scene has been built yet");

    /// <summary>The version text sent with analytics events.</summary>
    public string strAppVersion_AND = "1.0";

    public bool bMapScene_Show_MenuRate = true;
    public int iMapScene_Show_Model = 1;

    /// <summary>The rating prompt's period, in finished levels.</summary>
    public int iMapScene_ShowRate_TimeNumber = 12;
    public int iMinLevel_ShowRate = 20;

    /// <summary>The lowest level number at which full-screen adverts and the banner may show.</summary>
    public int iMinLevel_ShowAdsFull = 5;
    public int iMax_RateCount = 5;

    /// <summary>Levels finished (won or lost) in this app run.</summary>
    public int m_iNumLevelPlayed;

    /// <summary>Whether this app run has already been counted as an opening of the game.</summary>
    public bool bIsCheckOpenGameCount;

    /// <summary>The store's app-details page; the package id goes after it as the query value "id".</summary>
    public string strStoreAddress = "https://store.glimmerfall.example/apps/details";

    /// <summary>This app's id in the store.</summary>
    public string strPackageId = "com.glimmerfall.game";

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    /// <summary>The store's page of a package: the address with the id as a query value.</summary>
    public string StorePageUrl(string packageId)
    {
        char join = strStoreAddress.Contains('?', StringComparison.Ordinal) ? '&' : '?';
        return $"{strStoreAddress}{join}id={Uri.EscapeDataString(packageId)}";
    }

    /// <summary>Opens this app's page in the store.</summary>
    public void OpenStorePage() => Engine.Services.Device.OpenUrl(StorePageUrl(strPackageId));
}
