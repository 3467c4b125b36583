namespace Kampus.Platform.Core;

public sealed partial class Engine
{
    readonly List<SceneObject> destroyQueue = new();
    readonly List<Component> removeQueue = new();

    internal void QueueDestroy(SceneObject obj)
    {
        if (obj.IsDestroyPending || obj.IsDestroyed) return;
        obj.IsDestroyPending = true;
        destroyQueue.Add(obj);
    }

    internal void QueueRemove(Component c)
    {
        if (c.Destroyed || removeQueue.Contains(c)) return;
        removeQueue.Add(c);
    }

    void FlushDestroyQueue()
    {
        if (removeQueue.Count > 0) FlushRemoveQueue();
        if (destroyQueue.Count == 0) return;
        // OnDestroyed may queue more objects; those go in the same flush.
        for (var i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
        lists.RemoveDestroyed();
    }

    void FlushRemoveQueue()
    {
        for (var i = 0; i < removeQueue.Count; i++)
        {
            var c = removeQueue[i];
            if (c.Destroyed) continue;
            Silence(c);
            Finish(c);
            c.Object.DetachComponent(c);
        }
        removeQueue.Clear();
        lists.MarkDirty();
        lists.RemoveDestroyed();
    }

    /// <summary>Disables, then destroys, the object and all its descendants, children first.</summary>
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        if (obj.Parent != null) obj.Parent.DetachChild(obj); else Roots.Remove(obj);
        DestroySubtree(obj);
        lists.MarkDirty();
    }

    void DestroySubtree(SceneObject obj)
    {
        for (var i = obj.ChildCount - 1; i >= 0; i--) DestroySubtree(obj.GetChild(i));
        obj.IsDestroyed = true;
        for (var i = 0; i < obj.ComponentCount; i++) Silence(obj.GetComponentAt(i));
        for (var i = 0; i < obj.ComponentCount; i++) Finish(obj.GetComponentAt(i));
    }

    void Silence(Component c)
    {
        Routines.StopAll(c);
        Calls.Cancel(c, null);
        SendDisabled(c);
    }

    /// <summary>Routines and calls are stopped again afterwards: OnDisabled or OnDestroyed may have started new ones.</summary>
    void Finish(Component c)
    {
        if (c.Created) Guard(c, static x => x.RunDestroyed(), "OnDestroyed");
        c.Destroyed = true;
        Routines.StopAll(c);
        Calls.Cancel(c, null);
    }

    /// <summary>Destroys every root object not kept across loads, at once (used by scene loads).</summary>
    internal void DestroySceneObjects()
    {
        for (var i = Roots.Count - 1; i >= 0; i--)
            if (!Roots[i].IsKeptAcrossLoads) DestroyNow(Roots[i]);
        lists.RemoveDestroyed();
    }
}
