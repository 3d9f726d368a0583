namespace Glimmerfall;

public sealed partial class GameController
{
    /// <summary>How fast pieces fall, in cells a second.</summary>
    public const float DROP_SPEED = 12;

    /// <summary>Seconds from the last removal to the refill, so a burst of removals gives one refill.</summary>
    public const float DROP_DELAY = 0.4f;

    /// <summary>The refill timer of the play scene.</summary>
    public SpawnController drop = null!;

    /// <summary>Arms the refill and the no-move check; every removal calls this.</summary>
    public void dropjewel()
    {
        drop.DELAY = DROP_DELAY;
        drop.Enabled = true;
        drop.scriptNoMoreMoveC.DELAY = NoMoreMoveController.ARM_DELAY;
        drop.scriptNoMoreMoveC.Enabled = true;
    }
}
