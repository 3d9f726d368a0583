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

    /// <summary>Opens the next level straight away, when there is one.</summary>
    public void NextLevel_PlayScene()
    {
        int level = PLayerInfo.MapPlayer.Level;
        if (level >= Configure.MAX_LEVEL || level >= Player.LevelCount)
            return;
        ButtonActionController.Click.ArcadeScene(Player.ForLevel(level + 1));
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
}
