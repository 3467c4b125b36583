using Kampus.Platform.Core;

namespace Kampus.Game.Session;

/// <summary>The intro screen's start button: asks the transition to cover the screen and start the game.</summary>
public sealed class Zy_PretextFunction : Component
{
    public Zy_TransitionManager transManager = null!;
    public SceneObject gameModule = null!;

    public void ActivateGame()
    {
        transManager.module = gameModule;
        transManager.TriggerTransition(CurtainMove.ToGame);
    }
}
