using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class Timer
{
    /// <summary>The clip that takes a menu's frame off the screen.</summary>
    public const string MenuOutClip = "MenuOut";

    // The scene is left this long after its button: the menu and the overlay go out meanwhile.
    private const float LeaveDelay = 1f;

    /// <summary>Plays the level again, or the classic run from its first stage. strName is the menu the
    /// button sits on: "win" or "lose" take that menu's frame out.</summary>
    public void Restart(string strName)
    {
        if (PLayerInfo.MODE != 1)
        {
            ClassicScene(1);
            return;
        }
        PLayerInfo.Info.Score = 0;
        LeaveScene(strName, () => ArcadeScene(PLayerInfo.MapPlayer));
    }

    /// <summary>Back to the world map in the level mode, home otherwise.</summary>
    public void Home(string strName) => LeaveScene(strName, () => SelectMap(PLayerInfo.MODE));

    /// <summary>From the win menu to the world map, where the pointer moves on from the level just won.</summary>
    public void Next()
    {
        int level = PLayerInfo.MapPlayer.Level;
        CameraMovement.StarPointMoveIndex = level >= Player.LevelCount ? -1 : level;
        LeaveScene("win", () => SelectMap(1));
    }

    /// <summary>Opens the next level straight away, when there is one.</summary>
    public void NextLevel_PlayScene()
    {
        int level = PLayerInfo.MapPlayer.Level;
        if (level >= Player.LevelCount)
            return;
        PLayerInfo.Choose(1, Player.ForLevel(level + 1));
        Engine.Scenes.Load(SceneNames.Play);
    }

    private void LeaveScene(string strName, Action load)
    {
        m_pTimeLine_End.Play();
        var frame = strName switch
        {
            "win" => WinFrame,
            "lose" => LoseFrame,
            _ => null,
        };
        frame?.GetComponent<Animation>()?.Play(MenuOutClip);
        StartRoutine(After(LeaveDelay, load));
    }

    // The scene changes of the app's scene flow: a fresh classic stage, a level of the level mode, the map
    // or home. A scene this build does not have yet is logged, and the play scene opens again instead.
    private void ClassicScene(int level)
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

    private void ArcadeScene(Player record)
    {
        SoundController.Sound?.Click();
        Time.TimeScale = 1;
        PLayerInfo.Choose(1, record);
        StartRoutine(GotoScreen(SceneNames.Play));
    }

    private IEnumerator GotoScreen(string screen)
    {
        yield return Wait.Seconds(0);
        Engine.Scenes.Load(screen);
    }

    private void SelectMap(int mode)
    {
        SoundController.Sound?.Click();
        Time.TimeScale = 1;
        string scene = mode == 1 ? SceneNames.Map : SceneNames.Home;
        if (Engine.Scenes.Has(scene))
        {
            Engine.Scenes.Load(scene);
            return;
        }
        Log.Warn($"Scene {scene} is not in this build yet; opening {SceneNames.Play} again");
        Engine.Scenes.Load(SceneNames.Play);
    }
}
