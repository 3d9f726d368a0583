using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The apps of the promoted-game popup, in list order, this app left out. App-wide.</summary>
public sealed class AGAssetsStorage : AssetsStorage<AGAppItemInfo>
{
    private static AGAssetsStorage? m_instance;

    public static AGAssetsStorage? Instance => m_instance.Exists() ? m_instance : null;

    protected override void Awake() => AppWide.Claim(ref m_instance, this);

    protected override void OnDestroy() => SceneWide.Release(ref m_instance, this);

    public void SetDataForStruct(int i, string sprite, string name, string package)
    {
        if (At(i) is not { } item)
            return;
        item.spriteSS = sprite;
        item.strName = name;
        item.strPack = package;
    }
}
