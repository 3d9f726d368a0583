using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>The native promotion: a card under the play menus, with one app's screenshot on the left and a
/// line and its name on the right. The whole card opens the store page; its cross hides it.</summary>
public static class NativePromoCard
{
    // Over the play scene's menus (20), under the more-games screens and the adverts.
    private const int CardCanvas = 30;
    private const float CardY = -318;

    public static void Build(Engine engine)
    {
        var controller = engine.CreateObject("AdsNativeGameController").AddComponent<AdsNativeGameController>();
        var root = PromoScreens.Canvas(engine, "AdsNative", CardCanvas);

        var picture = UiKit.Picture(engine, root, "Screenshot", Sprites.PromoDefault, new Vector2(-168, CardY), new Vector2(74, 124));
        var panel = UiKit.Button(engine, picture.GameObject, "NativeCard", Sprites.PanelDark, "", new Vector2(200, 0), new Vector2(316, 112),
            controller.OnClickBtn_Yes).GameObject;
        var tap = picture.GameObject.AddComponent<BoxCollider2D>();
        tap.Size = picture.Size;
        picture.GameObject.AddComponent<Button>().AddListener(controller.OnClickBtn_Yes);
        var close = UiKit.CloseButton(engine, panel, new Vector2(138, 36), controller.OnClickBtn_Close);
        close.Name = "NativeClose";
        close.LocalScale = new Vector3(0.7f, 0.7f, 1);

        controller.txText = UiKit.Label(engine, root, "Line", "MORE FROM OUR STUDIO", new Vector2(26, CardY + 22), 17, UiKit.Gold, 250);
        controller.m_txName = UiKit.Label(engine, controller.txText.GameObject, "Name", "", new Vector2(0, -34), 24, Color.White, 250);
        controller.m_ImgSS = picture;
        controller.DisableAdsGame();
    }
}
