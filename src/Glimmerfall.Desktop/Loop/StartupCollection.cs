using System.Runtime;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Loop;

/// <summary>
/// One compacting collection when the start is over: after the loading scene gives way to the first screen
/// (or the first scene opens, on a run started straight into one) and the work of the start still running
/// aside (the music's synthesis) is done. The start leaves tens of megabytes of garbage behind (the painted
/// art, the synthesised sound), and play allocates too little for a collection to run on its own and hand
/// that memory back to the system. It never waits for that work: the frame it is done in collects.
/// </summary>
public sealed class StartupCollection
{
    private readonly Func<bool> _settled;
    private bool _due, _done;

    /// <param name="settled">True once the work of the start running aside is over.</param>
    public StartupCollection(Engine engine, Func<bool> settled)
    {
        _settled = settled;
        void OnLoaded(string scene)
        {
            if (scene == GameApp.FirstScene)
                return;
            engine.Scenes.Loaded -= OnLoaded;
            _due = true;
        }
        engine.Scenes.Loaded += OnLoaded;
    }

    /// <summary>Once a drawn frame: collects on the first frame both conditions hold.</summary>
    public void AfterFrame()
    {
        if (_done || !_due || !_settled())
            return;
        _done = true;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
