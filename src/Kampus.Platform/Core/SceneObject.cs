namespace Kampus.Platform.Core;

/// <summary>A node of a scene: a name, a tag, an active flag, a transform, children and components.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = new();
    readonly List<Component> components = new();
    bool activeSelf = true;

    internal SceneObject(Engine engine, string name, SceneObject? parent)
    {
        Engine = engine;
        Name = name;
        Transform = new Transform(this);
        Parent = parent;
        ActiveInHierarchy = parent == null || parent.ActiveInHierarchy;
    }

    public Engine Engine { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; internal set; }
    public bool IsDestroyPending { get; internal set; }
    public bool IsKeptAcrossLoads { get; private set; }
    internal bool AwaitsBuildEnd;

    public int ChildCount => children.Count;
    public SceneObject GetChild(int index) => children[index];
    public int SiblingIndex => Parent == null ? Engine.Roots.IndexOf(this) : Parent.children.IndexOf(this);
    public int ComponentCount => components.Count;
    public Component GetComponentAt(int index) => components[index];

    public SceneObject Root
    {
        get
        {
            var o = this;
            while (o.Parent != null) o = o.Parent;
            return o;
        }
    }

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>Adds a component; <paramref name="configure"/> sets its fields before its creation callbacks run.</summary>
    public T Add<T>(Action<T>? configure = null) where T : Component, new()
    {
        var component = new T();
        component.Object = this;
        component.Callbacks = CallbackScan.For(typeof(T));
        configure?.Invoke(component);
        if (IsDestroyed)
        {
            // A stale reference from an unloaded scene: the component would otherwise run with no object in the tree.
            component.Destroyed = true;
            Engine.Log.Error($"'{Name}' is destroyed; {typeof(T).Name} was not added");
            return component;
        }
        components.Add(component);
        Engine.Register(component);
        if (!ActiveInHierarchy) return component;
        if (Engine.IsBuildDeferred) Engine.AwakenAfterBuild(this);
        else Engine.Awaken(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public bool TryGet<T>(out T result) where T : class
    {
        result = Get<T>()!;
        return result != null;
    }

    /// <summary>The first component of type T on this object or its descendants, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.FindInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void FindAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.Destroyed) results.Add(t);
        foreach (var child in children) child.FindAllInChildren(results, includeInactive);
    }

    /// <summary>A direct child by name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>A descendant by name (depth first), including inactive ones, or null.</summary>
    public SceneObject? FindDescendant(string name) => FindAmong(children, name);

    /// <summary>The first of <paramref name="objects"/> or their descendants with that name, depth first.</summary>
    internal static SceneObject? FindAmong(List<SceneObject> objects, string name)
    {
        foreach (var obj in objects)
        {
            if (obj.Name == name) return obj;
            var found = FindAmong(obj.children, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Asks for destruction at the end of the frame; the object stays usable until then.</summary>
    public void Destroy() => Engine.QueueDestroy(this);

    /// <summary>Keeps this object's root (with all its children) alive when another scene loads.</summary>
    public void KeepAcrossLoads() => Root.IsKeptAcrossLoads = true;

    public override string ToString() => Name;
}
