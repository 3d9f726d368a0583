using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rating;

namespace Glimmerfall.WorldMap.Screens;

/// <summary>The world map's ways to rate the game: a small rate button on the overlay, and the popup that
/// comes now and then after a run of wins.</summary>
public static class MapRate
{
    private static readonly Vector2 Half = new(150, 60);

    /// <summary>The rate button, over the map and under everything else of the overlay.</summary>
    public static GameObject Button(Engine engine, GameObject overlay, TheBachBtnInfoScene handlers)
    {
        var button = UiKit.Button(engine, overlay, "BtnRate", Sprites.ButtonRound, "", new Vector2(186, 340), new Vector2(64, 64),
            handlers.OnClickRateMapScene);
        UiKit.Picture(engine, button.GameObject, "Star", Sprites.StarOn, new Vector2(0, 3), new Vector2(40, 40));
        // In the top corner however tall the window makes the map's picture.
        button.GameObject.AddComponent<TopAnchor>().Below = Engine.ScreenSize.Y / 2 - 340;
        return button.GameObject;
    }

    /// <summary>The popup, in front of the whole overlay; hidden until the map shows it.</summary>
    public static GameObject Popup(Engine engine, GameObject overlay, TheBachBtnInfoScene handlers)
    {
        var menu = engine.CreateObject("Rate", overlay);
        var shade = UiKit.Picture(engine, menu, "Shade", null, Vector2.Zero, Screen.Cover, UiKit.Shade);
        shade.GameObject.AddComponent<BoxCollider2D>().Size = Screen.Cover;
        var popup = menu.AddComponent<ControlRate>();
        var frame = UiKit.Picture(engine, menu, "RateFrame", Sprites.Panel, new Vector2(0, 10), new Vector2(380, 340)).GameObject;
        var clips = frame.AddComponent<Animation>();
        clips.AddClip(PanelClips.MenuIn());
        frame.AddComponent<PlayOnShow>().Clip = PanelClips.MenuInClip;
        UiKit.Title(engine, frame, "LOVE THE GAME?", 135, 300);
        UiKit.Picture(engine, frame, "Ask", Sprites.RateAsk, new Vector2(0, 46), new Vector2(90, 90));
        var line = UiKit.Label(engine, frame, "Line", "A few stars in the store help a lot. Thank you for playing!",
            new Vector2(0, -36), 18, UiKit.Pale, 320, bold: false);
        line.Wrap = true;
        line.Size = new Vector2(320, 56);
        var rate = UiKit.Button(engine, frame, "RateNow", Sprites.ButtonGreen, "RATE", new Vector2(-86, -112), Half,
            handlers.OnClickRateMapScene);
        rate.AddListener(popup.Close);
        var later = UiKit.Button(engine, frame, "Later", Sprites.ButtonBlue, "LATER", new Vector2(86, -112), Half,
            () => SoundController.Sound?.Click());
        later.AddListener(popup.Close);
        menu.SetActive(false);
        return menu;
    }
}
