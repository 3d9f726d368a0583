using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>Score, combo and the board's short-lived effects.</summary>
public sealed class EffectSpawner : Component
{
    /// <summary>The one effect spawner of the play scene.</summary>
    public static EffectSpawner effect = null!;

    /// <summary>The current combo step.</summary>
    public int ComboCount;

    /// <summary>The combo step reached last.</summary>
    public int m_iLastCombo;

    /// <summary>Seconds the running combo has left.</summary>
    public float ComboCountdown;

    /// <summary>The combo window, in seconds from the last removed jewel.</summary>
    public float REFRESH_COMBO_TIME = 2;

    protected override void Awake() => effect = this;

    /// <summary>The combo clock, once a frame for the whole play scene: the combo ends when its window runs out.</summary>
    public IEnumerator ComboTick()
    {
        while (true)
        {
            if (ComboCountdown > 0)
                ComboCountdown -= Time.DeltaTime;
            else
                ComboCount = 0;
            yield return null;
        }
    }
}
