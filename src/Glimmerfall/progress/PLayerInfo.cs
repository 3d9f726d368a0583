using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The play context: the mode and the level chosen before the play scene opens, and the
/// running score of the play scene.</summary>
public sealed class PLayerInfo : Component
{
    /// <summary>The play scene's instance.</summary>
    public static PLayerInfo Info = null!;

    /// <summary>1 the level mode; any other value the classic mode.</summary>
    public static byte MODE;

    /// <summary>The record of the level being played.</summary>
    public static Player MapPlayer = Player.ForLevel(1);

    /// <summary>The background index of the level being played, copied when the play scene opens.</summary>
    public static int BACKGROUND;

    /// <summary>The running score of the play scene.</summary>
    public int Score;

    // What a level passed without play is worth.
    private const int PassedScore = 80000;
    private const int PassedStars = 2;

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
    }

    /// <summary>Chooses the mode and the level the next play scene opens.</summary>
    public static void Choose(byte mode, Player record)
    {
        MODE = mode;
        MapPlayer = record;
    }

    /// <summary>Records the level being played as passed without play: best score 80000, two stars, open.</summary>
    public static void PassWithoutPlay()
    {
        MapPlayer.HightScore = PassedScore;
        MapPlayer.Stars = PassedStars;
        MapPlayer.Locked = false;
    }
}
