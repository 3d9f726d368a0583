using Glimmerfall.App;
using Glimmerfall.Audio;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Session;

public sealed partial class Timer
{
    /// <summary>Opens the pause menu while the session is being played: the clock and the board stop.
    /// Anything already moving goes on.</summary>
    public void Pause()
    {
        SoundController.Sound?.Click();
        var action = GameController.action;
        if (action.GameState != (int)GameState.PLAYING)
            return;
        action.GameState = (int)GameState.PAUSE;
        NoSelect.SetActive(true);
        PauseUI.SetActive(true);
        TimerUpdate.Instance.disableUpdateTick();
        action.DisbaleMoveJewel();
    }

    /// <summary>Closes the pause menu and plays on.</summary>
    public void Resume()
    {
        SoundController.Sound?.Click();
        var action = GameController.action;
        if (action.GameState != (int)GameState.PAUSE)
            return;
        action.GameState = (int)GameState.PLAYING;
        TimerUpdate.Instance.enableUpdateTick();
        action.EnableMoveJewel();
        OpenBoard();
        PauseUI.SetActive(false);
    }

    // The scene is left this long after its button: the menu and the overlay go out meanwhile.
    private const float LeaveDelay = 1f;

    /// <summary>Plays the level again, or the classic run from its first stage. strName is the menu the
    /// button sits on: "win" or "lose" take that menu's frame out.</summary>
    public void Restart(string strName)
    {
        if (PLayerInfo.MODE != 1)
        {
            ButtonActionController.Click.ClassicScene(1);
            return;
        }
        PLayerInfo.Info.Score = 0;
        LeaveScene(strName, () => ButtonActionController.Click.ArcadeScene(PLayerInfo.MapPlayer));
    }

    /// <summary>Back to the world map in the level mode, home otherwise.</summary>
    public void Home(string strName) => LeaveScene(strName, () => ButtonActionController.Click.SelectMap(PLayerInfo.MODE));

    /// <summary>From the win menu to the world map, where the pointer moves on from the level just won.</summary>
    public void Next()
    {
        int level = PLayerInfo.MapPlayer.Level;
        CameraMovement.StarPointMoveIndex = level >= Player.LevelCount ? -1 : level;
        LeaveScene("win", () => ButtonActionController.Click.SelectMap(1));
    }

    /// <summary>Opens the next level straight away, with its record of the progress list, when there is one.</summary>
    public void NextLevel_PlayScene()
    {
        int level = PLayerInfo.MapPlayer.Level;
        // A level opened without a map visit finds the list not loaded yet.
        ProgressList.Ensure(Engine.Services);
        if (level < 0 || level >= Configure.MAX_LEVEL || level >= DataLoader.MyData.Count)
            return;
        ButtonActionController.Click.ArcadeScene(DataLoader.MyData[level]);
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
        frame?.GetComponent<Animation>()?.Play(PanelClips.MenuOutClip);
        StartRoutine(After(LeaveDelay, load));
    }
}
