using Kampus.Platform.Core;

namespace Kampus.Game.Art.Classroom;

/// <summary>Furnishes its room the first time the room is shown; the room's model is baked at its first drawing, after this.</summary>
internal sealed class FurnishedWhenShown : Component
{
    public Action? furnish;

    protected override void OnEnabled()
    {
        if (furnish is not { } build) return;
        furnish = null;
        // Like a scene build: the new parts' callbacks run once the room is whole.
        using (Engine.DeferCreation()) build();
    }
}
