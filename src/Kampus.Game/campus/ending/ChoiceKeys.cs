using Kampus.Platform.Core;
using Kampus.Platform.Input;

namespace Kampus.Game.Campus.Ending;

/// <summary>The choice strip by keyboard: the arrows step through the departments, Enter confirms. Runs while its panel is shown.</summary>
public sealed class ChoiceKeys : Component
{
    public Zy_EndingScene endingScene = null!;

    protected override void OnFrame()
    {
        if (Pointer.KeyPressed(NavKey.Left)) endingScene.SwapButton(-1);
        if (Pointer.KeyPressed(NavKey.Right)) endingScene.SwapButton(1);
        if (Pointer.KeyPressed(NavKey.Confirm)) endingScene.GoToVoucherView();
    }
}
