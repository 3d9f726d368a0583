/*
 * Holds the records behind the more-games rows: list preparation sizes the array, each finished
 * icon download fills the record at its entry's index, and the screen reads by that same index
 * when it opens.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>The apps of the more-games list, one at each entry's position, this app included. App-wide.</summary>
public sealed class MGAssetsStorage : AssetsStorage<MGAppItemInfo>
{
    private static readonly EngineLocal<MGAssetsStorage?> InstanceSlot = new();

    private static MGAssetsStorage? m_instance => InstanceSlot.Value;

    public static MGAssetsStorage? Instance => m_instance.Exists() ? m_instance : null;

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    public void SetDataForStruct(int i, string sprite, string name, string description, string package)
    {
        // An index outside the current array writes nothing.
        if (At(i) is not { } item)
            return;
        item.spriteIcon = sprite;
        item.strName = name;
        item.strDescription = description;
        item.strPack = package;
    }
}
