using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>The apps of the promoted-game popup, in list order, this app left out. App-wide.</summary>
public sealed class AGAssetsStorage : PictureStorage<AGAppItemInfo>
{
    private static readonly EngineLocal<AGAssetsStorage?> InstanceSlot = new();

    private static AGAssetsStorage? m_instance => InstanceSlot.Value;

    public static AGAssetsStorage? Instance => m_instance.Exists() ? m_instance : null;

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);
}
