using System.Runtime.CompilerServices;
using Glimmerfall.Board;
using Glimmerfall.Platform;

namespace Glimmerfall.Session;

/// <summary>What happens in play, told to whoever watches an engine (the headless host). An engine nobody
/// watches has no table entry, so the game in the window pays one look-up a removal and a refill.</summary>
public sealed class PlayEvents
{
    private static readonly ConditionalWeakTable<Engine, PlayEvents> Watched = new();

    /// <summary>A piece's removal sequence has started; the piece is already off the board.</summary>
    public event Action<JewelObj>? PieceRemoved;

    /// <summary>The refill timer ran out and a drop and refill cycle started.</summary>
    public event Action? RefillStarted;

    /// <summary>The events of an engine, made on the first call.</summary>
    public static PlayEvents Of(Engine engine) => Watched.GetValue(engine, _ => new PlayEvents());

    internal static void Removed(JewelObj piece)
    {
        if (Watched.TryGetValue(piece.Engine, out var events))
            events.PieceRemoved?.Invoke(piece);
    }

    internal static void Refilled(Engine engine)
    {
        if (Watched.TryGetValue(engine, out var events))
            events.RefillStarted?.Invoke();
    }
}
