using Kampus.Game.Services;
using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Campus.Passport;

/// <summary>
/// The passport screen: changing a department's interest through the question (the screen is built
/// again when it changed), and "Simpan Paspor", which prints the page off screen into the player's
/// Pictures or Documents folder (else the data folder), shows where it went and offers to open that folder.
/// </summary>
public sealed class PassportMaster : Component
{
    public Zy_SceneLoaderAnim sceneLoader = null!;
    public InterestQuestion question = null!;
    public KnowledgeQuiz knowledge = null!;
    public Canvas page = null!;
    public Label savedPath = null!;
    /// <summary>"Buka Folder", shown once a page is saved.</summary>
    public SceneObject openFolder = null!;
    string? savedFolder;

    int interestBefore;

    protected override void OnCreate()
    {
        question.Closed.Bind(AfterQuestion);
        knowledge.Closed.Bind(AfterKnowledge);
    }

    protected override void OnFrame()
    {
        if (Pointer.BackPressed) BackToHall();
    }

    public void BackToHall() => sceneLoader.SetUIState(PassportState.ToHall);

    public void ChangeInterest(int department)
    {
        interestBefore = StoredValues.Interest(Settings, department);
        question.Open(department);
    }

    void AfterQuestion()
    {
        if (StoredValues.Interest(Settings, question.Department) != interestBefore) sceneLoader.SetUIState(PassportState.Refresh);
    }

    /// <summary>"Tahukah kamu?" again, any time; a finished round is shown at once on the rebuilt screen.</summary>
    public void AskKnowledge() => knowledge.Open(KnowledgeRound.After);

    void AfterKnowledge()
    {
        if (knowledge.Finished) sceneLoader.SetUIState(PassportState.Refresh);
    }

    public void SavePassport()
    {
        var printer = Engine.Printer;
        var folder = printer?.PagesFolder ?? Engine.DataFolder;
        if (printer == null || folder == null)
        {
            savedPath.Text = "Paspor hanya bisa disimpan saat permainan berjalan di jendelanya.";
            Log.Warning("Passport: no page printer");
            return;
        }
        var path = PassportFile.FreePath(folder, DateTime.Now);
        page.Object.SetActive(true);
        page.Rect.RebuildNow();
        var saved = printer.Print(page, path, out var problem);
        page.Object.SetActive(false);
        if (saved)
        {
            savedPath.Text = "Paspor tersimpan di " + path;
            Log.Info("Passport saved: " + path);
            savedFolder = folder;
            openFolder.SetActive(true);
        }
        else
        {
            savedPath.Text = "Paspor tidak tersimpan: " + problem;
            Log.Error($"Passport could not be saved at {path} ({problem})");
        }
    }

    /// <summary>Shows the folder of the last saved page in the system's file manager.</summary>
    public void OpenSavedFolder()
    {
        if (savedFolder == null || Engine.Printer == null) return;
        if (!Engine.Printer.OpenFolder(savedFolder, out var problem))
        {
            savedPath.Text = $"Folder {savedFolder} tidak bisa dibuka: {problem}";
            Log.Warning($"Passport: could not open {savedFolder} ({problem})");
        }
    }
}
