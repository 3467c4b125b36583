using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Services;

/// <summary>The yes and no buttons of a confirmation panel, for code that wants to attach its own actions.</summary>
public sealed class Zy_ConfirmationButtons : Component
{
    public Button butYes = null!;
    public Button butNo = null!;

    public Button GetYesButton() => butYes;

    public Button GetNoButton() => butNo;

    /// <summary>Drops every click action added at run time; those bound by the scene stay.</summary>
    public void ResetButtonAction()
    {
        butYes.Clicked.RemoveAllListeners();
        butNo.Clicked.RemoveAllListeners();
    }
}
