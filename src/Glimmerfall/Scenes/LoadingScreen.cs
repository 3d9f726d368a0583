/*
 * Builds the loading scene and hands its moving parts to LoadingSceneScript through public fields.
 * Pictures are made from back to front: splash and titles, loading background, bar, then the black
 * overlay. Build only sets the starting state and leaves the sequence to the script.
 */
using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Shell;

namespace Glimmerfall.Scenes;

/// <summary>The loading scene: the splash, the loading screen over it (hidden until the splash has
/// faded out) and the black overlay in front of both.</summary>
public static class LoadingScreen
{
    private static readonly Vector2 BarSize = new(300, 28);
    /// <summary>
    /// Shared by the bar's back and its fill, which must lie exactly on each other.
    /// </summary>
    private const float BarRow = -250;

    public static void Build(Engine engine)
    {
        AppObjects.Build(engine);
        var screen = ShellKit.Screen(engine, "Splash", Sprites.Splash);
        var tagline = UiKit.Label(engine, screen, "Title", "GLIMMERFALL", new Vector2(0, -130), 46, UiKit.Gold, 400);
        tagline.Shadow = true;
        UiKit.Label(engine, screen, "Tagline", "jewels under a night sky", new Vector2(0, -180), 20, UiKit.Pale, 400, bold: false);

        var script = engine.CreateObject("LoadingSceneScript").AddComponent<LoadingSceneScript>();
        var bg = UiKit.Picture(engine, screen, "imgBG", Sprites.LoadingBackground, Vector2.Zero, Engine.ScreenSize).GameObject;
        ShellKit.Logo(engine, bg, new Vector2(0, 130));
        script.imgBG = bg;
        var barBack = UiKit.Picture(engine, screen, "imgLoadingBarBG", Sprites.BarBack, new Vector2(0, BarRow), BarSize).GameObject;
        UiKit.Label(engine, barBack, "Caption", "LOADING", new Vector2(0, 36), 20, UiKit.Pale, 300);
        script.imgLoadingBarBG = barBack;
        // A sibling of the bar's back, not its child, so it has to be hidden separately; the
        // caption is a child and goes with the back.
        var bar = UiKit.Picture(engine, screen, "imgLoadingBar", Sprites.BarFill, new Vector2(0, BarRow), BarSize);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        script.imgLoadingBar = bar;
        foreach (var hidden in new[] { bg, barBack, bar.GameObject })
            hidden.SetActive(false);
        // Left out of the hiding above, so it starts active and fully black over the splash.
        script.imgFade = UiKit.Picture(engine, screen, "imgFade", null, Vector2.Zero, Engine.ScreenSize, Color.Black);
    }
}
