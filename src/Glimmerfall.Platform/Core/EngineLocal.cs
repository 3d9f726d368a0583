using System.Runtime.CompilerServices;

namespace Glimmerfall.Platform;

/// <summary>
/// A class-wide member whose value belongs to an engine: each engine holds its own, so two engines in one
/// process (two tests, two bot sessions on two threads) never see each other's. Keep one in a static
/// readonly field per member.
/// </summary>
public abstract class EngineLocal
{
    private static int _made;

    private protected EngineLocal() => Index = Interlocked.Increment(ref _made) - 1;

    /// <summary>How many have been made in this process: the length an engine's table needs.</summary>
    internal static int Made => Volatile.Read(ref _made);

    /// <summary>This member's place in every engine's table.</summary>
    internal int Index { get; }

    /// <summary>What the member holds in an engine, for checks made over every member.</summary>
    public abstract object? ValueIn(Engine engine);

    internal abstract object NewCell();
}

/// <summary>A class-wide value of type T, one per engine. A new engine starts with the initial value
/// (the type's default when none is given).</summary>
public sealed class EngineLocal<T>(Func<T>? initial = null) : EngineLocal
{
    /// <summary>The value in the engine running on this thread (<see cref="Engine.Running"/>).</summary>
    public T Value
    {
        get => CellIn(Engine.Current).Value;
        set => CellIn(Engine.Current).Value = value;
    }

    /// <summary>The value in a given engine: what a component uses for the engine it belongs to.</summary>
    public ref T In(Engine engine) => ref CellIn(engine).Value;

    public override object? ValueIn(Engine engine) => In(engine);

    internal override object NewCell() => new Cell(initial is null ? default! : initial());

    // A value is read many times a frame: one table look-up, no type check, and a value type is stored in
    // its cell, never boxed.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Cell CellIn(Engine engine)
    {
        var cells = engine.Locals;
        int index = Index;
        if ((uint)index < (uint)cells.Length && cells[index] is { } cell)
            return Unsafe.As<Cell>(cell);
        return Unsafe.As<Cell>(engine.MakeLocal(this));
    }

    private sealed class Cell(T value)
    {
        public T Value = value;
    }
}
