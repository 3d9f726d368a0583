using System.Runtime;
using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Loop;

/// <summary>
/// One compacting collection when the start is over: as the loading scene gives way to the first screen
/// (or the first scene opens, on a run started straight into one). The start leaves tens of megabytes of
/// garbage behind (the painted art, the synthesised sound), and play allocates too little for a
/// collection to run on its own and hand that memory back to the system.
/// </summary>
public static class StartupCollection
{
    /// <param name="settle">Waits for the work of the start still running aside (the music's synthesis).</param>
    public static void Arm(Engine engine, Action settle)
    {
        void OnLoaded(string scene)
        {
            if (scene == GameApp.FirstScene)
                return;
            engine.Scenes.Loaded -= OnLoaded;
            settle();
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        engine.Scenes.Loaded += OnLoaded;
    }
}
