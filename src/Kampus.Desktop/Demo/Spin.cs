using System.Numerics;
using Kampus.Platform.Core;

namespace Kampus.Desktop.Demo;

/// <summary>Turns its object about the vertical axis in game time.</summary>
internal sealed class Spin : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame()
    {
        var e = Transform.LocalEulerDegrees;
        Transform.LocalEulerDegrees = new Vector3(e.X, (e.Y + DegreesPerSecond * Clock.FrameTime) % 360f, e.Z);
    }
}
