using System.Numerics;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Alumni;

/// <summary>
/// The alumni-and-careers list: two pages side by side that snap into place when the pointer is
/// released, each a list whose scroll position survives a visit to a single entry. Entry buttons
/// state the department, the alumnus and the mode, then open the entry.
/// </summary>
public sealed class Zy_ScrollContentSnapper : Component
{
    public ScrollView scroll = null!;
    public UiRect toBeSnapped = null!;
    /// <summary>Entry 0 the alumni list's content, entry 1 the career list's.</summary>
    public UiRect[] toRefresh = [];
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public Label topText = null!;

    public float snapPosition;

    bool pageRequested;
    bool requestedPage;

    /// <summary>The distance between the two pages: the snapped content's width.</summary>
    float Width => toBeSnapped.SizeOffset.X;

    protected override void OnFirstFrame()
    {
        toRefresh[0].Position = new Vector2(0f, Zy_TempPlayerProgress.scrollY1);
        toRefresh[1].Position = new Vector2(0f, Zy_TempPlayerProgress.scrollY2);
        foreach (var list in toRefresh) list.RebuildNow();
        SnapTo(Zy_TempPlayerProgress.aluJobStat == 0);
        JumpToSnapPoint();
    }

    protected override void OnFrame()
    {
        if (Pointer.BackHeld) ReturnToMain();
        var x = toBeSnapped.Position.X;
        if (Pointer.Released)
        {
            var w = Width;
            var d = snapPosition - x;
            if (d < -w / 5f) SnapTo(true);
            else if (d > w / 5f) SnapTo(false);
            scroll.StopMovement();
        }
        // A page tab tapped in this frame's release wins over the release's own snap.
        if (pageRequested)
        {
            pageRequested = false;
            SnapTo(requestedPage);
        }
        if (!Pointer.Held) toBeSnapped.Position = new Vector2((x + snapPosition) * 0.5f, toBeSnapped.Position.Y);
    }

    protected override void OnPointerRelease(PointerEvent e) => Log.Info("Mouse is up");

    public void SetJurusanID(int newVal)
    {
        Zy_TempPlayerProgress.IDJurusan = newVal;
        Log.Info("Called reeee");
    }

    public void SetAlumniID(int newVal) => Zy_TempPlayerProgress.aluID = newVal;

    public void SetJobAlumStatus(int newVal) => Zy_TempPlayerProgress.aluJobStat = newVal;

    public void GoToMultSolo()
    {
        Zy_TempPlayerProgress.scrollY1 = toRefresh[0].Position.Y;
        Zy_TempPlayerProgress.scrollY2 = toRefresh[1].Position.Y;
        sceneLoader.SetUIState(ListState.ToSolo);
    }

    public void ReturnToMain()
    {
        Zy_TempPlayerProgress.scrollY1 = 0f;
        Zy_TempPlayerProgress.scrollY2 = 0f;
        sceneLoader.SetUIState(ListState.ToHall);
    }

    /// <summary>True chooses the alumni page, false the career page.</summary>
    public void SnapTo(bool snapID)
    {
        snapPosition = snapID ? 0f : -Width;
        topText.Text = snapID ? AluJobHeading.Alumni : AluJobHeading.Careers;
    }

    /// <summary>A page tab: the page is chosen in this frame, after any release has had its say.</summary>
    public void TurnTo(bool snapID)
    {
        pageRequested = true;
        requestedPage = snapID;
    }

    public void JumpToSnapPoint() => toBeSnapped.Position = new Vector2(snapPosition, toBeSnapped.Position.Y);
}
