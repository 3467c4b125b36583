using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>The spinner's score keeper: starts at 50 once per scene and counts down its own time, after which the score holds.</summary>
public sealed class Zy_MinigameMaster : Component
{
    public Slider scoreSlider = null!;
    public float time;
    public bool isRunning;
    public float score;

    protected override void OnFirstFrame()
    {
        isRunning = true;
        score = 0f;
        ChangeScore(50f);
    }

    protected override void OnFrame()
    {
        if (!isRunning) return;
        time -= Clock.FrameTime;
        if (time <= 0f) isRunning = false;
    }

    public void ChangeScore(float scoreDelta)
    {
        if (!isRunning) return;
        score += scoreDelta;
        if (score > 100f) score = 100f;
        if (score < 0f) score = 0f;
        scoreSlider.Value = score / 100f;
    }

    public void GameEnd() { }
}
