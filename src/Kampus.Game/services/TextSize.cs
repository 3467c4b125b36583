using Kampus.Game.State;
using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>Puts the current player's stored text size into the engine's UI, which every label reads.</summary>
public static class TextSize
{
    public static void Apply(Engine engine) => engine.Ui.TextScale = StoredValues.TextSize(engine.Settings) / 100f;
}
