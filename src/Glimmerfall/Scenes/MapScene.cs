using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.WorldMap;
using Glimmerfall.WorldMap.Screens;

namespace Glimmerfall.Scenes;

/// <summary>
/// The world map: the camera that follows the scroll view, the ground and the path, the level buttons the
/// map component makes behind its loading bar, the star pointer, and the overlay with the popup.
/// </summary>
public static class MapScene
{
    public static void Build(Engine engine)
    {
        AppObjects.Build(engine);
        // The map fills the window: a taller window shows more of the path.
        engine.Screen.FollowsWindow = true;
        var positions = MapPositions.Create();
        MapGround.Build(engine, positions);
        var buttons = engine.CreateObject("Maps");
        var pointer = MapTemplates.StarPoint(engine);
        var ui = MapUi.Build(engine);

        var cameraObject = engine.CreateObject("Main Camera");
        cameraObject.LocalPosition = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>().Background = new Color(0.05f, 0.04f, 0.14f);
        cameraObject.AddComponent<CameraResolution>();
        var movement = cameraObject.AddComponent<CameraMovement>();
        movement.container = ui.Scroll.Content!;
        movement.scroll = ui.Scroll;
        movement.PopUp = ui.PopUp;
        movement.StarPoint = pointer;
        movement.KeyFocus = MapTemplates.KeyFocus(engine, buttons);
        movement.star = [Sprites.StarOn, Sprites.StarOff];
        movement.fade = ui.Fade;
        var popUpButtons = ui.PopUp;
        popUpButtons.Find(MapUi.PlayButton)!.GetComponent<Button>()!.AddListener(movement.ArcadeScene);
        popUpButtons.Find(MapUi.CloseButton)!.GetComponent<Button>()!.AddListener(movement.UnfreezeMap);
        movement.objBtnRate = ui.RateButton;
        movement.Rate = ui.Rate;

        var loader = engine.CreateObject("DataLoader").AddComponent<DataLoader>();
        loader.map = MapTemplates.Button(engine);
        loader.mapParent = buttons;
        loader.processbar = ui.Bar;
        loader.fade = ui.Fade;
        loader.MapSprite = [Sprites.MapLocked, Sprites.MapOpen, Sprites.MapWon, Sprites.MapOpenPressed, Sprites.MapWonPressed];
    }
}
