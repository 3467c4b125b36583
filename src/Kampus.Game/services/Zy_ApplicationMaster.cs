using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>The back key quits the game on screens that hold this component.</summary>
public sealed class Zy_ApplicationMaster : Component
{
    protected override void OnFrame()
    {
        if (Pointer.BackPressed) Engine.Quit();
    }
}
