/*
 * Types out the current line and names its speaker; the methods that start the talk or change
 * currDialog run both.
 */
using System.Collections;

namespace Kampus.Game.Services;

public sealed partial class Zy_TextDisplayer
{
    IEnumerator LoadTextPerChara()
    {
        isLoadingText = true;
        // Taken now, so a later change to the entry does not alter the line being typed.
        var text = dialogList[currDialog].dialog;
        // The bubble holds the full text from the start; the loop only widens what shows, first 1
        // letter, then 2.
        talkBubble.Text = text;
        for (var i = 0; i < text.Length; i++)
        {
            talkBubble.VisibleLength = i + 1;
            yield return letterWait;
        }
        // Reached only when the line runs out; a typing stopped midway leaves the flag to whoever
        // stopped it.
        isLoadingText = false;
    }

    void SetSpeaker()
    {
        if (talkName == null) return;
        var name = dialogList[currDialog].name;
        talkName.Text = name switch
        {
            PlayerKeyword => State.StoredValues.Gender(Settings) == State.StoredValues.Male ? MaleStudent : FemaleStudent,
            HeadKeyword => deptData.deptList[State.Zy_TempPlayerProgress.IDJurusan].kepalaDept,
            _ => name,
        };
    }
}
