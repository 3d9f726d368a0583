using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>The promoted-game popup: a screenshot of one of the studio's apps over the whole screen, its
/// name, GET IT (its store page), QUIT (the app ends) and a close button back to the home screen.</summary>
public static class AdsGamePopup
{
    private const int PopupCanvas = 102;

    public static void Build(Engine engine)
    {
        var controller = engine.CreateObject("AdsGameController").AddComponent<AdsGameController>();
        var root = PromoScreens.Canvas(engine, "AdsGamePopup", PopupCanvas);
        var shade = UiKit.Picture(engine, root, "Shade", null, Vector2.Zero, Engine.ScreenSize, new Color(0.03f, 0.02f, 0.1f, 0.94f));
        shade.GameObject.AddComponent<BoxCollider2D>().Size = Engine.ScreenSize;
        UiKit.Label(engine, root, "Title", "LEAVING ALREADY?", new Vector2(0, 350), 30, UiKit.Gold, 380);
        UiKit.Picture(engine, root, "Frame", Sprites.Panel, new Vector2(0, 40), new Vector2(350, 570));
        controller.m_ImgSS = UiKit.Picture(engine, root, "Screenshot", Sprites.PromoDefault, new Vector2(0, 40), new Vector2(318, 530));
        controller.m_txName = UiKit.Label(engine, root, "Name", "", new Vector2(0, -270), 26, Color.White, 420);
        UiKit.Button(engine, root, "AdsGameYes", Sprites.ButtonGreen, "GET IT", new Vector2(-104, -336), new Vector2(190, 64), controller.OnClickBtn_Yes);
        UiKit.Button(engine, root, "AdsGameNo", Sprites.ButtonOrange, "QUIT", new Vector2(104, -336), new Vector2(190, 64), controller.OnClickBtn_No);
        UiKit.CloseButton(engine, root, new Vector2(204, 350), controller.OnClickBtn_Close).Name = "AdsGameClose";
        controller.objAdsGameComponent = root;
        root.SetActive(false);
    }
}
