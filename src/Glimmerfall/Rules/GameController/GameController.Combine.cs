using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    /// <summary>Two special pieces swapped together: a, moved first, and b set off their combination.</summary>
    private void Combine(JewelObj a, JewelObj b)
    {
        int pA = a.jewel.JewelPower, pB = b.jewel.JewelPower;
        if (pA == (int)Power.BOOM && pB == (int)Power.BOOM)
        {
            Log.Info("*********** Boom vs Boom");
            a.Destroy();
            b.Destroy();
        }
        else if (IsLightning(pA) && IsLightning(pB))
        {
            Log.Info("*********** Thunder vs Thunder");
            ThunderVsThunder(a, b);
        }
        else if (pA == (int)Power.BOOM && IsLightning(pB))
        {
            Log.Info("*********** Boom vs Thunder");
            PBoomThunder(a.jewel.At.X, a.jewel.At.Y);
        }
        else if (IsLightning(pA) && pB == (int)Power.BOOM)
        {
            Log.Info("*********** Thunder vs Boom");
            PBoomThunder(b.jewel.At.X, b.jewel.At.Y);
        }
        else if (IsPair(pA, pB, (int)Power.MAGIC, (int)Power.BOOM))
        {
            Log.Info("*********** Type 8 vs Boom | Boom vs Type8");
            if (NotMagic(a, b) is { } other)
                PType8Boom(other.jewel.JewelType, other.GameObject.WorldPosition);
        }
        else if (IsPair(pA, pB, (int)Power.MAGIC, (int)Power.ROW_LIGHTING) ||
                 IsPair(pA, pB, (int)Power.MAGIC, (int)Power.COLLUMN_LIGHTING))
        {
            Log.Info("*********** Thunder vs Type 8 | Type 8 vs Thunder");
            if (NotMagic(a, b) is { } other)
                PType8Thunder(other.jewel.JewelType, other.GameObject.WorldPosition);
        }
        else if (pA == (int)Power.MAGIC && pB == (int)Power.MAGIC)
        {
            Log.Info("*********** Type8 vs Type 8");
            StartRoutine(IEPType8Type8());
        }
    }

    // The full column and row through a's new cell. Neither lightning fires again; b, which stands in that
    // line, is usually removed twice.
    private void ThunderVsThunder(JewelObj a, JewelObj b)
    {
        a.jewel.JewelPower = 0;
        b.jewel.JewelPower = 0;
        // b has only just begun its slide, so it still stands on a's new cell.
        var at = b.GameObject.WorldPosition;
        EffectSpawner.effect.FireArrow(at, true);
        EffectSpawner.effect.FireArrow(at, false);
        PDestroyCollumn(a.jewel.At.X, a.jewel.At.Y);
        PDestroyRow(a.jewel.At.X, a.jewel.At.Y);
        if (a.GameObject.Exists())
            a.Destroy();
        if (b.GameObject.Exists())
            b.Destroy();
    }

    private static bool IsLightning(int power) =>
        power is (int)Power.ROW_LIGHTING or (int)Power.COLLUMN_LIGHTING;

    private static bool IsPair(int pA, int pB, int one, int other) =>
        (pA == one && pB == other) || (pA == other && pB == one);

    // The piece of a magic pair that is not the magic jewel; none when neither is.
    private static JewelObj? NotMagic(JewelObj a, JewelObj b) =>
        b.jewel.JewelType == BoardCodes.MagicType ? a : a.jewel.JewelType == BoardCodes.MagicType ? b : null;
}
