using System.Numerics;
using Kampus.Game.Services;
using Kampus.Game.Session;
using Kampus.Platform.Audio;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Minigames;

/// <summary>
/// Three buttons get the labels 1, 2, 3 at random; tapping them in order adds green, which drains
/// all the time. The green fraction left when time runs out is the grade.
/// </summary>
public sealed partial class Zy_123SequencerV2 : Zy_MinigameModule
{
    public SoundClip? sfxCorrect;
    public SoundClip? sfxIncorrect;
    public SoundClip? sfxScore;
    public Zy_GraderClickerV2 grader = null!;
    public Picture uiTimer = null!;
    public float fallSpd;
    public Zy_ActiveModelController modelController = null!;
    public SceneObject[] buttons = [];
    // Never assigned: the gain is the same at every level.
    public int difMod;
    public SceneObject?[] btnClick = [];
    public int i;
    public float maxTimer;
    public float curTimer;
    public Label txtTimer = null!;
    public float maxGreen;
    public float curGreen;
    public float plusGreen;
    public Slider imgGreen = null!;
    /// <summary>Sequences completed since the game was built; the class's steps are shown after each one.</summary>
    public int sequencesDone;

    public override void SetGameDifficulty(int diffLevel) { }

    protected override void OnEnabled()
    {
        RandomButtons();
        curTimer = maxTimer;
        curGreen = maxGreen * 0.5f;
        modelController.SetModelValue(0.3f);
    }

    protected override void OnFixedStep()
    {
        if (curTimer > 0f)
        {
            curTimer -= Clock.StepLength;
            SetTimerScale(curTimer / maxTimer);
            txtTimer.Text = NumberText.Whole(curTimer);
            // A gain that lifted curGreen above maxGreen skips the drain for this step and is only
            // capped below: with a maximum of 10, 10.7 becomes 10.
            if (curGreen >= 0f && curGreen <= maxGreen)
            {
                curGreen -= Clock.StepLength * fallSpd;
                imgGreen.Value = curGreen / maxGreen;
            }
            if (curGreen > maxGreen) curGreen = maxGreen;
            else if (curGreen <= 0f) curGreen = 0f;
            modelController.SetModelValue(curGreen / maxGreen);
            return;
        }
        // Refilled before grading, so a step that still follows begins a new countdown instead of
        // grading again.
        curTimer = maxTimer;
        SetTimerScale(1f);
        EndGame();
    }

    void SetTimerScale(float x) => uiTimer.Rect.Scale = new Vector2(x, 1f);

    /// <summary>
    /// ReportClick ignores taps once curTimer has reached 0, so curGreen is still as the last step
    /// clamped it, between 0 and maxGreen.
    /// </summary>
    void EndGame() => grader.SetGrade(curGreen / maxGreen);

    static void Play(SoundClip? clip) => Zy_SoundManager.soundManager?.PlaySFX(clip);
}
