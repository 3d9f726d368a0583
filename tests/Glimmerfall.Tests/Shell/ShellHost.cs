using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Shell;

/// <summary>A headless app opened at one of the shell's scenes, with the map's scene stood in by an empty one
/// where the build has none.</summary>
internal sealed class ShellHost : IDisposable
{
    public ShellHost(string scene, IPreferences? preferences = null)
    {
        Host = new HeadlessHost(preferences: preferences);
        if (!Engine.Scenes.Has(SceneNames.Map))
            Engine.Scenes.Register(SceneNames.Map, AppObjects.Build);
        Host.LoadScene(scene);
    }

    public HeadlessHost Host { get; }
    public Engine Engine => Host.Engine;
    public string Scene => Engine.Scenes.ActiveSceneName;

    /// <summary>The addresses the app asked the device to open.</summary>
    public List<string> Opened => ((LocalDevice)Engine.Services.Device).Opened;

    /// <summary>Taps the overlay button of this name and runs the frames of the tap.</summary>
    public void Tap(string button)
    {
        var obj = Engine.Find(button) ?? throw new InvalidOperationException($"no object '{button}'");
        Host.TapOverlay(obj);
    }

    public void Dispose() => Host.Dispose();
}
