using Kampus.Game.Minigames;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

public sealed partial class MiniGameManager
{
    public void RandomButtons()
    {
        if (btnClick.Length != buttons.Length) btnClick = new SceneObject?[buttons.Length];
        else Array.Clear(btnClick);
        for (i = 0; btnClick[0] == null || btnClick[1] == null || btnClick[2] == null; i++)
        {
            int b;
            do b = Dice.Range(0, btnClick.Length);
            while (btnClick[b] != null);
            var button = buttons[i];
            btnClick[b] = button;
            button.Get<Button>()!.Interactable = true;
            button.Get<ButtonClick>()!.clicked = false;
            button.FindInChildren<Label>(true)!.Text = LabelFor(b);
        }
    }

    /// <summary>The sequencer's order rule, read from the buttons' marks once a frame, without sounds.</summary>
    void JudgeTaps()
    {
        var c1 = Clicked(0);
        var c2 = Clicked(1);
        var c3 = Clicked(2);
        if (c1)
        {
            SetInteractable(0, false);
            if (c3 && !c2)
            {
                RandomButtons();
                return;
            }
            if (!c2) return;
            SetInteractable(1, false);
            if (!c3) return;
            SetInteractable(2, false);
            curGreen += plusGreen;
            RandomButtons();
        }
        else if (c2 || c3) RandomButtons();
    }

    bool Clicked(int label) => btnClick[label]!.Get<ButtonClick>()!.clicked;

    void SetInteractable(int label, bool value) => btnClick[label]!.Get<Button>()!.Interactable = value;

    static string LabelFor(int slot) => slot switch { 0 => "1", 1 => "2", _ => "3" };
}
