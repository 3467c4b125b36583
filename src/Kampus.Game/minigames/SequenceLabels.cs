using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Minigames;

/// <summary>How both sequencers deal the labels "1", "2", "3" to their three buttons at random.</summary>
public static class SequenceLabels
{
    /// <summary>
    /// Puts each button into a random free slot of a fresh <paramref name="btnClick"/> (slot k shows
    /// k + 1), re-arms it and clears its mark; <paramref name="i"/> is the sequencer's own loop counter.
    /// </summary>
    public static void Deal(Dice dice, SceneObject[] buttons, ref SceneObject?[] btnClick, ref int i)
    {
        if (btnClick.Length != buttons.Length) btnClick = new SceneObject?[buttons.Length];
        else Array.Clear(btnClick);
        for (i = 0; btnClick[0] == null || btnClick[1] == null || btnClick[2] == null; i++)
        {
            int b;
            do b = dice.Range(0, btnClick.Length);
            while (btnClick[b] != null);
            var button = buttons[i];
            btnClick[b] = button;
            button.Get<Button>()!.Interactable = true;
            button.Get<ButtonClick>()!.clicked = false;
            button.FindInChildren<Label>(true)!.Text = LabelFor(b);
        }
    }

    static string LabelFor(int slot) => slot switch { 0 => "1", 1 => "2", _ => "3" };
}
