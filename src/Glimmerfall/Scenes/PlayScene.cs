using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Board.Looks;
using Glimmerfall.Hints;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;
using Glimmerfall.Session;
using Glimmerfall.Session.Looks;
using Glimmerfall.Session.Screens;

namespace Glimmerfall.Scenes;

/// <summary>
/// The play scene: the camera on the board, the board's parent layers and templates, and the components
/// that build and run the level. The mode and level are chosen beforehand in <see cref="PLayerInfo"/>.
/// </summary>
public static class PlayScene
{
    // The view is 14 cells tall: the 7 x 9 board in its quarter-cell frame, a band of 2.2 cells above it
    // for the play overlay, and below it the overlay's bottom band over the advert banner's strip at the
    // foot of the screen; and 8.4 cells wide, a little wider than the framed board.
    private const float ViewHalfHeight = 7f;
    private const float FrameTop = BoardCodes.Height - 0.5f + 0.25f;
    private const float HudBand = 2.2f;

    public static void Build(Engine engine)
    {
        BuildBackground(engine, BuildCamera(engine));
        var board = engine.CreateObject("Board");
        var caro = engine.CreateObject("Caro", board);
        var cells = engine.CreateObject("Cells", board);
        var masks = engine.CreateObject("Masks", board);
        var jewels = engine.CreateObject("Jewels", board);
        var frame = engine.CreateObject("Frame", board);
        var noSelect = BuildNoSelect(engine, board);
        var hud = PlayHud.Build(engine);

        engine.CreateObject("PLayerInfo").AddComponent<PLayerInfo>();

        var controller = engine.CreateObject("GameController").AddComponent<GameController>();
        controller.NoSelect = noSelect;
        controller.m_arrObjCellMission = PlayHud.Missions(engine, hud);

        var builder = engine.CreateObject("GribManager").AddComponent<GribManager>();
        builder.CellPrefab = BoardTemplates.Cell(engine);
        builder.GribParent = cells;
        builder.prefabsCaroCell = BoardTemplates.Caro(engine);
        builder.GirbCaroParent = caro;
        builder.arrSpriteCaro = [Sprites.Caro(0), Sprites.Caro(1)];
        builder.prefabsMaskCell = BoardTemplates.Mask(engine);
        builder.GirbMaskParent = masks;
        builder.CellSprite = CellPictures;
        builder.border = BoardTemplates.Borders(engine);
        builder.corner = BoardTemplates.Corners(engine);
        builder.BorderParent = frame;

        var spawner = engine.CreateObject("JewelSpawner").AddComponent<JewelSpawner>();
        spawner.JewelParent = jewels;
        spawner.NoSelect = noSelect;
        spawner.JewelObject = BoardTemplates.Jewel(engine);
        spawner.JewelSprite = Enumerable.Range(0, Sprites.ColourCount).Select(Sprites.Jewel).ToArray();
        spawner.Star = BoardTemplates.Star(engine);
        spawner.StarEffect = StarEffectLook.Build(engine, board);
        spawner.JewelColor = BoardTemplates.MagicJewel(engine);
        spawner.JewelSpriteBoom = Enumerable.Range(0, Sprites.ColourCount).Select(Sprites.Bomb).ToArray();
        spawner.JewelSpriteArrow = Enumerable.Range(0, Sprites.ColourCount)
            .SelectMany(c => new[] { Sprites.RowLightning(c), Sprites.ColumnLightning(c) }).ToArray();
        controller.Selector = BoardTemplates.Selector(engine, board);
        controller.KeyCursor = BoardTemplates.KeyCursor(engine, board);

        engine.CreateObject("Supporter").AddComponent<Supporter>().prefabHintArrow = HintArrows.Build(engine);
        BuildRefill(engine, controller);
        if (DebugKeys.DeveloperMode)
            engine.CreateObject("DebugKeys").AddComponent<DebugKeys>();
        PlaySession.Build(engine, board, hud, noSelect);
    }

    /// <summary>The cell picture list: entry 0 is never shown, 1 to 3 the layers, 4 the lock, 5 the ice.</summary>
    public static readonly string?[] CellPictures =
        [null, Sprites.Layer(1), Sprites.Layer(2), Sprites.Layer(3), Sprites.Lock, Sprites.Ice];

    private static Camera BuildCamera(Engine engine)
    {
        var cameraObject = engine.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = ViewHalfHeight;
        float centreY = FrameTop + HudBand - ViewHalfHeight;
        cameraObject.LocalPosition = new Vector3((BoardCodes.Width - 1) / 2f, centreY, -10);
        return camera;
    }

    private static void BuildBackground(Engine engine, Camera camera)
    {
        var background = engine.CreateObject("Background");
        var renderer = background.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.Background;
        renderer.SortOrder = -100;
        background.AddComponent<SetBackground>().Background =
            Enumerable.Range(0, Sprites.PlayBackgroundCount).Select(Sprites.PlayBackground).ToArray();
        var info = Sprites.Find(Sprites.Background)!;
        float designToWorld = camera.UnitsPerScreenUnit;
        var centre = camera.GameObject.LocalPosition;
        background.LocalPosition = new Vector3(centre.X, centre.Y, 0);
        background.LocalScale = new Vector3(Engine.ScreenSize.X * designToWorld / info.Width,
            Engine.ScreenSize.Y * designToWorld / info.Height, 1);
        BuildBackdrop(engine);
    }

    // A scenery of its own behind the board, picked afresh each time, glimpsed through the translucent
    // cells and only there (holes and notches show the screen's background); the component also starts the
    // play music.
    private static void BuildBackdrop(Engine engine)
    {
        var picture = Sprites.Find(Sprites.PlayBackground(0))!;
        var backdrop = engine.CreateObject("Backdrop");
        var renderer = backdrop.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.PlayBackground(0);
        renderer.SortOrder = -99;
        renderer.Color = Color.White.WithAlpha(0.55f);
        renderer.MaskInteraction = MaskInteraction.VisibleInsideMask;
        backdrop.AddComponent<BGManager>().m_arrSprites =
            Enumerable.Range(0, Sprites.PlayBackgroundCount).Select(Sprites.PlayBackground).ToArray();
        backdrop.LocalPosition = new Vector3((BoardCodes.Width - 1) / 2f, (BoardCodes.Height - 1) / 2f, 0);
        backdrop.LocalScale = new Vector3((BoardCodes.Width + 0.5f) / picture.Width, (BoardCodes.Height + 0.5f) / picture.Height, 1);
    }

    /// <summary>An invisible box over the whole board, in front of the pieces, that takes their touches.</summary>
    private static GameObject BuildNoSelect(Engine engine, GameObject board)
    {
        var noSelect = engine.CreateObject("NoSelect", board);
        noSelect.LocalPosition = new Vector3((BoardCodes.Width - 1) / 2f, (BoardCodes.Height - 1) / 2f, -5);
        noSelect.AddComponent<BoxCollider2D>().Size = new Vector2(BoardCodes.Width + 0.5f, BoardCodes.Height + 0.5f);
        return noSelect;
    }

    /// <summary>The refill timer and the no-move watcher, both switched off until the first removal.</summary>
    private static void BuildRefill(Engine engine, GameController controller)
    {
        var refill = engine.CreateObject("SpawnController");
        controller.drop = refill.AddComponent<SpawnController>();
        controller.drop.scriptNoMoreMoveC = refill.AddComponent<NoMoreMoveController>();
        controller.drop.Enabled = false;
        controller.drop.scriptNoMoreMoveC.Enabled = false;
    }
}
