/*
 * Checks that the music and sound switches keep the stored setting, the button's picture and the
 * output in step. The keys MUSIC and SOUND hold 0 for on and 1 for off, and a missing key counts
 * as on. The pause menu is tested in a play session and the mute key on the home screen, with
 * recording outputs that note tracks, starts, mutes and sounds heard.
 */
using Glimmerfall.App;
using Glimmerfall.Audio;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Tests.Shell;

namespace Glimmerfall.Tests.Session;

public class AudioSwitchTests
{
    /// <summary>
    /// Fails if two outputs share a name, so a second music player left alive would show up here.
    /// </summary>
    private static RecordingOutput Output(HeadlessHost host, string name) => host.Audio.Outputs.Single(o => o.Name == name);

    /// <summary>
    /// Searches inside the given menu, because the home screen and the pause menu both have a
    /// button named Music.
    /// </summary>
    private static Image Look(GameObject menu, string button) => menu.FindDeep(button)!.GetComponent<Image>()!;

    [Fact]
    public void Every_play_scene_starts_the_play_track_from_its_beginning()
    {
        using var session = new SessionHost();
        var music = Output(session.Host, "music");
        Assert.Equal(Clips.Music[2], music.Track);
        // The track is the same before and after the restart, so only this count shows that it
        // began again.
        int starts = music.TrackStarts;

        SessionHost.Session.Restart("pause");
        // Covers the delay between the restart and the new play scene.
        session.Host.RunFor(1.2);
        Assert.Equal(starts + 1, music.TrackStarts);
        Assert.Equal(Clips.Music[2], music.Track);
    }

    [Fact]
    public void The_pause_menu_switches_flip_their_setting_their_look_and_their_output()
    {
        using var session = new SessionHost();
        var host = session.Host;
        var sound = Output(host, "sound");
        var music = Output(host, "music");
        SessionHost.Session.Pause();
        host.Step();
        var menu = SessionHost.Session.PauseUI;
        Assert.Equal(Sprites.MusicOn, Look(menu, "Music").Sprite);
        Assert.Equal(Sprites.SoundOn, Look(menu, "Sound").ShownSprite);

        // Sound off: the confirming click is not heard; on again: it is.
        int heard = sound.Heard.Count;
        session.TapOverlay(menu.FindDeep("Sound")!);
        Assert.Equal(1, host.Preferences.GetInt("SOUND", 0));
        Assert.Equal(Sprites.SoundOff, Look(menu, "Sound").ShownSprite);
        Assert.True(sound.Muted);
        // The output is muted before the click is played, so the count of heard sounds does not
        // move.
        Assert.Equal(heard, sound.Heard.Count);
        session.TapOverlay(menu.FindDeep("Sound")!);
        Assert.False(sound.Muted);
        Assert.Equal("sfx/click", sound.Heard[^1]);

        session.TapOverlay(menu.FindDeep("Music")!);
        Assert.Equal(1, host.Preferences.GetInt("MUSIC", 0));
        Assert.Equal(Sprites.MusicOff, Look(menu, "Music").Sprite);
        Assert.True(music.Muted);
        // Muting keeps the track on the output instead of taking it off.
        Assert.Equal(Clips.Music[2], music.Track);
        Assert.True(host.Log.Contains("MUSIC OFF"));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 0)]
    public void The_mute_key_turns_everything_off_when_anything_was_on_and_back_on_when_all_was_off(int music, int sound, int after)
    {
        var prefs = new MemoryPreferences();
        // Both keys are set before the app starts, so its outputs and buttons begin from them.
        prefs.SetInt("MUSIC", music);
        prefs.SetInt("SOUND", sound);
        using var app = new ShellHost(SceneNames.Home, prefs);
        app.Host.Step();
        SoundMusicButtonControll.MuteAll(app.Engine);

        // The two settings always end equal here. With music 1 and sound 0 something is still on,
        // so both become 1; from 1 and 1 both return to 0.
        Assert.Equal((after, after), (prefs.GetInt("MUSIC", 0), prefs.GetInt("SOUND", 0)));
        Assert.Equal(after == 1, Output(app.Host, "music").Muted);
        Assert.Equal(after == 1, Output(app.Host, "sound").Muted);
        var screen = app.Engine.Find("HomeUI")!;
        Assert.Equal(after == 1 ? Sprites.MusicOff : Sprites.MusicOn, Look(screen, "Music").Sprite);
    }

    [Fact]
    public void A_second_copy_of_the_music_player_removes_itself_and_the_first_keeps_its_output()
    {
        using var app = new ShellHost(SceneNames.Home);
        var first = MusicController.Music;
        // Loading the home scene again brings a second music player; the frame after it gives that
        // copy time to go.
        app.Host.LoadScene(SceneNames.Home);
        app.Host.Step();

        Assert.Same(first, MusicController.Music);
        Assert.Single(app.Host.Audio.Outputs, o => o.Name == "music");
        Assert.Equal(Clips.Music[0], Output(app.Host, "music").Track);
    }
}
