/*
 * Turns trigger contacts with the tagged handle into a flag that the spinner games and ZoneGlow
 * poll through GetSpinnerStatus.
 */
using Kampus.Platform.Core;
using Kampus.Platform.Physics2D;

namespace Kampus.Game.Minigames;

/// <summary>The spinner's wandering target area: knows whether the handle overlaps it.</summary>
public sealed class Zy_SpinnerTarget : Component
{
    public const string HandleTag = "TargetHandle";

    public bool isInArea;

    public bool GetSpinnerStatus() => isInArea;

    protected override void OnEnabled() => isInArea = false;

    protected override void OnContactBegin(Trigger2D other)
    {
        if (other.Object.CompareTag(HandleTag)) isInArea = true;
    }

    /// <summary>
    /// One flag, not a count: it is right only while a single trigger carries the tag.
    /// </summary>
    protected override void OnContactEnd(Trigger2D other)
    {
        if (other.Object.CompareTag(HandleTag)) isInArea = false;
    }
}
