using System.Collections;

namespace Glimmerfall;

public sealed partial class EffectSpawner
{
    // The strike fires at every 21st removal; each removal adds a 21st of the bar, drawn in over ten frames.
    private const int StrikeRemovals = 21;
    private const float RemovalEnergy = 0.04761905f;
    private const float FrameEnergy = 0.004761905f;

    /// <summary>Every scored jewel of the level mode charges the bar; the 21st fires the strike and empties it.</summary>
    public void BonusEffect()
    {
        ThunderCount += 1;
        EnergyStack += RemovalEnergy;
        EnergyInc();
        if (ThunderCount < StrikeRemovals)
            return;
        GameController.action.DestroyRandom();
        ThunderCount = 0;
        Energy.FillAmount = 0;
        EnergyStack = 0;
    }

    public void EnergyInc()
    {
        if (!isEnergyInc)
            StartRoutine(IEEnergyInc());
    }

    private IEnumerator IEEnergyInc()
    {
        isEnergyInc = true;
        // Half a step of slack: ten float steps of a 210th leave a crumb that is not a step of its own.
        while (EnergyStack > FrameEnergy / 2)
        {
            Energy.FillAmount += FrameEnergy;
            EnergyStack -= FrameEnergy;
            yield return null;
            if (Energy.FillAmount == 1)
                Energy.FillAmount = 0;
        }
        EnergyStack = 0;
        isEnergyInc = false;
    }
}
