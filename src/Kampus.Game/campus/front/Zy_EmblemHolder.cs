using Kampus.Platform.Core;

namespace Kampus.Game.Campus.Front;

/// <summary>Marks the object that holds the hall's emblems.</summary>
public sealed class Zy_EmblemHolder : Component
{
}
