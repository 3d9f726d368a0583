using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Ads.House;

/// <summary>The house adverts' pictures: a banner strip and a full-screen poster, made of the game's own art,
/// or showing a promoted game of the studio once the promotion list has one.</summary>
public static class HouseCreatives
{
    /// <summary>The smart banner: the screen's width, a phone banner's height scaled to it.</summary>
    public static readonly Vector2 BannerSize = new(480, 50);

    public static GameObject Banner(Engine engine, GameObject root)
    {
        var banner = engine.CreateObject("Banner", root);
        banner.LocalPosition = new Vector3(0, -Engine.ScreenSize.Y / 2 + BannerSize.Y / 2, 0);
        // No touch box: the strip lies over the foot of the screen, and the controls there must stay usable.
        UiKit.Picture(engine, banner, "Back", Sprites.PanelDark, Vector2.Zero, BannerSize);
        for (int colour = 0; colour < 3; colour++)
            UiKit.Picture(engine, banner, "Jewel" + colour, Sprites.Jewel(colour), new Vector2(-200 + colour * 30, 0), new Vector2(34, 34));
        UiKit.Label(engine, banner, "Line", "GLIMMERFALL  500 levels of sparkle", new Vector2(40, 7), 18, UiKit.Gold, 320);
        UiKit.Label(engine, banner, "Small", "Play free today", new Vector2(40, -12), 13, UiKit.Pale, 320, bold: false);
        AdMark(engine, banner, new Vector2(218, 12));
        banner.SetActive(false);
        return banner;
    }

    public static void Poster(Engine engine, GameObject root, HouseAdView view)
    {
        var screen = engine.CreateObject("Fullscreen", root);
        var shade = UiKit.Picture(engine, screen, "Shade", null, Vector2.Zero, Engine.ScreenSize, new Color(0.03f, 0.02f, 0.1f, 0.96f));
        shade.GameObject.AddComponent<BoxCollider2D>().Size = Engine.ScreenSize;
        var own = engine.CreateObject("OwnArt", screen);
        UiKit.Picture(engine, own, "Glow", Sprites.Glow, new Vector2(0, 140), new Vector2(460, 460), UiKit.Gold.WithAlpha(0.35f));
        ShellKit.Logo(engine, own, new Vector2(0, 170));
        for (int colour = 0; colour < 6; colour++)
        {
            float angle = MathF.PI * 2 * colour / 6;
            UiKit.Picture(engine, own, "Jewel" + colour, Sprites.Jewel(colour),
                new Vector2(MathF.Cos(angle) * 110, -60 + MathF.Sin(angle) * 70), new Vector2(58, 58));
        }
        UiKit.Picture(engine, own, "Star", Sprites.Star, new Vector2(0, -60), new Vector2(70, 70));
        view.OwnArt = own;
        // A promoted game's screenshot, 300 x 500 as the promotion list serves it, in place of our own art.
        view.PromoShot = UiKit.Picture(engine, screen, "PromoShot", null, new Vector2(0, 60), new Vector2(186, 310));
        view.PromoShot.GameObject.SetActive(false);
        view.Headline = UiKit.Label(engine, screen, "Headline", "", new Vector2(0, -190), 24, UiKit.Gold, 440);
        view.Line = UiKit.Label(engine, screen, "Line", "", new Vector2(0, -226), 18, UiKit.Pale, 440, bold: false);
        AdMark(engine, screen, new Vector2(-200, 370));

        view.Countdown = engine.CreateObject("Countdown", screen);
        view.Countdown.LocalPosition = new Vector3(0, -300, 0);
        UiKit.Picture(engine, view.Countdown, "Ring", Sprites.ButtonRound, Vector2.Zero, new Vector2(84, 84));
        view.CountdownText = UiKit.Label(engine, view.Countdown, "Seconds", "5", new Vector2(0, 2), 36, Color.White, 80);

        var close = UiKit.Button(engine, screen, "AdClose", Sprites.ButtonRound, "", new Vector2(196, 356), new Vector2(56, 56), view.OnClickClose).GameObject;
        foreach (float turn in new[] { 45f, -45f })
            UiKit.Picture(engine, close, "Bar", null, new Vector2(0, 2), new Vector2(6, 26), Color.White).GameObject.LocalRotation = turn;
        view.CloseButton = close;
        view.Fullscreen = screen;
        screen.SetActive(false);
    }

    // The small "AD" tag every advert carries.
    private static void AdMark(Engine engine, GameObject parent, Vector2 at)
    {
        UiKit.Picture(engine, parent, "AdTag", null, at, new Vector2(34, 20), UiKit.Gold);
        UiKit.Label(engine, parent, "AdText", "AD", at, 14, Color.Black, 34);
    }
}
