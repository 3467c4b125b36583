using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Ending;

/// <summary>The badge screen: the current department's three badges, each with its name and meaning, and the department's name.</summary>
public sealed class Zy_EndBadgeSYnc : Component
{
    const int Shown = 3;

    /// <summary>By department index.</summary>
    public badgeEntry[] deptList = [];
    public Picture[] badgeHoster = [];
    public Label[] badgeTitle = [];
    public Label[] badgeMeaning = [];
    public Label departmentName = null!;

    protected override void OnFirstFrame()
    {
        var d = Zy_TempPlayerProgress.IDJurusan;
        // Outside the list the badges stay empty, as the name does.
        var entry = d >= 0 && d < deptList.Length ? deptList[d] : null;
        for (var i = 0; i < Shown; i++)
        {
            badgeHoster[i].Sprite = entry?.badgeList[i];
            badgeTitle[i].Text = entry?.badgeNames[i] ?? "";
            badgeMeaning[i].Text = entry?.badgeMeanings[i] ?? "";
        }
        departmentName.Text = d >= 0 && d < Departments.Count ? Departments.Names[d] : "";
    }
}
