using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>The apps of the native promotion, in list order, this app left out. App-wide.</summary>
public sealed class NAVAssetsStorage : PictureStorage<NAVAppItemInfo>
{
    private static readonly EngineLocal<NAVAssetsStorage?> InstanceSlot = new();

    private static NAVAssetsStorage? m_instance => InstanceSlot.Value;

    public static NAVAssetsStorage? Instance => m_instance.Exists() ? m_instance : null;

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);
}
