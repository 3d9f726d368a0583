using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Progress;

/// <summary>The play context: the mode and the level chosen before the play scene opens, and the
/// running score of the play scene.</summary>
public sealed partial class PLayerInfo : Component
{
    private static readonly EngineLocal<PLayerInfo> InstanceSlot = new();

    /// <summary>The play scene's instance.</summary>
    public static PLayerInfo Info { get => InstanceSlot.Value; set => InstanceSlot.Value = value; }

    private static readonly EngineLocal<byte> ModeSlot = new();

    /// <summary>1 the level mode; any other value the classic mode.</summary>
    public static byte MODE { get => ModeSlot.Value; set => ModeSlot.Value = value; }

    private static readonly EngineLocal<Player> MapPlayerSlot = new(() => Player.ForLevel(1));

    /// <summary>The record of the level being played: in the level mode the progress list's own record,
    /// so what play changes on it is changed in the list.</summary>
    public static Player MapPlayer { get => MapPlayerSlot.Value; set => MapPlayerSlot.Value = value; }

    private static readonly EngineLocal<int> BackgroundSlot = new();

    /// <summary>The background index of the level being played, copied when the play scene opens.</summary>
    public static int BACKGROUND { get => BackgroundSlot.Value; set => BackgroundSlot.Value = value; }

    private static readonly EngineLocal<int> WinCountSlot = new();

    /// <summary>Wins in this app run.</summary>
    public static int m_iWinCount { get => WinCountSlot.Value; set => WinCountSlot.Value = value; }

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

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Start()
    {
        Score = 0;
        EffectSpawner.effect.SetLevel(MapPlayer.Level);
        EffectSpawner.effect.SetScore(0);
        textlv.Value = MapPlayer.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Chooses the mode and the level the next play scene opens.</summary>
    public static void Choose(byte mode, Player record)
    {
        MODE = mode;
        MapPlayer = record;
    }
}
