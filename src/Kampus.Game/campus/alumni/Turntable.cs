using Kampus.Platform.Core;

namespace Kampus.Game.Campus.Alumni;

/// <summary>Turns its object slowly about the vertical axis in game time, so a model on show is seen from every side.</summary>
public sealed class Turntable : Component
{
    public float degreesPerSecond = 18f;

    protected override void OnFrame()
    {
        var euler = Transform.LocalEulerDegrees;
        Transform.LocalEulerDegrees = euler with { Y = (euler.Y + degreesPerSecond * Clock.FrameTime) % 360f };
    }
}
