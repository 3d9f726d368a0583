using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Kit;

/// <summary>What the loading, home and info screens share: a full-screen overlay and the game's title.</summary>
public static class ShellKit
{
    /// <summary>The screen's overlay root, with a picture filling the whole screen.</summary>
    public static GameObject Screen(Engine engine, string name, string background)
    {
        var screen = engine.CreateObject(name);
        screen.AddComponent<Canvas>();
        UiKit.Picture(engine, screen, "Background", background, Vector2.Zero, Engine.ScreenSize);
        return screen;
    }

    /// <summary>The title plate with the game's name across it; at is the plate's centre.</summary>
    public static GameObject Logo(Engine engine, GameObject parent, Vector2 at)
    {
        var logo = UiKit.Picture(engine, parent, "Logo", Sprites.Logo, at, new Vector2(420, 220)).GameObject;
        // The name sits on the plate, which fills the lower half of the picture.
        var title = UiKit.Label(engine, logo, "Title", "GLIMMERFALL", new Vector2(0, -24), 44, UiKit.Gold, 340);
        title.Shadow = true;
        return logo;
    }
}
