using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>A developer's empty settings-store accessor.</summary>
public sealed class Zy_SaveboxAccessor : Component;
