using System.Collections;
using Glimmerfall.Audio;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.App;

/// <summary>The scene changes of the app and the buttons that flip the sound and music settings. Alive
/// for the whole run; every other part changes scenes through <see cref="Click"/>.</summary>
public sealed class ButtonActionController : Component
{
    private static readonly EngineLocal<ButtonActionController?> InstanceSlot = new();

    private static ButtonActionController? m_instance => InstanceSlot.Value;

    /// <summary>The single instance; made by every scene, so there is one from the first scene on.</summary>
    public static ButtonActionController Click => m_instance.Exists()
        ? m_instance
        : throw new InvalidOperationException("ButtonActionController is made by every scene; no scene has been built yet");

    /// <summary>Button pictures: 0 music on, 1 music off, 2 sound on, 3 sound off.</summary>
    public IReadOnlyList<string> ButtonSprite = [Sprites.MusicOn, Sprites.MusicOff, Sprites.SoundOn, Sprites.SoundOff];

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    /// <summary>A classic run from stage level: a fresh record carrying the stored classic best.</summary>
    public void ClassicScene(int level)
    {
        SoundController.Sound?.Click();
        Time.TimeScale = 1;
        PLayerInfo.Choose(0, new Player
        {
            Level = level,
            HightScore = PLayerInfo.KEY_CLASSIC_HISCORE.Get(Engine.Services.Preferences),
        });
        Engine.Scenes.Load(SceneNames.Play);
    }

    /// <summary>A level of the level mode; record is the progress list's own, so a win changes the list.</summary>
    public void ArcadeScene(Player record)
    {
        SoundController.Sound?.Click();
        Time.TimeScale = 1;
        PLayerInfo.Choose(1, record);
        StartRoutine(IEGotoScreen(SceneNames.Play));
    }

    /// <summary>Loads a scene on the next frame.</summary>
    public void GotoScreen(string screen)
    {
        SoundController.Sound?.Click();
        StartRoutine(IEGotoScreen(screen));
    }

    /// <summary>Mode 1 the world map; any other value home.</summary>
    public void SelectMap(int mode)
    {
        SoundController.Sound?.Click();
        if (mode == 1)
            Engine.Scenes.Load(SceneNames.Map);
        else
            LoadHome();
    }

    public void HomeScene()
    {
        SoundController.Sound?.Click();
        LoadHome();
    }

    /// <summary>Flips the music setting (1 is off). Only the setting changes: the music follows it the
    /// next time a sound and music button pair starts.</summary>
    public void BMusic(Image? button)
    {
        SoundController.Sound?.Click();
        var prefs = Engine.Services.Preferences;
        PrefKeys.Music.Set(prefs, PrefKeys.Music.Get(prefs) == 1 ? 0 : 1);
    }

    /// <summary>Flips the sound setting (1 is off) and the button's look; the outputs follow later.</summary>
    public void BSound(Image? image)
    {
        SoundController.Sound?.Click();
        var prefs = Engine.Services.Preferences;
        bool wasOff = PrefKeys.Sound.Get(prefs) == 1;
        PrefKeys.Sound.Set(prefs, wasOff ? 0 : 1);
        if (image is not null)
            image.OverrideSprite = ButtonSprite[wasOff ? 2 : 3];
    }

    // The operations that call each other play their click once, from the one the button called.
    private void LoadHome()
    {
        Time.TimeScale = 1;
        Engine.Scenes.Load(SceneNames.Home);
    }

    private IEnumerator IEGotoScreen(string screen)
    {
        yield return Wait.Seconds(0);
        Engine.Scenes.Load(screen);
    }
}
