using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>A classic-mode component: it finds the scene's single <see cref="Reference"/> once, before its first frame.</summary>
public abstract class LegacyComponent : Component
{
    public Reference refer = null!;

    protected override void OnFirstFrame() => refer = Scenes.FindSingle<Reference>(includeInactive: true)!;
}
