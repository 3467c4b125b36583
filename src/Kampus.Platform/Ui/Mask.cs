using Kampus.Platform.Core;

namespace Kampus.Platform.Ui;

/// <summary>Clips the object's children to its rectangle, for drawing and for the pointer (a scroll view's viewport).</summary>
public sealed class Mask : Component
{
}
