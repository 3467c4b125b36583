using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>Hides its object <see cref="disableIn"/> seconds after each showing.</summary>
public sealed class DisableInSec : Component
{
    public float disableIn;
    public float currActiveTime;

    protected override void OnEnabled() => currActiveTime = 0f;

    protected override void OnFrame()
    {
        // Compared before adding, so the object is still shown in the frame that crosses the limit.
        if (disableIn > currActiveTime)
        {
            currActiveTime += Clock.FrameTime;
            Object.SetActive(true);
        }
        else Object.SetActive(false);
    }
}
