using Kampus.Platform.Core;
using Kampus.Platform.Input;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Front;

/// <summary>The settings' 3D quality choice: the scale the window draws the rooms at, kept by the window per computer.</summary>
public sealed class StageQualitySetting : Component
{
    /// <summary>One per entry of <see cref="Display.StageScales"/>, in its order.</summary>
    public Button[] stepButtons = [];

    protected override void OnEnabled() => Show();

    public void Choose(float scale)
    {
        Display.SetStageScale(scale);
        Show();
    }

    /// <summary>The current choice is the one button that cannot be pressed.</summary>
    void Show()
    {
        for (var i = 0; i < stepButtons.Length; i++) stepButtons[i].Interactable = Display.StageScales[i] != Display.StageScale;
    }
}
