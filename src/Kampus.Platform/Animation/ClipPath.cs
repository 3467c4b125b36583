using Kampus.Platform.Core;

namespace Kampus.Platform.Animation;

/// <summary>Finds the object a track names: child names joined by '/', from the controller's object.</summary>
internal static class ClipPath
{
    public static SceneObject? Find(SceneObject root, string path)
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
