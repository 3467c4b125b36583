using Kampus.Game.State;
using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>Puts the current player's stored motion choice into the engine's clip player.</summary>
public static class ReducedMotion
{
    public static void Apply(Engine engine) => engine.ReducedMotion = StoredValues.ReducedMotion(engine.Settings);
}
