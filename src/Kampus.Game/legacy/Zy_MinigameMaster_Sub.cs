using System.Numerics;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>
/// Runs a course as a timed string of minigames: one at a time, drawn at random, each in a time
/// slice that shrinks toward <see cref="minGameLength"/>. Every slice is graded with a letter and
/// good letters add time to the course clock; when the clock runs out the course is passed and a
/// title by the number of minigames played is shown.
/// </summary>
public sealed partial class Zy_MinigameMaster_Sub : Component
{
    public SceneObject[] minigameList = [];
    public float StartingTimer;
    public float startGameLength;
    public float minGameLength;
    public float GameLengthMod;
    public Label textGrade = null!;
    public Label timerText = null!;
    public Label scoreText = null!;
    public SceneObject transition = null!;
    public SceneObject matkulBar = null!;
    public Reference reffy = null!;
    public Label finalGradeText = null!;
    /// <summary>The switch that ends the course whatever the clock says; by default there is none.</summary>
    public int maxSwitches = int.MaxValue;
    /// <summary>Every course opens with the list's first minigame instead of a drawn one.</summary>
    public bool opensWithFirst;
    public int score;
    public float currTimer;
    public float tempMiniMax;
    public float currMinigameTimer;
    public SceneObject? currentActive;

    protected override void OnEnabled()
    {
        currTimer = StartingTimer;
        currMinigameTimer = startGameLength;
        tempMiniMax = startGameLength - minGameLength;
        timerText.Text = GeneralText(currTimer);
        score = 0;
        timerText.Object.SetActive(true);
        scoreText.Object.SetActive(true);
        matkulBar.Parent?.SetActive(true);
        if (opensWithFirst) ShowMinigame(0);
        else RandomizeGame();
    }

    protected override void OnDisabled()
    {
        // A course that ends during a switch takes its overlay down with it: left up, it would
        // cover the course list and take its taps until the delayed call lifts it.
        CancelCalls(nameof(TransitionGameEnd));
        TransitionGameEnd();
        timerText.Object.SetActive(false);
        scoreText.Object.SetActive(false);
        matkulBar.Parent?.SetActive(false);
        currentActive?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (currTimer > 0f)
        {
            currTimer -= Clock.FrameTime;
            timerText.Text = NumberText.Whole(currTimer);
        }
        else EndCourse();

        if (currMinigameTimer > 0f)
        {
            currMinigameTimer -= Clock.FrameTime;
            // Held full through a slice's extra second (the switch's overlay), never longer than its frame.
            matkulBar.Get<UiRect>()!.Scale = new Vector2(MathF.Min(currMinigameTimer / (minGameLength + tempMiniMax), 1f), 1f);
            return;
        }
        // A course that ended in this frame switches to nothing: a minigame shown now would stay
        // up behind the result and over the course list.
        if (!Object.ActiveSelf) return;
        ExtractGrades();
        score += 1;
        scoreText.Text = NumberText.Of(score);
        if (score >= maxSwitches)
        {
            EndCourse();
            return;
        }
        TransitionGameStart();
        RandomizeGame();
        CallLater(nameof(TransitionGameEnd), 1f);
        tempMiniMax -= tempMiniMax / GameLengthMod;
        // One second over the slice, which the transition covers; the bar stays full meanwhile.
        currMinigameTimer = minGameLength + tempMiniMax + 1f;
    }

    public void ActivateMinigame(int ID)
    {
        currentActive?.SetActive(false);
        minigameList[ID].SetActive(true);
        currentActive = minigameList[ID];
    }

    /// <summary>The course is passed, its title shown, and the hub stops; the rest of the frame still runs.</summary>
    void EndCourse()
    {
        reffy.clickerM.FinishMataKuliah();
        SetFinalGradeText();
        Object.SetActive(false);
    }

    void RandomizeGame() => ShowMinigame(Dice.Range(0, minigameList.Length));

    void ShowMinigame(int id)
    {
        ActivateMinigame(id);
        Log.Info(NumberText.Of(id));
    }

    void TransitionGameStart() => transition.SetActive(true);

    public void TransitionGameEnd() => transition.SetActive(false);

    static string GeneralText(float value) => value.ToString(Session.NumberText.DecimalComma);
}
