/*
 * Keeps a green amount between 0 and targetGreen, which taps raise and running steps drain, and
 * hands it to the grader once playTime reaches minigameDuration. OnEnabled resets the run and
 * draws the distraction lengths; OnFixedStep then moves the clock and calls AdvanceDistractions,
 * whose isDistracting flag decides whether a tap gains or costs. SetGameDifficulty has to come
 * before enabling, because OnEnabled works out the distraction share from diffMod.
 */
using System.Globalization;
using System.Numerics;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Minigames;

/// <summary>
/// Tap to fill a bar that drains every step; now and then a distraction shows, and a tap while it
/// shows costs instead of gains. The green reached at the end is the grade; the target grows with the level.
/// </summary>
public sealed partial class Zy_Minigame_DistractClicker : Zy_MinigameModule
{
    public Zy_ActiveModelController modelController = null!;
    public float targetGreen;
    public float gainGreenPerClick;
    public float gainRedPerClick;
    public float maxUptime;
    public float minUptime;
    public float uptimeDivMod;
    public float minDistractionDur;
    public float minigameDuration;
    public List<Zy_Clicker_Distraction> clicker_Distractions = new();
    public Slider progressBar = null!;
    public Zy_GraderClickerV2 grader = null!;
    public SceneObject uiTimeBar = null!;
    public Label uiGreenText = null!;
    /// <summary>
    /// The playTime at which the current free or distracting stretch ends; each new stretch adds
    /// its length to it.
    /// </summary>
    public float currThresh;
    public float currUptime;
    public float barGreen;
    public List<float> distractionDurList = new();
    public bool isDistracting;
    public float playTime;
    public int currDistractionIndex;
    public int activeDistractionIndex = -1;
    public float diffMod;

    // Seven significant digits, all a single-precision real holds: 1.05 × 100 reads 105, not 104.99999.
    readonly LineCache<float> startTexts = new(static target => "0/" + target.ToString("G7", Session.NumberText.DecimalComma));

    public override void SetGameDifficulty(int diffLevel)
    {
        diffMod = diffLevel;
        // Level 0 gives 1, level 10 gives 1.5, so a full bar at a higher level hands in a grade
        // above 1.
        targetGreen = diffLevel / 20f + 1f;
        uiGreenText.Text = startTexts[targetGreen * 100f];
    }

    protected override void OnEnabled()
    {
        barGreen = 0f;
        foreach (var distraction in clicker_Distractions)
        {
            distraction.AssignMinigameModule(this);
            distraction.Object.SetActive(false);
        }
        isDistracting = false;
        activeDistractionIndex = -1;
        playTime = 0f;
        currThresh = 0f;
        progressBar.Value = 0f;
        currDistractionIndex = 0;
        // Climbs from minUptime toward maxUptime without reaching it: diffMod 10 lands exactly
        // halfway.
        currUptime = minUptime + (maxUptime - minUptime) * diffMod / (diffMod + 10f);
        RandomizeDistractionDistribution();
        // Has to follow the draw, since the free time depends on how many distractions the list
        // holds.
        currThresh += GetFreeDuration();
        modelController.SetModelValue(0.3f);
    }

    public void ReportClickButton()
    {
        if (playTime >= minigameDuration) return;
        GainGreenQty(isDistracting ? -gainRedPerClick : gainGreenPerClick);
    }

    protected override void OnFixedStep()
    {
        if (playTime < minigameDuration)
        {
            playTime += Clock.StepLength;
            uiTimeBar.Get<UiRect>()!.Scale = new Vector2((minigameDuration - playTime) / minigameDuration, 1f);
            // The drain is a fixed amount per step, not scaled by StepLength, so a different step
            // rate or gainRedPerClick changes how hard the game is.
            GainGreenQty(-gainRedPerClick);
            AdvanceDistractions();
            modelController.SetModelValue(progressBar.Value);
            return;
        }
        playTime = 0f;
        EndGame();
    }

    void GainGreenQty(float newVal)
    {
        barGreen += newVal;
        if (barGreen < 0f) barGreen = 0f;
        else if (barGreen > targetGreen) barGreen = targetGreen;
        // Bar and text show the share of the target, while EndGame passes barGreen itself.
        progressBar.Value = barGreen / targetGreen;
        uiGreenText.Text = NumberText.PercentOutOfHundred(progressBar.Value);
    }

    void EndGame()
    {
        HideDistraction();
        grader.SetGrade(barGreen);
        Object.SetActive(false);
    }
}
