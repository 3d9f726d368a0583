/*
 * Builds the information page and the menus that open over it. Text and buttons go on a dark
 * panel, and the settings and help menus are made after them. Since those menus do not exist when
 * their buttons are made, the buttons start without a handler and get a listener at the end. Help
 * builds its menu hidden and returns it, and the listener in Build opens it and starts its growth.
 */
using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rating;
using Glimmerfall.Session;
using Glimmerfall.Session.Screens;
using Glimmerfall.Settings;
using Glimmerfall.Shell;

namespace Glimmerfall.Scenes;

/// <summary>The information page: the controls, the credits, the help pages behind a button, and back.</summary>
public static class InfoScreen
{
    // The help panel grows in over this long, in real time: game time stands still while it is open.
    private const float HelpGrow = 0.3f;

    /// <summary>
    /// One row of the page per entry, in this order. Rows are 30 apart and the sixth lies at y =
    /// -10; a seventh would lie at -20 - 20 = -40, almost on the CREDITS title at -50.
    /// </summary>
    private static readonly (string Input, string Does)[] Controls =
    [
        ("Drag a jewel", "swap it with a neighbour"),
        ("Click two jewels", "swap them"),
        ("Arrows, Enter, Tab", "play and menus by keys"),
        ("Escape", "back, pause, close"),
        ("F11", "full screen"),
        ("M", "sound on and off"),
    ];

    public static void Build(Engine engine)
    {
        AppObjects.Build(engine);
        var screen = ShellKit.Screen(engine, "InfoUI", Sprites.Background);
        var buttons = engine.CreateObject("TheBachBtnInfoScene").AddComponent<TheBachBtnInfoScene>();
        var panel = UiKit.Picture(engine, screen, "Panel", Sprites.PanelDark, new Vector2(0, 30), new Vector2(420, 560)).GameObject;
        UiKit.Title(engine, panel, "INFO", 250, 300);

        UiKit.Label(engine, panel, "ControlsTitle", "CONTROLS", new Vector2(0, 180), 24, UiKit.Gold);
        for (int i = 0; i < Controls.Length; i++)
        {
            float y = 140 - i * 30;
            // The two boxes meet without overlapping: 170 wide around -90 ends at x = -5, and 190
            // wide around 90 starts there. Aligning them outwards gives the table straight outer
            // edges.
            UiKit.Label(engine, panel, "Input" + i, Controls[i].Input, new Vector2(-90, y), 19, Color.White, 170).Align = TextAlign.Left;
            UiKit.Label(engine, panel, "Does" + i, Controls[i].Does, new Vector2(90, y), 19, UiKit.Pale, 190, bold: false).Align = TextAlign.Right;
        }

        UiKit.Label(engine, panel, "CreditsTitle", "CREDITS", new Vector2(0, -50), 24, UiKit.Gold);
        var credits = UiKit.Label(engine, panel, "Credits",
            "Game, art and music made by code by the Glimmerfall team. Thank you for playing!",
            new Vector2(0, -100), 18, UiKit.Pale, 340, bold: false);
        // The text is too long for one line, so it wraps inside a box 60 high that keeps the
        // label's width of 340.
        credits.Wrap = true;
        credits.Size = new Vector2(340, 60);

        var howToPlay = UiKit.Button(engine, panel, "HowToPlay", Sprites.ButtonGreen, "HOW TO PLAY", new Vector2(-98, -158), new Vector2(180, 58), null);
        var settings = UiKit.Button(engine, panel, "Settings", Sprites.ButtonBlue, "SETTINGS", new Vector2(98, -158), new Vector2(180, 58), null);
        UiKit.Button(engine, screen, "Back", Sprites.ButtonOrange, "BACK", new Vector2(0, -320), new Vector2(200, 62),
            buttons.OnClickButtonBack_InfoScene);
        UnlockDialogs.Build(engine, panel, screen, -222);
        // Made last, so the open menus lie in front of the page and take its touches.
        settings.AddListener(SettingsPanel.Build(engine, screen).Open);
        var help = Help(engine, screen);
        howToPlay.AddListener(() =>
        {
            buttons.OnClickButton_OpenHelp(help);
            // Started after the menu has been opened. The lookup goes by name, so "HelpFrame" must
            // match the name given in Help, or the click fails on a null.
            help.Find("HelpFrame")!.GetComponent<Tween>()!.PlayForward();
        });
    }

    // The help pages in a menu whose panel grows in; its close button's own handler plays that backwards.
    private static GameObject Help(Engine engine, GameObject screen)
    {
        var menu = engine.CreateObject("HelpUI", screen);
        var shade = UiKit.Picture(engine, menu, "Shade", null, Vector2.Zero, Engine.ScreenSize, UiKit.Shade);
        // A collider over the whole screen, so a touch beside the frame lands on the shade and not
        // on the page's buttons.
        shade.GameObject.AddComponent<BoxCollider2D>().Size = Engine.ScreenSize;
        var frame = UiKit.Picture(engine, menu, "HelpFrame", Sprites.Panel, new Vector2(0, 10), new Vector2(400, 430)).GameObject;
        var grow = frame.AddComponent<Tween>();
        grow.Property = TrackProperty.Scale;
        grow.From = new Vector3(0.2f, 0.2f, 1);
        grow.To = Vector3.One;
        grow.Duration = HelpGrow;
        grow.IgnoreTimeScale = true;
        // Comes after From is set: it puts the frame at the small end now, so the first opening
        // does not begin at full size.
        grow.Snap(toEnd: false);
        UiKit.Title(engine, frame, "HOW TO PLAY", 175, 300);
        HelpPages.Fill(engine, frame, menu.AddComponent<HelpMenuManager>());
        // Made without a handler because the handler's component sits on the button's own object,
        // which exists only once the button is made.
        var close = UiKit.Button(engine, frame, "Close", Sprites.ButtonGreen, "GOT IT", new Vector2(86, -160), new Vector2(150, 60), null);
        var closer = close.GameObject.AddComponent<TheBachBtnInfoScene>();
        close.AddListener(() => closer.OnClickButton_CloseHelp(menu));
        // Hidden only when fully built; the page opens without it.
        menu.SetActive(false);
        return menu;
    }
}
