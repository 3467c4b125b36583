using Kampus.Platform.Core;

namespace Kampus.Game.Services;

/// <summary>The back key asks whether to quit on screens that hold this component.</summary>
public sealed class Zy_ApplicationMaster : Component
{
    public QuitQuestion question = null!;

    protected override void OnFrame()
    {
        if (Pointer.BackPressed) question.Back();
    }
}
