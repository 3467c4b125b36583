using Kampus.Game.Minigames;
using Kampus.Game.Session;
using Kampus.Platform.Core;
using Kampus.Platform.Ui;

namespace Kampus.Game.Legacy;

/// <summary>
/// The first spinner: turning the wheel clockwise speeds the bar's handle up, and without a wheel
/// the handle falls. The score keeper gains while the handle is in the wandering target area and
/// loses outside it. Runs every frame.
/// </summary>
public sealed partial class Zy_SpinnerGame : Zy_MinigameModule
{
    public float pointIncSpd;
    public float pointDecSpd;
    public Slider targetBar = null!;
    public Zy_MinigameMaster miniMaster = null!;
    public Zy_SpinnerTarget spinTarget = null!;
    public float speedMult;
    public Zy_Spinner? spinner;
    public Transform limitL = null!;
    public Transform limitR = null!;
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
    public float speed;

    /// <summary>Not supported by the first spinner; nothing in the classic mode calls it.</summary>
    public override void SetGameDifficulty(int diffLevel) => throw new NotImplementedException();

    public void AccelerateSpd(float addVal) => speed += addVal;

    protected override void OnFirstFrame() => MoveTarget();

    protected override void OnFrame()
    {
        var spin = spinner != null ? spinner.GetSpin() : fallSpd * Clock.FrameTime;
        speed -= spin;
        targetBar.Value += speed * speedMult / 36000f;
        if (targetBar.Value <= 0f || targetBar.Value >= 1f) speed = 0f;
        miniMaster.ChangeScore(spinTarget.GetSpinnerStatus() ? pointIncSpd : pointDecSpd);
        MoveTarget();
    }
}
