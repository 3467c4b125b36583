using Kampus.Platform.Core;
using Kampus.Platform.Drawing;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Alumni;

/// <summary>Lights the tab of the page the list is heading for, so the tabs say where the player is without a swipe.</summary>
public sealed class PageTabs : Component
{
    public Zy_ScrollContentSnapper snapper = null!;
    public Button alumniTab = null!;
    public Button careersTab = null!;
    public VectorPicture activePlate = null!;
    public VectorPicture idlePlate = null!;

    protected override void OnLateFrame()
    {
        var onAlumni = snapper.snapPosition == 0f;
        Light(alumniTab, onAlumni);
        Light(careersTab, !onAlumni);
    }

    void Light(Button tab, bool active)
    {
        var plate = active ? activePlate : idlePlate;
        if (tab.Target != null && tab.Target.Sprite != plate) tab.Target.Sprite = plate;
    }
}
