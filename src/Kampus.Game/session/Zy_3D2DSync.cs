using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>Mirrors its own enabled state onto a paired object (a 3D prop and its 2D counterpart).</summary>
public sealed class Zy_3D2DSync : Component
{
    public SceneObject? syncObject;

    protected override void OnEnabled() => syncObject?.SetActive(true);

    protected override void OnDisabled() => syncObject?.SetActive(false);
}
