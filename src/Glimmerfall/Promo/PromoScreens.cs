using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>The cross-promotion's app-wide objects: the list's keeper and exchange, the three stores and the
/// three screens. Built with the first scene; later scenes find them and build nothing.</summary>
public static class PromoScreens
{
    public static void Build(Engine engine)
    {
        if (ControllerServer.Instance is { } server && server.Engine == engine)
            return;
        engine.CreateObject("DataManager").AddComponent<DataManager>();
        engine.CreateObject("AGAssetsStorage").AddComponent<AGAssetsStorage>();
        engine.CreateObject("NAVAssetsStorage").AddComponent<NAVAssetsStorage>();
        engine.CreateObject("MGAssetsStorage").AddComponent<MGAssetsStorage>();
        engine.CreateObject("ControllerServer").AddComponent<ControllerServer>();
        MoreGamesScreen.Build(engine);
        AdsGamePopup.Build(engine);
        NativePromoCard.Build(engine);
    }

    /// <summary>A screen's own overlay root, kept across scene loads like its controller.</summary>
    public static GameObject Canvas(Engine engine, string name, int sortOrder)
    {
        var root = engine.CreateObject(name);
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        engine.DontDestroyOnLoad(root);
        return root;
    }
}
