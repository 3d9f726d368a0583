using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rating;

namespace Glimmerfall.WorldMap.Screens;

/// <summary>The world map's overlay: the scroll view the player drags, the rate button, the overlay that
/// blocks touches, the loading bar, the level popup and the rating popup.</summary>
public static class MapUi
{
    public const string PlayButton = "Play";
    public const string CloseButton = "Close";

    /// <summary>The parts of the overlay the map's components are given.</summary>
    public sealed record Parts(ScrollView Scroll, GameObject Fade, Image Bar, GameObject PopUp, GameObject RateButton, GameObject Rate);

    public static Parts Build(Engine engine)
    {
        var canvas = engine.CreateObject("MapUI");
        canvas.AddComponent<Canvas>();
        var scroll = Scroll(engine, canvas);
        var handlers = engine.CreateObject("MapButtons").AddComponent<TheBachBtnInfoScene>();
        var rateButton = MapRate.Button(engine, canvas, handlers);

        // Clear: it only takes touches, while the map is built, the pointer glides or the popup is open.
        var fade = UiKit.Picture(engine, canvas, "Fade", null, Vector2.Zero, Screen.Cover, Color.Clear).GameObject;
        fade.AddComponent<BoxCollider2D>().Size = Screen.Cover;

        var bar = Loading(engine, canvas);
        var popUp = PopUp(engine, canvas);
        return new Parts(scroll, fade, bar, popUp, rateButton, MapRate.Popup(engine, canvas, handlers));
    }

    // The content spans the map from y 0 to the top view; scrolled to the bottom, its y is the one at
    // which the camera stands at map y 0.
    private static ScrollView Scroll(Engine engine, GameObject canvas)
    {
        var view = engine.CreateObject("Scroll", canvas).AddComponent<ScrollView>();
        view.ViewportSize = Screen.Cover;
        float range = CameraMovement.HighestView / CameraMovement.DefaultDistance;
        view.ContentHeight = Screen.Cover.Y + range;
        view.ContentOrigin = CameraMovement.ContentAtMapZero - range;
        view.Content = engine.CreateObject("Content", view.GameObject);
        view.ScrollTo(view.MaxPosition);
        return view;
    }

    private static Image Loading(Engine engine, GameObject canvas)
    {
        var frame = UiKit.Picture(engine, canvas, "Loading", null, Vector2.Zero, Screen.Cover, UiKit.Shade).GameObject;
        UiKit.Label(engine, frame, "Caption", "LOADING", new Vector2(0, 40), 30, UiKit.Gold);
        UiKit.Picture(engine, frame, "BarBack", Sprites.BarBack, Vector2.Zero, new Vector2(300, 28));
        var bar = UiKit.Picture(engine, frame, "Bar", Sprites.BarFill, Vector2.Zero, new Vector2(300, 28));
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        return bar;
    }

    // The popup's frame: 0 the title ribbon, 1 to 3 the stars, 4 the best score, 5 the level number, then
    // the captions and the buttons. It sits in front of a shade, and both are hidden until a level is chosen.
    private static GameObject PopUp(Engine engine, GameObject canvas)
    {
        var menu = engine.CreateObject("PopUpMenu", canvas);
        UiKit.Picture(engine, menu, "Shade", null, Vector2.Zero, Screen.Cover, UiKit.Shade);
        var frame = UiKit.Picture(engine, menu, "PopUp", Sprites.Panel, new Vector2(0, 10), new Vector2(380, 380)).GameObject;
        var clips = frame.AddComponent<Animation>();
        clips.AddClip(PanelClips.MenuIn());
        frame.AddComponent<PlayOnShow>().Clip = PanelClips.MenuInClip;

        var ribbon = UiKit.Picture(engine, frame, "Ribbon", Sprites.PanelDark, new Vector2(0, 150), new Vector2(300, 62)).GameObject;
        UiKit.Label(engine, ribbon, "Title", "LEVEL", new Vector2(-36, 2), 30, UiKit.Gold, 160);
        for (int k = 0; k < 3; k++)
        {
            bool middle = k == 1;
            float size = middle ? 84 : 68;
            UiKit.Picture(engine, frame, "Star" + k, Sprites.StarOff, new Vector2((k - 1) * 92, middle ? 66 : 54), new Vector2(size, size));
        }
        UiKit.Label(engine, frame, "Best", "0", new Vector2(70, -20), 28, UiKit.Gold, 160).Align = TextAlign.Right;
        UiKit.Label(engine, frame, "Level", "01", new Vector2(64, 152), 32, Color.White, 80);
        UiKit.Label(engine, frame, "BestCaption", "BEST", new Vector2(-80, -20), 22, UiKit.Pale, 140).Align = TextAlign.Left;
        UiKit.Button(engine, frame, PlayButton, Sprites.ButtonGreen, "PLAY", new Vector2(0, -94), new Vector2(220, 66), null);
        UiKit.Button(engine, frame, CloseButton, Sprites.ButtonRound, "X", new Vector2(166, 166), new Vector2(56, 56), null);
        menu.SetActive(false);
        return frame;
    }
}
