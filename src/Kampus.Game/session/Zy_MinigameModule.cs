using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>
/// A minigame sits on child 1 of a holder. The session master tells it the session level while the
/// holder is still inactive; the run itself starts when the transition enables it.
/// </summary>
public abstract class Zy_MinigameModule : Component
{
    public abstract void SetGameDifficulty(int diffLevel);
}
