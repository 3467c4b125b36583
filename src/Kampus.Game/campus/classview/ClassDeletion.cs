/*
 * Runs the delete dialog over the class table as a small state machine. An ask method picks the
 * first step, Show puts that step's texts and buttons on screen, and Confirm acts on the current
 * step, so one button serves the whole dialog. Deleting one student ends by taking the row out of
 * the overview and closing; wiping the class ends on a result step whose only way on is to the
 * players screen. The PIN is checked against the overview's own ClassPin.
 */
using Kampus.Game.Services;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.ClassView;

/// <summary>
/// The overview's deletions, each behind its own question: one student's data ("Hapus" on a row,
/// one confirmation), or the whole class's at the end of a school year (two confirmations, then the
/// class PIN again, so a student who finds the overview open cannot wipe the class with two taps).
/// </summary>
public sealed class ClassDeletion : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public ClassOverview overview = null!;
    public Label question = null!;
    public Label problem = null!;
    public TextField pinField = null!;
    public SceneObject confirm = null!;
    public Label confirmCaption = null!;
    public SceneObject cancel = null!;

    enum Step { None, One, AllFirst, AllSecond, AllPin, Done }
    Step step;
    /// <summary>
    /// The row itself rather than its index, since sorting or removing rows shifts the indexes; set
    /// only while a single student is being asked about.
    /// </summary>
    ClassRow? player;

    public bool IsAsking => step != Step.None;

    /// <summary>
    /// Submitting the PIN field takes the same path as tapping the confirm button.
    /// </summary>
    protected override void OnCreate() => pinField.Submitted.Bind(_ => Confirm());

    public void AskDelete(int rowIndex)
    {
        if (!overview.IsOpen || rowIndex >= overview.rows.Count) return;
        player = overview.rows[rowIndex];
        if (!Engine.Profiles.InUseElsewhere(player.Id))
        {
            Show(Step.One, ClassTexts.AskDeleteOne(player.Name), "Hapus");
            return;
        }
        // Nothing to confirm: the only way on is back.
        Show(Step.One, ClassTexts.InUseElsewhere(player.Name), "Hapus");
        // Has to come after Show, which switches the confirm button on for each step.
        confirm.SetActive(false);
    }

    public void AskDeleteAll()
    {
        if (overview.IsOpen) Show(Step.AllFirst, ClassTexts.AskDeleteAll(overview.rows.Count), "Lanjut");
    }

    public void Confirm()
    {
        switch (step)
        {
            case Step.One: DeleteOne(); break;
            case Step.AllFirst: Show(Step.AllSecond, ClassTexts.AskDeleteAllAgain, "Ya, hapus semua"); break;
            case Step.AllPin: DeleteAll(); break;
            case Step.Done: sceneLoader.SetUIState(ClassViewState.ToPlayers); break;
            case Step.AllSecond:
                Show(Step.AllPin, ClassTexts.AskPinToDelete, "Hapus semua");
                // Show hides and unfocuses the field at each step, so it is brought back only
                // afterwards.
                pinField.Object.SetActive(true);
                pinField.Focused = true;
                break;
        }
    }

    public void Cancel()
    {
        // After the wipe the table still lists the old rows, so the dialog can't be closed back
        // onto it.
        if (step == Step.Done) return;
        step = Step.None;
        player = null;
        pinField.Text = "";
        sceneLoader.SetAnimState(ClassViewState.DeleteOpen, false);
    }

    void Show(Step next, string text, string caption)
    {
        step = next;
        question.Text = text;
        problem.Text = "";
        confirmCaption.Text = caption;
        confirm.SetActive(true);
        cancel.SetActive(true);
        pinField.Object.SetActive(false);
        pinField.Focused = false;
        sceneLoader.SetAnimState(ClassViewState.DeleteOpen, true);
    }

    void DeleteOne()
    {
        var row = player!;
        // Asked again at the tap: another computer may have started playing as them meanwhile.
        if (!Engine.Profiles.Delete(row.Id) && Engine.Profiles.Find(row.Id) != null)
        {
            problem.Text = ClassTexts.InUseElsewhere(row.Name);
            confirm.SetActive(false);
            return;
        }
        Log.Info($"Class overview: deleted the data of '{row.Name}' ({row.Id})");
        overview.Remove(row.Id);
        Cancel();
    }

    void DeleteAll()
    {
        var typed = pinField.Text;
        // Emptied before the check, so a wrong PIN leaves a blank field and the step stays at
        // AllPin for another try.
        pinField.Text = "";
        var now = Clock.RealTime;
        if (!overview.Pin.Check(typed, now))
        {
            var wait = overview.Pin.WaitLeft(now);
            problem.Text = wait > 0 ? ClassTexts.Wait(wait) : ClassTexts.WrongPin;
            Log.Info("Class overview: a wrong PIN; the class's data stays");
            return;
        }
        var result = ClassWipe.DeleteAll(Engine.Profiles, overview.Pin, Engine.DataFolder);
        Log.Info($"Class overview: deleted the class's data, {result.Removed} players removed, {result.KeptInUse} kept in use elsewhere");
        Show(Step.Done, ClassTexts.Deleted(result), "Selesai");
        cancel.SetActive(false);
    }
}
