using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Minigames;

/// <summary>Gives the tapping game its class's task and distractions; the distraction cards keep their "JANGAN KETUK!".</summary>
public sealed class ClickerLesson : Component
{
    public Zy_MinigameMasterV2 master = null!;
    public ClassLesson[][] lessons = [];
    public Label cardLine = null!;
    public Label tapCaption = null!;
    /// <summary>The caption of each distraction card, in the order of the content's distractions.</summary>
    public Label[] distractionCaptions = [];

    protected override void OnEnabled()
    {
        var focus = LessonOf.Current(master, lessons).fokus;
        cardLine.Text = "Tugasmu: " + focus.tugas;
        tapCaption.Text = focus.ketuk;
        for (var i = 0; i < distractionCaptions.Length; i++) distractionCaptions[i].Text = focus.gangguan[i];
    }
}
