/*
 * Lays out the home screen and ties its buttons to their handlers. The app-wide objects come
 * first, then the screen and its logo, then the components whose methods the buttons call, and the
 * buttons last. Those components share the "Home" object, while the two mode buttons go through
 * the app-wide ButtonActionController.
 */
using System.Numerics;
using Glimmerfall.App;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rating;
using Glimmerfall.Shell;

namespace Glimmerfall.Scenes;

/// <summary>The home screen: the title, the two modes, and the smaller ways out.</summary>
public static class HomeScreen
{
    /// <summary>The stage the classic button starts a run at.</summary>
    public const int ClassicStartLevel = 1;

    private static readonly Vector2 Big = new(280, 84);
    private static readonly Vector2 Small = new(200, 62);

    public static void Build(Engine engine)
    {
        AppObjects.Build(engine);
        var screen = ShellKit.Screen(engine, "HomeUI", Sprites.Background);
        ShellKit.Logo(engine, screen, new Vector2(0, 230));
        var home = engine.CreateObject("Home");
        var exit = home.AddComponent<Home>();
        var buttons = home.AddComponent<TheBachBtnInfoScene>();
        // Read only after AppObjects.Build, which adds the ButtonActionController; the two mode
        // buttons' lambdas capture this reference.
        var scenes = ButtonActionController.Click;

        UiKit.Button(engine, screen, "Play", Sprites.ButtonGreen, "PLAY", new Vector2(0, 40), Big, () => scenes.SelectMap(1));
        UiKit.Button(engine, screen, "Classic", Sprites.ButtonBlue, "CLASSIC", new Vector2(0, -60), Big,
            () => scenes.ClassicScene(ClassicStartLevel));
        // The small buttons stand in pairs at x = -108 and 108: being 200 wide, each ends 8 short
        // of the middle, leaving a gap of 16.
        UiKit.Button(engine, screen, "Info", Sprites.ButtonOrange, "INFO", new Vector2(-108, -160), Small, buttons.OnClickOpenInfo_HomeScene);
        UiKit.Button(engine, screen, "Rate", Sprites.ButtonOrange, "RATE", new Vector2(108, -160), Small, buttons.OnClickRateHomeScene);
        UiKit.Button(engine, screen, "MoreGame", Sprites.ButtonBlue, "MORE GAMES", new Vector2(-108, -236), Small, buttons.OnClickButton_MoreGame);
        UiKit.Button(engine, screen, "AdsGame", Sprites.ButtonBlue, "FEATURED", new Vector2(108, -236), Small, buttons.OnClickButton_AdsGame);
        UiKit.Button(engine, screen, "Exit", Sprites.ButtonOrange, "EXIT", new Vector2(0, -320), Small, exit.ExitOK);
        Switches(engine, screen, home);
    }

    // The music and sound switches on either side of the exit button.
    private static void Switches(Engine engine, GameObject screen, GameObject home)
    {
        // Added before the two buttons because they take its methods as handlers; each button's
        // Image is then handed back to it, so both sides hold a reference to the other.
        var switches = home.AddComponent<SoundMusicButtonControll>();
        var round = new Vector2(70, 70);
        switches.Music = UiKit.Button(engine, screen, "Music", Sprites.MusicOn, "", new Vector2(-180, -320), round, switches.BMusic)
            .GetComponent<Image>()!;
        switches.Sound = UiKit.Button(engine, screen, "Sound", Sprites.SoundOn, "", new Vector2(180, -320), round, switches.BSound)
            .GetComponent<Image>()!;
    }
}
