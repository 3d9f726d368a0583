using System.Buffers;
using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>
/// A node of the scene graph: a name, a place under its parent, children and components.
/// Templates are objects that never run; <see cref="Engine.Instantiate"/> makes live copies of them.
/// </summary>
public sealed class GameObject
{
    // Most objects never have a child: they share one empty list until their first child arrives.
    private static readonly List<GameObject> NoChildren = new(0);

    private List<GameObject> _children;
    private SlotBuffer<Component> _components;
    private bool _activeSelf = true;

    // Cached because every component asks it every frame; kept true to its definition by RefreshActive.
    private bool _activeInHierarchy = true;

    internal GameObject(Engine engine, string name, bool isTemplate, int childCapacity = 0, int componentCapacity = 0)
    {
        _children = childCapacity == 0 ? NoChildren : new List<GameObject>(childCapacity);
        _components = new SlotBuffer<Component>(componentCapacity);
        Engine = engine;
        Name = name;
        IsTemplate = isTemplate;
    }

    public Engine Engine { get; }
    public string Name { get; set; }
    public GameObject? Parent { get; private set; }

    /// <summary>True for templates and everything under them: they are never awake and never updated.</summary>
    public bool IsTemplate { get; }

    /// <summary>True once destroyed; a destroyed object counts as none (see <see cref="Live"/>).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Survives scene loads (app-wide objects).</summary>
    public bool IsPersistent { get; internal set; }

    public Vector3 LocalPosition { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Rotation about the view axis, in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    public IReadOnlyList<GameObject> Children => _children;
    public int ChildCount => _children.Count;
    public GameObject GetChild(int index) => _children[index];

    private List<GameObject> OwnChildren =>
        ReferenceEquals(_children, NoChildren) ? _children = new List<GameObject>(1) : _children;

    public ComponentList Components => new(this);

    internal ref readonly SlotBuffer<Component> ComponentSlots => ref _components;

    public bool ActiveSelf => _activeSelf;
    /// <summary>Shown itself and under shown parents.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    private void RefreshActive()
    {
        bool active = _activeSelf && (Parent is null || Parent._activeInHierarchy);
        if (active == _activeInHierarchy)
            return;
        _activeInHierarchy = active;
        foreach (var child in _children)
            child.RefreshActive();
    }

    /// <summary>Whether this object belongs to the screen overlay (a root with a <see cref="Canvas"/>).</summary>
    public bool IsOnCanvas => Root.GetComponent<Canvas>() is not null;

    public GameObject Root
    {
        get
        {
            var node = this;
            while (node.Parent is not null)
                node = node.Parent;
            return node;
        }
    }

    /// <summary>Shows or hides the object and its subtree; hiding stops the routines of its components.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        RefreshActive();
        if (wasActive != ActiveInHierarchy)
            Engine.Lifecycle.HierarchyActivationChanged(this, ActiveInHierarchy);
    }

    /// <summary>Adds a component; on a live, active object it is awake before this call returns.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        if (!IsTemplate)
            Engine.Lifecycle.Register(component, awakeNow: true);
        return component;
    }

    internal void AttachComponent(Component component)
    {
        component.GameObject = this;
        _components.Add(component);
    }

    internal void DetachComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components.At(i);
            if (component is T found && !component.IsDestroyed)
                return found;
        }
        return null;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>() where T : class
    {
        var list = new List<T>();
        CollectComponents(list);
        return list;
    }

    /// <summary>Adds every live component of a type here and below to list, as the list-making overload
    /// finds them: for callers that keep one list.</summary>
    public void GetComponentsInChildren<T>(List<T> list) where T : class => CollectComponents(list);

    private void CollectComponents<T>(List<T> list) where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components.At(i);
            if (component is T found && !component.IsDestroyed)
                list.Add(found);
        }
        foreach (var child in _children)
            child.CollectComponents(list);
    }

    /// <summary>The direct child with this name, or a path of names separated by '/'.</summary>
    public GameObject? Find(string path)
    {
        var node = this;
        var rest = path.AsSpan();
        while (node is not null)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            node = node.ChildNamed(part);
            if (slash < 0)
                return node;
            rest = rest[(slash + 1)..];
        }
        return null;
    }

    /// <summary>The first live direct child of this name: <see cref="Find"/> for a path of one name. Clips name
    /// their children with the very strings the children carry, so most comparisons end at the reference.</summary>
    internal GameObject? Child(string name)
    {
        var children = _children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsDestroyed && string.Equals(child.Name, name))
                return child;
        }
        return null;
    }

    private GameObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
            if (!child.IsDestroyed && name.SequenceEqual(child.Name))
                return child;
        return null;
    }

    /// <summary>The first object of this name anywhere below this one, depth first.</summary>
    public GameObject? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if (child.IsDestroyed)
                continue;
            if (child.Name == name)
                return child;
            var found = child.FindDeep(name);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Moves the object under a new parent (or to the root), keeping its local placement.</summary>
    public void SetParent(GameObject? parent)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsTemplate != IsTemplate)
            throw new InvalidOperationException("templates and live objects cannot be mixed in one tree");
        bool wasActive = ActiveInHierarchy;
        if (Parent is null)
            Engine.Roots.Remove(this);
        else
            Parent._children.Remove(this);
        Parent = parent;
        if (parent is null)
        {
            if (!IsTemplate)
                Engine.Roots.Add(this);
        }
        else
            parent.OwnChildren.Add(this);
        RefreshActive();
        if (!IsTemplate && wasActive != ActiveInHierarchy)
            Engine.Lifecycle.HierarchyActivationChanged(this, ActiveInHierarchy);
    }

    internal void DetachFromParentForDestroy()
    {
        if (Parent is null)
            Engine.Roots.Remove(this);
        else
            Parent._children.Remove(this);
    }

    /// <summary>For a fresh copy that is not in any tree yet: its parent refreshes it when attached.</summary>
    internal void SetActiveSilently(bool active)
    {
        _activeSelf = active;
        _activeInHierarchy = active;
    }

    /// <summary>Attaches a fresh copy before its components are awake, so no activation runs yet.</summary>
    internal void AttachFreshCopy(GameObject parent)
    {
        Parent = parent;
        parent.OwnChildren.Add(this);
        RefreshActive();
    }

    internal void AddChildDirect(GameObject child)
    {
        child.Parent = this;
        OwnChildren.Add(child);
        child.RefreshActive();
    }

    /// <summary>Position in the space of the root (world units, or design units on a canvas).</summary>
    public Vector3 WorldPosition
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>The product of the scales from the root down to this object.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>The sum of the rotations from the root down to this object, in degrees.</summary>
    public float WorldRotation => Parent is null ? LocalRotation : Parent.WorldRotation + LocalRotation;

    /// <summary>Maps a point in this object's local space to root space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = local * LocalScale;
        var rotated = Rotate(scaled, LocalRotation);
        var inParent = rotated + LocalPosition;
        return Parent is null ? inParent : Parent.TransformPoint(inParent);
    }

    /// <summary>Maps a point in root space to this object's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent is null ? world : Parent.InverseTransformPoint(world);
        var unrotated = Rotate(inParent - LocalPosition, -LocalRotation);
        return new Vector3(
            LocalScale.X == 0 ? 0 : unrotated.X / LocalScale.X,
            LocalScale.Y == 0 ? 0 : unrotated.Y / LocalScale.Y,
            LocalScale.Z == 0 ? 0 : unrotated.Z / LocalScale.Z);
    }

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        if (degrees == 0)
            return v;
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }

    /// <summary>Calls the parameterless operation of this name on every component that has one.</summary>
    public void SendMessage(string operation)
    {
        // Sent to a copy of the list, as an operation may add or remove components; the copy is rented, as
        // clip events send a message with every removed group.
        int count = _components.Count;
        var copy = ArrayPool<Component>.Shared.Rent(count);
        try
        {
            for (int i = 0; i < count; i++)
                copy[i] = _components.At(i);
            for (int i = 0; i < count; i++)
                if (!copy[i].IsDestroyed)
                    Messages.Invoke(copy[i], operation);
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<Component>.Shared.Return(copy);
        }
    }

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;
}
