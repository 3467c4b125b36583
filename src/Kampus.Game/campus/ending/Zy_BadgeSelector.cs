using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Ending;

/// <summary>The chosen department's badge and name, from the settings store, so they show after a restart too; with a sound.</summary>
public sealed class Zy_BadgeSelector : Component
{
    const int BadgeSound = 1;

    /// <summary>By department index.</summary>
    public VectorPicture[] deptBadgeList = [];
    public Picture uiDeptBadge = null!;
    /// <summary>By department index.</summary>
    public string[] deptNameList = [];
    public Label uiDeptName = null!;
    public Zy_SoundLibrary soundLibrary = null!;

    protected override void OnFirstFrame()
    {
        Log.Info(StoredValues.ChosenDeptID(Settings, SettingsKeys.chosenDeptIDDefaultBadgeSelector).ToString());
        var d = StoredValues.ChosenDeptID(Settings, SettingsKeys.chosenDeptIDDefaultBadgeSelector);
        uiDeptBadge.Sprite = deptBadgeList[d];
        uiDeptName.Text = deptNameList[d];
        soundLibrary.PlaySFX(BadgeSound);
    }
}
