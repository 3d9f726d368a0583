using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>
/// The engine the game runs on: the scene graph, the frame loop, time, input and the services.
/// The window and the headless host both drive it through <see cref="Step"/>.
/// </summary>
public sealed partial class Engine
{
    /// <summary>The layout size of the screen, in design units: the size every scene is laid out for.</summary>
    public static readonly Vector2 ScreenSize = new(480, 800);

    private readonly List<(GameObject Obj, double Due)> _delayedDestroys = new();

    public Engine(Services services, int seed = 0)
    {
        Services = services;
        Random = new GameRandom(seed);
        LooksRandom = new GameRandom(seed + 1);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneManager(this);
        Physics = new Physics2D(this);
        Ui = new UiPointer(this);
        Focus = new UiFocus(this);
        _running = this;
    }

    public Services Services { get; }
    public Clock Clock { get; } = new();
    public Screen Screen { get; } = new();
    public InputState Input { get; } = new();
    public GameRandom Random { get; }

    /// <summary>A second seeded source for choices that only change what is shown (a background, a tip),
    /// so they never shift the draws of the game itself.</summary>
    public GameRandom LooksRandom { get; }
    public SceneManager Scenes { get; }
    public Physics2D Physics { get; }
    public UiPointer Ui { get; }

    /// <summary>Sees each frame's input before the frame runs: a replay's recorder or player.</summary>
    public IInputTap? InputTap { get; set; }

    /// <summary>The keyboard's focus among the overlay's buttons.</summary>
    public UiFocus Focus { get; }

    /// <summary>Failures caught in components and routines, in the order they happened.</summary>
    public List<string> Errors { get; } = new();

    internal Lifecycle Lifecycle { get; }
    internal RoutineScheduler Routines { get; }
    internal List<GameObject> Roots { get; } = new();

    /// <summary>The copying map kept between clones; a clone made from an Awake during another finds it
    /// taken and makes its own.</summary>
    internal Cloner.CloneMap? SpareCloneMap { get; set; }

    public IReadOnlyList<GameObject> RootObjects => Roots;
    public int ComponentCount => Lifecycle.Count;
    public int RoutineCount => Routines.Count;

    /// <summary>The camera that shows the world: the first live, enabled camera marked main.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var root in Roots)
            {
                var camera = root.GetComponentInChildren<Camera>();
                if (camera is not null && camera.IsMain && camera.IsActiveAndEnabled)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>
    /// One frame, always in this order: time advances; input is read and buttons are dispatched (pointer, then keyboard focus);
    /// Start for new components; Update of every component in creation order; routines whose wait
    /// is over; clips and tweens advance; end-of-frame routines; a requested scene load; destroys
    /// that fell due; preferences written if they changed.
    /// </summary>
    public void Step(float deltaSeconds)
    {
        _running = this;
        Clock.Advance(deltaSeconds);
        InputTap?.OnFrame(this, Clock.FrameCount);
        Ui.Dispatch();
        Focus.Dispatch();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.RunDue();
        Lifecycle.RunAnimations();
        Routines.RunEndOfFrame();
        Scenes.LoadPending();
        RunDueDestroys();
        Lifecycle.Sweep();
        SavePreferences(retryNow: false);
        Input.EndFrame();
    }

    /// <summary>A new live object at the root, or under a parent.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(this, name, isTemplate: false);
        Roots.Add(obj);
        if (parent is not null)
            obj.SetParent(parent);
        return obj;
    }

    /// <summary>A template: a tree that never runs, to be copied with <see cref="Instantiate"/>.</summary>
    public GameObject CreateTemplate(string name, GameObject? parent = null)
    {
        var obj = new GameObject(this, name, isTemplate: true);
        if (parent is not null)
            obj.SetParent(parent);
        return obj;
    }

    /// <summary>A live copy of a template or object with its children, components and field values.
    /// Its components are awake when this returns.</summary>
    public GameObject Instantiate(GameObject original, GameObject? parent = null) =>
        Cloner.Clone(this, original, parent);

    /// <summary>Destroys now: the object reads as none from this call on.</summary>
    public void Destroy(GameObject? obj)
    {
        if (obj.Exists())
            Lifecycle.Destroy(obj);
    }

    /// <summary>Destroys after a delay in game seconds.</summary>
    public void Destroy(GameObject? obj, float delaySeconds)
    {
        if (!obj.Exists())
            return;
        if (delaySeconds <= 0)
            Lifecycle.Destroy(obj);
        else
            _delayedDestroys.Add((obj, Clock.Time + delaySeconds));
    }

    /// <summary>Removes one component; the object stays.</summary>
    public void Destroy(Component? component)
    {
        if (!component.Exists())
            return;
        Lifecycle.DestroyComponent(component, component.GameObject.ActiveInHierarchy);
        component.GameObject.DetachComponent(component);
    }

    /// <summary>Hides an object kept for later (an effect between showings) and takes its components out of
    /// the frame's walks, so a kept object costs no frame; <see cref="TakeBack"/> shows it again.</summary>
    public void SetAside(GameObject obj)
    {
        obj.SetActive(false);
        Lifecycle.Withdraw(obj);
    }

    /// <summary>Puts an object set aside back into the frame's walks, as the newest components, and shows it.</summary>
    public void TakeBack(GameObject obj)
    {
        Lifecycle.Restore(obj);
        obj.SetActive(true);
    }

    /// <summary>Marks a root object as app-wide: it survives scene loads.</summary>
    public void DontDestroyOnLoad(GameObject obj) => obj.Root.IsPersistent = true;

    /// <summary>The first live object of this name in the scene, depth first.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in Roots)
        {
            if (root.Name == name)
                return root;
            var found = root.FindDeep(name);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every live component of a type, roots in order, depth first.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var root in Roots)
            list.AddRange(root.GetComponentsInChildren<T>());
        return list;
    }

    /// <summary>Every live component of a sealed type, in creation order: what <see cref="FindAll{T}"/> finds,
    /// without walking the scene, for checks made after every frame. The engine keeps the list from the
    /// first call on.</summary>
    public LiveComponents<T> Live<T>() where T : Component
    {
        if (!typeof(T).IsSealed)
            throw new ArgumentException($"{typeof(T).Name} is not sealed: only a sealed type's components are kept by their type");
        return new LiveComponents<T>(Lifecycle.OfType(typeof(T)));
    }

    internal void ReportError(string where, Exception ex)
    {
        var inner = ex is System.Reflection.TargetInvocationException { InnerException: { } cause } ? cause : ex;
        string line = $"{where}: {inner.GetType().Name}: {inner.Message}";
        Errors.Add(line + Environment.NewLine + inner.StackTrace);
        Services.Log.Error(line);
    }

    internal void DestroyAllForSceneChange()
    {
        foreach (var root in Roots.ToArray())
            if (!root.IsPersistent)
                Lifecycle.Destroy(root);
        _delayedDestroys.RemoveAll(d => d.Obj.IsDestroyed);
    }

    /// <summary>Destroys everything, app-wide objects too: the end of this engine's life. The class-wide
    /// members let go of their values, and this thread runs no engine any more.</summary>
    public void Shutdown()
    {
        _running = this;
        foreach (var root in Roots.ToArray())
            Lifecycle.Destroy(root);
        _delayedDestroys.Clear();
        Lifecycle.Sweep();
        // The last chance to keep this run's changes: no waiting out a pause after a failed save.
        SavePreferences(retryNow: true);
        ReleaseLocals();
    }

    private void SavePreferences(bool retryNow)
    {
        // A store that cannot write must cost the player the save, never the frame or the exit.
        try
        {
            Services.Preferences.Save(retryNow);
        }
        catch (Exception ex)
        {
            Services.Log.Error($"Could not save preferences: {ex.GetType().Name}: {ex.Message}");
        }
    }

    private void RunDueDestroys()
    {
        if (_delayedDestroys.Count == 0)
            return;
        double now = Clock.Time;
        for (int i = 0; i < _delayedDestroys.Count; i++)
        {
            var (obj, due) = _delayedDestroys[i];
            if (due <= now + 1e-6)
                Lifecycle.Destroy(obj);
        }
        _delayedDestroys.RemoveAll(d => d.Obj.IsDestroyed);
    }
}
