using Kampus.Platform.Core;

namespace Kampus.Platform.Animation;

/// <summary>
/// The paths clip tracks name objects by: child names joined by '/', from the controller's object.
/// Builders compute them from the objects they made, so renaming an object cannot leave a clip
/// pointing at nothing.
/// </summary>
public static class ClipPath
{
    /// <summary>The path from <paramref name="root"/> down to <paramref name="target"/>; "" for the root itself.</summary>
    public static string Of(SceneObject root, SceneObject target)
    {
        if (target == root) return "";
        var names = new List<string>();
        for (var node = target; node != root; node = node.Parent)
        {
            if (node == null) throw new ArgumentException($"'{target.Name}' is not below '{root.Name}'.", nameof(target));
            names.Add(node.Name);
        }
        names.Reverse();
        return string.Join('/', names);
    }

    internal static SceneObject? Find(SceneObject root, string path)
    {
        var node = root;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(part);
            if (node == null) return null;
        }
        return node;
    }
}
