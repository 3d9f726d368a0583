namespace Glimmerfall.Platform;

public sealed partial class Engine
{
    [ThreadStatic]
    private static Engine? _running;

    /// <summary>The engine running on this thread: the one made last here, or the one that stepped last
    /// here; none once it has shut down. The class-wide members of the game (<see cref="EngineLocal{T}"/>)
    /// read and write their values in it.</summary>
    public static Engine? Running => _running;

    /// <summary>The running engine, for a member that needs one.</summary>
    internal static Engine Current => _running ?? NoneRunning();

    /// <summary>The values of the class-wide members, each at its member's index; made on first use.</summary>
    internal object?[] Locals { get; private set; } = new object?[EngineLocal.Made];

    /// <summary>Makes this the engine running on this thread: for code that reads or sets this engine's
    /// class-wide members without stepping it (after another engine stepped here, or on another thread).</summary>
    public void Enter() => _running = this;

    internal object MakeLocal(EngineLocal local)
    {
        if (local.Index >= Locals.Length)
        {
            var grown = Locals;
            Array.Resize(ref grown, Math.Max(EngineLocal.Made, local.Index + 1));
            Locals = grown;
        }
        return Locals[local.Index] ??= local.NewCell();
    }

    // After the last OnDestroy: the engine keeps nothing for anybody, and this thread runs no engine.
    private void ReleaseLocals()
    {
        Locals = [];
        if (_running == this)
            _running = null;
    }

    private static Engine NoneRunning() =>
        throw new InvalidOperationException("No engine runs on this thread: make one, or step or enter it here first");
}
