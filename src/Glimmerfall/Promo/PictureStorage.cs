using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>A store of apps shown by their screenshots, filled as each download ends.</summary>
public abstract class PictureStorage<TItem> : AssetsStorage<TItem> where TItem : PromoPicture, new()
{
    public void SetDataForStruct(int i, string sprite, string name, string package)
    {
        if (At(i) is not { } item)
            return;
        item.spriteSS = sprite;
        item.strName = name;
        item.strPack = package;
    }

    /// <summary>One app drawn at random, loaded or not; none when the store is empty.</summary>
    public TItem? Pick(GameRandom random) =>
        m_pStructItem.Length == 0 ? null : m_pStructItem[random.Range(0, m_pStructItem.Length)];
}
