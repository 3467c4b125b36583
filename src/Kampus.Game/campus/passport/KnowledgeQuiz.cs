using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Passport;

/// <summary>
/// "Tahukah kamu?": the seven department questions one after another, then the score. The round's
/// answers are stored together once the seventh is given, so a stored round is always whole; no
/// answer is shown as right or wrong before then, so the first round does not teach the second.
/// "Nanti saja" puts the round off. Its screen opens and closes it through the bool
/// <see cref="OpenParameter"/>, and hears the end through <see cref="Closed"/>.
/// </summary>
public sealed class KnowledgeQuiz : Component
{
    public const string OpenParameter = "knowledgeOpen";
    public const string Title = "Tahukah kamu?";

    public Zy_SceneLoaderAnim sceneLoader = null!;
    public KnowledgeQuestion[] questions = [];
    public Label heading = null!;
    public Label question = null!;
    public Button[] choices = [];
    public Label[] choiceTexts = [];
    public Label summary = null!;
    public SceneObject later = null!;
    public SceneObject done = null!;

    readonly int[] given = new int[Departments.Count];
    int index;

    public KnowledgeRound Round { get; private set; }
    public bool IsOpen { get; private set; }
    /// <summary>The round just closed was answered in full (not put off).</summary>
    public bool Finished { get; private set; }
    /// <summary>After "Selesai" or "Nanti saja".</summary>
    public UiEvent Closed { get; } = new();

    public void Open(KnowledgeRound round)
    {
        (Round, index, Finished, IsOpen) = (round, 0, false, true);
        summary.Text = "";
        later.SetActive(true);
        done.SetActive(false);
        Ask();
        sceneLoader.SetAnimState(OpenParameter, true);
    }

    void Ask()
    {
        var q = questions[index];
        heading.Text = $"{Title} · {index + 1} dari {questions.Length}";
        question.Text = q.tanya;
        for (var i = 0; i < choices.Length; i++)
        {
            choiceTexts[i].Text = q.pilihan[i];
            choices[i].Object.SetActive(true);
        }
    }

    /// <summary>Bound to choice button <paramref name="choice"/>.</summary>
    public void Answer(int choice)
    {
        if (!IsOpen || Finished) return;
        given[index] = choice;
        if (++index < questions.Length)
        {
            Ask();
            return;
        }
        for (var d = 0; d < questions.Length; d++) Settings.SetInt(SettingsKeys.tahukah(Round, d), given[d]);
        if (Round == KnowledgeRound.Before) Settings.SetInt(SettingsKeys.tahukahDitawarkan, 1);
        Finished = true;
        Log.Info($"Knowledge round {Round}: {KnowledgeAnswers.Score(Settings, questions, Round)} of {questions.Length}");
        heading.Text = Title;
        question.Text = "";
        foreach (var button in choices) button.Object.SetActive(false);
        summary.Text = KnowledgeTexts.RoundSummary(Settings, questions, Round);
        later.SetActive(false);
        done.SetActive(true);
    }

    /// <summary>"Nanti saja": nothing of the round is kept; the hall does not ask the first round again.</summary>
    public void Later()
    {
        if (Round == KnowledgeRound.Before) Settings.SetInt(SettingsKeys.tahukahDitawarkan, 1);
        Close();
    }

    public void Close()
    {
        IsOpen = false;
        sceneLoader.SetAnimState(OpenParameter, false);
        Closed.Invoke();
    }
}
