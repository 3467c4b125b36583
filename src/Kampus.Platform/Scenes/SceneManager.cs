using Kampus.Platform.Core;

namespace Kampus.Platform.Scenes;

/// <summary>The name and build index of a registered scene.</summary>
public readonly record struct SceneInfo(string Name, int BuildIndex)
{
    public static readonly SceneInfo None = new("", -1);
}

/// <summary>
/// Scenes are builder functions registered by name; their build index is the order of registration.
/// A load asked during a frame takes effect at the start of the next one; a later request in the
/// same frame replaces an earlier one, and a load by name or index cancels the asynchronous loads
/// still under way, so the scene asked for last is the one that stays.
/// </summary>
public sealed class SceneManager
{
    readonly Engine engine;
    readonly List<(string Name, Action<Engine> Build)> registry = new();
    readonly List<SceneLoadOperation> asyncLoads = new();
    int pendingIndex = -1;

    internal SceneManager(Engine engine) => this.engine = engine;

    public SceneInfo Active { get; private set; } = SceneInfo.None;
    public int Count => registry.Count;
    public string NameOf(int buildIndex) => registry[buildIndex].Name;

    public void Register(string name, Action<Engine> build)
    {
        if (IndexOf(name) >= 0) throw new InvalidOperationException($"Scene '{name}' is registered twice.");
        registry.Add((name, build));
    }

    public int IndexOf(string name)
    {
        for (var i = 0; i < registry.Count; i++)
            if (registry[i].Name == name) return i;
        return -1;
    }

    public bool Load(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            engine.Log.Error($"Scene '{name}' does not exist; staying in '{Active.Name}'");
            return false;
        }
        Request(index);
        return true;
    }

    public bool Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= registry.Count)
        {
            engine.Log.Error($"Scene build index {buildIndex} does not exist; staying in '{Active.Name}'");
            return false;
        }
        Request(buildIndex);
        return true;
    }

    void Request(int index)
    {
        foreach (var op in asyncLoads) op.Fail();
        asyncLoads.Clear();
        pendingIndex = index;
    }

    /// <summary>Starts loading over a few frames; the switch waits for <see cref="SceneLoadOperation.AllowActivation"/>.</summary>
    public SceneLoadOperation LoadAsync(string name)
    {
        var index = IndexOf(name);
        var op = new SceneLoadOperation(index);
        if (index < 0)
        {
            engine.Log.Error($"Scene '{name}' does not exist; staying in '{Active.Name}'");
            op.Fail();
            return op;
        }
        asyncLoads.Add(op);
        return op;
    }

    /// <summary>The single instance of T among the active objects of the loaded scenes, or null.</summary>
    public T? FindSingle<T>(bool includeInactive = false) where T : class
    {
        var all = engine.AllComponents;
        for (var i = 0; i < all.Count; i++)
        {
            var c = all[i];
            if (c is T t && !c.Destroyed && (includeInactive || c.Object.ActiveInHierarchy)) return t;
        }
        return null;
    }

    internal void ApplyPending()
    {
        SceneLoadOperation? activating = null;
        for (var i = 0; i < asyncLoads.Count; i++)
        {
            var op = asyncLoads[i];
            if (!op.Advance()) continue;
            // Two loads ready in one frame: the later one wins and the earlier one ends unapplied.
            activating?.Fail();
            activating = op;
            pendingIndex = op.BuildIndex;
        }
        if (pendingIndex >= 0)
        {
            var index = pendingIndex;
            pendingIndex = -1;
            Switch(index);
            activating?.Complete();
        }
        asyncLoads.RemoveAll(static op => op.IsDone);
    }

    void Switch(int index)
    {
        engine.DestroySceneObjects();
        Active = new SceneInfo(registry[index].Name, index);
        using (engine.DeferCreation())
        {
            try { registry[index].Build(engine); }
            catch (Exception e) { engine.Log.Error($"Scene '{Active.Name}' failed to build: {e.GetType().Name}: {e.Message}"); }
        }
    }
}
