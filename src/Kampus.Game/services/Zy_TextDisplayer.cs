using Kampus.Game.State;
using Kampus.Platform.Core;
using Kampus.Platform.Time;
using Kampus.Platform.Ui;

namespace Kampus.Game.Services;

/// <summary>
/// One authored talk shown a line at a time, each line typed out letter by letter, with previous,
/// next and continue buttons and a speaker label that names the player and the department head.
/// </summary>
public sealed partial class Zy_TextDisplayer : Component
{
    const string PlayerKeyword = "Pemain";
    const string HeadKeyword = "Kepala Departmen";
    const string MaleStudent = "Siswa";
    const string FemaleStudent = "Siswi";

    public Label talkBubble = null!;
    /// <summary>Null: speaker names are never touched.</summary>
    public Label? talkName;
    public dialogEntry[] dialogList = [];
    public SceneObject prevButton = null!;
    public SceneObject nextButton = null!;
    public SceneObject continueButton = null!;
    public AluJobList deptData = null!;
    public Routine? textLoaderProcess;
    public bool isLoadingText;
    public int currDialog;

    // One wait for every letter of every line, so typing allocates no waits.
    readonly Wait letterWait = Wait.Seconds(0.05f);

    protected override void OnCreate()
    {
        isLoadingText = false;
        currDialog = 0;
    }

    /// <summary>Starts the talk at the current line; called once per talk, since it stops no typing.</summary>
    public void LoadFirstText()
    {
        textLoaderProcess = StartRoutine(LoadTextPerChara());
        SetSpeaker();
        prevButton.SetActive(false);
        continueButton.SetActive(false);
        if (dialogList.Length < 2) continueButton.SetActive(true);
        else nextButton.SetActive(true);
    }

    /// <summary>A line still typing is completed first; only the next call moves on. Ignored until the talk has started.</summary>
    public void LoadNextText()
    {
        // Before the talk has started there is no line to complete or leave: a tap then would start
        // a second typing beside the first one, and the two would write the bubble by turns.
        if (textLoaderProcess == null) return;
        if (isLoadingText)
        {
            ShowCurrDialogFull();
            return;
        }
        // The next button hides on the last line; a tap elsewhere on the talk may still ask for more.
        if (currDialog >= dialogList.Length - 1) return;
        prevButton.SetActive(true);
        if (textLoaderProcess != null) StopRoutine(textLoaderProcess);
        currDialog++;
        textLoaderProcess = StartRoutine(LoadTextPerChara());
        SetSpeaker();
        if (currDialog >= dialogList.Length - 1)
        {
            continueButton.SetActive(true);
            nextButton.SetActive(false);
        }
    }

    /// <summary>Goes back at once, typing the earlier line from its start.</summary>
    public void LoadPrevText()
    {
        if (currDialog <= 0) return;
        nextButton.SetActive(true);
        continueButton.SetActive(false);
        if (textLoaderProcess != null) StopRoutine(textLoaderProcess);
        currDialog--;
        textLoaderProcess = StartRoutine(LoadTextPerChara());
        SetSpeaker();
        if (currDialog <= 0) prevButton.SetActive(false);
    }

    public void ShowCurrDialogFull()
    {
        talkBubble.Text = dialogList[currDialog].dialog;
        if (textLoaderProcess != null) StopRoutine(textLoaderProcess);
        isLoadingText = false;
    }

    public bool GetIsLoadingText() => isLoadingText;

    public int GetCurrPoseID() => dialogList[currDialog].poseID;

    /// <summary>The list itself, not a copy: changes to its entries show in the talk.</summary>
    public dialogEntry[] GetDialList() => dialogList;
}
