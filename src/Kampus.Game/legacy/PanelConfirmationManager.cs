using Kampus.Platform.Core;

namespace Kampus.Game.Legacy;

/// <summary>The yes/no dialog's answer, polled by whichever panel opened it; showing the dialog again clears it.</summary>
public sealed class PanelConfirmationManager : Component
{
    public bool yes;
    public bool no;

    protected override void OnEnabled()
    {
        yes = false;
        no = false;
    }

    public void ClickYes() => yes = true;

    public void ClickNo() => no = true;
}
