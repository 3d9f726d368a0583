using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The match-rules controller: it starts the level, resolves matches and holds the session state
/// and the level's mission counters.</summary>
public sealed partial class GameController : Component
{
    /// <summary>The one controller of the play scene.</summary>
    public static GameController action = null!;

    /// <summary>What a special piece does when it is destroyed.</summary>
    public enum Power
    {
        BOOM = 1,
        ROW_LIGHTING = 2,
        COLLUMN_LIGHTING = 3,
        TIME = 4,
        MAGIC = 8,
    }

    /// <summary>The session state, a <see cref="Timer.GameState"/> value.</summary>
    public int GameState;

    /// <summary>The overlay that blocks touches on the board while it is shown.</summary>
    public GameObject NoSelect = null!;

    /// <summary>The star piece while it is on the board.</summary>
    public JewelObj? JewelStar;

    protected override void Awake() => action = this;

    protected override void Start() => StartRoutine(StartLevel());
}
