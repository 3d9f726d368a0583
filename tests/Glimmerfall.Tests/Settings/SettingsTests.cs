/*
 * Changes settings the way a player does, with pointer, keys and taps, or by writing a preference
 * and calling GameSettings.Apply, then checks the audio outputs, effects, clock label and text
 * sizes. Writing a preference alone is not enough in a running scene: the tests call Apply after
 * each change to bring it to the objects. The restart test keeps its preferences in a JSON file in
 * a temporary folder, while the others stay in memory.
 */
using System.Numerics;
using Glimmerfall.Platform;
using Glimmerfall.Tests.Session;

namespace Glimmerfall.Tests.Settings;

/// <summary>The settings panel of the pause menu and the info screen, and what each setting changes.</summary>
public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the random part gives every test a folder of
    /// its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "glimmerfall-settings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Only the restart test creates the folder, and deleting a missing one would throw.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Each call opens a new store on the same file, so a second host sees only what the first one
    /// got onto the disk.
    /// </summary>
    private JsonFilePreferences Store() => new(Path.Combine(_folder, "prefs.json"), new MemoryLog());

    /// <summary>
    /// Single throws when the name is missing or used twice, so a wrong output cannot pass
    /// unnoticed.
    /// </summary>
    private static RecordingOutput Output(HeadlessHost host, string name) => host.Audio.Outputs.Single(o => o.Name == name);

    /// <summary>
    /// The shift dx is in canvas units and is added before the conversion, so it can be given as a
    /// part of an object's width.
    /// </summary>
    private static Vector2 ScreenAt(HeadlessHost host, GameObject obj, float dx = 0)
    {
        var at = obj.WorldPosition;
        return host.Engine.Screen.FromCanvas(new Vector2(at.X + dx, at.Y));
    }

    private static string Caption(GameObject panel, string button) =>
        panel.FindDeep(button)!.Find("Caption")!.GetComponent<Text>()!.Value;

    [Fact]
    public void Settings_set_by_pointer_and_keys_on_the_pause_menu_reach_the_outputs_and_survive_a_restart()
    {
        Directory.CreateDirectory(_folder);
        // The block disposes the first host before the second opens the same file, as a real
        // restart would.
        using (var first = new HeadlessHost(preferences: Store()))
        {
            PLayerInfo.Choose(0, new Player { Level = 3 });
            first.LoadScene(SceneNames.Play);
            first.RunFor(PlayBoard.ReadySeconds);
            Timer.timer.Pause();
            first.Step();
            first.TapOverlay(Timer.timer.PauseUI.FindDeep("Settings")!);
            first.RunFor(0.4);
            var panel = first.Engine.Find("SettingsUI")!;
            Assert.True(panel.ActiveSelf);

            // Pressed on the bar and dragged past its left end, then back to three tenths of it.
            var effects = panel.FindDeep("EffectsVolume")!;
            // The press lands on the middle of the bar, at 0.5. A shift of a whole width ends half
            // a width past the left end and is held at 0, and a shift of -0.2 widths gives 0.5 -
            // 0.2 = 0.3.
            float width = effects.GetComponent<Slider>()!.Size.X;
            first.PressScreen(ScreenAt(first, effects));
            first.MoveScreen(ScreenAt(first, effects, -width));
            Assert.Equal(0f, Output(first, "sound").Volume);
            first.MoveScreen(ScreenAt(first, effects, -0.2f * width));
            first.Release();
            Assert.Equal(0.3f, Output(first, "sound").Volume, 3);
            Assert.Equal("30 %", panel.FindDeep("EffectsVolumeValue")!.GetComponent<Text>()!.Value);
            // Letting go plays the click at the new loudness.
            Assert.Equal("sfx/click", Output(first, "sound").Heard[^1]);

            // The music slider by the keys: focus it, then two steps down.
            for (int i = 0; i < 12 && first.Engine.Focus.Focused?.GameObject.Name != "MusicVolume"; i++)
                first.Key(NavKey.Next);
            // Nothing was stored for the music, so it starts at full, and two steps of a tenth
            // take it from 1 over 0.9 to 0.8.
            first.Key(NavKey.Left);
            first.Key(NavKey.Left);
            Assert.Equal(0.8f, Output(first, "music").Volume, 3);
            // On a slider, Left changes the value and must not move the focus away.
            Assert.Equal("MusicVolume", first.Engine.Focus.Focused?.GameObject.Name);

            foreach (var name in new[] { "ReducedFlashing", "ClockSeconds", "LargeText" })
            {
                first.TapOverlay(panel.FindDeep(name)!);
                Assert.Equal("ON", Caption(panel, name));
            }

            // Back closes the settings, and only them: the game stays paused.
            first.Back();
            Assert.False(panel.ActiveSelf);
            Assert.True(Timer.timer.PauseUI.ActiveSelf);
            Assert.Equal((int)Timer.GameState.PAUSE, GameController.action.GameState);
        }

        using var second = new HeadlessHost(preferences: Store());
        var prefs = second.Preferences;
        // Rounded because the dragged value went through screen coordinates and is not exactly
        // 0.3. The -1 defaults would expose a key that was never saved.
        Assert.Equal((0.3f, 0.8f), (MathF.Round(prefs.GetFloat("SOUND_VOLUME", -1), 3), MathF.Round(prefs.GetFloat("MUSIC_VOLUME", -1), 3)));
        Assert.Equal((1, 1, 1), (prefs.GetInt("REDUCED_FLASHING", -1), prefs.GetInt("CLOCK_SECONDS", -1), prefs.GetInt("LARGE_TEXT", -1)));
        second.LoadScene(SceneNames.Info);
        second.Step();
        Assert.Equal(0.3f, Output(second, "sound").Volume, 3);
        Assert.Equal(0.8f, Output(second, "music").Volume, 3);
        // The info screen's panel is the same panel, showing the same values.
        second.TapOverlay(second.Engine.Find("InfoUI")!.FindDeep("Settings")!);
        var info = second.Engine.Find("SettingsUI")!;
        Assert.True(info.ActiveSelf);
        Assert.Equal("80 %", info.FindDeep("MusicVolumeValue")!.GetComponent<Text>()!.Value);
        Assert.Equal("ON", Caption(info, "ReducedFlashing"));
        Assert.Empty(second.Engine.Errors);
    }

    [Theory]
    [InlineData(7f)]
    [InlineData(-0.5f)]
    public void A_loudness_out_of_range_on_disk_plays_at_full_and_says_so(float stored)
    {
        var prefs = new MemoryPreferences();
        prefs.SetFloat("SOUND_VOLUME", stored);
        using var host = new HeadlessHost(preferences: prefs);
        host.LoadScene(SceneNames.Home);
        host.Step();
        // A bad value is replaced by full loudness, not moved to the nearest end: -0.5 plays at 1,
        // not at 0.
        Assert.Equal(1f, Output(host, "sound").Volume);
        Assert.True(host.Log.Contains($"The setting SOUND_VOLUME holds {stored}, not a loudness from 0 to 1: 1 is used"));
        // The stored value is left as it was; only the loudness in use is replaced.
        Assert.Equal(stored, prefs.GetFloat("SOUND_VOLUME"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reduced_flashing_leaves_out_the_red_wash_and_the_flares_and_makes_the_alarm_steady(bool reduced)
    {
        using var session = new SessionHost();
        var host = session.Host;
        PrefKeys.ReducedFlashing.Set(host.Preferences, reduced ? 1 : 0);
        GameSettings.Apply(session.Engine);

        SessionSpawner.glass();
        // The wash counts as shown only if its renderer is enabled and its clip is playing.
        Assert.Equal(!reduced, SessionSpawner.redglass.Enabled && SessionSpawner.redglass.IsPlaying(EffectSpawner.GlassClip));

        SessionSpawner.boom(new Vector3(3, 4, 0));
        SessionHost.RemoveGroup((1, 1));
        session.RunPastScoring();
        var flares = SessionSpawner.parent.GetComponentsInChildren<FlashPart>()
            .Concat(SessionSpawner.JewelCrashParent.GetComponentsInChildren<FlashPart>()).ToList();
        // These two checks keep the next one from passing on an empty list. The flares are created
        // in both cases, and reduced flashing only disables their renderers.
        Assert.Contains(flares, f => f.GameObject.Name == "RingFlash");
        Assert.Contains(flares, f => f.GameObject.Name == "Core");
        Assert.All(flares, f => Assert.Equal(!reduced, f.GetComponent<SpriteRenderer>()!.Enabled));

        // 20 s left is low enough to bring up the time alarm. It then shows either the pulsing
        // Frame or, with reduced flashing, the still Outline.
        host.SetClock(20);
        host.Step();
        var warn = SessionHost.Session.objTimebarWarn;
        Assert.True(warn.ActiveSelf);
        Assert.Equal(reduced, warn.Find("Outline")!.ActiveSelf);
        Assert.Equal(!reduced, warn.Find("Frame")!.ActiveSelf);
        Assert.Equal(!reduced, warn.GetComponent<Animation>()!.Enabled);

        // Switched while the alarm shows, it changes at once.
        GameSettings.Flip(host.Preferences, PrefKeys.ReducedFlashing);
        GameSettings.Apply(session.Engine);
        // The setting was flipped, so reduced now names the old value and both expectations are
        // reversed. No frame runs in between, so Apply itself has to make the change.
        Assert.Equal(!reduced, warn.Find("Outline")!.ActiveSelf);
        Assert.Equal(reduced, warn.GetComponent<Animation>()!.IsPlaying(PanelClips.PulseClip));
    }

    private static EffectSpawner SessionSpawner => EffectSpawner.effect;

    [Fact]
    public void The_seconds_on_the_clock_follow_the_time_left_rounded_up_and_only_while_the_setting_is_on()
    {
        using var session = new SessionHost();
        var host = session.Host;
        var label = session.Engine.Find("TimeBar")!.Find("Seconds")!;
        Assert.False(label.ActiveSelf);

        PrefKeys.ClockSeconds.Set(host.Preferences, 1);
        GameSettings.Apply(session.Engine);
        // After one frame about 125.28 s are left, which rounds up to 126. Likewise 0.5 s shows as
        // 1, so the label does not read 0 while time remains.
        host.SetClock(125.3f);
        host.Step();
        Assert.True(label.ActiveSelf);
        Assert.Equal("126", label.GetComponent<Text>()!.Value);
        host.SetClock(0.5f);
        host.Step();
        Assert.Equal("1", label.GetComponent<Text>()!.Value);

        PrefKeys.ClockSeconds.Set(host.Preferences, 0);
        GameSettings.Apply(session.Engine);
        // Apply hides the label by itself, without a frame in between.
        Assert.False(label.ActiveSelf);
    }

    [Fact]
    public void The_classic_mode_has_no_clock_to_show_in_seconds()
    {
        using var session = new SessionHost(mode: 0);
        PrefKeys.ClockSeconds.Set(session.Host.Preferences, 1);
        GameSettings.Apply(session.Engine);
        Assert.False(session.Engine.Find("TimeBar")!.Find("Seconds")!.ActiveSelf);
    }

    [Fact]
    public void Larger_play_text_grows_every_overlay_text_and_goes_back_to_the_built_sizes()
    {
        using var session = new SessionHost();
        var texts = session.Engine.Find("HUD")!.GetComponentsInChildren<Text>();
        // ToList copies the sizes now; a lazy query would read the changed sizes later and compare
        // them with themselves.
        var built = texts.Select(t => t.FontSize).ToList();

        PrefKeys.LargeText.Set(session.Host.Preferences, 1);
        GameSettings.Apply(session.Engine);
        Assert.Equal(built.Select(s => s * HudText.LargeScale), texts.Select(t => t.FontSize));
        // The seconds label is hidden while its setting is off, so finding it here shows that
        // inactive texts are resized too.
        Assert.Contains(texts, t => t.GameObject.Name == "Seconds");

        PrefKeys.LargeText.Set(session.Host.Preferences, 0);
        GameSettings.Apply(session.Engine);
        Assert.Equal(built, texts.Select(t => t.FontSize));
    }

    /// <summary>
    /// Steps lead to whole tenths in the direction of travel: 0.73 goes up to 0.8 or down to 0.7,
    /// while 0.7 already lies on a step and goes to 0.6. Past an end the value is held, so 0.95
    /// goes to 1, and 0.05 less two steps goes to 0.
    /// </summary>
    [Theory]
    [InlineData(0.73f, 1, 0.8f)]
    [InlineData(0.73f, -1, 0.7f)]
    [InlineData(0.7f, -1, 0.6f)]
    [InlineData(0.95f, 1, 1f)]
    [InlineData(0.05f, -2, 0f)]
    public void An_arrow_steps_a_slider_to_the_next_whole_step_within_its_range(float from, int steps, float to)
    {
        using var host = new HeadlessHost();
        var slider = host.Engine.CreateObject("Slider").AddComponent<Slider>();
        // Set before the listener is added, so the list holds only what StepBy reports.
        slider.Value = from;
        var heard = new List<float>();
        slider.OnValueChanged.Add(heard.Add);
        slider.StepBy(steps);
        Assert.Equal(to, slider.Value, 4);
        // One call reports once, with the final value, even when it moves by two steps.
        Assert.Equal([slider.Value], heard);
        // At an end, a further step is no change and tells no one.
        slider.SetValue(slider.Value);
        Assert.Single(heard);
    }
}
