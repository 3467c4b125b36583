using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>Settings of a tapping game that was never built.</summary>
public sealed class Zy_Tapper : Component
{
    public float tapValue;
    public float maxValue;
    public float fallSpeed;
}
