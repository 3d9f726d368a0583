using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.WorldMap.Screens;

/// <summary>The world map's level button template and its star pointer.</summary>
public static class MapTemplates
{
    // A button is drawn at half its picture's size; its tap area is a little larger than the stone.
    private const float ButtonScale = 0.5f;
    private const float TapRadius = 0.27f;
    private const float StarsBelow = -0.27f;

    // World sort orders: the ground, then the path, the buttons, their stars and numbers, the pointer.
    public const int GroundOrder = -100;
    public const int PathOrder = -50;
    private const int ButtonOrder = 0;
    private const int StarsOrder = 1;
    private const int NumberOrder = 2;
    private const int PointerOrder = 10;

    /// <summary>A level button: 0 the picture, 1 the number, 2 to 4 one to three stars; a tap area.</summary>
    public static GameObject Button(Engine engine)
    {
        var button = engine.CreateTemplate("Map");
        button.AddComponent<ViewCull>().Size = new Vector2(1, 1);
        button.AddComponent<CircleCollider2D>().Radius = TapRadius;
        button.AddComponent<Map>();

        var picture = engine.CreateTemplate("Button", button);
        picture.LocalScale = new Vector3(ButtonScale, ButtonScale, 1);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.MapOpen;
        renderer.SortOrder = ButtonOrder;

        var number = engine.CreateTemplate("Number", button).AddComponent<Text>();
        number.FontSize = 17;
        number.Bold = true;
        number.Size = new Vector2(60, 24);
        number.SortOrder = NumberOrder;
        number.GameObject.LocalPosition = new Vector3(0, 0.01f, 0);

        for (int stars = 1; stars <= 3; stars++)
        {
            var strip = engine.CreateTemplate("Stars" + stars, button);
            strip.LocalPosition = new Vector3(0, StarsBelow, 0);
            var starRenderer = strip.AddComponent<SpriteRenderer>();
            starRenderer.Sprite = Sprites.MapStars(stars);
            starRenderer.SortOrder = StarsOrder;
            strip.SetActive(false);
        }
        return button;
    }

    /// <summary>The star pointer: its picture (child 0) bobs above the level it marks.</summary>
    /// <summary>The keyboard's frame over a level button, under the level buttons' parent; hidden at first.</summary>
    public static GameObject KeyFocus(Engine engine, GameObject buttons)
    {
        var focus = engine.CreateObject("KeyFocus", buttons);
        var renderer = focus.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.KeyCursor;
        renderer.SortOrder = NumberOrder + 1;
        focus.SetActive(false);
        return focus;
    }

    public static GameObject StarPoint(Engine engine)
    {
        var pointer = engine.CreateObject("StarPoint");
        pointer.LocalPosition = new Vector3(1.121f, -2.284f, -0.2f);
        var picture = engine.CreateObject("Picture", pointer);
        picture.LocalPosition = DataLoader.PointerRest;
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.MapPointer;
        renderer.SortOrder = PointerOrder;
        picture.AddComponent<Animation>().AddClip(Bob());
        return pointer;
    }

    // The pointer bobs up and down over its rest place.
    private static AnimationClip Bob()
    {
        var rest = DataLoader.PointerRest;
        var clip = new AnimationClip(CameraMovement.StarPointClip, 1f, loop: true);
        clip.Track(TrackProperty.Position).Key(0, rest).Key(0.5f, rest + new Vector3(0, 0.12f, 0)).Key(1f, rest);
        return clip;
    }
}
