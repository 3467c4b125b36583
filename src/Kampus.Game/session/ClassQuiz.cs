using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Session;

/// <summary>
/// Over the results, one question for each class the session finished, in class order: three
/// choices, the explanation after any answer, and the choice stored for the player. The session's
/// grade is already settled when it opens, so nothing here touches stars or the clear status.
/// </summary>
public sealed class ClassQuiz : Component
{
    public Zy_MinigameMasterV2 master = null!;
    public ClassLesson[][] lessons = [];
    public SceneObject panel = null!;
    public Label heading = null!;
    public Label question = null!;
    public Button[] choices = [];
    public Label[] choiceTexts = [];
    public Label explanation = null!;
    public SceneObject nextButton = null!;

    int classIndex;
    int classesFinished;

    public bool IsOpen => panel.ActiveSelf;

    /// <summary>Opens on the first finished class's question; with no class finished there is nothing to ask.</summary>
    public void Open()
    {
        classesFinished = 0;
        foreach (var threshold in master.passingGradeTable.GetPassingTresh())
            if (master.level >= threshold) classesFinished++;
        classesFinished = Math.Min(classesFinished, lessons[Zy_TempPlayerProgress.IDJurusan].Length);
        classIndex = 0;
        if (classesFinished == 0) return;
        panel.SetActive(true);
        Ask();
    }

    void Ask()
    {
        var lesson = lessons[Zy_TempPlayerProgress.IDJurusan][classIndex];
        heading.Text = "Pertanyaan kelas " + (classIndex + 1) + " dari " + classesFinished + ": " + lesson.kelas;
        question.Text = lesson.soal.tanya;
        for (var i = 0; i < choices.Length; i++)
        {
            choiceTexts[i].Text = lesson.soal.pilihan[i];
            choices[i].Interactable = true;
            choices[i].Object.SetActive(true);
        }
        explanation.Text = "";
        nextButton.SetActive(false);
    }

    /// <summary>Bound to choice button <paramref name="choice"/>.</summary>
    public void Answer(int choice)
    {
        var soal = lessons[Zy_TempPlayerProgress.IDJurusan][classIndex].soal;
        Settings.SetInt(SettingsKeys.jawabanKelas(Zy_TempPlayerProgress.IDJurusan, classIndex), choice);
        // The right choice stays in view with the explanation, so the answer is told in words, not by colour.
        for (var i = 0; i < choices.Length; i++)
        {
            choices[i].Interactable = false;
            choices[i].Object.SetActive(i == soal.benar || i == choice);
        }
        explanation.Text = (choice == soal.benar ? "Benar! " : "Belum tepat. Jawabannya: " + soal.pilihan[soal.benar] + ". ") + soal.penjelasan;
        nextButton.SetActive(true);
    }

    /// <summary>Bound to the next button: the next class's question, or back to the results after the last.</summary>
    public void Next()
    {
        if (++classIndex < classesFinished) Ask();
        else panel.SetActive(false);
    }
}
