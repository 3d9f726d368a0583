/*
 * Builds a still contact sheet in one pass, with no handlers of its own. The column count sets the
 * camera's size, the camera's view sizes the background, and a loop then fills the grid row by row
 * from the top left. Grid positions are world units, with x running from 0 and y centred on 0.
 */
using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Scenes;

/// <summary>Every picture of the catalogue laid out on one screen, each scaled into its own slot.</summary>
public static class GalleryScene
{
    private const int Columns = 8;
    private const float Slot = 1.1f;

    public static void Build(Engine engine)
    {
        AppObjects.Build(engine);
        // Rounds up, so a part-filled last row still counts: 17 pictures give (17 + 7) / 8 = 3
        // rows.
        int rows = (Sprites.All.Count + Columns - 1) / Columns;
        var cameraObject = engine.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        // Fit the columns to the screen's width; the rows then fit its height.
        camera.OrthographicSize = Columns * Slot / 2 * Engine.ScreenSize.Y / Engine.ScreenSize.X;
        float top = rows * Slot / 2;
        // Sets the view's top edge 0.2 above the grid's, whatever the number of rows; x is the
        // middle of the 8.8-wide grid.
        cameraObject.LocalPosition = new Vector3(Columns * Slot / 2, top - camera.OrthographicSize + 0.2f, -10);
        float designToWorld = camera.UnitsPerScreenUnit;

        var background = engine.CreateObject("Background");
        var backgroundRenderer = background.AddComponent<SpriteRenderer>();
        backgroundRenderer.Sprite = Sprites.Background;
        backgroundRenderer.SortOrder = -100;
        var bgInfo = Sprites.Find(Sprites.Background)!;
        background.LocalPosition = new Vector3(cameraObject.LocalPosition.X, cameraObject.LocalPosition.Y, 0);
        background.LocalScale = new Vector3(Engine.ScreenSize.X * designToWorld / bgInfo.Width,
            Engine.ScreenSize.Y * designToWorld / bgInfo.Height, 1);

        var board = engine.CreateObject("Catalogue");
        for (int i = 0; i < Sprites.All.Count; i++)
        {
            var info = Sprites.All[i];
            int column = i % Columns, row = i / Columns;
            var slot = engine.CreateObject(info.Id, board);
            slot.LocalPosition = new Vector3(column * Slot + Slot / 2, top - row * Slot - Slot / 2, 0);
            float longest = MathF.Max(info.Width, info.Height);
            // The longer side becomes 0.85 of the 1.1 slot: a 200 by 100 picture shows as 0.85 by
            // 0.425.
            float fit = 0.85f / longest;
            slot.LocalScale = new Vector3(fit, fit, 1);
            var renderer = slot.AddComponent<SpriteRenderer>();
            renderer.Sprite = info.Id;

            // A sibling of the picture, not its child, so the picture's scale does not act on the
            // text.
            var label = engine.CreateObject("label", board);
            label.LocalPosition = slot.LocalPosition + new Vector3(0, -0.5f, 0);
            var text = label.AddComponent<Text>();
            text.Value = info.Id;
            text.FontSize = 9;
            text.Size = new Vector2(60, 12);
            text.SortOrder = 10;
        }
    }
}
