using System.Runtime.CompilerServices;

namespace Glimmerfall.Platform;

/// <summary>
/// Keeps every live component in creation order and walks them through Awake, Start, Update and
/// destruction. Nothing is removed from the lists while they are walked: destroyed entries are
/// skipped and swept out once the frame is over.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Engine _engine;
    private readonly SlotList<Component> _all = new();

    // The components whose type has an Update, in creation order: most have none, and the update pass
    // runs every frame.
    private readonly SlotList<Component> _updated = new();

    // The queue of Starts and the batch being started from it, swapped for each batch.
    private SlotList<Component> _startQueue = new();
    private SlotList<Component> _startBatch = new();
    private readonly SlotList<Collider2D> _colliders = new();
    private readonly SlotList<AnimatedComponent> _animated = new();

    // The sealed types asked for through Engine.Live, each with its components in creation order.
    private readonly Dictionary<Type, SlotList<Component>> _ofType = new();
    private long _nextOrder;
    private bool _sweepNeeded;

    // Destroyed components are swept out at the end of the frame; a burst of them (the first fill throws
    // away up to 31 boards in one frame) is swept at once, while no list is being walked, so the garbage
    // dies young instead of being kept alive until the frame ends.
    private const int EarlySweepAfter = 512;
    private int _destroyedSinceSweep;
    private int _walking;

    // The oldest component destroyed since the last sweep: the lists are in creation order, so
    // everything older is left untouched by the sweep.
    private long _oldestDestroyed = long.MaxValue;

    public Lifecycle(Engine engine) => _engine = engine;

    public SlotList<Collider2D> Colliders => _colliders;
    public int Count => _all.Count;

    public void Register(Component component, bool awakeNow)
    {
        Enlist(component);
        if (awakeNow && component.GameObject.ActiveInHierarchy)
            Wake(component);
    }

    // Into the frame's lists as the newest component.
    private void Enlist(Component component)
    {
        component.Order = _nextOrder++;
        _all.Add(component);
        if ((component.Hooks & ComponentHooks.Update) != 0)
            _updated.Add(component);
        if (component is Collider2D collider)
            _colliders.Add(collider);
        if (component is AnimatedComponent animated)
            _animated.Add(animated);
        if (_ofType.Count != 0 && _ofType.TryGetValue(component.GetType(), out var sameType))
            sameType.Add(component);
    }

    /// <summary>The components of exactly this type, kept from the first call on.</summary>
    public SlotList<Component> OfType(Type type)
    {
        if (_ofType.TryGetValue(type, out var list))
            return list;
        list = new SlotList<Component>();
        for (int i = 0; i < _all.Count; i++)
            if (_all[i].GetType() == type)
                list.Add(_all[i]);
        _ofType.Add(type, list);
        return list;
    }

    private void Wake(Component component)
    {
        component.Stage = ComponentStage.Awake;
        Guard(component, ComponentHooks.Awake);
        if (component.IsActiveAndEnabled)
            Enabled(component);
    }

    public void Enabled(Component component)
    {
        Guard(component, ComponentHooks.OnEnable);
        if (component.Stage == ComponentStage.Awake && !component.StartPending)
        {
            component.StartPending = true;
            _startQueue.Add(component);
        }
    }

    public void Disabled(Component component) => Guard(component, ComponentHooks.OnDisable);

    /// <summary>A subtree was shown or hidden: wake, enable or disable what it holds.</summary>
    public void HierarchyActivationChanged(GameObject root, bool active)
    {
        if (root.IsTemplate || root.IsDestroyed)
            return;
        // By index: an Awake may add components, which then wake in this same pass.
        var components = root.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || !component.Enabled)
            {
                if (active && component.Stage == ComponentStage.Created)
                    Wake(component);
                continue;
            }
            if (active)
            {
                if (component.Stage == ComponentStage.Created)
                    Wake(component);
                else
                    Enabled(component);
            }
            else if (component.Stage is ComponentStage.Awake or ComponentStage.Started)
            {
                _engine.Routines.StopAll(component);
                Guard(component, ComponentHooks.OnDisable);
            }
        }
        var children = root.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf)
                HierarchyActivationChanged(children[i], active);
    }

    /// <summary>Start for every component awake and shown since the last frame, including those
    /// that other Starts create.</summary>
    public void RunStarts()
    {
        while (_startQueue.Count > 0)
        {
            (_startQueue, _startBatch) = (_startBatch, _startQueue);
            for (int i = 0; i < _startBatch.Count; i++)
            {
                var component = _startBatch[i];
                component.StartPending = false;
                if (component.Stage != ComponentStage.Awake)
                    continue;
                if (!component.IsActiveAndEnabled)
                    continue;
                component.Stage = ComponentStage.Started;
                Guard(component, ComponentHooks.Start);
            }
            _startBatch.Clear();
        }
    }

    /// <summary>Update of every started, shown and enabled component, in creation order. Components
    /// created during this pass wait for their Start next frame.</summary>
    public void RunUpdates()
    {
        _walking++;
        try
        {
            int count = _updated.Count;
            for (int i = 0; i < count; i++)
            {
                var component = _updated[i];
                if (component.Stage == ComponentStage.Started && component.IsActiveAndEnabled)
                    Call(component, ComponentHooks.Update);
            }
        }
        finally
        {
            _walking--;
        }
    }

    public void RunAnimations()
    {
        _walking++;
        try
        {
            AdvanceAnimations();
        }
        finally
        {
            _walking--;
        }
    }

    private void AdvanceAnimations()
    {
        int count = _animated.Count;
        for (int i = 0; i < count; i++)
        {
            var animated = _animated[i];
            if (!animated.Idle && animated.Stage is ComponentStage.Awake or ComponentStage.Started && animated.IsActiveAndEnabled)
            {
                try
                {
                    animated.Advance(_engine.Clock);
                }
                catch (Exception ex)
                {
                    _engine.ReportError($"{animated.GetType().Name} on '{animated.GameObject.Name}'", ex);
                }
            }
        }
    }

    /// <summary>Destroys the object and its subtree at once: it reads as none from here on.</summary>
    public void Destroy(GameObject obj)
    {
        if (obj.IsDestroyed)
            return;
        MarkDestroyed(obj);
        obj.DetachFromParentForDestroy();
    }

    private void MarkDestroyed(GameObject obj)
    {
        bool shown = obj.ActiveInHierarchy;
        obj.IsDestroyed = true;
        // Marking never moves anything in these lists, so they are walked as they are.
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            MarkDestroyed(children[i]);
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            DestroyComponent(components[i], shown);
    }

    public void DestroyComponent(Component component, bool shown)
    {
        if (component.IsDestroyed)
            return;
        bool wasAwake = component.Stage is ComponentStage.Awake or ComponentStage.Started;
        _engine.Routines.StopAll(component);
        if (wasAwake && shown && component.Enabled)
            Guard(component, ComponentHooks.OnDisable);
        component.Stage = ComponentStage.Destroyed;
        _oldestDestroyed = Math.Min(_oldestDestroyed, component.Order);
        if (wasAwake)
            Guard(component, ComponentHooks.OnDestroy);
        _sweepNeeded = true;
        if (++_destroyedSinceSweep >= EarlySweepAfter && _walking == 0)
            Sweep();
    }

    /// <summary>Takes a hidden tree's components out of the frame's lists at the next sweep, until
    /// <see cref="Restore"/>.</summary>
    public void Withdraw(GameObject root)
    {
        var components = root.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed || component.IsSetAside)
                continue;
            component.IsSetAside = true;
            _oldestDestroyed = Math.Min(_oldestDestroyed, component.Order);
            _sweepNeeded = true;
        }
        var children = root.Children;
        for (int i = 0; i < children.Count; i++)
            Withdraw(children[i]);
    }

    /// <summary>Puts a tree set aside back in the frame's lists, as the newest components: where a copy
    /// made now would stand.</summary>
    public void Restore(GameObject root)
    {
        var components = root.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsSetAside)
                continue;
            component.IsSetAside = false;
            if (!component.Unlisted)
                continue;
            component.Unlisted = false;
            Enlist(component);
        }
        var children = root.Children;
        for (int i = 0; i < children.Count; i++)
            Restore(children[i]);
    }

    public void Sweep()
    {
        if (!_sweepNeeded)
            return;
        _sweepNeeded = false;
        _destroyedSinceSweep = 0;
        long oldest = _oldestDestroyed;
        _oldestDestroyed = long.MaxValue;
        SweepFrom(_all, oldest);
        SweepFrom(_updated, oldest);
        _startQueue.RemoveWhere(static c => c.IsDestroyed);
        SweepFrom(_colliders, oldest);
        SweepFrom(_animated, oldest);
        foreach (var list in _ofType.Values)
            SweepFrom(list, oldest);
    }

    private static void SweepFrom<T>(SlotList<T> list, long oldest) where T : Component
    {
        int low = 0, high = list.Count;
        while (low < high)
        {
            int mid = (low + high) >>> 1;
            if (list[mid].Order < oldest)
                low = mid + 1;
            else
                high = mid;
        }
        list.RemoveWhere(static c => IsGone(c), low);
    }

    private static bool IsGone(Component component)
    {
        if (component.IsSetAside)
            component.Unlisted = true;
        return component.IsDestroyed || component.IsSetAside;
    }

    // The engine's call of one hook, skipped when the component's type does not override it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Guard(Component component, ComponentHooks hook)
    {
        if ((component.Hooks & hook) != 0)
            Call(component, hook);
    }

    // One guarded call per hook, without a delegate: this runs for every component every frame.
    private void Call(Component component, ComponentHooks hook)
    {
        try
        {
            switch (hook)
            {
                case ComponentHooks.Awake: component.RunAwake(); break;
                case ComponentHooks.Start: component.RunStart(); break;
                case ComponentHooks.Update: component.RunUpdate(); break;
                case ComponentHooks.OnEnable: component.RunOnEnable(); break;
                case ComponentHooks.OnDisable: component.RunOnDisable(); break;
                case ComponentHooks.OnDestroy: component.RunOnDestroy(); break;
            }
        }
        catch (Exception ex)
        {
            _engine.ReportError($"{component.GetType().Name}.{hook} on '{component.GameObject.Name}'", ex);
        }
    }
}
