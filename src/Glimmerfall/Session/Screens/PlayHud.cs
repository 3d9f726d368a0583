using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Settings;

namespace Glimmerfall.Session.Screens;

/// <summary>The play scene's overlay around the board: in the band above it the level, the mission
/// displays and the pause button; in the band below it the score, the time bar and the energy bar.
/// Both bands start off the screen and slide in with the scene's start motion.</summary>
public static class PlayHud
{
    // The bands, in design units from the screen's centre: the board's frame leaves 133 units above it
    // and 91 below it.
    private const float TopRow = 336;
    // Above the advert banner's strip at the foot of the screen.
    private const float BottomRow = -310;
    private const float SideColumn = 178;

    // How far each band waits off the screen before it slides in.
    public const float TopAway = 170;
    public const float BottomAway = -130;

    private const float MissionRow = 325;
    private const float MissionSpacing = 100;
    private const float IconSize = 56;

    public const string Top = "Top";
    public const string Bottom = "Bottom";

    public static GameObject Build(Engine engine)
    {
        var hud = engine.CreateObject("HUD");
        hud.AddComponent<Canvas>();
        hud.AddComponent<HudText>();
        engine.CreateObject(Top, hud).LocalPosition = new Vector3(0, TopAway, 0);
        engine.CreateObject(Bottom, hud).LocalPosition = new Vector3(0, BottomAway, 0);
        return hud;
    }

    /// <summary>Display k shows the picture of k layers, a "done/total" text and a tick for when it is done.</summary>
    public static GameObject[] Missions(Engine engine, GameObject hud)
    {
        var band = hud.Find(Top)!;
        var missions = new GameObject[3];
        for (int k = 1; k <= 3; k++)
        {
            var display = engine.CreateObject("Mission" + k, band);
            display.LocalPosition = new Vector3((k - 2) * MissionSpacing, MissionRow, 0);
            var icon = display.AddComponent<Image>();
            icon.Sprite = Sprites.Layer(k);
            icon.Size = new Vector2(IconSize, IconSize);

            var count = engine.CreateObject("TxCount", display);
            count.LocalPosition = new Vector3(0, -IconSize * 0.75f, 0);
            var text = count.AddComponent<Text>();
            text.FontSize = 22;
            text.Bold = true;
            text.Size = new Vector2(110, 28);

            var done = engine.CreateObject("ImgOk", display);
            done.LocalPosition = new Vector3(0, -IconSize * 0.75f, 0);
            done.AddComponent<Image>().Sprite = Sprites.StarOn;
            done.GetComponent<Image>()!.Size = new Vector2(32, 32);
            done.SetActive(false);

            display.SetActive(false);
            missions[k - 1] = display;
        }
        return missions;
    }

    /// <summary>The level number on a plate at the top left; returns the number's text.</summary>
    public static Text Level(Engine engine, GameObject hud, string caption)
    {
        var plate = UiKit.Picture(engine, hud.Find(Top)!, "Level", Sprites.PanelDark, new Vector2(-SideColumn - 8, TopRow),
            new Vector2(96, 76)).GameObject;
        UiKit.Label(engine, plate, "Caption", caption, new Vector2(0, 17), 13, UiKit.Pale, 90);
        return UiKit.Label(engine, plate, "Value", "", new Vector2(0, -9), 30, UiKit.Gold, 90);
    }

    /// <summary>The round pause button at the top right.</summary>
    public static Button PauseButton(Engine engine, GameObject hud, Action onClick)
    {
        var button = UiKit.Button(engine, hud.Find(Top)!, "Pause", Sprites.ButtonRound, "", new Vector2(SideColumn + 14, TopRow),
            new Vector2(62, 62), onClick);
        foreach (float x in new[] { -7f, 7f })
            UiKit.Picture(engine, button.GameObject, "Bar", null, new Vector2(x, 3), new Vector2(8, 24), Color.White);
        return button;
    }

    /// <summary>The score on a plate at the bottom left; returns the number's text.</summary>
    public static Text Score(Engine engine, GameObject hud)
    {
        var plate = UiKit.Picture(engine, hud.Find(Bottom)!, "Score", Sprites.PanelDark, new Vector2(-SideColumn + 10, BottomRow),
            new Vector2(124, 76)).GameObject;
        UiKit.Label(engine, plate, "Caption", "SCORE", new Vector2(0, 17), 13, UiKit.Pale, 120);
        return UiKit.Label(engine, plate, "Value", "0", new Vector2(0, -9), 28, UiKit.Gold, 120);
    }
}
