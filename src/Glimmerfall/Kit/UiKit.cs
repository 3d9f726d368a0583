using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Kit;

/// <summary>The pieces overlay screens are made of, in design units: pictures, labels, buttons, panels.</summary>
public static class UiKit
{
    public static readonly Color Gold = Color.FromBytes(255, 214, 92);
    public static readonly Color Pale = Color.FromBytes(226, 222, 255);
    public static readonly Color Shade = new(0.02f, 0.01f, 0.08f, 0.62f);

    /// <summary>A picture; a null sprite draws a plain rectangle in its colour.</summary>
    public static Image Picture(Engine engine, GameObject parent, string name, string? sprite, Vector2 at, Vector2 size,
        Color? colour = null)
    {
        var obj = engine.CreateObject(name, parent);
        obj.LocalPosition = new Vector3(at, 0);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Size = size;
        image.Color = colour ?? Color.White;
        return image;
    }

    public static Text Label(Engine engine, GameObject parent, string name, string value, Vector2 at, float fontSize,
        Color colour, float width = 320, bool bold = true)
    {
        var obj = engine.CreateObject(name, parent);
        obj.LocalPosition = new Vector3(at, 0);
        var text = obj.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = colour;
        text.Bold = bold;
        text.Size = new Vector2(width, fontSize * 1.4f);
        return text;
    }

    /// <summary>A button: its picture, its touch box, its caption, and the look of being pressed. Without
    /// onClick its handler is left for the component that owns the button.</summary>
    public static Button Button(Engine engine, GameObject parent, string name, string sprite, string caption,
        Vector2 at, Vector2 size, Action? onClick)
    {
        var picture = Picture(engine, parent, name, sprite, at, size);
        var obj = picture.GameObject;
        obj.AddComponent<BoxCollider2D>().Size = size;
        var button = obj.AddComponent<Button>();
        if (onClick is not null)
            button.AddListener(onClick);
        obj.AddComponent<PressedLook>();
        if (caption.Length > 0)
        {
            // The caption sits a little above the centre: the button's lip takes the bottom few units.
            var text = Label(engine, obj, "Caption", caption, new Vector2(0, 2), MathF.Min(size.Y * 0.38f, 26), Color.White, size.X);
            text.Shadow = true;
        }
        return button;
    }

    /// <summary>A menu: a shade over the whole screen that takes every touch behind it, and a framed
    /// panel in front that pops in whenever the menu is shown. Returns the panel; the menu is its parent.</summary>
    public static GameObject Menu(Engine engine, GameObject parent, string name, string frameName, string panelSprite,
        Vector2 size, Vector2 at)
    {
        var menu = engine.CreateObject(name, parent);
        var shade = Picture(engine, menu, "Shade", null, Vector2.Zero, Engine.ScreenSize, Shade);
        shade.GameObject.AddComponent<BoxCollider2D>().Size = Engine.ScreenSize;
        var frame = Picture(engine, menu, frameName, panelSprite, at, size).GameObject;
        var clips = frame.AddComponent<Animation>();
        // A menu that stops game time (the revive offer) must still pop in.
        clips.IgnoreTimeScale = true;
        clips.AddClip(PanelClips.MenuIn());
        clips.AddClip(PanelClips.MenuOut());
        frame.AddComponent<PlayOnShow>().Clip = PanelClips.MenuInClip;
        menu.SetActive(false);
        return frame;
    }

    /// <summary>A title across the top of a panel, on a darker ribbon.</summary>
    public static void Title(Engine engine, GameObject panel, string value, float y, float width)
    {
        Picture(engine, panel, "Ribbon", Sprites.PanelDark, new Vector2(0, y), new Vector2(width, 62));
        Label(engine, panel, "Title", value, new Vector2(0, y + 2), 30, Gold, width);
    }

    /// <summary>A small round button with a cross on it, for a panel's top right corner.</summary>
    public static GameObject CloseButton(Engine engine, GameObject frame, Vector2 at, Action? onClick)
    {
        var close = Button(engine, frame, "Close", Sprites.ButtonRound, "", at, new Vector2(50, 50), onClick).GameObject;
        foreach (float turn in new[] { 45f, -45f })
            Picture(engine, close, "Bar", null, new Vector2(0, 2), new Vector2(6, 24), Color.White).GameObject.LocalRotation = turn;
        return close;
    }
}
