using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Settings;

namespace Glimmerfall.Session.Screens;

/// <summary>The two bars of the band below the board: the time bar (the score bar in the classic mode)
/// with its low-time warning, and the energy bar of the level mode.</summary>
public static class PlayHudBars
{
    // The bars run from beside the score to short of the hint button at the right.
    private const float BarX = 36;
    private const float TimeRow = -294;
    private const float EnergyRow = -331;
    private static readonly Vector2 TimeSize = new(208, 28);
    private static readonly Vector2 EnergySize = new(208, 16);
    // The icons sit over the bars' left ends.
    private const float IconX = -106;

    private static readonly Color Alarm = new(1f, 0.15f, 0.18f);

    // The flying clock lands this far below its target (in board units), so the target sits that far
    // above the clock icon.
    private const float ClockLanding = 0.83f;

    /// <summary>The time bar: a groove with its fill (the slider), a shine along the fill (the image), the
    /// low-time alarm over it and the icon at its left end.</summary>
    public static void TimeBar(Engine engine, GameObject hud, Timer timer, EffectSpawner effects, float designPerUnit)
    {
        var bar = engine.CreateObject("TimeBar", hud.Find(PlayHud.Bottom)!);
        bar.LocalPosition = new Vector3(BarX, TimeRow, 0);

        var slider = engine.CreateObject("Fill", bar).AddComponent<Slider>();
        slider.Size = TimeSize;
        slider.BackgroundSprite = Sprites.BarBack;
        slider.FillSprite = Sprites.BarFill;
        timer.m_pScrollBar = slider;

        var shine = UiKit.Picture(engine, bar, "Shine", Sprites.BarFill, new Vector2(0, 5), new Vector2(TimeSize.X - 10, 8),
            new Color(1, 1, 1, 0.45f));
        shine.FillMethod = FillMethod.Horizontal;
        timer.Timebar = shine;

        // Over the bar and behind its icon.
        var warn = engine.CreateObject("Warn", bar);
        var wash = UiKit.Picture(engine, warn, "Frame", Sprites.BarFill, Vector2.Zero, TimeSize, Alarm).GameObject;
        var glow = UiKit.Picture(engine, warn, "IconGlow", Sprites.Glow, new Vector2(IconX, 0), new Vector2(120, 120), Alarm).GameObject;
        var pulse = warn.AddComponent<Animation>();
        pulse.AddClip(PanelClips.Pulse());
        pulse.PlayOnStart = PanelClips.PulseClip;
        // Hidden first: the look is applied each time the alarm is shown, once its parts are set.
        warn.SetActive(false);
        var look = warn.AddComponent<AlarmLook>();
        look.Pulse = pulse;
        look.Throbbing = [wash, glow];
        look.Outline = Outline(engine, warn, TimeSize + new Vector2(8, 8), 3, Alarm);
        timer.objTimebarWarn = warn;

        bool levelMode = PLayerInfo.MODE == 1;
        var icon = UiKit.Picture(engine, bar, "Icon", levelMode ? Sprites.Clock : Sprites.StarOn, new Vector2(IconX, 0),
            new Vector2(42, 42)).GameObject;
        var target = engine.CreateObject("ClockTarget", bar);
        target.LocalPosition = icon.LocalPosition + new Vector3(0, ClockLanding * designPerUnit, 0);
        effects.ClockTargetPos = target;

        var seconds = bar.AddComponent<ClockSeconds>();
        seconds.timer = timer;
        seconds.Label = UiKit.Label(engine, bar, "Seconds", "", new Vector2(TimeSize.X / 2 - 34, 0), 20, Color.White, 60);
        seconds.Label.Align = TextAlign.Right;
    }

    // A frame of four thin bars around a box of this size: a mark that does not blink.
    private static GameObject Outline(Engine engine, GameObject parent, Vector2 size, float thickness, Color colour)
    {
        var outline = engine.CreateObject("Outline", parent);
        var (halfW, halfH) = (size.X / 2, size.Y / 2);
        UiKit.Picture(engine, outline, "Top", null, new Vector2(0, halfH), new Vector2(size.X + thickness, thickness), colour);
        UiKit.Picture(engine, outline, "Bottom", null, new Vector2(0, -halfH), new Vector2(size.X + thickness, thickness), colour);
        UiKit.Picture(engine, outline, "Left", null, new Vector2(-halfW, 0), new Vector2(thickness, size.Y + thickness), colour);
        UiKit.Picture(engine, outline, "Right", null, new Vector2(halfW, 0), new Vector2(thickness, size.Y + thickness), colour);
        outline.SetActive(false);
        return outline;
    }

    /// <summary>The energy bar: a thin beam that charges from the left. Only the level mode has one.</summary>
    public static Image EnergyBar(Engine engine, GameObject hud)
    {
        var group = engine.CreateObject("EnergyBar", hud.Find(PlayHud.Bottom)!);
        group.LocalPosition = new Vector3(BarX, EnergyRow, 0);
        UiKit.Picture(engine, group, "Back", Sprites.BarBack, Vector2.Zero, EnergySize);
        var energy = UiKit.Picture(engine, group, "Charge", Sprites.Ray, Vector2.Zero, EnergySize - new Vector2(6, 2),
            new Color(0.75f, 0.9f, 1f));
        energy.FillMethod = FillMethod.Horizontal;
        energy.FillAmount = 0;
        UiKit.Picture(engine, group, "Icon", Sprites.Sparkle, new Vector2(IconX, 0), new Vector2(34, 34));
        group.SetActive(PLayerInfo.MODE == 1);
        return energy;
    }
}
