/*
 * Judges the tap order from the dealt buttons' clicked flags, with btnClick indexed by label from
 * 0; the frame step calls it only while time is left.
 */
using Kampus.Game.Minigames;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

public sealed partial class MiniGameManager
{
    public void RandomButtons() => SequenceLabels.Deal(Dice, buttons, ref btnClick, ref i);

    /// <summary>The sequencer's order rule, read from the buttons' marks once a frame, without sounds.</summary>
    void JudgeTaps()
    {
        var c1 = Clicked(0);
        var c2 = Clicked(1);
        var c3 = Clicked(2);
        if (c1)
        {
            SetInteractable(0, false);
            // Labels 1 and 3 without 2 deal anew, while 1 and 2 wait for 3.
            if (c3 && !c2)
            {
                RandomButtons();
                return;
            }
            if (!c2) return;
            SetInteractable(1, false);
            if (!c3) return;
            SetInteractable(2, false);
            // This can pass maxGreen; the next frame clamps it.
            curGreen += plusGreen;
            RandomButtons();
        }
        else if (c2 || c3) RandomButtons();
    }

    bool Clicked(int label) => btnClick[label]!.Get<ButtonClick>()!.clicked;

    void SetInteractable(int label, bool value) => btnClick[label]!.Get<Button>()!.Interactable = value;
}
