/*
 * Runs one timed round in fixed steps. OnEnabled resets the round, and OnFirstFrame reads the
 * travel limits that MoveTarget clamps to. Each step lets the handle fall, places it, changes the
 * score by the target's contact flag and then moves the target. AccelerateSpd feeds the same speed
 * field from outside between steps. Once the duration is used up, the score goes to the grader.
 */
using System.Numerics;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Minigames;

/// <summary>
/// Taps push a falling handle along a bar; a target area wanders along it. Time spent with the
/// handle in the area raises the score, time outside lowers it; score / 100 is the grade.
/// Higher levels make the area narrower and faster.
/// </summary>
public sealed partial class Zy_SpinnerGameV2 : Zy_MinigameModule
{
    public Zy_ActiveModelController modelController = null!;
    public Slider scoreSlider = null!;
    public float minigameDuration;
    public float pointIncSpd;
    public float pointDecSpd;
    public Slider targetBar = null!;
    public Zy_GraderClickerV2 grader = null!;
    public Zy_SpinnerTarget spinTarget = null!;
    public float speedMult;
    public Transform limitL = null!;
    public Transform limitR = null!;
    public SceneObject uiTimerBar = null!;
    // Target Area Movement
    public float minTime;
    public float maxTime;
    public float minSpeed;
    public float maxSpeed;
    public float spdChgRate;
    public float minScale;
    public float maxScale;
    public float scaleChgRate;
    // Tapper Game Setting
    public float fallSpd;
    public float targetTimer;
    public float currentSpeed;
    public float targetSpeed;
    public float targetScale;
    public float score;
    public float currTimer;
    public float diffMod;
    /// <summary>
    /// World x limits, read once at the first frame; moving limitL or limitR later has no effect.
    /// </summary>
    public float limitLval;
    public float limitRval;
    public float speed;

    /// <summary>
    /// Has to run before enabling to affect the width, which is fixed for the round there; the
    /// speed picks up a new level at the next redraw.
    /// </summary>
    public override void SetGameDifficulty(int diffLevel) => diffMod = diffLevel;

    /// <summary>1 at level 0, 1.5 at level 20, approaching 2.</summary>
    public float SpeedFactor => 1f + diffMod / (diffMod + 20f);

    /// <summary>1 at level 0, 0.5 at level 20, approaching 0.</summary>
    public float WidthFactor => 1f - diffMod / (diffMod + 20f);

    public void AccelerateSpd(float addVal) => speed += addVal;

    protected override void OnEnabled()
    {
        targetBar.Value = 0f;
        scoreSlider.Value = 0f;
        score = 0f;
        ChangeScore(0f);
        currTimer = 0f;
        speed = 0f;
        // Zero makes the next MoveTarget draw a course at once.
        targetTimer = 0f;
        currentSpeed = 0f;
        modelController.SetModelValue(0.3f);
        // At level 20 the factor is 0.5, so a drawn width of 0.8 becomes 0.4.
        targetScale = Dice.Range(minScale, maxScale) * WidthFactor;
        spinTarget.Transform.LocalScale = new Vector3(targetScale, 1f, 1f);
        spinTarget.Transform.LocalPosition = Vector3.Zero;
        PlaceHandle();
        ShowTarget();
    }

    protected override void OnFirstFrame()
    {
        limitLval = limitL.WorldPosition.X;
        limitRval = limitR.WorldPosition.X;
        MoveTarget();
    }

    protected override void OnFixedStep()
    {
        if (currTimer < minigameDuration)
        {
            currTimer += Clock.StepLength;
            uiTimerBar.Get<UiRect>()!.Scale = new Vector2((minigameDuration - currTimer) / minigameDuration, 1f);
            speed -= fallSpd * Clock.StepLength;
            // A speed of 180 with a speedMult of 2 moves the handle by 360 / 36000 = 0.01, one
            // hundredth of the bar per step.
            targetBar.Value += speed * speedMult / 36000f;
            // Without this the fall would keep building up speed at the bottom, and taps would
            // first have to cancel it.
            if (targetBar.Value <= 0f || targetBar.Value >= 1f) speed = 0f;
            PlaceHandle();
            // Both values are added as they are, once per step, so pointDecSpd must be negative to
            // lower the score.
            ChangeScore(spinTarget.GetSpinnerStatus() ? pointIncSpd : pointDecSpd);
            MoveTarget();
            modelController.SetModelValue(scoreSlider.Value);
            return;
        }
        // Back to zero before grading, so a further step starts a new count instead of grading
        // again.
        currTimer = 0f;
        EndGame();
    }

    void ChangeScore(float scoreDelta)
    {
        score = Math.Clamp(score + scoreDelta, 0f, 100f);
        scoreSlider.Value = score / 100f;
    }

    void EndGame() => grader.SetGrade(scoreSlider.Value);
}
