using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>An in-memory store of promotion items for one kind of screen: an array sized when the list is
/// prepared, each record empty until its picture download ends.</summary>
public abstract class AssetsStorage<TItem> : Component where TItem : new()
{
    public TItem[] m_pStructItem = [];

    /// <summary>Replaces the records with n empty ones.</summary>
    public void CreateArrayStructItems(int n)
    {
        m_pStructItem = new TItem[n];
        for (int i = 0; i < n; i++)
            m_pStructItem[i] = new TItem();
    }

    /// <summary>The record at i, or none outside the array.</summary>
    public TItem? At(int i) => i >= 0 && i < m_pStructItem.Length ? m_pStructItem[i] : default;
}
