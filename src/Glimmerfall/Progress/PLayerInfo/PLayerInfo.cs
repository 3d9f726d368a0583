using Glimmerfall.Platform;
using Glimmerfall.Session;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Progress;

/// <summary>The play context: the mode and the level chosen before the play scene opens, and the
/// running score of the play scene.</summary>
public sealed partial class PLayerInfo : Component
{
    /// <summary>The play scene's instance.</summary>
    public static PLayerInfo Info = null!;

    /// <summary>1 the level mode; any other value the classic mode.</summary>
    public static byte MODE;

    /// <summary>The record of the level being played: in the level mode the progress list's own record,
    /// so what play changes on it is changed in the list.</summary>
    public static Player MapPlayer = Player.ForLevel(1);

    /// <summary>The background index of the level being played, copied when the play scene opens.</summary>
    public static int BACKGROUND;

    /// <summary>Wins in this app run.</summary>
    public static int m_iWinCount;

    public static readonly IntKey KEY_CLASSIC_HISCORE = PrefKeys.ClassicHighScore;

    /// <summary>The running score of the play scene.</summary>
    public int Score;

    /// <summary>Shows the level number.</summary>
    public Text textlv = null!;

    protected override void Awake()
    {
        Info = this;
        BACKGROUND = MapPlayer.Background;
    }

    protected override void OnDestroy() => SceneWide.Release(ref Info, this);

    protected override void Start()
    {
        Score = 0;
        EffectSpawner.effect.SetLevel(MapPlayer.Level);
        EffectSpawner.effect.SetScore(0);
        textlv.Value = MapPlayer.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A new app run: no progress list loaded yet, no win yet, and a map that has never been built.</summary>
    public static void NewAppRun()
    {
        DataLoader.MyData = [];
        m_iWinCount = 0;
        CameraMovement.StarPointMoveIndex = -1;
        DataLoader.enableclick = false;
    }

    /// <summary>Chooses the mode and the level the next play scene opens.</summary>
    public static void Choose(byte mode, Player record)
    {
        MODE = mode;
        MapPlayer = record;
    }
}
