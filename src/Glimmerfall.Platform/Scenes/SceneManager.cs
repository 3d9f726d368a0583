namespace Glimmerfall.Platform;

/// <summary>Scenes by name. A load asked for during a frame happens at its end: every object that is
/// not app-wide is destroyed, then the scene's builder makes the new scene.</summary>
public sealed class SceneManager
{
    private readonly Engine _engine;
    private readonly Dictionary<string, Action<Engine>> _builders = new();
    private string? _pending;

    internal SceneManager(Engine engine) => _engine = engine;

    /// <summary>The name of the scene on screen; empty before the first load.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Loads counted since the engine started.</summary>
    public int LoadCount { get; private set; }

    public IEnumerable<string> Names => _builders.Keys;

    /// <summary>Called with the scene's name once its builder has run.</summary>
    public event Action<string>? Loaded;

    public void Register(string name, Action<Engine> builder) => _builders[name] = builder;

    public bool Has(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for a scene; it is built at the end of this frame. The last request wins.</summary>
    public void Load(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            _engine.Services.Log.Error($"No scene named '{name}'");
            return;
        }
        _pending = name;
    }

    internal void LoadPending()
    {
        if (_pending is null)
            return;
        string name = _pending;
        _pending = null;
        _engine.DestroyAllForSceneChange();
        _engine.Screen.FollowsWindow = false;
        ActiveSceneName = name;
        LoadCount++;
        try
        {
            _builders[name](_engine);
        }
        catch (Exception ex)
        {
            _engine.ReportError($"building scene {name}", ex);
        }
        Loaded?.Invoke(name);
    }
}
