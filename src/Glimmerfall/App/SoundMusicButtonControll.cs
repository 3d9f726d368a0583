using Glimmerfall.Audio;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.App;

/// <summary>The sound and music buttons: their looks follow the two settings, and a press flips a setting
/// and its output at once.</summary>
public sealed class SoundMusicButtonControll : Component
{
    public Image Sound = null!, Music = null!;

    protected override void Start() => SetButtonState();

    /// <summary>Shows both settings and makes both outputs follow them.</summary>
    public void SetButtonState()
    {
        var prefs = Engine.Services.Preferences;
        var looks = ButtonActionController.Click.ButtonSprite;
        bool musicOff = PrefKeys.Music.Get(prefs) == 1;
        Music.Sprite = looks[musicOff ? 1 : 0];
        if (musicOff)
            MusicController.Music?.MusicOFF();
        else
            MusicController.Music?.MusicON();
        bool soundOff = PrefKeys.Sound.Get(prefs) == 1;
        Sound.OverrideSprite = looks[soundOff ? 3 : 2];
        if (soundOff)
            SoundController.Sound?.SoundOFF();
        else
            SoundController.Sound?.SoundON();
    }

    public void BMusic()
    {
        var prefs = Engine.Services.Preferences;
        var looks = ButtonActionController.Click.ButtonSprite;
        if (PrefKeys.Music.Get(prefs) == 1)
        {
            Music.Sprite = looks[0];
            PrefKeys.Music.Set(prefs, 0);
            Log.Info("MUSIC ON");
            MusicController.Music?.MusicON();
        }
        else
        {
            Music.Sprite = looks[1];
            PrefKeys.Music.Set(prefs, 1);
            Log.Info("MUSIC OFF");
            MusicController.Music?.MusicOFF();
        }
        SoundController.Sound?.Click();
    }

    /// <summary>Flips the sound effects; the click that confirms it is heard only when they come on.</summary>
    public void BSound()
    {
        var prefs = Engine.Services.Preferences;
        var looks = ButtonActionController.Click.ButtonSprite;
        if (PrefKeys.Sound.Get(prefs) == 1)
        {
            PrefKeys.Sound.Set(prefs, 0);
            Sound.OverrideSprite = looks[2];
            SoundController.Sound?.SoundON();
        }
        else
        {
            PrefKeys.Sound.Set(prefs, 1);
            Sound.OverrideSprite = looks[3];
            SoundController.Sound?.SoundOFF();
        }
        SoundController.Sound?.Click();
    }

    /// <summary>The desktop's mute key: everything off when anything was on, else everything on; the
    /// settings, the outputs and every button pair on view follow.</summary>
    public static void MuteAll(Engine engine)
    {
        var prefs = engine.Services.Preferences;
        int off = PrefKeys.Music.Get(prefs) == 1 && PrefKeys.Sound.Get(prefs) == 1 ? 0 : 1;
        PrefKeys.Music.Set(prefs, off);
        PrefKeys.Sound.Set(prefs, off);
        MusicController.Music?.ApplySetting(prefs);
        SoundController.Sound?.ApplySetting(prefs);
        foreach (var pair in engine.FindAll<SoundMusicButtonControll>())
            if (pair.Stage == ComponentStage.Started)
                pair.SetButtonState();
    }
}
