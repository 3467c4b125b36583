using Kampus.Game.Session;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Minigames;

/// <summary>
/// Dresses the 1-2-3 game in one of its class's processes: the card names it, each button shows
/// the step of its number, and each completed sequence shows the three steps in order for a moment.
/// The process goes by the session level, so choosing it draws no random number from the session's.
/// </summary>
public sealed class SequenceLesson : Component
{
    /// <summary>Seconds the steps stay in view after a completed sequence.</summary>
    public const float StepsShownFor = 1.2f;

    public Zy_MinigameMasterV2 master = null!;
    public ClassLesson[][] lessons = [];
    public Zy_123SequencerV2 sequencer = null!;
    public Label cardLine = null!;
    /// <summary>The step caption under each of the sequencer's buttons, in the order of its buttons.</summary>
    public Label[] stepCaptions = [];
    public Label stepsInOrder = null!;

    string[] steps = [];
    int seenDone;
    double hideAt;

    protected override void OnEnabled()
    {
        var processes = LessonOf.Current(master, lessons).urutan;
        var process = processes[master.level % processes.Length];
        steps = process.langkah;
        var order = string.Join(" → ", steps);
        cardLine.Text = "Proses: " + process.nama + "\n" + order;
        stepsInOrder.Text = order;
        stepsInOrder.Object.SetActive(false);
        seenDone = sequencer.sequencesDone;
    }

    protected override void OnLateFrame()
    {
        var dealt = sequencer.btnClick;
        if (dealt.Length == steps.Length)
            for (var slot = 0; slot < dealt.Length; slot++)
            {
                var b = Array.IndexOf(sequencer.buttons, dealt[slot]);
                if (b >= 0) stepCaptions[b].Text = steps[slot];
            }
        if (sequencer.sequencesDone != seenDone)
        {
            seenDone = sequencer.sequencesDone;
            hideAt = Clock.GameTime + StepsShownFor;
            stepsInOrder.Object.SetActive(true);
        }
        else if (stepsInOrder.Object.ActiveSelf && Clock.GameTime >= hideAt) stepsInOrder.Object.SetActive(false);
    }
}
