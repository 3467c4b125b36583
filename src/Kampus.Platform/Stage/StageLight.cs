using Kampus.Platform.Core;

namespace Kampus.Platform.Stage;

/// <summary>Lights the stage while active; the first active light in the loaded scenes wins, so each room can bring its own.</summary>
public sealed class StageLight : Component
{
    public StageLighting Lighting { get; set; } = StageLighting.Default;
}
