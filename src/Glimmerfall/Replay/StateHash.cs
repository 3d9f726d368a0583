using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Replay;

/// <summary>A hash of what a replay must reproduce: the scene and, in play, the session's state, score and
/// clock and every piece on the board. Two runs that agree on it every second have played the same game.</summary>
public static class StateHash
{
    private const ulong Offset = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    public static ulong Of(Engine engine)
    {
        ulong hash = Offset;
        foreach (char c in engine.Scenes.ActiveSceneName)
            hash = Mix(hash, c);
        var action = GameController.action;
        if (!action.Exists() || action.Engine != engine)
            return hash;
        hash = Mix(hash, action.GameState);
        if (PLayerInfo.Info.Exists() && PLayerInfo.Info.Engine == engine)
            hash = Mix(hash, PLayerInfo.Info.Score);
        if (Timer.timer.Exists() && Timer.timer.Engine == engine)
            hash = Mix(hash, BitConverter.SingleToInt32Bits(Timer.timer.GameTime));
        var spawner = JewelSpawner.spawn;
        if (!spawner.Exists() || spawner.Engine != engine)
            return hash;
        foreach (var piece in spawner.JewelGribScript)
        {
            hash = piece.Exists()
                ? Mix(Mix(hash, piece.jewel.JewelType), piece.jewel.JewelPower)
                : Mix(hash, -1);
        }
        return hash;
    }

    private static ulong Mix(ulong hash, long value)
    {
        for (int i = 0; i < 8; i++, value >>= 8)
            hash = (hash ^ (byte)value) * Prime;
        return hash;
    }
}
