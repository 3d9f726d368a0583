using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>The apps of the native promotion, in list order, this app left out. App-wide.</summary>
public sealed class NAVAssetsStorage : PictureStorage<NAVAppItemInfo>
{
    private static NAVAssetsStorage? m_instance;

    public static NAVAssetsStorage? Instance => m_instance.Exists() ? m_instance : null;

    protected override void Awake() => AppWide.Claim(ref m_instance, this);

    protected override void OnDestroy() => SceneWide.Release(ref m_instance, this);
}
