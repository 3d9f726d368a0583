using System.Collections;

namespace Glimmerfall.Platform;

/// <summary>
/// Behaviour attached to a scene object. The engine calls Awake when it is created on a live,
/// active object, Start before its first frame, and Update every frame while it is enabled and shown.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    protected Component() => Hooks = ComponentHookTable.Of(GetType());

    /// <summary>The engine calls this type overrides; copies carry it along.</summary>
    internal ComponentHooks Hooks { get; }

    public GameObject GameObject { get; internal set; } = null!;
    public Engine Engine => GameObject.Engine;
    public ComponentStage Stage { get; internal set; }
    public bool IsDestroyed => Stage == ComponentStage.Destroyed;

    /// <summary>Position in creation order; the engine updates components by it.</summary>
    internal long Order { get; set; }

    internal bool StartPending { get; set; }

    /// <summary>The copying fix-ups of this component's type, found once and carried along by every copy.</summary>
    internal Action<Component, Cloner.CloneMap>? FixUp { get; set; }

    /// <summary>Whether this component ever started a routine: only then is there anything to stop.</summary>
    internal bool HasRoutines { get; set; }

    /// <summary>Set aside with its hidden object (see <see cref="Engine.SetAside"/>), and whether the sweep
    /// has taken it out of the frame's lists since.</summary>
    internal bool IsSetAside { get; set; }
    internal bool Unlisted { get; set; }

    /// <summary>Whether the component runs; switching it calls OnEnable or OnDisable on a shown object.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (Stage is ComponentStage.Awake or ComponentStage.Started && GameObject.ActiveInHierarchy)
            {
                if (value)
                    Engine.Lifecycle.Enabled(this);
                else
                    Engine.Lifecycle.Disabled(this);
            }
        }
    }

    /// <summary>Enabled and on a shown, live object.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected Clock Time => Engine.Clock;
    protected InputState Input => Engine.Input;
    protected GameRandom Random => Engine.Random;
    protected ILog Log => Engine.Services.Log;

    protected virtual void Awake() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Called on a fresh copy made by Instantiate, after its references were remapped.
    /// Components with run-time state of their own reset it here.</summary>
    protected virtual void OnCloned() { }

    /// <summary>Called on the original just before Instantiate copies it, for state the two will share.</summary>
    protected virtual void OnBeingCloned() { }

    internal void RunAwake() => Awake();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunOnEnable() => OnEnable();
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();
    internal void RunOnCloned()
    {
        if ((Hooks & ComponentHooks.OnCloned) != 0)
            OnCloned();
    }

    /// <summary>Starts a timed routine owned by this component; it runs to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine this component owns.</summary>
    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    internal Component CloneRaw()
    {
        if ((Hooks & ComponentHooks.OnBeingCloned) != 0)
            OnBeingCloned();
        var copy = (Component)MemberwiseClone();
        copy.Stage = ComponentStage.Created;
        copy.StartPending = false;
        copy.Order = 0;
        copy.HasRoutines = false;
        copy.IsSetAside = false;
        copy.Unlisted = false;
        return copy;
    }
}
