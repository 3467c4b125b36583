/*
 * Changes an object's place in the tree and its active state, keeping the cached ActiveInHierarchy
 * flag in step. SetActive and SetParent change what that flag depends on, then call
 * RefreshHierarchyActive, which wakes or disables the components and goes down to the children
 * only when the flag flips. While the engine defers a build, waking is queued with the engine
 * instead of done at once.
 */
namespace Kampus.Platform.Core;

public sealed partial class SceneObject
{
    internal void AttachChild(SceneObject child) => children.Add(child);
    internal void DetachChild(SceneObject child) => children.Remove(child);
    internal void DetachComponent(Component component) => components.Remove(component);

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        RefreshHierarchyActive();
    }

    /// <summary>Moves this object under another parent (null: to the root), keeping its local transform.</summary>
    public void SetParent(SceneObject? newParent)
    {
        if (newParent == Parent) return;
        // Runs before any list is touched, so a refused move leaves the tree as it was. Starting
        // at newParent itself also rejects making an object its own parent.
        for (var p = newParent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{newParent!.Name}'.");
        if (Parent != null) Parent.DetachChild(this); else Engine.Roots.Remove(this);
        Parent = newParent;
        if (newParent != null) newParent.AttachChild(this); else Engine.Roots.Add(this);
        RefreshHierarchyActive();
    }

    /// <summary>Moves this object to the given position among its siblings (draw order for UI).</summary>
    public void MoveToIndex(int index)
    {
        var list = Parent == null ? Engine.Roots : Parent.children;
        list.Remove(this);
        // The index counts positions after the removal: among three siblings the range is 0 to 2,
        // so 5 puts this object last.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    void RefreshHierarchyActive()
    {
        var now = activeSelf && (Parent == null || Parent.ActiveInHierarchy);
        // Descendants depend on this object only through this flag, so an unchanged value ends the
        // walk.
        if (now == ActiveInHierarchy) return;
        // Set before the callbacks, so they and any child they create see the new state.
        ActiveInHierarchy = now;
        if (now) OnBecameActive(); else OnBecameInactive();
        // By index: a callback may add a child here, which is already up to date.
        for (var i = 0; i < children.Count; i++) children[i].RefreshHierarchyActive();
    }

    void OnBecameActive()
    {
        if (Engine.IsBuildDeferred) { Engine.AwakenAfterBuild(this); return; }
        for (var i = 0; i < components.Count; i++) Engine.Awaken(components[i]);
    }

    void OnBecameInactive()
    {
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            Engine.Routines.StopAll(c);
            Engine.SendDisabled(c);
        }
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        // Under an inactive object the change takes no effect now; OnBecameActive goes through the
        // components later.
        if (!ActiveInHierarchy) return;
        if (!c.Enabled) Engine.SendDisabled(c);
        else if (Engine.IsBuildDeferred) Engine.AwakenAfterBuild(this);
        else Engine.Awaken(c);
    }
}
