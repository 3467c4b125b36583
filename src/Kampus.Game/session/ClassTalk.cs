using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Session;

/// <summary>
/// The teacher's opening lines on the intro of a class's first minigame, one at a time at the
/// player's pace; after the first line the rest can be skipped. Grading starts only with the
/// minigame, so the talk takes nothing from it.
/// </summary>
public sealed class ClassTalk : Component
{
    public Zy_MinigameMasterV2 master = null!;
    public ClassLesson[][] lessons = [];
    public SceneObject talkPanel = null!;
    /// <summary>The how-to card the talk covers wholly; hidden while the talk is up, so it is not drawn unseen.</summary>
    public SceneObject? howToCard;
    public Label heading = null!;
    public Label line = null!;
    public SceneObject skipButton = null!;

    string[] lines = [];
    int shown;
    int talkedAtLevel = -1;

    protected override void OnEnabled()
    {
        if (!LessonOf.IsClassStart(master) || master.level == talkedAtLevel)
        {
            ShowTalk(false);
            return;
        }
        talkedAtLevel = master.level;
        var lesson = LessonOf.Current(master, lessons);
        heading.Text = "Dosen " + lesson.kelas;
        lines = lesson.pengantar;
        shown = 0;
        line.Text = lines[0];
        skipButton.SetActive(false);
        ShowTalk(true);
    }

    /// <summary>Bound to the talk's next button.</summary>
    public void Next()
    {
        if (++shown >= lines.Length)
        {
            ShowTalk(false);
            return;
        }
        line.Text = lines[shown];
        skipButton.SetActive(true);
    }

    /// <summary>Bound to the talk's skip button, shown from the second line on.</summary>
    public void Skip() => ShowTalk(false);

    void ShowTalk(bool talking)
    {
        talkPanel.SetActive(talking);
        howToCard?.SetActive(!talking);
    }
}
