/*
 * Judges the order of taps from the marks on the buttons: ButtonClick sets its mark and calls
 * ReportClick, which re-reads all three slots and then waits, scores or deals afresh. A deal
 * clears the marks, so the next attempt starts from nothing.
 */
using Kampus.Platform.Ui;

namespace Kampus.Game.Minigames;

public sealed partial class Zy_123SequencerV2
{
    public void RandomButtons() => SequenceLabels.Deal(Dice, buttons, ref btnClick, ref i);

    public void ReportClick()
    {
        if (curTimer <= 0f) return;
        var c1 = Clicked(0);
        var c2 = Clicked(1);
        var c3 = Clicked(2);
        if (c1)
        {
            Play(sfxCorrect);
            SetInteractable(0, false);
            if (c3 && !c2)
            {
                RandomButtons();
                Play(sfxIncorrect);
                return;
            }
            if (!c2) return;
            SetInteractable(1, false);
            if (!c3) return;
            Play(sfxScore);
            SetInteractable(2, false);
            // With difMod 0 and plusGreen 30 the gain is 60 / 30 = 2; OnFixedStep later cuts any
            // excess over maxGreen.
            curGreen += (plusGreen + 30f) / (difMod + 30);
            sequencesDone++;
            RandomButtons();
        }
        else if (c2 || c3)
        {
            RandomButtons();
            Play(sfxIncorrect);
        }
    }

    bool Clicked(int label) => btnClick[label]!.Get<ButtonClick>()!.clicked;

    void SetInteractable(int label, bool value) => btnClick[label]!.Get<Button>()!.Interactable = value;
}
