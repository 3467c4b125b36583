namespace Kampus.Game.Legacy;

/// <summary>One answer button: a right answer is worth ten clicks, not capped by the course's target.</summary>
public sealed class ButtonJawaban : LegacyComponent
{
    public const float RightAnswerClicks = 10f;

    public bool jawabanBenar;

    public void ClickBtnJawaban()
    {
        if (jawabanBenar) refer.clickerM.currentClick += RightAnswerClicks;
        refer.panelKuis.SetActive(false);
        refer.panelClicker.SetActive(true);
        (jawabanBenar ? refer.textCorrectAnswer : refer.textWrongAnswer).SetActive(true);
    }
}
