/*
 * Follows the ways from one scene to the next: the timed loading scene, the buttons of the home
 * and info screens, and the calls on ButtonActionController.Click that choose a mode and a player
 * record before opening a scene. Some changes take effect at once and others a frame later, so the
 * tests step the host accordingly before reading the scene's name. The last test checks that the
 * app-wide objects keep their identity across scene loads.
 */
using Glimmerfall.App;
using Glimmerfall.Audio;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Shell;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Tests.Shell;

public class SceneFlowTests
{
    [Fact]
    public void The_loading_scene_fades_the_splash_in_and_out_then_fills_its_bar_over_120_frames_and_opens_home()
    {
        using var app = new ShellHost(SceneNames.Loading);
        var script = app.Engine.FindAll<LoadingSceneScript>().Single();
        var fade = script.imgFade;

        app.Host.Step();
        Assert.Equal(31, app.Host.Notifications.Scheduled.Count);
        // The fade image covers the splash: alpha near 1 hides it and 0 shows it. It starts
        // covered, is clear 1.2 s later and covers the splash again after another 1.5 s.
        Assert.True(fade.Color.A > 0.95f);
        app.Host.RunFor(1.2);
        Assert.Equal(0, fade.Color.A);
        app.Host.RunFor(1.5);
        Assert.True(fade.Color.A > 0.95f);
        Assert.False(script.imgBG.ActiveSelf);

        // Both splash stages are over 3 s after the first frame; the bar then takes one frame a step.
        Assert.True(app.Host.RunUntil(() => script.imgBG.ActiveSelf, 0.5));
        long barFirstFrame = app.Host.Frame;
        Assert.True(app.Host.RunUntil(() => app.Scene == SceneNames.Home, 3));
        // The frame that shows the bar takes its first step at its end; home loads at the end of the 120th.
        Assert.Equal(LoadingSceneScript.LoadingSteps, app.Host.Frame - barFirstFrame + 1);
    }

    [Fact]
    public void ArcadeScene_opens_the_play_scene_one_frame_later_in_the_level_mode_with_the_lists_own_record()
    {
        using var app = new ShellHost(SceneNames.Home);
        // Fills DataLoader.MyData, which the next line reads; the map scene has not been opened
        // here.
        ProgressList.Ensure(app.Engine.Services);
        var record = DataLoader.MyData[4];
        // Stands for a game left paused; ArcadeScene has to set the scale back to 1, or play would
        // open with its clock stopped.
        app.Engine.Clock.TimeScale = 0;
        var screen = app.Engine.Find("HomeUI")!;
        // Calling through a real button runs the action inside a frame, as in the game, which
        // matters for a test about which frame the scene changes in.
        UiKit.Button(app.Engine, screen, "LevelPlay", Sprites.ButtonGreen, "", new(0, 0), new(100, 60),
            () => ButtonActionController.Click.ArcadeScene(record));

        app.Tap("LevelPlay");
        Assert.Equal(1, app.Engine.Clock.TimeScale);
        // Still home after the frames of the tap; the next step makes the change.
        Assert.Equal(SceneNames.Home, app.Scene);
        app.Host.Step();

        Assert.Equal(SceneNames.Play, app.Scene);
        Assert.Equal(1, PLayerInfo.MODE);
        // The same object, not a copy, so what play writes to the record lands in the list.
        Assert.Same(record, PLayerInfo.MapPlayer);
    }

    [Fact]
    public void ClassicScene_makes_a_fresh_record_with_the_stored_classic_best_and_opens_play_at_once()
    {
        var prefs = new MemoryPreferences();
        // Set before the host is built, so the app starts with this best already stored.
        prefs.SetInt("classichightscore", 12345);
        using var app = new ShellHost(SceneNames.Home, prefs);

        var screen = app.Engine.Find("HomeUI")!;
        UiKit.Button(app.Engine, screen, "Stage3", Sprites.ButtonGreen, "", new(0, 0), new(100, 60),
            () => ButtonActionController.Click.ClassicScene(3));
        app.Tap("Stage3");

        // No extra step here, unlike ArcadeScene: play is open by the end of the tap.
        Assert.Equal(SceneNames.Play, app.Scene);
        Assert.Equal(0, PLayerInfo.MODE);
        Assert.Equal((3, 12345, ""), (PLayerInfo.MapPlayer.Level, PLayerInfo.MapPlayer.HightScore, PLayerInfo.MapPlayer.Name));
    }

    /// <summary>
    /// Only 1 leads to the map; the row with 7 shows that an unknown mode falls to home like 0.
    /// </summary>
    [Theory]
    [InlineData(1, SceneNames.Map)]
    [InlineData(0, SceneNames.Home)]
    [InlineData(7, SceneNames.Home)]
    public void SelectMap_goes_to_the_map_for_the_level_mode_and_home_otherwise(int mode, string scene)
    {
        // Starts on the info scene so that both home and the map are a real change.
        using var app = new ShellHost(SceneNames.Info);
        ButtonActionController.Click.SelectMap(mode);
        app.Host.Step();

        Assert.Equal(scene, app.Scene);
    }

    [Theory]
    [InlineData("Play", SceneNames.Map)]
    [InlineData("Classic", SceneNames.Play)]
    [InlineData("Info", SceneNames.Info)]
    public void The_home_buttons_open_their_scenes(string button, string scene)
    {
        using var app = new ShellHost(SceneNames.Home);
        app.Tap(button);
        app.Host.Step();

        Assert.Equal(scene, app.Scene);
        Assert.False(app.Engine.QuitRequested);
    }

    [Fact]
    public void The_info_screens_back_button_goes_home()
    {
        using var app = new ShellHost(SceneNames.Info);
        app.Tap("Back");
        app.Host.Step();

        Assert.Equal(SceneNames.Home, app.Scene);
    }

    [Fact]
    public void Each_app_wide_object_stays_the_first_one_made_and_its_copies_in_later_scenes_remove_themselves()
    {
        using var app = new ShellHost(SceneNames.Home);
        // Holds the instances made by the first scene; the tuple comparison below checks all four
        // against the statics after three more loads.
        var first = (ButtonActionController.Click, Configure.instance, SoundController.Sound, MusicController.Music);
        foreach (var scene in new[] { SceneNames.Info, SceneNames.Home, SceneNames.Play })
            app.Host.LoadScene(scene);

        Assert.Equal(first, (ButtonActionController.Click, Configure.instance, SoundController.Sound, MusicController.Music));
        Assert.Single(app.Engine.FindAll<ButtonActionController>());
        Assert.Single(app.Engine.FindAll<Configure>());
        Assert.Single(app.Engine.FindAll<MusicController>());
    }
}
