using System.Numerics;
using Glimmerfall.Hints;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;
using Glimmerfall.Session.Looks;
using Glimmerfall.Session.Screens;

namespace Glimmerfall.Scenes;

/// <summary>The play session's side of the play scene: the sound player, the effect spawner with its
/// templates and displays, the session with its clock, menus and banners, and the overlay's motions.</summary>
public static class PlaySession
{
    // Canvas ranks: the displays, then flights over them, then banners and menus.
    private const int FlightsCanvas = 10;
    private const int PanelsCanvas = 20;

    // The overlay slides in and out over these many seconds; leaving, the screen fades to black.
    private const float SlideIn = 0.5f;
    private const float SlideOut = 0.45f;
    private const float FadeOut = 0.9f;

    public static void Build(Engine engine, GameObject board, GameObject hud, GameObject noSelect)
    {
        AppObjects.Build(engine);
        var camera = engine.MainCamera!;
        float designPerUnit = 1 / camera.UnitsPerScreenUnit;

        var effects = engine.CreateObject("EffectSpawner").AddComponent<EffectSpawner>();
        effects.Score = PlayHud.Score(engine, hud);
        effects.level = PlayHud.Level(engine, hud, PLayerInfo.MODE == 1 ? "LEVEL" : "STAGE");
        PLayerInfo.Info.textlv = effects.level;
        effects.Energy = PlayHudBars.EnergyBar(engine, hud);
        effects.parent = engine.CreateObject("Effects", board);
        effects.JewelCrashParent = engine.CreateObject("Crashes", board);
        effects.objScreen = Flights(engine, camera, designPerUnit);
        effects.EffectPrefabs = EffectTemplates.All(engine);
        effects.prefClock = FlightTemplates.Clock(engine);
        effects.prefCellMission = FlightTemplates.CellMission(engine);
        effects.prefExpEffCirle = CrashTemplates.Ring(engine);
        effects.arrPrefExpEffCrash = CrashTemplates.Colours(engine);
        effects.redglass = FlightTemplates.RedGlass(engine, board);

        var session = engine.CreateObject("Timer");
        var timer = session.AddComponent<Timer>();
        timer.NoSelect = noSelect;
        timer.update = session.AddComponent<TimerUpdate>();
        timer.update.Enabled = false;
        PlayHudBars.TimeBar(engine, hud, timer, effects, designPerUnit);
        PlayHud.PauseButton(engine, hud, timer.Pause);

        var panels = engine.CreateObject("Panels");
        panels.AddComponent<Canvas>().SortOrder = PanelsCanvas;
        effects.arrGratzImage = PlayBanners.Praise(engine, panels);
        timer.objTxLevelComplete = PlayBanners.LevelComplete(engine, panels);
        timer.objTxBonusTime = PlayBanners.BonusTime(engine, panels);
        timer.Nomove = PlayBanners.NoMoreMoves(engine, panels);
        HelpPages.Build(engine, panels, timer);
        PlayMenus.Revive(engine, panels, timer);
        RateMenu.Build(engine, panels, timer);
        PlayMenus.Pause(engine, panels, timer);
        PlayMenus.Lose(engine, panels, timer);
        PlayMenus.Win(engine, panels, timer);
        HintDialog.Build(engine, panels, Supporter.sp);
        HintButton.Build(engine, hud, Supporter.sp);
        HintSwitch.Build(engine, hud);
        TimeLines(engine, hud, panels, timer);
    }

    // Flights over the displays live on a canvas whose local units are board units, so a flight from the
    // board to a display is a straight move in one space.
    private static GameObject Flights(Engine engine, Camera camera, float designPerUnit)
    {
        var screen = engine.CreateObject("Screen");
        screen.AddComponent<Canvas>().SortOrder = FlightsCanvas;
        var origin = engine.Screen.ToCanvas(camera.WorldToScreen(Vector2.Zero));
        screen.LocalPosition = new Vector3(origin, 0);
        screen.LocalScale = new Vector3(designPerUnit, designPerUnit, 1);
        return screen;
    }

    // In: both bands slide onto the screen. Out: they slide off and the screen fades to black.
    private static void TimeLines(Engine engine, GameObject hud, GameObject panels, Timer timer)
    {
        var top = hud.Find(PlayHud.Top)!;
        var bottom = hud.Find(PlayHud.Bottom)!;
        var curtain = UiKit.Picture(engine, panels, "Curtain", null, Vector2.Zero, Engine.ScreenSize, Color.Black.WithAlpha(0));

        timer.m_pTimeLine_Start = hud.AddComponent<TimeLine>();
        timer.m_pTimeLine_Start.Steps =
        [
            Slide(top, PlayHud.TopAway, 0, SlideIn, Ease.OutBack),
            Slide(bottom, PlayHud.BottomAway, 0, SlideIn, Ease.OutBack),
        ];
        timer.m_pTimeLine_End = hud.AddComponent<TimeLine>();
        var fade = curtain.GameObject.AddComponent<Tween>();
        fade.Property = TrackProperty.Alpha;
        fade.From = Vector3.Zero;
        fade.To = Vector3.One;
        fade.Duration = FadeOut;
        fade.Ease = Ease.Linear;
        timer.m_pTimeLine_End.Steps =
        [
            Slide(top, 0, PlayHud.TopAway, SlideOut, Ease.InOutQuad),
            Slide(bottom, 0, PlayHud.BottomAway, SlideOut, Ease.InOutQuad),
            fade,
        ];
    }

    private static Tween Slide(GameObject band, float fromY, float toY, float duration, Ease ease)
    {
        var tween = band.AddComponent<Tween>();
        tween.From = new Vector3(0, fromY, 0);
        tween.To = new Vector3(0, toY, 0);
        tween.Duration = duration;
        tween.Ease = ease;
        return tween;
    }
}
