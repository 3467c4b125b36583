using Kampus.Platform.Core;
using Kampus.Platform.Input;

namespace Kampus.Game.Campus.Ending;

/// <summary>The choice strip by keyboard or pad: the arrows step through the departments, Enter or A confirms. Runs while its panel is shown.</summary>
public sealed class ChoiceKeys : Component
{
    public Zy_EndingScene endingScene = null!;

    protected override void OnFrame()
    {
        var pad = Pointer.Pad;
        if (Pointer.KeyPressed(NavKey.Left) || pad.Pressed(PadButton.Left)) endingScene.SwapButton(-1);
        if (Pointer.KeyPressed(NavKey.Right) || pad.Pressed(PadButton.Right)) endingScene.SwapButton(1);
        if (Pointer.KeyPressed(NavKey.Confirm) || Pointer.KeyPressed(NavKey.Space) || pad.Pressed(PadButton.A)) endingScene.GoToVoucherView();
    }
}
