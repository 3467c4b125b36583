using System.Numerics;
using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Ending;

/// <summary>
/// The ending: a talk, then a strip of the seven departments that snaps the chosen one into the
/// selection area, moved by dragging or by two arrows; confirming saves the choice.
/// </summary>
public sealed class Zy_EndingScene : Component
{
    /// <summary>The strip holding the seven choices; it moves horizontally.</summary>
    public UiRect toBeSnapped = null!;
    public Zy_TextDisplayer textDisplayer = null!;
    /// <summary>The name of the current choice.</summary>
    public Label deptText = null!;
    /// <summary>Display names by department index.</summary>
    public string[] deptName = [];
    public Zy_SceneLoaderAnim loaderAnim = null!;
    public SoundClip? sfxSwitch;
    /// <summary>The choices' rectangles by department index.</summary>
    public UiRect[] choiceList = [];
    /// <summary>Where the strip is heading; its authored value holds until the first choice.</summary>
    public float snapPosition;

    public int choice;

    // Set by the confirmation: the strip, the arrows, the keys and the selection area can no longer
    // change what was saved and what the next screens show.
    bool confirmed;

    protected override void OnFirstFrame()
    {
        textDisplayer.LoadFirstText();
        toBeSnapped.Position = new Vector2(toBeSnapped.Position.X, 0f);
    }

    /// <summary>A first tap completes the typing line; the next opens the choice.</summary>
    public void GoToPanelChooseDept()
    {
        if (textDisplayer.GetIsLoadingText())
        {
            textDisplayer.ShowCurrDialogFull();
            return;
        }
        loaderAnim.SetAnimState(EndingPanel.Parameter, EndingPanel.Choice);
    }

    /// <summary>Moves the choice by <paramref name="dir"/>; at either end nothing happens.</summary>
    public void SwapButton(int dir)
    {
        var n = choice + dir;
        if (n >= 0 && n < Departments.Count) SwapChoice(choiceList[n], n);
    }

    public void SwapChoice(UiRect target, int ID)
    {
        if (confirmed) return;
        choice = ID;
        deptText.Text = deptName[ID];
        // Half the strip's width to the left, less the choice's place on the strip: that choice then sits in the middle.
        snapPosition = toBeSnapped.SizeOffset.X * -0.5f - target.Position.X;
        Zy_TempPlayerProgress.IDJurusan = ID;
        Zy_SoundManager.soundManager?.PlaySFX(sfxSwitch);
    }

    // Contacts are found in fixed steps, and a frame may have none: after a drag the strip waits for
    // one, so the card the drag left in the area is seen there before the strip eases away.
    bool awaitingContacts;

    protected override void OnFixedStep()
    {
        if (!Pointer.Held) awaitingContacts = false;
    }

    /// <summary>While the pointer is up the strip halves its way to the snap each frame; while it is held the drag alone moves it.</summary>
    protected override void OnFrame()
    {
        if (Pointer.Held)
        {
            awaitingContacts = true;
            return;
        }
        if (awaitingContacts) return;
        var position = toBeSnapped.Position;
        toBeSnapped.Position = new Vector2((position.X + snapPosition) * 0.5f, position.Y);
    }

    public void GoToVoucherView()
    {
        if (confirmed) return;
        confirmed = true;
        loaderAnim.SetUIState(EndingState.Confirmed);
        Settings.SetInt(SettingsKeys.hasChosenDept, 1);
        Settings.SetInt(SettingsKeys.chosenDeptID, choice);
    }
}
