using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>
/// The first sequencer: three buttons get the labels 1, 2, 3 at random and are to be tapped in
/// order; each full sequence adds green, which drains five a second. When its own timer runs out it
/// shows the green left and takes no more taps.
/// </summary>
public sealed partial class MiniGameManager : Component
{
    /// <summary>Green lost per second, whatever the scene sets.</summary>
    public const float DrainPerSecond = 5f;
    public const string ScorePrefix = "Score : ";

    public SceneObject[] buttons = [];
    public SceneObject?[] btnClick = [];
    public int i;
    public float maxTimer;
    public float curTimer;
    public Label txtTimer = null!;
    public float maxGreen;
    public float curGreen;
    public float plusGreen;
    public Picture imgGreen = null!;
    public Label txtScore = null!;
    /// <summary>Shown once a run: whatever hides the label after a moment (the scene's timer) is not undone.</summary>
    bool scoreShown;

    protected override void OnFirstFrame() => Restart();

    /// <summary>Deals the labels, fills the timer and half the green, and takes down the last run's score.</summary>
    public void Restart()
    {
        RandomButtons();
        curTimer = maxTimer;
        curGreen = maxGreen * 0.5f;
        scoreShown = false;
        txtScore.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (curTimer > 0f)
        {
            curTimer -= Clock.FrameTime;
            txtTimer.Text = NumberText.Whole(curTimer);
            if (curGreen >= 0f && curGreen <= maxGreen)
            {
                curGreen -= DrainPerSecond * Clock.FrameTime;
                imgGreen.FillAmount = curGreen / maxGreen;
            }
            if (curGreen > maxGreen) curGreen = maxGreen;
            if (curGreen <= 0f) curGreen = 0f;
        }
        else
        {
            curTimer = 0f;
            if (!scoreShown)
            {
                scoreShown = true;
                txtScore.Object.SetActive(true);
                txtScore.Text = ScorePrefix + NumberText.Whole(curGreen);
            }
        }
        if (curTimer > 0f) JudgeTaps();
    }
}
