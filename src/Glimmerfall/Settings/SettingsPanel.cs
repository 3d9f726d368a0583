using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Settings;

/// <summary>The settings panel, the same on the pause menu and on the info screen: the loudness of the
/// effects and of the music, then the switches that make play easier to watch and to read.</summary>
public static class SettingsPanel
{
    private static readonly Vector2 BarSize = new(230, 22);
    private static readonly Vector2 SwitchSize = new(100, 50);

    // A slider takes touches a little above and below its bar, so a finger need not hit the thin bar.
    private const float TouchHeight = 44;
    private const float BarX = -36;
    private const float ValueX = 138;
    private const float SwitchX = 118;

    /// <summary>Builds the panel hidden under parent and returns its component; its Open shows it.</summary>
    public static SettingsMenu Build(Engine engine, GameObject parent)
    {
        var frame = UiKit.Menu(engine, parent, "SettingsUI", "SettingsFrame", Sprites.Panel, new Vector2(400, 540), new Vector2(0, 10));
        var menu = frame.Parent!.AddComponent<SettingsMenu>();
        UiKit.Title(engine, frame, "SETTINGS", 282, 280);

        UiKit.Label(engine, frame, "EffectsCaption", "EFFECTS VOLUME", new Vector2(0, 214), 20, UiKit.Pale);
        (menu.Effects, menu.EffectsValue, menu.EffectsKnob) = Volume(engine, frame, "EffectsVolume", 180, menu.OnEffectsVolume);
        // Letting go of the effects slider (or Enter on it) plays a click at the new loudness.
        menu.Effects.GetComponent<Button>()!.AddListener(() => SoundController.Sound?.Click());
        UiKit.Label(engine, frame, "MusicCaption", "MUSIC VOLUME", new Vector2(0, 132), 20, UiKit.Pale);
        (menu.Music, menu.MusicValue, menu.MusicKnob) = Volume(engine, frame, "MusicVolume", 98, menu.OnMusicVolume);

        menu.Flashing = Switch(engine, frame, "ReducedFlashing", "REDUCED FLASHING", 28, menu.OnClickBtn_Flashing);
        menu.Seconds = Switch(engine, frame, "ClockSeconds", "SECONDS ON THE CLOCK", -42, menu.OnClickBtn_Seconds);
        menu.LargeText = Switch(engine, frame, "LargeText", "LARGER PLAY TEXT", -112, menu.OnClickBtn_LargeText);

        UiKit.Button(engine, frame, "Done", Sprites.ButtonGreen, "DONE", new Vector2(0, -200), new Vector2(200, 62), menu.OnClickBtn_Close);
        return menu;
    }

    private static (Slider, Text, GameObject) Volume(Engine engine, GameObject frame, string name, float y, Action<float> onChange)
    {
        var obj = engine.CreateObject(name, frame);
        obj.LocalPosition = new Vector3(BarX, y, 0);
        var slider = obj.AddComponent<Slider>();
        slider.Size = BarSize;
        slider.BackgroundSprite = Sprites.BarBack;
        slider.FillSprite = Sprites.BarFill;
        slider.OnValueChanged.Add(onChange);
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(BarSize.X + 16, TouchHeight);
        obj.AddComponent<Button>();
        var knob = UiKit.Picture(engine, obj, "Knob", Sprites.ButtonRound, Vector2.Zero, new Vector2(34, 34)).GameObject;
        var value = UiKit.Label(engine, frame, name + "Value", "", new Vector2(ValueX, y), 20, UiKit.Gold, 80);
        value.Align = TextAlign.Right;
        return (slider, value, knob);
    }

    private static Button Switch(Engine engine, GameObject frame, string name, string caption, float y, Action onClick)
    {
        UiKit.Label(engine, frame, name + "Caption", caption, new Vector2(-62, y), 19, Color.White, 240).Align = TextAlign.Left;
        return UiKit.Button(engine, frame, name, Sprites.ButtonBlue, "OFF", new Vector2(SwitchX, y), SwitchSize, onClick);
    }
}
