using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Settings;

/// <summary>The settings panel: two loudness sliders and three switches. Every change is stored at once and
/// heard or seen at once; the back key closes the panel before it reaches the screen behind.</summary>
public sealed class SettingsMenu : Component, ISettingsView
{
    public Slider Effects = null!, Music = null!;

    /// <summary>The loudness of each slider in per cent, beside it.</summary>
    public Text EffectsValue = null!, MusicValue = null!;

    /// <summary>The knob riding on each slider.</summary>
    public GameObject EffectsKnob = null!, MusicKnob = null!;

    /// <summary>The three switches: reduced flashing, the seconds on the clock, the larger overlay text.</summary>
    public Button Flashing = null!, Seconds = null!, LargeText = null!;

    /// <summary>Whether a settings panel is open on the screen.</summary>
    public static bool AnyOpen(Engine engine) => engine.FindAll<SettingsMenu>().Exists(m => m.IsActiveAndEnabled);

    protected override void OnEnable() => ApplySettings();

    protected override void Update()
    {
        if (Input.TakeBack())
            OnClickBtn_Close();
    }

    public void Open()
    {
        SoundController.Sound?.Click();
        GameObject.SetActive(true);
    }

    public void OnClickBtn_Close()
    {
        SoundController.Sound?.Click();
        GameObject.SetActive(false);
    }

    public void OnEffectsVolume(float value) => StoreVolume(PrefKeys.SoundVolume, value);

    public void OnMusicVolume(float value) => StoreVolume(PrefKeys.MusicVolume, value);

    public void OnClickBtn_Flashing() => Flip(PrefKeys.ReducedFlashing);

    public void OnClickBtn_Seconds() => Flip(PrefKeys.ClockSeconds);

    public void OnClickBtn_LargeText() => Flip(PrefKeys.LargeText);

    public void ApplySettings()
    {
        var prefs = Engine.Services.Preferences;
        ShowVolume(Effects, EffectsValue, EffectsKnob, GameSettings.SoundVolume(prefs, Log));
        ShowVolume(Music, MusicValue, MusicKnob, GameSettings.MusicVolume(prefs, Log));
        ShowSwitch(Flashing, GameSettings.ReducedFlashing(prefs));
        ShowSwitch(Seconds, GameSettings.ClockSeconds(prefs));
        ShowSwitch(LargeText, GameSettings.LargeText(prefs));
    }

    private void StoreVolume(FloatKey key, float value)
    {
        key.Set(Engine.Services.Preferences, value);
        GameSettings.Apply(Engine);
    }

    private void Flip(IntKey key)
    {
        GameSettings.Flip(Engine.Services.Preferences, key);
        GameSettings.Apply(Engine);
        SoundController.Sound?.Click();
    }

    // The slider's own value is set without its handlers: showing a value is not a change by the player.
    private static void ShowVolume(Slider slider, Text value, GameObject knob, float volume)
    {
        slider.Value = volume;
        value.Value = $"{MathF.Round(volume * 100)} %";
        knob.LocalPosition = new Vector3((slider.Normalized - 0.5f) * slider.Size.X, 0, 0);
    }

    private static void ShowSwitch(Button button, bool on)
    {
        button.GetComponent<Image>()!.Sprite = on ? Sprites.ButtonGreen : Sprites.ButtonBlue;
        button.GameObject.Find("Caption")!.GetComponent<Text>()!.Value = on ? "ON" : "OFF";
    }
}
