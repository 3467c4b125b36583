using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>Where a minigame hands its result.</summary>
public class Zy_MinigameGrader : Component
{
    public virtual float GetGrade() => 0f;
}
