using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The play session: its state names, the time left and the ways out of the scene.</summary>
public sealed class Timer : Component
{
    /// <summary>The one session of the play scene.</summary>
    public static Timer timer = null!;

    /// <summary>Names of the values of <see cref="GameController.GameState"/>.</summary>
    public enum GameState
    {
        PLAYING = 0,
        PAUSE = 1,
        WIN = 2,
        LOST = 3,
    }

    /// <summary>Seconds left to play.</summary>
    public float GameTime = 270;

    /// <summary>The per-frame driver; switched on only while the clock may run.</summary>
    public TimerUpdate update = null!;

    /// <summary>The overlay that blocks touches on the board.</summary>
    public GameObject NoSelect = null!;

    protected override void Awake() => timer = this;

    /// <summary>Starts the clock in the level mode; stops it otherwise.</summary>
    public void TimeTick(bool b) => update.Enabled = b && PLayerInfo.MODE == 1;

    /// <summary>One frame of the countdown, while the session is being played.</summary>
    public void Tick()
    {
        if (GameTime > 0 && GameController.action.GameState == (int)GameState.PLAYING)
            GameTime -= Time.DeltaTime;
    }

    /// <summary>The level goal is met: the board stops taking touches and the clock stops.</summary>
    public void Win()
    {
        NoSelect.SetActive(true);
        TimerUpdate.Instance.disableUpdateTick();
        Log.Info("WIN");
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
}
