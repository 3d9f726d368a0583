/*
 * Checks the button handlers behind the help panel and the sound and music switches, running whole
 * scenes in a ShellHost. Help is worked by tapping buttons, while the switches are called directly
 * on ButtonActionController and compared with the stored preferences.
 */
using Glimmerfall.App;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Shell;

public class ButtonHandlerTests
{
    [Fact]
    public void Closing_help_restores_game_speed_first_so_the_menu_goes_after_a_real_four_tenths_of_a_second()
    {
        using var app = new ShellHost(SceneNames.Info);
        var help = app.Engine.Find("HelpUI")!;
        app.Tap("HowToPlay");
        Assert.True(help.ActiveSelf);
        Assert.Equal(0, app.Engine.Clock.TimeScale);
        // The panel grows in on real time while game time stands still.
        app.Host.RunFor(0.5);
        Assert.Equal(1, app.Engine.Find("HelpFrame")!.LocalScale.X, 3);

        app.Tap("Close");
        // The delay before the panel goes runs on game time, so it could never end if the speed
        // were still 0.
        Assert.Equal(1, app.Engine.Clock.TimeScale);
        // The release frame of the tap ran; 0.4 s are 24 frames from the press.
        app.Host.Step(HeadlessHost.FramesIn(0.4) - 2);
        Assert.True(help.ActiveSelf);
        // These two frames complete the 24, so the panel has to go between the two checks.
        app.Host.Step(2);
        Assert.False(help.ActiveSelf);
    }

    [Theory]
    [InlineData(0, Sprites.SoundOn)]
    [InlineData(1, Sprites.SoundOff)]
    public void BSound_twice_returns_the_setting_and_the_button_to_where_they_were(int sound, string look)
    {
        // 0 means sound on and 1 means off, so each press stores 1 minus the old value.
        var prefs = new MemoryPreferences();
        prefs.SetInt("SOUND", sound);
        using var app = new ShellHost(SceneNames.Home, prefs);
        var image = app.Engine.CreateObject("SoundButton").AddComponent<Image>();
        image.OverrideSprite = look;

        ButtonActionController.Click.BSound(image);
        Assert.Equal(1 - sound, prefs.GetInt("SOUND", 0));
        Assert.NotEqual(look, image.OverrideSprite);
        ButtonActionController.Click.BSound(image);

        Assert.Equal((sound, look), (prefs.GetInt("SOUND", 0), image.OverrideSprite));
    }

    /// <summary>
    /// Only a stored 1 counts as off and turns to 0; 0 and the stray 5 both count as on and turn to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    public void BMusic_flips_only_the_setting_and_any_value_but_1_counts_as_on(int music, int flipped)
    {
        var prefs = new MemoryPreferences();
        prefs.SetInt("MUSIC", music);
        using var app = new ShellHost(SceneNames.Home, prefs);
        var output = app.Host.Audio.Outputs.Single(o => o.Name == "music");
        // Remembered before the call, because the handler only writes the preference and leaves
        // the output alone.
        bool muted = output.Muted;
        ButtonActionController.Click.BMusic(null);

        Assert.Equal(flipped, prefs.GetInt("MUSIC", 0));
        Assert.Equal(muted, output.Muted);
    }
}
